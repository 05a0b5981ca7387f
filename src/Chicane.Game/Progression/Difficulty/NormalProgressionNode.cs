namespace Chicane.Game.Progression.Difficulty;

/// <summary>A race at one difficulty.</summary>
public record NormalProgressionNode
{
    public required DifficultyLevel difficultyLevel { get; init; }
    public required int nextPointer { get; init; }
}
