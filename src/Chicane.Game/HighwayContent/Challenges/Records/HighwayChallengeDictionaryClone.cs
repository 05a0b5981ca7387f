namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>Challenges by their id.</summary>
public sealed class HighwayChallengeDictionaryClone : Dictionary<int, GenericHighWayChallenge>;
