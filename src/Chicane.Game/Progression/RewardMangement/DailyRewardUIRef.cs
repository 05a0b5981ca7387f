/*
 * Splits the rows into past, today and future around one index. ActivateTheReward sets each row's
 * lock, claim button and text, and leaves the frames to SetAllRewardsLabel, which also records
 * today's row in Day, the row that a later claim reads.
 */
namespace Chicane.Game.Progression.RewardMangement;

/// <summary>Styles the calendar's days as past, today or still to come.</summary>
public sealed class DailyRewardUIRef : Component
{
    public required IReadOnlyList<DailyRewardUI> RewardObjects { get; init; }

    /// <summary>Today's row, from 0.</summary>
    public int Day { get; private set; }

    public void ActivateTheReward(int index)
    {
        SetAllRewardsLabel(index);
        foreach (var (day, row) in RewardObjects.Index())
        {
            row.Lock.Active = day < index;
            row.ClaimButton.Active = row.BackGroundEffect.Active = day == index;
            // With index 2, row 2 reads TODAY, row 3 TOMORROW and row 4 "Day 5", since rows count
            // from 0 and players from 1.
            row.DayText.SetFormat(day == index ? "TODAY" : day == index + 1 ? "TOMORROW" : "Day {0}", day + 1);
        }
    }

    public void SetAllRewardsLabel(int todaysrewardindex)
    {
        for (var day = 0; day < RewardObjects.Count; day++)
        {
            Action<int> mark = day < todaysrewardindex ? MarkLabelAsPassedOffers
                : day > todaysrewardindex ? MarkLabelAsFutureOffers
                : MarkLabelAsTodaysOffer;
            mark(day);
        }
    }

    public void MarkLabelAsPassedOffers(int index) => Frame(RewardObjects[index], RewardObjects[index].WhiteTop);

    public void MarkLabelAsFutureOffers(int index) => Frame(RewardObjects[index], RewardObjects[index].YellowTop);

    public void MarkLabelAsTodaysOffer(int index)
    {
        // The one place that sets Day, so an index without a row leaves Day as it was.
        Day = index;
        Frame(RewardObjects[index], RewardObjects[index].GreenTop);
    }

    private static void Frame(DailyRewardUI row, Node shown) =>
        (row.WhiteTop.Active, row.GreenTop.Active, row.YellowTop.Active) =
        (shown == row.WhiteTop, shown == row.GreenTop, shown == row.YellowTop);
}
