namespace Chicane.Game.Highway.Leaderboard;

/// <summary>Marks a leaderboard shown during a run. It has no behaviour: the game keeps no scores of others.</summary>
public sealed class InGameLeaderBoard : Component;
