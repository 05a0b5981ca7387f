using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Drives a pickup along with the traffic, in the challenges that ask for it.</summary>
public sealed class PickupMover : Component
{
    /// <summary>Each mode sets it before its run.</summary>
    public static bool isMovePickups { get; set; } = true;

    private Body rb => field ??= Node.Get<Body>();

    protected override void OnStep()
    {
        if (!isMovePickups)
        {
            Enabled = false;
            return;
        }

        var vehicle = PlayerMovement.instacne.plc;
        var speed = Num.Clamp(vehicle.speed, 0, vehicle.maxSpeed) / 2 * PlayerVehicle.UnitsPerSecond;
        rb.MovePosition(rb.Position + (Vector3.Forward * (speed * Clock.Delta)));
    }
}
