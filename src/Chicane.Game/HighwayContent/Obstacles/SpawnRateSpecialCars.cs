namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>A row of the obstacle schedule. Its keys only order the kinds; they are never compared with the distance.</summary>
public sealed record SpawnRateSpecialCars
{
    public required HighwaySpecialObstacles ObstacleType { get; init; }
    public required float FirstTimeKM { get; set; }
    public required float RepetitionKM { get; init; }
    public bool isTutorialCar { get; set; }
    public bool hasspawnedonce { get; set; }
    public float lastspawnedkm { get; set; }
}
