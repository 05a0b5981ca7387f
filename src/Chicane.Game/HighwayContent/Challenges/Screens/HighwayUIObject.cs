namespace Chicane.Game.HighwayContent.Challenges.Screens;

/// <summary>The parts of a level button whose states are separate nodes. The level grid uses the arcade's button.</summary>
public sealed class HighwayUIObject : Component
{
    public required Button Button { get; init; }
    public required Label LevelNumberText { get; init; }
    public required IReadOnlyList<Node> GoldenStars { get; init; }
    public required Node SelectEffect { get; init; }
    public required Node Lock { get; init; }
    public required Node UnlockedBackGroud { get; init; }
    public required Node LockedBackGround { get; init; }
    public int GetTheLevelNumber { get; set; }
}
