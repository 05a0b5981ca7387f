/*
 * Checks the revive offer from several sides: its adverts, its prices, its sounds and its hint
 * video, along with the timed advert that interrupts a run. Most tests empty the tank with RunDry
 * to bring the offer up, answer it through the buttons, and then check that the clock, sound and
 * run state came out right.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Revive;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.Tests.HighwayContent.Obstacles;
using Chicane.Game.Tests.Services;
using Chicane.Game.UI.Audio.SoundManagement;
using Chicane.Platform;
using Chicane.Platform.Faults;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class ReviveTests
{
    [Theory]
    [InlineData("paid")]
    [InlineData("closed early")]
    [InlineData("fails")]
    public void AReviveAdNeverLeavesTheRunFrozenOrSilent(string outcome) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(ads: true);
        player.AddKilometres(15.2f);
        // The first offer is taken to use up the free revive, so that the second one asks for an
        // advert.
        player.RunDry();
        player.Click("Revive");
        player.Until("an ad is ready", AdInvoker.IsRewardedLoaded);
        player.RunDry();
        // Set after the ad has loaded, so the failure comes when it is shown and not when it is
        // fetched.
        PlatformServices.Current.Faults[ServiceCall.PrimaryAdShow] = outcome == "fails" ? Fault.Fail : Fault.None;

        // So late that the countdown runs out while the ad is pending.
        player.Wait(3.8f);
        player.Click("Watch ad", within: 0.1f);
        if (outcome == "paid")
        {
            player.SitThroughAd();
            player.Wait(5);
            // The wait before this outlasts the moment of the revive, so a countdown still running
            // behind the ad would have ended the run by now.
            Assert.False(HighwayManager.revivescreenactive || Hud.RateUsPanel.Active || Run.HasEnded);
            Assert.Equal(1, Clock.Scale);
        }
        else
        {
            if (outcome == "closed early")
            {
                // Escape counts as closing early only once the ad covers the game.
                player.Until("the ad is shown", () => App.IsCovered);
                player.Wait(1);
                player.Tap(Key.Escape);
            }

            // Without a reward the player still has a way out: this click leads on to the end of
            // the run.
            player.Click("Later");
            player.Until("the run ends", () => Run.HasEnded);
        }

        // Holds for all three outcomes: the sound is back and no revive ad is still marked as
        // pending.
        Assert.False(Mixer.Paused || AdInvoker.instance.revivead);
    });

    [Fact]
    public void RevivesGrowDearerAndAreFreeForWhoCannotPay() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // The first revive is free and leaves 30 coins, with the price now 25. The second takes 25
        // of 30, leaving 5, and the price goes to 50. With 49 coins the third is free and the
        // price stays at 50. With exactly 50 it is paid, leaving 0, and the price becomes 75.
        foreach (var (coins, left, nextPrice) in new[] { (30, 30, 25), (30, 5, 50), (49, 49, 50), (50, 0, 75) })
        {
            Car.coinCounter = coins;
            player.RunDry();
            // Losing and regaining focus during the offer must not open the pause state on top of
            // it.
            player.Focus(false);
            player.Focus(true);
            Assert.False(Hud.ispaused);
            player.Click("Revive");
            Assert.Equal((left, nextPrice), (Car.coinCounter, Run.currentRevivePrice));
        }
    });

    [Fact]
    public void TheOfferAndTheDefeatPopInWithASoundAndAPaidDoubleCheers() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var sounds = HighWaySounds.Instance;
        player.AddKilometres(3.5f);
        player.RunDry();
        player.Until("the offer pops in", () => sounds.PlopInSound!.IsPlaying, within: 0.5f);
        // The same sound serves both panels, so it has to end before the defeat's own pop can be
        // told apart.
        player.Until("its sound has ended", () => !sounds.PlopInSound!.IsPlaying, within: 1);
        player.Click("No thanks");
        player.Until("the defeat pops in", () => sounds.PlopInSound!.IsPlaying, within: 2);
        player.UntilCanClick("Double");
        // The cheer must be silent before the doubling, so that hearing it afterwards proves the
        // cause.
        Assert.False(sounds.ConfettiSound!.IsPlaying);
        AdInvoker.instance.DoubleRewardEndless();
        player.Until("the double cheers", () => sounds.ConfettiSound!.IsPlaying, within: 0.5f);
    });

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TheInterstitialTimerBreaksTheRunOnlyWhenItHasATime(int minutes, int breaks) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(ads: true, remote: $$"""{ "Interstitial_Timer": {{minutes}} }""");
        // With endless fuel and collisions ignored, neither an empty tank nor a crash should stop
        // the clock in place of the timer.
        Car.plc.infiniteFuel = true;
        Car.ChangePlayerCollisionStatus(Ignore: true);
        // The 65 seconds leave a little over the one-minute setting; for -1 and 0 the clock must
        // not stop in all that time.
        Assert.Equal(breaks, player.TryUntil(() => Clock.Scale == 0, within: 65) ? 1 : 0);
        if (breaks > 0)
        {
            // The ad takes the focus, so the player comes back to the pause panel and not to a car at full speed.
            player.SitThroughAd();
            player.Click("Resume");
            Assert.Equal(1, Clock.Scale);
        }
    });

    [Fact]
    public void TheHintIsAboutTheNextObstacleNotYetMet() => Fresh.Game(player =>
    {
        player.BeginWith(HighwaySpecialObstacles.RoadBlock, HighwaySpecialObstacles.Train);
        // Waits until one obstacle is recorded as seen, which leaves the train as the next one to
        // hint at.
        player.Until("the first has ended", () => ObstacleRig.Scheduler.HasPlayerSeenThisObstacle.ContainsValue(true));
        player.RunDry();
        player.UntilSees("Mind the train");
        var video = Scene.Find<HighwayVideoRevive>()!.VideoPlayer;
        Assert.True(video.IsPlaying);
        // The clip must match the words, not just be playing.
        Assert.Equal("Mind the train", video.Clip?.Name);
    });
}
