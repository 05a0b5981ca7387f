namespace Chicane.Game.Highway.Traffic;

/// <summary>Senses a vehicle alongside, for as long as one stays.</summary>
/// <remarks>No scene holds it: nothing reads its flag.</remarks>
public sealed class SideLaneChecker : LaneSensor
{
    public bool islane => IsOccupied;

    protected override void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
