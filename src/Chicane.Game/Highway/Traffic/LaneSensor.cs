using Chicane.Game.Foundation;

namespace Chicane.Game.Highway.Traffic;

/// <summary>A trigger that knows whether a vehicle is in it.</summary>
public abstract class LaneSensor : Component
{
    protected bool IsOccupied { get; private set; }

    protected override void OnTriggerEnter(Collider other) => IsOccupied |= IsVehicle(other);

    protected override void OnTriggerExit(Collider other) => IsOccupied &= !IsVehicle(other);

    private static bool IsVehicle(Collider other) => other.Node.Tag is Tags.TrafficCar or Tags.Player;
}
