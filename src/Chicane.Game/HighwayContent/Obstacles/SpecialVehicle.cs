namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>A vehicle that stands for an obstacle, which ends when the vehicle leaves the road.</summary>
public class SpecialVehicle : Component
{
    public required HighwaySpecialObstacles ObstacleType { get; init; }

    /// <summary>The first of its kind that the player meets, which goes into the middle lane.</summary>
    public bool isTutorialCar { get; set; }

    protected override void OnDisable() => RoadAhead.ReportEnd(ObstacleType);
}
