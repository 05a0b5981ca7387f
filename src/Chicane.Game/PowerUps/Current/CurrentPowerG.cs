/*
 * Runs one use of the coil. Use starts a routine that raises the coil, scans a sphere ahead of the
 * car at intervals for the level's duration, and lowers the coil once the last bolt is gone. Each
 * car struck gets a bolt; a shielded one loses its shields and is ignored from then on, while an
 * unshielded one is frozen under a routine of its own. CarsShockedDictionary ties that freeze to
 * its release, which comes from the routine's timer or from a caller of ExitThePowerUPForThisCar.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Effects;

namespace Chicane.Game.PowerUps.Current;

/// <summary>Raises a coil that strikes the cars ahead: it strips a shield whole, and freezes a car that has none.</summary>
public sealed class CurrentPowerG() : PowerUpBase(nameof(CurrentPower), PowerType.AOE)
{
    private const float delayBeforeCheckingForShoot = 0.4f;
    /// <summary>
    /// Longer than the 0.4 seconds between scans, so bolts of successive scans can overlap.
    /// </summary>
    private const float _lightningBoltAppearDuration = 0.7f;
    private const float ShockFadeSeconds = 0.2f;

    /// <summary>Those whose shields it has broken.</summary>
    private readonly HashSet<CarStats> _carsToIgnore = [];

    /// <summary>
    /// Keyed by the node of the struck car's CarStats; an entry holds what is needed to undo the
    /// freeze.
    /// </summary>
    private readonly Dictionary<Node, CarShockedProperties> CarsShockedDictionary = [];
    /// <summary>
    /// Destroyed bolts stay listed and are told apart by IsAlive.
    /// </summary>
    private readonly List<Node> lightningBolts = [];

    public required float shockRadius { get; init; }
    public required float sphereOffsetFromCarCenter { get; init; }
    public required Template CarShockedParticle { get; init; }

    /// <summary>The bolt: one or more <see cref="Electric"/> lines.</summary>
    public required Template ShockWaveParticle { get; init; }

    public override float GetAOERadius() => shockRadius;

    /// <summary>
    /// In the car's own space; GetVisibleVehicles turns it by the body's rotation.
    /// </summary>
    public override Vector3 GetAOEOffset() => Vector3.Forward * sphereOffsetFromCarCenter;

    /// <summary>
    /// Copies the tunable values and nothing else, so the new copy starts with no ignored cars,
    /// frozen cars or bolts.
    /// </summary>
    public override Node CreatePowerGameObjectForPool() => SpawnCopy("CurrentPowerPoolObject", new CurrentPowerG
    {
        shockRadius = shockRadius,
        sphereOffsetFromCarCenter = sphereOffsetFromCarCenter,
        CarShockedParticle = CarShockedParticle,
        ShockWaveParticle = ShockWaveParticle,
    });

    /// <summary>Lets a frozen car go. Its status is for the caller to set.</summary>
    public override void ExitThePowerUPForThisCar(Node TheCar)
    {
        // Removing the entry first makes a second release of the same car end in a warning, with
        // its body and collisions left alone.
        if (!CarsShockedDictionary.Remove(TheCar, out var shocked))
        {
            Log.Warning("Trying to exit a non existent car . Name " + TheCar.Name);
            return;
        }

        // On an early release the freeze routine is still waiting; left running, it would later
        // set the car's status to Normal over whatever the caller had set.
        shocked.FreezeUnfreezeRoutine.Stop();
        SetFrozen(shocked.MainCollider, false);
        shocked.ShockParticle.GetInChildren<ParticleEmitter>().Stop();
        // The delay lets particles already emitted fade after the emitter has stopped.
        shocked.ShockParticle.Destroy(ShockFadeSeconds);
    }

    protected override void Use(int level) => Run(StartThePowerUP(_PowerUpsDataBase.CurrentPower.GetCurrentPowerAttributes(level)));

    private static void SetFrozen(Collider car, bool frozen)
    {
        // A kinematic body isn't moved by forces, which holds the car in place. Both switches take
        // the same flag, so the release must pass the same collider with false.
        car.Body!.IsKinematic = frozen;
        ImactTheCar.Instance.ChangeThisCarCollisionWithAllCars(car, frozen);
    }

    private IEnumerator<Wait> StartThePowerUP(CurrentPower values)
    {
        // Counted by CarPowerTpoints, so it needs the matching ScaleOutTesla at the end or the
        // coil stays up. The wait lets the coil reach full size before the first strike.
        _CarPowerTpoints.ScaleInTesla();
        yield return Wait.Seconds(_CarPowerTpoints.teslaScaleDuration);

        var checks = Run(KeepShooting(values.FreezeDuration));
        yield return Wait.Seconds(values.TheDuration);

        checks.Stop();
        // A bolt from the last scan outlives the scanning by up to 0.7 seconds, and the coil is
        // where its sound comes from. If no bolt was fired the list is empty, TrueForAll is true
        // and the coil can go down.
        yield return Wait.Until(() => lightningBolts.TrueForAll(bolt => !bolt.IsAlive));
        _CarPowerTpoints.ScaleOutTesla();
    }

    private IEnumerator<Wait> KeepShooting(float freezeSeconds)
    {
        // Has no end of its own; StartThePowerUP stops it. The first scan comes at once, so a
        // duration of 1 second gives scans at about 0, 0.4 and 0.8.
        while (true)
        {
            CheckAndShootTheShock(freezeSeconds);
            yield return Wait.Seconds(delayBeforeCheckingForShoot);
        }
    }

    private Collider[] GetVisibleVehicles() =>
        [.. PhysicsWorld.OverlapSphere(_RigidBody.Position + _RigidBody.Rotation * GetAOEOffset(), shockRadius, Layers.Cars)];

    private void CheckAndShootTheShock(float freezeSeconds)
    {
        foreach (var collider in GetVisibleVehicles())
        {
            // The sphere can also catch this car and colliders that are no race car. A frozen car
            // has the status AffectedButVulnerable and is passed over, but once back to Normal it
            // can be struck again, unlike one whose shields were broken.
            if (!collider.IsRaceCar || collider == MainCollider || collider.Node.FindInParents<CarStats>() is not { } car
                || _carsToIgnore.Contains(car) || car.GetCarStats() != CarStatus.Normal)
            {
                continue;
            }

            ShootBoltAt(car.Node);
            if (car.isShielding)
            {
                // Passing the whole remaining count breaks all shields in one strike. Ignoring the
                // car afterwards keeps the next scan from freezing it now that it is bare.
                car.BreakShields(PowerSprite, car.shieldsRemaining);
                _carsToIgnore.Add(car);
            }
            else
            {
                var shock = CarShockedParticle().Spawn(car.Node);
                CarsShockedDictionary[car.Node] = new(Run(FreezeAndUnfreezeAfterDelay(car, collider, freezeSeconds)), shock, collider);
            }
        }
    }

    private void ShootBoltAt(Node target)
    {
        var coil = _CarPowerTpoints.teslaObject.Get<AudioSource>();
        coil.PlayOneShotAtEffectsVolume(coil.Clip!);
        var effects = TheCarStats.Node.Find<CarVFX>();
        // Sideways position of the target as seen from this car: -1.5 uses the left origin, 2 the
        // right, and exactly 0 the left.
        bool isLeft = MainCollider.Node.ToLocal(target.Position).X <= 0;
        var origin = isLeft ? effects?.leftLightningBoltOrigin : effects?.rightLightningBoltOrigin;
        var bolt = ShockWaveParticle().Spawn();
        var lines = bolt.AllInChildren<Electric>();
        // Effects are tested before the origin, because missing effects make the origin null as
        // well and would otherwise be reported as a missing origin.
        string? missing = lines.Count == 0 ? "electric re nulll"
            : effects is null ? "_carVFX re nulll"
            : origin is null ? "leftLightningBoltOrigin re nulll"
            : null;
        if (missing is not null)
        {
            // Left unaimed, and still cleared away.
            Log.Error(missing);
        }
        else
        {
            foreach (var line in lines)
            {
                (line.transformPointA, line.transformPointB) = (origin, target);
            }
        }

        // An unaimed bolt is recorded too, so the closing wait covers it.
        lightningBolts.Add(bolt);
        bolt.Destroy(_lightningBoltAppearDuration);
    }

    private IEnumerator<Wait> FreezeAndUnfreezeAfterDelay(CarStats car, Collider collider, float seconds)
    {
        var manager = car.Node.Get<PowerUpManagerBase>();
        SetFrozen(collider, true);
        car.SetCarStats(CarStatus.AffectedButVulnerable, this, manager);
        yield return Wait.Seconds(seconds);
        // The status is set before the release, since ExitThePowerUPForThisCar leaves it alone and
        // stops this very routine.
        car.SetCarStats(CarStatus.Normal, this, manager);
        ExitThePowerUPForThisCar(car.Node);
    }

    /// <summary>
    /// MainCollider here is the struck car's, not that of the car using the power.
    /// </summary>
    private sealed record CarShockedProperties(Routine FreezeUnfreezeRoutine, Node ShockParticle, Collider MainCollider);
}
