/*
 * Follows what greets a player on the way to the home panel: language and gifts for a new one, and
 * rewards, offers, ads and news for a returning one. Each test prepares a save, preferences or
 * remote settings before Boot, since these decide what is shown. Some use a second session to
 * check what was kept or reported. Several read the click counter between ads to tell how far the
 * greeting has got.
 */
using Chicane.Content.Sounds;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Tests.Services;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Home;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

public class GreetingTests
{
    [Fact]
    public void ANewPlayerChoosesALanguageAndClaimsCarAndDriverByKeysOnlyOnce() => Fresh.Game(
        player =>
        {
            player.Boot(host => host with { Offline = true });
            player.UntilCanClick("Continue");
            player.Proofread("language");
            player.Tap(Key.Digit3);
            // Enter first confirms the language and then claims the car, each time bringing up the
            // next prize. The purchase sound must therefore be silent at the first prize and
            // playing at the second.
            foreach (var (prize, afterAClaim) in new[] { ("Hopper", false), ("Jack", true) })
            {
                player.Tap(Key.Enter);
                Assert.Equal(afterAClaim, IsClaimHeard());
                player.Proofread(prize);
                Assert.True(player.Sees(prize));
            }

            player.Tap(Key.Enter);
            Assert.True(IsClaimHeard());
            Assert.False(player.CanClick("Claim"));
            Assert.True(HomeUI.Instance.MainCanvas.Enabled);
        },
        player =>
        {
            player.Boot();
            player.UntilHome();
            player.Wait(1);
            // The third digit key chose French in the first session, and the choice must hold
            // without asking again.
            Assert.Equal(Language.French, Terms.Language);
            Assert.False(player.Sees("Free car") || player.Sees("Language"));
            Assert.True(Prefs.GetFlag("hometutorial"));
        });

    [Theory]
    [InlineData("AppOpenOnboarding_NewUser", "AppOpen_NewUser_Event")]
    [InlineData("InterstitialOnboarding_NewUser", "IntertitialAd_NewUser_Event")]
    [InlineData("FullScreenNative_NewUser", "FullScreenNative_NewUser_Event")]
    public void TheOnboardingsClosingAdLeadsToTheMenu(string remoteKey, string reported) => Fresh.Game(
        player =>
        {
            player.PreparePrefs(("hometutorial", 1));
            // One remote switch is turned on per case, so the event reported in the second session
            // can be traced to that ad.
            player.WriteData("remote-config.json", new Dictionary<string, bool> { [remoteKey] = true });
            player.Boot();
            foreach (var button in (string[])["Continue", "Claim", "Claim"])
            {
                player.UntilCanClick(button);
                player.Wait(2);
                _ = MenuAds.HasAppOpen;
                player.Click(button);
            }

            player.GetToHomePanel();
        },
        player => Assert.Contains(reported, player.Reports()));

    [Fact]
    public void AReturningPlayerGetsTheRewardThatIsDueThenTheSpinThenAModeToTry() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.Boot();
        player.UntilHome();
        player.Wait(1);
        Assert.True(HomeUI.Instance.DailyRewardPanel?.Active);
        // Closes whatever comes up until the mode offer is there. The counter must have reached 3
        // by then.
        player.Dismiss("a mode is offered", () => player.CanClick("Play now"));
        Assert.Equal(3, Ressessionad.ClickCounterBetweenTwoInterstialAd);
        player.Proofread("try-mode");
        player.Click("Play now");
        player.UntilCanClick("Endless");
    });

    [Fact]
    public void FollowingAPopUpShowsOnePacedAdAndLeadsToTheModes() => Fresh.Game(
        player =>
        {
            player.PrepareVeteran();
            // With this switch on, following the offer brings an ad before the modes. The ad sets
            // the counter back to 0, and its event must be reported exactly once.
            player.WriteData("remote-config.json", new { IntrAd_ReSession = true });
            player.Boot();
            player.UntilHome();
            player.Dismiss("a mode is offered", () => player.CanClick("Play now"));
            player.Click("Play now");
            player.SitThroughAd();
            player.UntilCanClick("Endless");
            Assert.Equal(0, Ressessionad.ClickCounterBetweenTwoInterstialAd);
        },
        player => Assert.Single(player.Reports(), name => name == "IntrAd_ReSession_Event"));

    [Fact]
    public void TheOpeningAdHoldsTheGreetingUntilItIsClosed() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.WriteData("remote-config.json", new { ResessionAd_HideShow = true });
        player.Boot();
        player.Until("an ad is shown", () => App.IsCovered);
        // Still 0 while the ad covers the game: the greeting may move on, and the counter rise,
        // only after it has been closed.
        Assert.Equal(0, Ressessionad.ClickCounterBetweenTwoInterstialAd);
        player.SitThroughAd();
        player.Until("the greeting goes on", () => Ressessionad.ClickCounterBetweenTwoInterstialAd > 0);
    });

    [Fact]
    public void ComingHomeEndsACarTrialAndTellsWhatIsNewOnce() => Fresh.Game(player =>
    {
        player.PrepareVeteran(save => save.PlayerSelectedCar = "newcar9");
        // Marks a car trial as running and the news as unread. Coming home must turn both flags
        // round and put the default car back in place of the one on trial.
        player.PreparePrefs(("WatchAd_Car_Trail", 1), (HomeUI.WhatsNewKey, 0));
        player.Boot();
        player.UntilHome();
        player.Proofread("whats-new");
        Assert.True(HomeUI.Instance.WhatsNewPanel.Active && Prefs.GetFlag(HomeUI.WhatsNewKey));
        Assert.Equal(Defaults.DefaultCarTag, SessionManager.Progress.PlayerSelectedCar);
        Assert.False(Prefs.GetFlag("WatchAd_Car_Trail"));
    });

    /// <summary>
    /// Looks for a source that is playing the purchase clip at this moment, so it must be asked
    /// soon after the claim.
    /// </summary>
    private static bool IsClaimHeard() => Scene.FindAll<AudioSource>().Exists(source => source is { IsPlaying: true } && source.Clip == Sfx.Purchase);
}
