namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>The kinds of special obstacle. The names are part of preference keys.</summary>
public enum HighwaySpecialObstacles
{
    Dumper,
    Police,
    Site,
    Ramp,
    TruckStand,
    RoadBlock,
    Helicopter,
    SpecialRamp,
    EnemyTank,
    Train,
}
