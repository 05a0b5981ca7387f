namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>Describes a coin goal while it is being designed. The database cannot hold it.</summary>
public sealed record CoinChallenge(int coinsToCollect, float maxDistance) : GenreralHighWayChallenge;
