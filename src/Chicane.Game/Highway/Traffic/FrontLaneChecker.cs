namespace Chicane.Game.Highway.Traffic;

/// <summary>Senses a vehicle ahead. Any vehicle that leaves clears it.</summary>
public sealed class FrontLaneChecker : LaneSensor
{
    public bool isChangeLane => IsOccupied;
}
