namespace Chicane.Game.Highway.Traffic;

/// <summary>Senses a vehicle alongside, for as long as one stays.</summary>
public sealed class SideLaneChecker : LaneSensor
{
    public bool islane => IsOccupied;

    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
