namespace Chicane.Game.Progression.RewardMangement;

/// <summary>Styles the calendar's days as past, today or still to come.</summary>
public sealed class DailyRewardUIRef : Component
{
    public required IReadOnlyList<DailyRewardUI> RewardObjects { get; init; }

    /// <summary>Today's row, from 0.</summary>
    public int Day { get; private set; }

    public void ActivateTheReward(int index)
    {
        Day = index;
        foreach (var (day, row) in RewardObjects.Index())
        {
            row.WhiteTop.Active = row.Lock.Active = day < index;
            row.GreenTop.Active = row.ClaimButton.Active = row.BackGroundEffect.Active = day == index;
            row.YellowTop.Active = day > index;
            row.DayText.SetFormat(day == index ? "TODAY" : day == index + 1 ? "TOMORROW" : "Day {0}", day + 1);
        }
    }
}
