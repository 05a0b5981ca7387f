using Chicane.Game.Progression.Difficulty;

namespace Chicane.Game.Race.Opponents;

/// <summary>The opponents' figures for each difficulty, and which of them hold in this race.</summary>
public sealed class AIDifficultyDatabase
{
    public required List<AIDifficultyStats> difficultyLevels { get; init; }

    /// <summary>Set after the data is read.</summary>
    public ProgressionLoop progressionLoopRef { get; set; } = null!;

    /// <summary>Cleared at the start of a race, so that each race chooses again.</summary>
    public AIDifficultyStats? _currentDiFficultyStats { get; set; }

    public DifficultyLevel currentDifficultyLevel =>
        progressionLoopRef.GetCurrentDifficultyLevel(returnWithDifficultyDowngrade: true);

    public AIDifficultyStats? CurrentDifficultyStats => GetDifficultyStats();

    public AIDifficultyStats? GetDifficultyStats() => _currentDiFficultyStats ??= SetDifficultyStats(currentDifficultyLevel);

    /// <summary>Only looks the level up.</summary>
    public AIDifficultyStats? SetDifficultyStats(DifficultyLevel level)
    {
        var stats = difficultyLevels.Find(each => each.difficultyLevel == level);
        if (stats is null)
        {
            Log.Error("Difficulty Not Found");
        }

        return stats;
    }
}
