using Chicane.Game.Foundation.Pooling;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The tank shells its own lane. It is the one ride in which the player can still be hit.</summary>
public sealed class PlayerIsATank() : SpecialVehicleState(trafficCars: 9)
{
    private const float FireInterval = 0.5f;
    private const float MuzzleAhead = 11;

    /// <summary>Has a <see cref="HighwayRocket"/>, and is built at the height at which it flies.</summary>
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
            rocket.Launch(Node.Position.WithY(rocket.Node.Position.Y) + (Vector3.Forward * MuzzleAhead), yaw: 0);
            if (PlayerTankEffect.Instance.IsAlive)
            {
                PlayerTankEffect.Instance.Effect_On();
            }
        }
    }

    private void ARocketHasBeenDestroyed(HighwayProjectile rocket)
    {
        rocket.RocketHasBeenDestroyed -= ARocketHasBeenDestroyed;
        rocketPool.Return((HighwayRocket)rocket);
    }
}
