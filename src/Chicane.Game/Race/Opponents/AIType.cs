namespace Chicane.Game.Race.Opponents;

/// <summary>What an opponent drives towards.</summary>
public enum AIType
{
    FollowWaypoints,
    ChaseTarget,
}
