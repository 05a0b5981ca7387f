/*
 * Resolves the coil's two times for an upgrade level. CurrentPowerG takes them from
 * GetCurrentPowerAttributes when the power is used, and ValuesAt feeds the same pair to the
 * upgrade rows.
 */
using System.Text.Json.Serialization;
using Chicane.Game.PowerUps.Current;

namespace Chicane.Game.PowerUps.Data;

/// <summary>A coil that freezes the cars nearby. Times are in seconds.</summary>
public sealed class CurrentPower : PowerData
{
    /// <summary>
    /// How long the coil keeps scanning for targets, counted from when it is fully raised.
    /// </summary>
    [JsonIgnore] public float TheDuration { get; set; }
    /// <summary>
    /// How long each struck car is held; it can run on after the scanning has ended.
    /// </summary>
    [JsonIgnore] public float FreezeDuration { get; set; }

    [JsonRequired] public float Duration0 { get; init; }
    [JsonRequired] public float FreezeTimer0 { get; init; }
    [JsonRequired] public float Duration1 { get; init; }
    [JsonRequired] public float FreezeTimer1 { get; init; }
    [JsonRequired] public float Duration2 { get; init; }
    [JsonRequired] public float FreezeTimer2 { get; init; }
    [JsonRequired] public float Duration3 { get; init; }
    [JsonRequired] public float FreezeTimer3 { get; init; }

    public override Type GetRespectiveGroundPowType() => typeof(CurrentPowerG);

    public CurrentPower GetCurrentPowerAttributes(int level) => new()
    {
        TheDuration = AtLevel(level, Duration0, Duration1, Duration2, Duration3),
        FreezeDuration = AtLevel(level, FreezeTimer0, FreezeTimer1, FreezeTimer2, FreezeTimer3),
    };

    protected override float[] ValuesAt(int level)
    {
        var values = GetCurrentPowerAttributes(level);
        // Scanning time fills the first row and freeze time the second.
        return [values.TheDuration, values.FreezeDuration];
    }
}
