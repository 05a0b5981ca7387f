namespace Chicane.Game.Progression.Journey;

/// <summary>The cars that a race's opponents are drawn from; at least as many as there are opponents.</summary>
public sealed record PlayerJourneyOpponentCarTier
{
    public required string tierName { get; init; }
    public required string[] carsToSpawnTags { get; init; }
}
