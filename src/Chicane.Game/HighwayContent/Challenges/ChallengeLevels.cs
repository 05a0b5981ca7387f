using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Modes;

namespace Chicane.Game.HighwayContent.Challenges;

/// <summary>Which challenge each level plays, and what the player has reached.</summary>
public static class ChallengeLevels
{
    public const int Last = SaveRepair.ChallengeCount;
    public const int StarsForALevel = 3;

    /// <summary>The challenges before this one are played once only, and so never get harder.</summary>
    private const int FirstRepeated = 4;
    private const int Cycle = 22;
    private const string StarsKey = "challengestars";
    private const string UnlockedKey = "ChallengeLevelNo";

    /// <summary>The first level that has been neither completed nor skipped in its turn.</summary>
    public static int Frontier => Math.Min(SessionManager.Progress.maxChallengeReached, Last);

    public static float TotalStars => Prefs.GetFloat(StarsKey);

    /// <summary>How many have been completed or skipped, repeats included.</summary>
    public static int Played => Prefs.GetInt(ModeSelectionUI.ChallengesPlayedKey);

    public static int IdOf(int level) => level < FirstRepeated ? level : ((level - FirstRepeated) % Cycle) + FirstRepeated;

    public static int MultiplierOf(int level) => (level - FirstRepeated) / Cycle;

    public static bool IsUnlocked(int level) => level <= Frontier || Prefs.GetFlag(UnlockedKey + level);

    public static bool HasStars(int level) => Prefs.Has(StarsKey + level);

    public static void UnlockAhead(int level) => Prefs.SetFlag(UnlockedKey + level);

    /// <summary>Records a level as completed or skipped, and unlocks what follows. The caller saves.</summary>
    /// <returns>The level to play next.</returns>
    public static int Pass(int level, bool skipped)
    {
        var save = SessionManager.Progress;
        var results = save.HighWayChallengeDictionary;
        var next = Math.Min(level + 1, Last);

        // The frontier never leaves the last level, whose stars must not be counted at every replay.
        var counted = level == Last ? results[level].startsObtained : 0;
        if (!skipped)
        {
            results[level] = new(StarsForALevel, challengeCompleted: true);
            Prefs.SetFloat(StarsKey + level, StarsForALevel);
        }

        if (level > Frontier)
        {
            UnlockAhead(next);
        }
        else if (level == Frontier)
        {
            Prefs.SetFloat(StarsKey, TotalStars + results[level].startsObtained - counted);
            save.maxChallengeReached = next;
        }

        Prefs.SetInt(ModeSelectionUI.ChallengesPlayedKey, Played + 1);
        if (Played >= ModeSelectionUI.ChallengesForCrush)
        {
            Prefs.SetFlag(ModeSelectionUI.CrushUnlockedKey);
        }

        return next;
    }
}
