namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>A vehicle of the traffic pool that stands for an obstacle, and is placed only when it is asked for.</summary>
public class SpecialVehicle : Component
{
    public required HighwaySpecialObstacles ObstacleType { get; init; }

    /// <summary>The first of its kind that the player meets, which goes into the middle lane.</summary>
    public bool isTutorialCar { get; set; }
}
