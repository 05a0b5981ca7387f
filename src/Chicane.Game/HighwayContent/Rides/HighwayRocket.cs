/*
 * Flies the shell along the road at a multiple of the player's current speed, read anew each step,
 * until a hit or the range check spends it.
 */
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The shell of the player's tank.</summary>
public sealed class HighwayRocket : HighwayProjectile
{
    /// <summary>A multiple of the player's speed.</summary>
    public required float rocketSpeed { get; init; }

    public required float rocketRange { get; init; }

    protected override void Hit(TrafficCarControllor car) =>
        car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.FromTank);

    protected override void Fly()
    {
        // Checked before the move, so the last step can overshoot the range.
        if (Node.Position.Z - StartPoint.Z > rocketRange)
        {
            SendRocketHasBeenDestroyedEvent();
        }
        else
        {
            var speed = PlayerSpeed * rocketSpeed * PlayerVehicle.UnitsPerSecond;
            // This is the world's forward: the launch yaw turns the shell, not its path.
            rb.MovePosition(Node.Position + (Vector3.Forward * (speed * Clock.Delta)));
        }
    }
}
