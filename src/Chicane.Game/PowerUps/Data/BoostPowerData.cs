/*
 * Shares the level lookup between powers that have a duration and an amount. The self type
 * parameter lets AttributesAt create and return the concrete subclass, which each subclass exposes
 * under its own method name.
 */
using System.Text.Json.Serialization;

namespace Chicane.Game.PowerUps.Data;

/// <summary>The data of a power that speeds the car up. Times are in seconds.</summary>
public abstract class BoostPowerData<TSelf> : PowerData
    where TSelf : BoostPowerData<TSelf>, new()
{
    /// <summary>
    /// Computed per level, so it is kept out of the JSON.
    /// </summary>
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

    /// <summary>
    /// The result carries these two values alone; Info, prices and rarity stay with the authored
    /// object.
    /// </summary>
    protected TSelf AttributesAt(int level) => new()
    {
        TheDuration = AtLevel(level, Duration0, Duration1, Duration2, Duration3),
        TheAmount = AtLevel(level, Amount0, Amount1, Amount2, Amount3),
    };

    protected override float[] ValuesAt(int level)
    {
        var values = AttributesAt(level);
        // The order decides the rows: duration goes to FirstField, amount to SecondField.
        return [values.TheDuration, values.TheAmount];
    }
}
