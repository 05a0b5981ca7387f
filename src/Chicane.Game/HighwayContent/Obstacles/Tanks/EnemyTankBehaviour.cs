/*
 * Takes a tank through one attack, from standing on the road to driving away. OnFrame starts
 * Attack when the player has closed in; Attack shoots at the traffic car by car through Shoot,
 * then hands over to ShootAtPlayer in the crosshair half of the class, which sets the last two
 * states. Meanwhile OnStep picks the speed from TankState, and destroys the tank once it is far
 * enough away. Both kinds of shot share Aim, Fire and Recoil. The tank limits the car waves from
 * OnStart until OnDestroy.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Tanks;

/// <summary>A tank that drives ahead of the player, shoots the traffic between them, and has one shot at the player.</summary>
public sealed partial class EnemyTankBehaviour : Component
{
    private const byte CarsAllowed = 2;
    private const float ExitPace = 1.2f;
    private const float GoneBeyond = 150;

    /// <summary>The hull, which recoils.</summary>
    public required Node Body { get; init; }

    /// <summary>The turret. Its local +x is the barrel, and its +z points up.</summary>
    public required Node TankRotor { get; init; }
    public required Node TankFire { get; init; }
    public AudioSource? RotorAudioSource { get; init; }
    public AudioSource? ShotAudioSource { get; init; }

    public required float initialOffsetFromPlayer { get; init; }
    public required float distanceToMaintainFromPlayer { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rotorSpeedForTraffic { get; init; }
    /// <summary>
    /// With 0 the tank skips the traffic and aims at the player straight away.
    /// </summary>
    public byte timesToTryShootingAllTraffic { get; init; } = 1;

    /// <summary>
    /// Only moves forward: InitialPhase, DestroyTraffic, TargetingPlayer, Exiting.
    /// </summary>
    public EnemyTankState TankState { get; private set; }

    private Body rb => field ??= Node.Get<Body>();

    /// <summary>The turret's world rotation for a direction of fire.</summary>
    public static Quaternion TurretTowards(Vector3 direction) =>
        Quaternion.LookRotation(Vector3.Up, Vector3.Cross(Vector3.Up, direction.Normalized));

    protected override void OnCreate()
    {
        // The tank stands still until the gap has shrunk to the distance to maintain, so it can't
        // start nearer than that. Equal values pass, and the attack then begins without an
        // approach.
        if (initialOffsetFromPlayer < distanceToMaintainFromPlayer)
        {
            Node.Destroy();
            throw new InvalidOperationException(
                "The starting offset of enemy tank must be greater than the distance to maintain from palyer");
        }

        Node.Position = new Vector3(0, Node.Position.Y, RoadAhead.PlayerPosition.Z + initialOffsetFromPlayer);
        // The event belongs to the type and outlives the tank, so OnDestroy has to take the
        // handler off again.
        HighwayManager._LevelFailed += TurnOffCrossair;
    }

    protected override void OnStart() => HighwayManager.instance.OverrideCarWaves(CarsAllowed, isPriority: false);

    protected override void OnFrame()
    {
        if (TankState == EnemyTankState.InitialPhase && RoadAhead.GapTo(Node) <= distanceToMaintainFromPlayer)
        {
            // Changed before Attack runs, so that the next frame doesn't start a second one.
            TankState = EnemyTankState.DestroyTraffic;
            Run(Attack());
        }
    }

    protected override void OnStep()
    {
        // At the player's own speed the gap stays as it is, which holds the tank in place while it
        // aims. After a hit the speed saved before the crash counts: 1.2 times that of a stopped
        // player would be 0, and the tank would never leave.
        var speed = TankState switch
        {
            EnemyTankState.InitialPhase => 0,
            EnemyTankState.Exiting => ExitPace * (wasPlayerHit ? playerSpeedBeforeHit : RoadAhead.PlayerSpeed),
            _ => RoadAhead.PlayerSpeed,
        };
        rb.MovePosition(rb.Position + (Vector3.Forward * RoadAhead.Travel(speed)));
        // Measured both ways, as the player may also end up ahead of the tank.
        if (TankState == EnemyTankState.Exiting && MathF.Abs(RoadAhead.GapTo(Node)) > GoneBeyond)
        {
            Node.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other) => other.TrafficCar?.Smash(TrafficDestroyWay.None);

    protected override void OnDestroy()
    {
        HighwayManager._LevelFailed -= TurnOffCrossair;

        // When the scene closes, the manager may have gone first, and there are no more waves to restore.
        if (HighwayManager.instance.IsAlive)
        {
            HighwayManager.instance.RestoreNormalCarWaves(forceRestore: false);
        }

        RoadAhead.ReportEnd(HighwaySpecialObstacles.EnemyTank);
    }

    /// <summary>
    /// Asked when a car is chosen, while the turret turns and again before the shot, since a car
    /// can be wrecked or put away in between.
    /// </summary>
    private static bool IsOnTheRoad(TrafficCarControllor car) => car.Node.Active && !car.CarThrownAway;

    private IEnumerator<Wait> Attack()
    {
        var cars = HighwayManager.instance.trafficPooling.Children;
        for (var sweep = 0; sweep < timesToTryShootingAllTraffic; sweep++)
        {
            // Goes by index and reads Count each time, because a shot takes several frames and the
            // pool's children may change meanwhile.
            for (var i = 0; i < cars.Count; i++)
            {
                if (cars[i].Find<TrafficCarControllor>() is { } car && IsOnTheRoad(car) && car.Node.Position.Z < Node.Position.Z)
                {
                    yield return Wait.For(Shoot(car));
                    yield return Wait.Frame;
                }
            }
        }

        yield return Wait.For(ShootAtPlayer());
    }

    private IEnumerator<Wait> Shoot(TrafficCarControllor car)
    {
        RotorAudioSource?.PlayAtEffectsVolume();
        // Ends when the turret is on the car or the car has left the road, hence the second check
        // before firing.
        while (IsOnTheRoad(car) && !Aim(car.Node.Position, rotorSpeedForTraffic))
        {
            yield return Wait.Frame;
        }

        RotorAudioSource?.Stop();
        if (IsOnTheRoad(car))
        {
            Fire();
            Recoil();
            car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        }
    }

    /// <summary>Turns the turret for one frame; true once it is on the target.</summary>
    private bool Aim(Vector3 target, float degreesPerSecond)
    {
        // The height of the target doesn't tilt the turret: its +z stays upright and only the
        // heading follows.
        var wanted = TurretTowards(target - TankRotor.Position);
        // Turns by no more than the speed allows: 90 degrees a second over 0.02 seconds is 1.8
        // degrees.
        TankRotor.Rotation = Quaternion.RotateTowards(TankRotor.Rotation, wanted, degreesPerSecond * Clock.Delta);
        return Quaternion.Angle(TankRotor.Rotation, wanted) < 1;
    }

    private void Fire()
    {
        TankFire.Active = true;
        ShotAudioSource?.PlayAtEffectsVolume();
        After(0.5f, () => TankFire.Active = false);
    }

    private void Recoil()
    {
        // Completes a recoil that is still running, so that the next punch starts from the hull's
        // rest rotation and the tilts don't add up.
        Body.StopTweens(complete: true);
        Body.PunchRotation(Vector3.UnitX * 15, 0.4f);
    }
}
