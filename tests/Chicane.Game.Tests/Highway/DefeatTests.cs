/*
 * Plays runs to their defeat and checks what is paid into the save, when the Double button is
 * offered, and that neither the car nor the coins move once the panel is up after an ad.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Tests.HighwayContent.Obstacles;
using Chicane.Game.Tests.Services;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class DefeatTests
{
    [Fact]
    public void TheDefeatPaysTheBonusAndCanBeMultipliedThreeTimes() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.AddKilometres(3.5f);
        var (coins, diamonds) = (Save.PlayerTotalCoins, Save.PlayerTotalStars);
        player.RunDry();
        player.UntilCanClick("Double");
        // The save grows by 18 although the score is 58, because the 40 coins this run begins with
        // are already in it: 40 + 18 = 58.
        Assert.Equal(
            (coins + 18, diamonds + 6, 58f),
            (Save.PlayerTotalCoins, Save.PlayerTotalStars, Prefs.GetFloat("highscore")));
        Assert.Equal((0, 1), (Clock.Scale, Prefs.GetInt("DeathEndlessMode")));

        // Each call adds the base 58 again and does not double the running total: 58 + 58 = 116,
        // then 174, then 232. The third uses up the offer.
        foreach (var total in new[] { "116", "174", "232" })
        {
            Assert.True(player.CanClick("Double"));
            AdInvoker.instance.DoubleRewardEndless();
            player.Wait(1.2f);
            Assert.Equal(total, SetHighWayDefeatScore.Instance.TotalGold.Text);
        }

        Assert.False(player.CanClick("Double"));
        Assert.Equal(coins + 18 + (3 * 58), Save.PlayerTotalCoins);
    });

    [Theory]
    [InlineData(0.5f, 0, false)]
    [InlineData(0.5f, 3, true)]
    [InlineData(1.2f, 0, true)]
    public void OnlyARunThatEarnedSomethingIsOfferedItsDouble(float kilometres, int coins, bool offered) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.AddKilometres(kilometres);
        Car.coinCounter = coins;
        player.RunDry();
        // Waits for the button that appears in all three cases; Double is missing in the first, so
        // it can't be the signal that the panel is ready.
        player.UntilCanClick("Play again");
        Assert.Equal(offered, player.CanClick("Double"));
    });

    [Fact]
    public void NothingIsEarnedBehindTheDefeatPanelAfterItsAd() => Fresh.Game(player =>
    {
        player.Enter(ads: true);
        player.StartRun();
        player.Wait(8);
        player.RunDry();
        player.Click("No thanks");
        player.SitThroughAd();
        player.UntilCanClick("Play again");
        var (position, coins) = (Car.Node.Position, Save.PlayerTotalCoins);
        player.Wait(20);
        Assert.Equal((position, coins), (Car.Node.Position, Save.PlayerTotalCoins));
    });
}
