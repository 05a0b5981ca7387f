/*
 * Checks achievement progress in two parts: the arithmetic on bare numbers, then the readings
 * taken from a running session. The session test changes the save or the recorded stars step by
 * step and reads the progress again after each change. Its two track readings build on each other,
 * so their order matters.
 */
using Chicane.Game.Progression.Achievements;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Foundation.Session;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Progression;

public class AchievementTests
{
    /// <summary>
    /// Stars are whole thirds of the goal: 99 of 100 is 2.97 thirds and gives 2. Work past the goal
    /// is capped, and a goal of zero counts as reached.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0f, 0, false)]
    [InlineData(1, 3, 1 / 3f, 1, false)]
    [InlineData(2, 3, 2 / 3f, 2, false)]
    [InlineData(3, 3, 1f, 3, true)]
    [InlineData(99, 100, 0.99f, 2, false)]
    [InlineData(150, 100, 1f, 3, true)]
    [InlineData(0, 0, 1f, 3, true)]
    public void StarsMarkThirdsAndTheLastOnlyTheGoal(int done, int goal, float fraction, int stars, bool reached)
    {
        var progress = new AchievementProgress(done, goal);
        Assert.Equal(fraction, progress.Fraction, 4);
        Assert.Equal((stars, reached), (progress.Stars, progress.Reached));
    }

    [Fact]
    public void ProgressIsReadFromWinsCarsAndKilometres() => Fresh.Game(player =>
    {
        var save = SessionTests.Start(player);
        var (snow, beach) = (new ArcadeLevels(nameof(TrackType.Snow)), new ArcadeLevels(nameof(TrackType.Beach)));
        (snow.Highest, beach.Highest) = (3, 2);
        snow.RecordStars(2, 3);
        beach.RecordStars(1, 2);
        Assert.Equal(new AchievementProgress(1, 3), AchievementProgress.TracksWon());

        beach.RecordStars(2, 3);
        Assert.Equal(2, AchievementProgress.TracksWon().Done);

        // Counted before the unlock below, so one more is expected.
        int owned = save.TagToCarInfo_Dictionary.Values.Count(car => car.isCarUnlocked);
        save.TagToCarInfo_Dictionary.Values.First(car => !car.isCarUnlocked).isCarUnlocked = true;
        Assert.Equal(new AchievementProgress(owned + 1, save.TagToCarInfo_Dictionary.Count), AchievementProgress.CarsOwned(save));

        // Fractions are dropped, not rounded: 42.7 reads as 42.
        save.highwaydistancecoveredlifetime = 42.7f;
        Assert.Equal(new AchievementProgress(42, 100), AchievementProgress.KilometresDriven(save, 100));
    });
}
