namespace Chicane.Game.Progression.Levels;

/// <summary>The table of player levels.</summary>
public sealed class LevelUpDataBase
{
    public required int TotalNumberOfUserLevels { get; init; }
    public required LevelDictionary _PlayerLevelDetails { get; init; }

    /// <summary>Granted for every level gained.</summary>
    public required XPUnlockItem LevelUpRewardSet { get; init; }

    public XPUnlockItem GetLevelUpRewardSet() => LevelUpRewardSet;

    /// <summary>Levels beyond the table all cost the same.</summary>
    public PlayerLevelDetails GetLevelDetails(string levelNumber) =>
        _PlayerLevelDetails.GetValueOrDefault(levelNumber) ?? CreateAnExtraLevel();

    public PlayerLevelDetails GetLevelDetails(int level) => GetLevelDetails($"Level{level}");

    private static PlayerLevelDetails CreateAnExtraLevel() => new() { XPRequiredForThisLevel = 500, RacesNeedToBeCompleted = 24 };
}
