namespace Chicane.Game.Highway.Leaderboard;

/// <summary>Marks the comparison with the next player on an <see cref="InGameLeaderBoard"/>. It has no behaviour.</summary>
public sealed class LeaderBoardNexPlayerCompare : Component;
