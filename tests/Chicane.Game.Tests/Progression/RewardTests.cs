/*
 * Plays the game's reward and coin paths from the home panel of a booted game and checks the save,
 * the preferences and the texts on screen. Every test runs inside Fresh.Game and calls GoHome,
 * which prepares a player, boots and opens the home panel; after that the balance is StartCoins,
 * and SessionManager.Progress and the panels' static instances can be read. Tests about waiting
 * hand GoHome a WallClock that reads a captured variable, and make time pass by assigning to that
 * variable.
 */
using System.Globalization;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.RewardMangement;
using Chicane.Game.Progression.Rewards;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Ring;
using Chicane.Platform;
using Chicane.Platform.Faults;

namespace Chicane.Game.Tests.Progression;

public class RewardTests
{
    /// <summary>
    /// Must equal the balance that PrepareVeteran leaves in the save. The race test writes the same
    /// figure out as text, "20000" and "20040", so the two change together.
    /// </summary>
    private const int StartCoins = 20_000;

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void APrizeOfTheWheelOutlastsQuitting(int secondsAfterSpin)
    {
        // Declared outside both steps because the first fills it while the game runs and the
        // second compares it with the save read back from disk.
        var before = 0;
        Fresh.Game(
            player =>
            {
                GoHome(player);
                before = Winnings(SessionManager.Progress);
                player.Click("Spin");
                player.Click("Free spin");
                player.Wait(secondsAfterSpin);
            },
            player => Assert.True(Winnings(player.ReadSave()!) > before));
    }

    [Fact]
    public void TheWheelStopsOnItsPrizeAndIsFreeAgainAfterTwoHours() => Fresh.Game(player =>
    {
        // Half an hour before midnight UTC, so the first step of one hour lands at 00:30 on the
        // next day and the countdown has to cross a change of date.
        var now = new DateTimeOffset(2026, 3, 2, 23, 30, 0, TimeSpan.Zero);
        GoHome(player, host => host with { WallClock = () => now });
        player.Click("Spin");
        player.Click("Free spin");
        player.UntilSees("You won");
        var wheel = SpinWheelHandler.instance!;
        // DeltaAngle compares around the full circle, so a sector resting at 359.95 degrees counts
        // as 0.05 off, not as nearly a whole turn.
        Assert.Equal(0, Num.DeltaAngle(0, wheel.Wheel.GetChild($"Sector{wheel.rewardTarget}").Euler.Z), 0.1f);

        now += TimeSpan.FromHours(1);
        player.UntilCanClick("Video spin");
        Assert.True(player.Sees("01h:00m:00s"));
        // The total is now 7199.5 s, half a second short of two hours. The clock stands still
        // while UntilCanClick waits, so the free spin has to be on offer at exactly this moment,
        // with the countdown reading zero.
        now += TimeSpan.FromSeconds(3599.5);
        player.UntilCanClick("Free spin");
        Assert.True(player.Sees("00:00:00"));
    });

    [Fact]
    public void AnUpgradeGoesToAPowerThatCanTakeItAndElseBecomesCoins() => Fresh.Game(player =>
    {
        GoHome(player);
        var save = SessionManager.Progress;
        // Leaves GhostPower one level below the others, so the first prize must pick it and raise
        // it to 3 with no coins paid. The second then finds no power below 3 and pays 50 coins
        // instead.
        Array.ForEach(Defaults.DefaultPowerUpTag, tag => save.UpgradeThisPowerUp(tag, tag == "GhostPower" ? 2 : 3));

        WheelPrize.All[2].Grant();
        Assert.Equal((3, StartCoins), (save.GetTheUpgradeLevelOfPower("GhostPower"), save.PlayerTotalCoins));
        Assert.Equal("50 COINS", WheelPrize.All[6].Grant().Text);
        Assert.Equal(StartCoins + 50, save.PlayerTotalCoins);
    });

