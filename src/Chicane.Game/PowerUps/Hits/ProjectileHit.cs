using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;
using Chicane.Game.UI.Audio;
using Chicane.Platform;

namespace Chicane.Game.PowerUps.Hits;

/// <summary>What a rocket or a bomb does to the car that it reaches.</summary>
public static class ProjectileHit
{
    // At its full size, which must carry far down the road, a blast close to the camera would fill the picture.
    private const float NearScale = 0.42f;
    private const float NearDistance = 15;
    private const float FarDistance = 45;

    /// <summary>Makes a blast that rides along with the car.</summary>
    public static Node Show(Template effect, Collider target)
    {
        var blast = effect();
        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Node.Position, target.Node.Position) : FarDistance;
        blast.LocalScale *= Num.Lerp(NearScale, 1, Num.InverseLerp(NearDistance, FarDistance, distance));
        return blast.Spawn(target.Node);
    }

    /// <summary>Breaks a shield block, or else throws the car. False if the projectile goes on as if nothing had been there.</summary>
    public static bool Strike(Collider target, PowerUpBase power)
    {
        if (!target.IsRaceCar
            || target == power.MainCollider
            || target.Node.FindInParents<CarStats>() is not { } stats
            || !CheckIfPowerShouldHit.IsProjectileHitAllowed(stats))
        {
            return false;
        }

        PlayTheAudioBeach.Instance.PlayRocketImpactSound(target.Node);
        if (CheckIfPowerShouldHit.IsCarShielded(stats))
        {
            stats.BreakShields(power.PowerSprite, 1);
            return true;
        }

        var car = stats.Node;
        var manager = car.Get<PowerUpManagerBase>();
        if (CheckIfPowerShouldHit.isCarVulnerable(stats))
        {
            Log.Info(power is BombPowerG ? "Vulernable State" : "Car is vulnerable");
            var holder = manager.GetThePowerUPResponsibleForState(CarStatus.AffectedButVulnerable);
            holder?.ExitThePowerUp();
            holder?.ExitThePowerUPForThisCar(car);
        }

        if (target.Node.Tag == Tags.MainCollider && power is not BombPowerG)
        {
            PlatformServices.Current.Device.Vibrate();
        }

        var controller = car.Get<Bexil_CarControllerV3>();
        var driver = car.Get<CarPhysicalStuff_References>().ArcadeCharacter;
        ImactTheCar.Instance.ThrowCarUpAndRespawn(controller.rigid, controller, stats, target.Node, driver, power, manager);
        return true;
    }
}
