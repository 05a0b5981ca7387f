namespace Chicane.Game.HighwayContent.Obstacles.Tanks;

/// <summary>The phases of the enemy tank.</summary>
public enum EnemyTankState
{
    InitialPhase,
    DistanceLocked,
    DestroyTraffic,
    TargetingPlayer,
    Exiting,
}
