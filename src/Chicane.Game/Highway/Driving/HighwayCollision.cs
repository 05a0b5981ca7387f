namespace Chicane.Game.Highway.Driving;

/// <summary>What the player ran into.</summary>
public enum HighwayCollision
{
    TrafficHit,
    DumperCylinderHit,
    ConstructionSiteHit,
}
