namespace Chicane.Game.Highway.Leaderboard;

/// <summary>The parts of a card that shows the next player on an <see cref="InGameLeaderBoard"/>.</summary>
public sealed class PlayerToBeat : Component
{
    public required Image UserAvatar { get; init; }
    public required Label PlayerName { get; init; }
    public required Label DistanceRemaining { get; init; }
}
