using Chicane.Game.Foundation.Pooling;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The tank shells its own lane. It is the one ride in which the player can still be hit.</summary>
public sealed class PlayerIsATank() : SpecialVehicleState(trafficCars: 9)
{
    private const float FireInterval = 0.5f;
    private const float MuzzleAhead = 11;

    /// <summary>Has a <see cref="HighwayRocket"/>, whose trigger reaches down to the lowest car from the barrel's height.</summary>
    public required Template Rocket { get; init; }

    private ComponentPool<HighwayRocket> rocketPool => field ??= new(Rocket);

    public override void OnEnter()
    {
        base.OnEnter();
        Run(FireRocket());
    }

    private IEnumerator<Wait> FireRocket()
    {
        while (true)
        {
            yield return Wait.Seconds(FireInterval);
            var rocket = rocketPool.Request();
            rocket.RocketHasBeenDestroyed += ARocketHasBeenDestroyed;
            var effect = PlayerTankEffect.Instance.IsAlive ? PlayerTankEffect.Instance : null;

            // In line with the barrel, but as far ahead as ever, so that the same cars are in reach; the turret has come
            // to rest from the last shot's shake by now. A tank that went back onto its ramp is not the one firing.
            var barrel = effect is not null && effect.Node.IsUnder(Node)
                ? effect.Muzzle.Position
                : Node.Position.WithY(rocket.Node.Position.Y);
            rocket.Launch(new Vector3(barrel.X, barrel.Y, Node.Position.Z + MuzzleAhead), yaw: 0);
            effect?.Effect_On();
        }
    }

    private void ARocketHasBeenDestroyed(HighwayProjectile rocket)
    {
        rocket.RocketHasBeenDestroyed -= ARocketHasBeenDestroyed;
        rocketPool.Return((HighwayRocket)rocket);
    }
}
