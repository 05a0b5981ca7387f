/*
 * Supplies the rocket variant of the nitro boost, with its speed from NitroPower and its duration
 * from the level.
 */
using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Self;

/// <summary>A long boost from strapped-on rockets.</summary>
public sealed class NosRocketPowerG() : NitroPower(nameof(NosRocket))
{
    public override Node CreatePowerGameObjectForPool() => SpawnCopy("NosRocketPoolObject", new NosRocketPowerG());

    /// <summary>
    /// NitroPower hands this to NosBoostEffect when the boost starts.
    /// </summary>
    protected override bool BurnsExhausts => false;

    protected override float DurationAt(int level) => _PowerUpsDataBase.NosRocket.GetNosRocketAttributes(level).TheDuration;

    protected override void RaiseGadget() => _CarPowerTpoints.ScaleInNosRocket();

    protected override void StowGadget() => _CarPowerTpoints.ScaleOutNosRocket();
}
