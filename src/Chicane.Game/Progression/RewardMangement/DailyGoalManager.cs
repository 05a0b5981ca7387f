using System.Globalization;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.UI.Home;

namespace Chicane.Game.Progression.RewardMangement;

/// <summary>Knows when the next daily reward is due, and which day of the streak it is.</summary>
public sealed class DailyGoalManager : Component
{
    private const float RefreshSeconds = 1;

    // A stored moment is its UTC ticks in the low 62 bits, with the top bit marking it as a local time.
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalMark = long.MinValue;

    private float _sinceRefresh;

    public required GetReward GetReward { get; init; }

    public required RequestForGoal RequestForGoalScript { get; init; }

    /// <summary>The countdown.</summary>
    public required Label TextMesh { get; init; }

    /// <summary>Shown while a reward is waiting.</summary>
    public Node? DueMark { get; set; }

    public static bool IsRewardDue => CheckIfItsFirstLaunch() || GetDateDifference() != 0;

    private static TimeSpan? SinceClaim =>
        long.TryParse(Prefs.GetString(CustomPlayerPrefs.DateGameOn), CultureInfo.InvariantCulture, out var stored)
            ? TimeSpan.FromTicks(Clock.Now.UtcTicks - (stored & TicksMask))
            : null;

    public static bool CheckIfItsFirstLaunch() => SinceClaim is null;

    /// <summary>Whole days since the last claim; negative after the clock was set back.</summary>
    public static int GetDateDifference() => SinceClaim?.Days ?? 0;

    public static void SaveCurrentDate() =>
        Prefs.SetString(CustomPlayerPrefs.DateGameOn, (Clock.Now.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture));

    public static TimeSpan GetRemainingTime_H_M_S() =>
        !IsRewardDue && TimeSpan.FromDays(1) - SinceClaim is { } left
            ? new TimeSpan(left.Hours, left.Minutes, left.Seconds)
            : TimeSpan.Zero;

    public void CheckIfDailyRewardAllowed()
    {
        if (IsRewardDue)
        {
            DealAccordingToDifference(GetDateDifference());
        }
        else
        {
            GetReward.OpenNoRewardAvailableCloud();
        }
    }

    /// <summary>Only a claim on the very next day goes on with the streak, and only until the calendar is full.</summary>
    public void DealAccordingToDifference(int Difference)
    {
        var streak = Prefs.GetInt(CustomPlayerPrefs.DailyRewardStreak);
        if (Difference != 1 || streak < 0 || streak >= GrantReward.Days.Count)
        {
            Prefs.SetInt(CustomPlayerPrefs.DailyRewardStreak, streak = 0);
        }

        DealAccordingToStreak(streak);
    }

    public void DealAccordingToStreak(int CurStreak)
    {
        HomeUI.Instance.ActivateDailyRewardUI();
        RequestForGoalScript.SetMyGoalsCondition(CurStreak);
    }

    protected override void OnStart()
    {
        if (IsRewardDue)
        {
            Prefs.SetFlag("isRewardsAvailable");
        }

        Refresh();
    }

    protected override void OnFrame()
    {
        _sinceRefresh += Clock.Delta;
        if (_sinceRefresh >= RefreshSeconds)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _sinceRefresh = 0;
        DueMark?.Active = IsRewardDue;
        Span<char> text = stackalloc char[8];
        GetRemainingTime_H_M_S().TryFormat(text, out var length, "c", CultureInfo.InvariantCulture);
        TextMesh.SetText(text[..length]);
    }
}
