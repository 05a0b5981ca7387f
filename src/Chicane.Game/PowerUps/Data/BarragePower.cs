/*
 * Selects the rocket count for an upgrade level from four authored numbers, both for callers that
 * want an attribute object and for the upgrade rows.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A volley of rockets.</summary>
public sealed class BarragePower : PowerData
{
    /// <summary>
    /// Not read from JSON; GetRocketPowerAttributes fills it on the new object it returns.
    /// </summary>
    [JsonIgnore] public float NumberOfRockets { get; set; }

    [JsonRequired] public float Rockets0 { get; init; }
    [JsonRequired] public float Rockets1 { get; init; }
    [JsonRequired] public float Rockets2 { get; init; }
    [JsonRequired] public float Rockets3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(BarragePowerG);

    /// <summary>
    /// Level 1 gives Rockets1; any level outside 0 to 2 gives Rockets3.
    /// </summary>
    public BarragePower GetRocketPowerAttributes(int level) => new()
    {
        NumberOfRockets = AtLevel(level, Rockets0, Rockets1, Rockets2, Rockets3),
    };

    protected override float[] ValuesAt(int level) => [GetRocketPowerAttributes(level).NumberOfRockets];
}
