/*
 * Sends a pooled rocket off from the car's rocket mount, then plays the launch effects. The level
 * decides only the range; the flight and the return to the pool are the rocket's own work, which
 * it does with this power as its owner.
 */
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>Fires one homing rocket, whose range grows with the level.</summary>
public sealed class RocketPowerG() : PowerUpBase(nameof(RocketPower), PowerType.Projectile)
{
    public override float GetProjectileRaycastLength() => 200;

    public override Node CreatePowerGameObjectForPool() => SpawnCopy("PowerPoolObject", new RocketPowerG());

    protected override void Use(int level)
    {
        var point = _CarPowerTpoints.powerupsFolder.RocketPowerPoint;
        HoveringRocket.Fire(this, point.Position, point.Rotation, _PowerUpsDataBase.RocketPower.GetRocketPowerAttributes(level).TheRange);
        // The rocket has already left, so a car without CarVFX lacks only the effects.
        if (TheCarStats.Node.Find<CarVFX>() is { } effects)
        {
            effects.PlayAllParticleSystemsInList(effects.rocketFired);
        }
        else
        {
            Log.Error("CarVFX not found");
        }
    }
}
