/*
 * Tests how a run ends when a rating is asked for. The first test takes a long run through the
 * answers to the panel and expects one defeat and one payout. The second plays three runs in a
 * mode and expects the store review at one death only, using the saved counter and flag.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Tests.HighwayContent.Obstacles;
using Chicane.Game.Tests.Services;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class StoreReviewTests
{
    [Theory]
    [InlineData(true, "Later", 5)]
    [InlineData(false, "Later", 5)]
    [InlineData(true, "Rate", 5)]
    [InlineData(true, "Later", 0)]
    public void EveryWayOutOfTheRateUsPanelEndsALongRunOnce(bool declines, string answer, float thinking) => Fresh.Game(player =>
    {
        var defeats = 0;
        HighwayManager._LevelFailed += (_, _, _, _, _) => defeats++;
        player.BeginOnEmptyRoad();
        player.AddKilometres(15.2f);
        player.RunDry();
        // Read after the fuel is gone, so the 90 coins expected later are the ending's payout
        // alone.
        var coins = Save.PlayerTotalCoins;
        // When not declined, the offer is left to run out, and the panel must appear just the
        // same.
        if (declines)
        {
            player.Click("No thanks");
        }

        player.UntilCanClick("Later");

        // Answered at once, the panel closes before a declined offer's countdown would have run out, and stays closed.
        player.Wait(thinking);
        Assert.Equal(0, defeats);

        if (answer == "Rate")
        {
            player.Click("Star5");
            player.Click("Rate");
        }

        player.Click(answer == "Rate" ? "Continue" : answer);
        // Long enough for a second ending, if one were pending, to add another defeat.
        player.Wait(6);
        Assert.Equal((1, coins + 90, false), (defeats, Save.PlayerTotalCoins, Hud.RateUsPanel.Active));
        Assert.True(player.CanClick("Play again"));
    });

    [Theory]
    [InlineData(HighwayMode.EndlessMode, "DeathEndlessMode", 3)]
    [InlineData(HighwayMode.CrushEndlessMode, "DeathCrushEndlessMode", 5)]
    public void AStoreReviewIsAskedForAtOneDeathOnly(HighwayMode mode, string counter, int death) => Fresh.Game(player =>
    {
        player.Enter(mode);
        // For death 3 the counter starts at 1: the first death makes it 2, the second makes it 3
        // and asks, and the third leaves it at 3. The flag stays set, hence false, true, true.
        Prefs.SetInt(counter, death - 2);
        foreach (var isAsked in new[] { false, true, true })
        {
            player.StartRun();
            player.RunDry();
            player.Click("No thanks");
            player.Wait(2);
            Assert.Equal((isAsked, 0f), (Prefs.GetFlag(HighwayManager.ReviewAskedKey), Clock.Scale));
            player.Click("Play again");
        }

        Assert.Equal(death, Prefs.GetInt(counter));
        // The flag cannot show a repeated request, so the log is checked for a single one.
        Assert.Single(player.Logged, entry => entry.Message == $"{mode} > Review Panel");
        var ending = mode == HighwayMode.EndlessMode ? "EndlessComplete" : "CrushComplete";
        Assert.Equal(3, player.Reports().Count(line => line.Contains(ending)));
    });
}
