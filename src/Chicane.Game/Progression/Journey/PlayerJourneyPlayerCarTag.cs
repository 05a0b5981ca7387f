namespace Chicane.Game.Progression.Journey;

/// <summary>Ties a car name that the journey's nodes use to a tag of the car database.</summary>
public sealed record PlayerJourneyPlayerCarTag
{
    public required string carName { get; init; }
    public required string carTag { get; init; }
}