    [Fact]
    public void AStreakPastTheWeekBeginsAgainAndItsClaimIsSavedAndNotRepeated() => Fresh.Game(player =>
    {
        // Setting the top bit on UTC ticks gives the form in which DateTime.ToBinary stores a
        // local time. The number is therefore negative, and the invariant culture keeps its sign
        // the same on every machine.
        var yesterday = new DateTime(2026, 3, 1, 6, 0, 0, DateTimeKind.Utc).Ticks | long.MinValue;
        player.PreparePrefs(("DailyRewardStreak", 9), ("DateGameOn", yesterday.ToString(CultureInfo.InvariantCulture)));
        GoHome(player);
        player.Click("Daily");
        player.Click("Claim");
        // The claim has already paid its 25 coins; neither of these calls may pay again, so the
        // total below stays at 20,025.
        RequestForGoal.instance!.RequestTheGoal();
        RequestForGoal.instance.Double_Reward();

        Assert.Equal((StartCoins + 25, 1), (SessionManager.Progress.PlayerTotalCoins, Prefs.GetInt("DailyRewardStreak")));
        player.Until("the claim is on disk", () => player.ReadSave()?.PlayerTotalCoins == StartCoins + 25);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeAndSoundReturnAfterTheShopsInterstitial(bool isRefused) => Fresh.Game(player =>
    {
        GoHome(player);
        player.OpenPanel("Shop", MenuDragPanelSwitcher.Shop);
        player.Until("an interstitial is loaded", () => MenuAds.HasInterstitial);
        if (isRefused)
        {
            // Set only once an interstitial is loaded, so that the button has an ad to offer and
            // it is the showing that fails.
            PlatformServices.Current.Faults[ServiceCall.PrimaryAdShow] = Fault.Fail;
        }

        player.Click("Watch an ad for us");
        Assert.True(Mixer.Paused);
        if (!isRefused)
        {
            player.SitThroughAd();
        }

        player.Dismiss("the game goes on", () => Clock.Scale == 1 && !Mixer.Paused);
        Assert.Equal(StartCoins, SessionManager.Progress.PlayerTotalCoins);
    });

    [Fact]
    public void TheShopsFreeCoinsVideoIsBackTenSecondsAfterItPaid() => Fresh.Game(player =>
    {
        var grant = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        var now = grant;
        GoHome(player, host => host with { WallClock = () => now });
        player.OpenPanel("Shop", MenuDragPanelSwitcher.Shop);
        player.Click("Free coins video");
        player.SitThroughAd();
        Assert.Equal(StartCoins + FreeCoinsPanel.Coins, SessionManager.Progress.PlayerTotalCoins);

        (double Seconds, string Wait, bool Offered)[] waits =
            [(0, "0:10", false), (9.9, "0:1", false), (10, "Free", true), (60, "Free", true)];
        // The wait is shown in whole seconds rounded up: at 9.9 s the 0.1 s that remains reads
        // "0:1". The case of 60 s checks that the offer stays once it is back.
        foreach (var (seconds, wait, offered) in waits)
        {
            now = grant.AddSeconds(seconds);
            player.Frames(2);
            Assert.Equal((wait, offered), (FreeCoinsPanel.instance!.VideoTime.Text, player.CanClick("Free coins video")));
        }
    });

    [Fact]
    public void AfterARaceGainsFlyInAndCountUpWhileALossShowsAtOnce() => Fresh.Game(player =>
    {
        GoHome(player);
        var display = Inventory.Instance!;
        // The balances and the ReturnedFromRace flag change while the display is inactive, so that
        // it meets them all at once when it is activated again.
        display.Node.Active = false;
        SessionManager.Progress.PlayerTotalCoins += 40;
        SessionManager.Progress.PlayerTotalStars = 7;
        SceneInvoker.ReturnedFromRace = true;
        display.Node.Active = true;

        var coins = display.inventoryAddParticles.CoinParticles.Node.Get<ParticleEmitter>();
        player.Wait(1);
        // After one second the coins still show the old total with 15 particles in flight, while
        // the lower star count is already there. Three seconds later the particles are gone and
        // the 40 coins are counted in.
        Assert.Equal(("20000", "7", 15), (display.CoinsText.Text, display.StarsText.Text, coins.Particles.Length));
        player.Wait(3);
        Assert.Equal(("20040", 0), (display.CoinsText.Text, coins.Particles.Length));
    });

    /// <summary>
    /// Adds up unlike things on purpose: whichever kind of prize the wheel gives, be it coins,
    /// stars, cards or one upgrade level, the sum rises.
    /// </summary>
    private static int Winnings(SaveFileMain save) =>
        save.PlayerTotalCoins + save.PlayerTotalStars + save.PlayerTotalCards
        + save.TagToPowerUpDictionary.Values.Sum(power => power.PowerUpgradeLevel);

    private static void GoHome(Player player, Func<HostInfo, HostInfo>? host = null)
    {
        player.PrepareVeteran();
        player.Boot(host);
        player.GetToHomePanel();
    }
}
