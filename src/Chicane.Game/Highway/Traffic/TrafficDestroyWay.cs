namespace Chicane.Game.Highway.Traffic;

/// <summary>What destroyed a traffic car, which decides the counter that it goes to.</summary>
public enum TrafficDestroyWay
{
    None,
    Pushed,
    FromTank,
    FromTruckStand,
    FromRamp,
    FromBoosting,
    FromBarrageRocket,
}
