/*
 * Resolves the shield's duration and block count for an upgrade level. Both come from the same
 * level, through GetShieldPowerAttributes, and ValuesAt reuses that result so the upgrade rows
 * match what callers get.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.PowerUps.Data;

/// <summary>Blocks that circle the car and take one hit each. Times are in seconds.</summary>
public sealed class ShieldPower : PowerData
{
    [JsonIgnore] public float TheDuration { get; set; }
    /// <summary>
    /// A float like the other level values, because AtLevel and ValuesAt work in floats.
    /// </summary>
    [JsonIgnore] public float TheBlocks { get; set; }

    [JsonRequired] public float Duration0 { get; init; }
    [JsonRequired] public float Blocks0 { get; init; }
    [JsonRequired] public float Duration1 { get; init; }
    [JsonRequired] public float Blocks1 { get; init; }
    [JsonRequired] public float Duration2 { get; init; }
    [JsonRequired] public float Blocks2 { get; init; }
    [JsonRequired] public float Duration3 { get; init; }
    [JsonRequired] public float Blocks3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(ShieldPowerG);

    /// <summary>
    /// Level 1 pairs Duration1 with Blocks1; outside 0 to 2 both take their level 3 value.
    /// </summary>
    public ShieldPower GetShieldPowerAttributes(int level) => new()
    {
        TheDuration = AtLevel(level, Duration0, Duration1, Duration2, Duration3),
        TheBlocks = AtLevel(level, Blocks0, Blocks1, Blocks2, Blocks3),
    };

    protected override float[] ValuesAt(int level)
    {
        var values = GetShieldPowerAttributes(level);
        // Must keep this order, as rows are filled by position.
        return [values.TheDuration, values.TheBlocks];
    }
}
