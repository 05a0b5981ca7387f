namespace Chicane.Game.Highway.Traffic;

/// <summary>Senses a vehicle ahead. Any vehicle that leaves clears it.</summary>
/// <remarks>No scene holds it: nothing reads its flag.</remarks>
public sealed class FrontLaneChecker : LaneSensor
{
    public bool isChangeLane => IsOccupied;
}
