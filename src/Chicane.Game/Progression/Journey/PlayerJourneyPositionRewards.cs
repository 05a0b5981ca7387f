namespace Chicane.Game.Progression.Journey;

/// <summary>What one finishing place earns; gems are diamonds.</summary>
public sealed record PlayerJourneyPositionRewards
{
    public required int coins { get; init; }
    public required int cards { get; init; }
    public required int gems { get; init; }
}
