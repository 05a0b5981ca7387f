/*
 * Checks a claim, records it, pays it and then announces it. The plain and the doubled claim share
 * one path and differ in the multiplier and in the flag passed to the home screen.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Home;

namespace Chicane.Game.Progression.RewardMangement;

/// <summary>Pays a day of the calendar, at most once until the next is due.</summary>
public sealed class GrantReward : Component
{
    public static IReadOnlyList<(int Coins, int Diamonds)> Days { get; } =
        [(25, 0), (40, 0), (55, 2), (70, 2), (85, 3), (100, 3), (115, 5)];

    /// <summary>Raised with what was paid.</summary>
    public CallbackList<AllCurrency> Granted { get; init; } = [];

    /// <param name="RewardToGrant">The day, from 0.</param>
    public bool GrantRewardNow(int RewardToGrant) => Claim(RewardToGrant, times: 1, isDoubled: false);

    public bool DoubleClaim(int RewardToGrant, bool isdoublerewardcliamed) =>
        Claim(RewardToGrant, times: 2, isdoublerewardcliamed);

    private bool Claim(int day, int times, bool isDoubled)
    {
        if (!DailyGoalManager.IsRewardDue || day < 0 || day >= Days.Count)
        {
            return false;
        }

        // Day 2 doubled pays 110 coins and 4 diamonds.
        var paid = new AllCurrency(Days[day].Coins * times, Days[day].Diamonds * times, 0);
        // From here IsRewardDue is false, so a second claim on the same day is turned away by the
        // check above.
        DailyGoalManager.SaveCurrentDate();
        // The next row to claim. After the last day this is 7, which DailyGoalManager takes as a
        // full calendar and restarts at 0.
        Prefs.SetInt(CustomPlayerPrefs.DailyRewardStreak, day + 1);
        PlayerInventory.AddCoinsToPlayer(paid.coins);
        if (paid.diamonds > 0)
        {
            PlayerInventory.AddStarsToPlayer(paid.diamonds);
        }

        SessionManager.Save();
        Granted.Invoke(paid);
        HomeUI.Instance.OpenDailyRewardObtained(isDoubled);
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        return true;
    }
}
