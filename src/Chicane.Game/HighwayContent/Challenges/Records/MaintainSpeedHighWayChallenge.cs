namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>A challenge of holding a speed, for the inherited <see cref="GenreralHighWayChallenge.maintainSpeedFor"/>.</summary>
public sealed record MaintainSpeedHighWayChallenge : GenericHighWayChallenge;
