using System.Text.Json.Serialization;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A rocket engine strapped to the car. Times are in seconds.</summary>
public sealed class NosRocket : PowerData
{
    [JsonIgnore] public float TheDuration { get; set; }
    [JsonIgnore] public float TheAmount { get; set; }

    [JsonRequired] public float Duration0 { get; init; }
    [JsonRequired] public float Amount0 { get; init; }
    [JsonRequired] public float Duration1 { get; init; }
    [JsonRequired] public float Amount1 { get; init; }
    [JsonRequired] public float Duration2 { get; init; }
    [JsonRequired] public float Amount2 { get; init; }
    [JsonRequired] public float Duration3 { get; init; }
    [JsonRequired] public float Amount3 { get; init; }

    public NosRocket GetNosRocketAttributes(int level) => new()
    {
        TheDuration = AtLevel(level, Duration0, Duration1, Duration2, Duration3),
        TheAmount = AtLevel(level, Amount0, Amount1, Amount2, Amount3),
    };

    protected override float[] ValuesAt(int level)
    {
        var values = GetNosRocketAttributes(level);
        return [values.TheDuration, values.TheAmount];
    }
}
