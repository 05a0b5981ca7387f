/*
 * Resolves a rocket's range for an upgrade level, for attribute callers and for the single upgrade
 * row.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A homing rocket.</summary>
public sealed class RocketPower : PowerData
{
    /// <summary>
    /// Stays 0 on the loaded data; GetRocketPowerAttributes sets it on a new object.
    /// </summary>
    [JsonIgnore] public float TheRange { get; set; }

    [JsonRequired] public float Range0 { get; init; }
    [JsonRequired] public float Range1 { get; init; }
    [JsonRequired] public float Range2 { get; init; }
    [JsonRequired] public float Range3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(RocketPowerG);

    /// <summary>
    /// Levels 0 to 2 map to their own range, and anything else to Range3.
    /// </summary>
    public RocketPower GetRocketPowerAttributes(int level) => new()
    {
        TheRange = AtLevel(level, Range0, Range1, Range2, Range3),
    };

    protected override float[] ValuesAt(int level) => [GetRocketPowerAttributes(level).TheRange];
}
