/*
 * Supplies the bottle variant of the nitro boost: NitroPower calls the raise and stow hooks as the
 * boost starts and ends, and the level sets only how long it lasts.
 */
using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Self;

/// <summary>A short boost from a bottle.</summary>
public sealed class NosPowerG() : NitroPower(nameof(NosPower))
{
    public override Node CreatePowerGameObjectForPool() => SpawnCopy("NosPowerPoolObject", new NosPowerG());

    protected override float DurationAt(int level) => _PowerUpsDataBase.NosPower.GetNosPowerAttributes(level).TheDuration;

    protected override void RaiseGadget() => _CarPowerTpoints.ScaleInNosBottle();

    protected override void StowGadget() => _CarPowerTpoints.ScaleOutNosBottle();
}
