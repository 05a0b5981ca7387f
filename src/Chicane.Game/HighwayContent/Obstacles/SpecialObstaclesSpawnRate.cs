namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>Holds a scene's obstacle schedule. The scheduler changes the rows in place.</summary>
public sealed class SpecialObstaclesSpawnRate : Component
{
    public required IReadOnlyList<SpawnRateSpecialCars> RateSpecialCars { get; init; }
}
