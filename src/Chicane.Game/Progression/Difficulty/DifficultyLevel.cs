namespace Chicane.Game.Progression.Difficulty;

/// <summary>How hard the opponents race.</summary>
public enum DifficultyLevel
{
    Easy,
    Tough,
    VeryTough,
    Impossible,
}
