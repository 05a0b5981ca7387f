namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>Describes a ramp goal while it is being designed. The database cannot hold it.</summary>
public sealed record RampJumpChallenge(float timesToJump) : GenreralHighWayChallenge;
