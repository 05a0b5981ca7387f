/*
 * Resolves the ghost's duration for an upgrade level and shows it as the power's one upgrade row.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.PowerUps.Data;

/// <summary>Lets the car pass through others. Times are in seconds.</summary>
public sealed class GhostPower : PowerData
{
    /// <summary>
    /// Set on the object from GetGhostPowerAttributes, not on the authored data.
    /// </summary>
    [JsonIgnore] public float TheDuration { get; set; }

    [JsonRequired] public float Duration0 { get; init; }
    [JsonRequired] public float Duration1 { get; init; }
    [JsonRequired] public float Duration2 { get; init; }
    [JsonRequired] public float Duration3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(GhostPowerG);

    /// <summary>
    /// Level 0 gives Duration0; a level outside 0 to 2 falls through to Duration3.
    /// </summary>
    public GhostPower GetGhostPowerAttributes(int level) => new()
    {
        TheDuration = AtLevel(level, Duration0, Duration1, Duration2, Duration3),
    };

    protected override float[] ValuesAt(int level) => [GetGhostPowerAttributes(level).TheDuration];
}
