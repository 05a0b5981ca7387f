using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>The single rocket, which spins and homes on the car that is most nearly straight ahead.</summary>
public sealed class RocketPowerF() : HoveringRocket(hoverHeight: 2, secondsAtWall: 2)
{
    /// <summary>Degrees of spin for each unit flown.</summary>
    private const float _rotationMultiplier = 5.25f;

    public required Node _rocketPivot { get; init; }
    public bool _aimAssist { get; init; }
    public float _aimAssistSphereRadius { get; init; } = 20;
    public float _aimAssistSphereZOffset { get; init; } = 35;

    /// <summary>Degrees a second.</summary>
    public float _rotationSpeedWhenHoming { get; init; } = 70;

    /// <summary>Unless set, it picks no target while more than one car is in the detection sphere.</summary>
    public bool _ignoreTargetNumberToPerformAimAssist { get; init; }

    public float _carDetectionSphereRadius { get; init; } = 40;
    public float _carDetectionSphereZOffset { get; init; } = 30;
    public CarStats? _carToFollow { get; private set; }

    protected override void Launch(PowerUpBase power, float range)
    {
        _carToFollow = null;
        base.Launch(power, range);
    }

    // Homing belongs in the step: a turn between steps would count as a teleport, and the flight would be drawn in jerks.
    protected override void OnStep()
    {
        if (IsFlying && _aimAssist)
        {
            GetCarToFollow();
            FollowCar();
        }

        base.OnStep();
    }

    protected override void OnFrame() => _rocketPivot.Rotate(Vector3.Forward * _rotationMultiplier * _forwardVelocity * Clock.Delta);

    private ReadOnlySpan<Collider> GetVisibleVehicles(float sphereRadius, float zOffset) =>
        PhysicsWorld.OverlapSphere(Node.Position + Node.Forward * zOffset, sphereRadius, Layers.Cars);

    private float OffsetOf(CarStats car) => Vector3.Dot(car.Node.Position - Node.Position, Node.Right);

    private void GetCarToFollow()
    {
        if (_carToFollow.IsAlive && CheckIfPowerShouldHit.IsProjectileHitAllowed(_carToFollow))
        {
            return;
        }

        _carToFollow = null;
        if (!_ignoreTargetNumberToPerformAimAssist
            && GetVisibleVehicles(_carDetectionSphereRadius, _carDetectionSphereZOffset).Length > 1)
        {
            return;
        }

        foreach (var collider in GetVisibleVehicles(_aimAssistSphereRadius, _aimAssistSphereZOffset))
        {
            if (collider != ThePowerUP.MainCollider
                && collider.Node.FindInParents<CarStats>() is { isRacing: true } car
                && CheckIfPowerShouldHit.IsProjectileHitAllowed(car)
                && (_carToFollow is null || MathF.Abs(OffsetOf(car)) < MathF.Abs(OffsetOf(_carToFollow))))
            {
                _carToFollow = car;
            }
        }
    }

    private void FollowCar()
    {
        if (_carToFollow is { } car)
        {
            Node.Rotate(Vector3.Up * (OffsetOf(car) >= 0 ? 1 : -1) * _rotationSpeedWhenHoming * Clock.Delta);
        }
    }
}
