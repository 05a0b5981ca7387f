using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Content.Scenes.Highway.Obstacles;

/// <summary>The designer's schedules of special obstacles.</summary>
public sealed record ObstacleTuning
{
    public required Schedule Highway { get; init; }
    public required Schedule Crush { get; init; }

    /// <summary>Read anew for each scene, because a run writes into the rows.</summary>
    public static ObstacleTuning Load() => ContentFiles.Json<ObstacleTuning>("data/obstacles.json");

    /// <summary>The first whole kilometre with an obstacle, the pause between two, and the order of the kinds.</summary>
    public sealed record Schedule(int FirstKm, float PauseSeconds, SpawnRateSpecialCars[] Rows);
}
