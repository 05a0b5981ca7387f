using Chicane.Game.Foundation;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio.SoundManagement;
using Chicane.Game.UI.Effects;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The electric car strikes the traffic around it with lightning, which stops it dead for a moment.</summary>
public sealed class PlayerIsAElectroCar() : SpecialVehicleState(trafficCars: 18, seconds: 10, challengeSeconds: 30)
{
    private const float StrikeInterval = 0.05f;
    private const float FreezeSeconds = 0.3f;
    private const float RecountSeconds = 0.8f;
    private const float LongestBoltBack = 4;

    /// <summary>A car is struck twenty times a second, so it keeps one bolt and one effect for all its strikes.</summary>
    private readonly List<Shock> _shocks = [];

    public static Node? leftLightningBoltOrigin { get; set; }
    public static Node? rightLightningBoltOrigin { get; set; }

    public required float shockRadius { get; init; }
    public required float sphereOffsetFromCarCenter { get; init; }

    /// <summary>Goes onto a struck car.</summary>
    public required Template CarShockedParticle { get; init; }

    /// <summary>The bolt: one or more lines, each with an <see cref="Electric"/>.</summary>
    public required Template ShockWaveParticle { get; init; }

    public float _lightningBoltAppearDuration { get; init; } = 0.7f;

    public override void OnEnter()
    {
        HighWayPlayerCarSounds.Instance.PlayMagnetActiveClip();
        base.OnEnter();
        Run(ShockTheCars());
    }

    public override void OnLogic()
    {
        base.OnLogic();
        foreach (var shock in _shocks)
        {
            shock.WearOff(_lightningBoltAppearDuration);
        }
    }

    public override void OnExit()
    {
        HighWayPlayerCarSounds.Instance.MagnetActiveSource?.Stop();
        _shocks.ForEach(shock => shock.Release());
        base.OnExit();
    }

    public ReadOnlySpan<Collider> GetVisibleVehicles() => PhysicsWorld.OverlapSphere(
        Node.Position + (Node.Forward * sphereOffsetFromCarCenter), shockRadius, LayerMask.Of(Layers.Traffic), triggers: true);

    private IEnumerator<Wait> ShockTheCars()
    {
        while (true)
        {
            yield return Wait.Seconds(StrikeInterval);
            foreach (var vehicle in GetVisibleVehicles())
            {
                if (vehicle.TrafficCar is { } car)
                {
                    var isLeft = Node.ToLocal(car.Node.Position).X <= 0;
                    ShockFor(car).Strike(car, isLeft ? leftLightningBoltOrigin : rightLightningBoltOrigin);
                }
            }
        }
    }

    private Shock ShockFor(TrafficCarControllor car)
    {
        Shock? idle = null;
        foreach (var shock in _shocks)
        {
            if (shock.Car == car)
            {
                return shock;
            }

            idle ??= shock.Car is null ? shock : null;
        }

        if (idle is null)
        {
            _shocks.Add(idle = new Shock(ShockWaveParticle().Inactive().Spawn(), CarShockedParticle().Inactive().Spawn()));
        }

        return idle;
    }

    private sealed class Shock(Node bolt, Node effect)
    {
        private readonly List<Electric> _lines = bolt.AllInChildren<Electric>(includeInactive: true);
        private float _struckAt;
        private float _countedAt;

        /// <summary>Null while it waits to be used again.</summary>
        public TrafficCarControllor? Car { get; private set; }

        public void Strike(TrafficCarControllor car, Node? rod)
        {
            if (Car is null)
            {
                effect.SetParent(car.Look, keepWorldPose: false);
                (Car, effect.Active) = (car, true);
            }

            (car.stopMoving, bolt.Active, _struckAt) = (true, true, Clock.Time);
            foreach (var line in _lines)
            {
                (line.transformPointA, line.transformPointB) = (rod, effect);
            }

            if (!car.CarHitByelectricShock)
            {
                (car.CarHitByelectricShock, _countedAt) = (true, Clock.Time);
                car.Shudder();
                Player.CarsDestroyedFromElectricCar++;
                HighwayModesManager.Mode.IncreaseChallengeProgressionValue();
            }
        }

        public void WearOff(float boltSeconds)
        {
            if (Car is null)
            {
                return;
            }

            var since = Clock.Time - _struckAt;
            Car.stopMoving &= since < FreezeSeconds;
            Car.CarHitByelectricShock &= Clock.Time - _countedAt < RecountSeconds;

            // A bolt to a car that has been passed would run through the camera.
            bolt.Active = since < boltSeconds && Car.Node.Position.Z > Player.Node.Position.Z - LongestBoltBack;

            // A car that the pool has taken back may turn up far ahead in the next frame.
            if (since > Math.Max(boltSeconds, RecountSeconds) || Car.CarThrownAway || !Car.Node.Active)
            {
                Release();
            }
        }

        public void Release()
        {
            Car?.stopMoving = false;
            Car?.CarHitByelectricShock = false;
            (Car, bolt.Active, effect.Active) = (null, false, false);
        }
    }
}
