/*
 * Fires pooled rockets from a routine that starts on entry. Each is requested, given its range and
 * launched at a random yaw, and its destroyed event brings it back to the pool for a later shot.
 */
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The barrage launcher sprays the road ahead with rockets.</summary>
public sealed class PlayerIsBarragePowered() : SpecialVehicleState(trafficCars: 18)
{
    /// <summary>
    /// Added to the node's position unrotated, so it does not swing round when the car turns.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 1.7f, 3.79f);

    /// <summary>Has a <see cref="BarragePowerHighway"/>.</summary>
    public required Template barrageRocket { get; init; }

    public float _rocketFireInterval { get; init; } = 0.2f;
    public float _range { get; init; } = 160;

    /// <summary>Degrees to either side.</summary>
    public float _rocketInaccuracyAngle { get; init; } = 10;

    public float aoeRadiusForVehicleDetection { get; init; } = 35;
    public Vector3 aoeOffsetForVehicleDetection { get; init; } = new(0, 0, 35);

    /// <summary>
    /// Built on first use, because the template is set only after construction.
    /// </summary>
    private ComponentPool<BarragePowerHighway> rocketPool => field ??= new(barrageRocket);

    public float GetAOERadius() => aoeRadiusForVehicleDetection;

    public Vector3 GetAOEOffset() => aoeOffsetForVehicleDetection;

    public override void OnEnter()
    {
        base.OnEnter();
        Run(FireRocket());
    }

    private IEnumerator<Wait> FireRocket()
    {
        while (true)
        {
            var rocket = rocketPool.Request();
            rocket.RocketHasBeenDestroyed += ARocketHasBeenDestroyed;
            rocket.Range = _range;
            rocket.Launch(Node.Position + Muzzle, Rng.Game.Between(-_rocketInaccuracyAngle, _rocketInaccuracyAngle));
            // Waiting after the shot lets the first rocket go without delay.
            yield return Wait.Seconds(_rocketFireInterval);
        }
    }

    private void ARocketHasBeenDestroyed(HighwayProjectile rocket)
    {
        // Each request subscribes anew, so a handler left on a reused rocket would return it
        // twice.
        rocket.RocketHasBeenDestroyed -= ARocketHasBeenDestroyed;
        rocketPool.Return((BarragePowerHighway)rocket);
    }
}
