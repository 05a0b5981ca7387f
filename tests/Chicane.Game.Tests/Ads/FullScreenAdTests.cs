/*
 * Tests what full-screen ads of both networks leave behind in the time scale, the sound and the
 * caller's callback when they are shown, refused, interrupted or fail. Each test runs in a fresh
 * game, sets up a state or a fault, brings an ad about and lets the simulated player pass time
 * until the outcome can be asserted. Load faults that should hit the first loads are set between
 * StartServices and the first wait, while StartWithAds is used where an ad has to be ready.
 * Answers are collected in a list where their number and order matter.
 */
using Chicane.Engine.Audio;
using Chicane.Game.Ads;
using Chicane.Game.Tests.Services;
using Chicane.Platform;
using Chicane.Platform.Ads;
using Chicane.Platform.Faults;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Ads;

public class FullScreenAdTests
{
    [Theory]
    [InlineData(0, Fault.Fail)]
    [InlineData(1, Fault.Fail)]
    [InlineData(1, Fault.Throw)]
    public void AFailedShowLeavesTheTimeScaleAsItIs(float scale, Fault fault) => Fresh.Game(player =>
    {
        player.StartWithAds();
        // The game is minimised under the opposite scale, so anything remembered from that pause
        // is wrong for the show. With scale 0 the pause sees 1, and a failed show that put this 1
        // back would break the last assertion.
        Clock.Scale = 1 - scale;
        MinimiseAndReturn(player);

        var told = new List<bool>();
        Clock.Scale = scale;
        Faults[ServiceCall.PrimaryAdShow] = fault;
        Manager.ShowRewardedAd(actionAfterAd: told.Add);
        player.Wait(1);
        Assert.Equal([false], told);
        Assert.Equal((scale, false), (Clock.Scale, player.IsAdUp()));
    });

    [Theory]
    [InlineData("interstitial")]
    [InlineData("app open")]
    [InlineData("rewarded")]
    [InlineData("second interstitial")]
    [InlineData("second rewarded")]
    public void OfTwoRequestsForOneAdOneIsShownAndTheOtherIsToldFalse(string format) => Fresh.Game(player =>
    {
        player.StartWithAds();
        var told = new List<bool>();
        Action show = format switch
        {
            "interstitial" => () => Manager.ShowInterstitial(actionAfterAd: told.Add),
            "app open" => () => Manager.ShowAppOpenAd(told.Add),
            "rewarded" => () => Manager.ShowRewardedAd(actionAfterAd: told.Add),
            "second interstitial" => () => Second.ShowInterstitial(1, told.Add),
            _ => () => Second.ShowRewardedVideo(told.Add),
        };

        show();
        // This second request is answered false while the first ad is still pending, and the first
        // gets its true only when the ad ends. Hence the order false, true.
        show();
        player.SitThroughAd();
        Assert.Equal([false, true], told);
        Assert.Equal((1, false), (Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void TheSecondNetworkAnswersARefusalForWantOfMemory() => Fresh.Game(player =>
    {
        player.StartWithAds();
        (Second.isMemoryThreshold, Faults.AvailableMemoryMegabytes, Clock.Scale) = (true, 300, 0);
        bool? told = null;
        // The answer is asserted without a wait, so the refusal has to come within this call. It
        // must also raise the scale from 0 to 1, or the game would stay stopped with no ad to end
        // the stop.
        Second.ShowInterstitial(1, shown => told = shown);
        Assert.Equal((false, 1), (told, Clock.Scale));
    });

    [Theory]
    [InlineData(Fault.None, "Billboard")]
    [InlineData(Fault.Fail, "Roadside")]
    public void ARevivesTimeScaleSurvivesTheResume(Fault primaryLoads, string network) => Fresh.Game(player =>
    {
        player.StartServices();
        // Set before time passes, this decides which network fills the request: Billboard if the
        // primary load works, Roadside if it fails.
        Faults[ServiceCall.PrimaryAdLoad] = primaryLoads;
        player.Wait(4);
        var revives = 0;
        RewardTable.Handlers[RewardKeys.Revive] = () => (revives, Clock.Scale, Mixer.Paused) = (revives + 1, 1, false);

        // The game is stopped after the request but before the ad opens, so a resume that restored
        // the earlier state would bring back 0 and a paused mixer over what the revive handler has
        // set.
        Manager.ShowRewardedAdFor(RewardKeys.Revive);
        (Clock.Scale, Mixer.Paused) = (0, true);
        player.Until("the ad opens", () => player.NetworkAd()?.Network == network);
        player.SitThroughAd();
        player.Wait(2);
        Assert.Equal((1, 1, false), (revives, Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void AnInterstitialOfTheSecondNetworkNeverPaysTheLastReward() => Fresh.Game(player =>
    {
        player.StartServices();
        // The wrapper must be in place before the wait in which ads load, because only ads loaded
        // through it invoke the reward callback on closing.
        PlatformServices.Current.SecondAds = new EndingThroughTheReward(PlatformServices.Current.SecondAds);
        Faults[ServiceCall.PrimaryAdLoad] = Fault.Fail;
        player.Wait(4);
        var paid = 0;
        RewardTable.Handlers[RewardKeys.Revive] = () => paid++;

        Manager.ShowRewardedAdFor(RewardKeys.Revive);
        player.SitThroughAd();
        player.Wait(1);
        Assert.Equal(1, paid);

        player.Until("the next interstitial is loaded", () => Second.IsInterstitialLoaded(onlyCheck: true));
        // If this show handed on the revive callback of the ad before it, closing would invoke it
        // and paid would become 2.
        Second.ShowInterstitial();
        player.SitThroughAd();
        player.Wait(1);
        Assert.Equal(1, paid);
    });

    [Fact]
    public void TwoAdsOfOneFrameShareAPauseThatMinimisingCannotUpset() => Fresh.Game(player =>
    {
        player.StartWithAds();
        var told = new List<bool>();
        // Both requests fall in one frame, so the second ad waits for the first. Only this one
        // names a scale, and its 0.7 must be what remains after both.
        Manager.ShowInterstitial(afterAdTimeScale: 0.7f, actionAfterAd: told.Add);
        Manager.ShowAppOpenAd(told.Add);
        player.Until("the interstitial opens", () => player.NetworkAd()?.Format == AdFormat.Interstitial);
        MinimiseAndReturn(player);
        player.Click("Continue");
        // The check runs during the whole wait, so a resume between the two ads is caught even if
        // it lasts only some frames.
        player.Until(
            "the next ad opens",
            () => player.NetworkAd()?.Format == AdFormat.AppOpen,
            meanwhile: () => Assert.True(App.IsPaused));
        player.Click("Continue");

        // The scale comes back a tenth of a second after the resume, so this pause finds it still at 0.
        MinimiseAndReturn(player);
        player.Wait(0.5f);
        Assert.Equal([true, true], told);
        Assert.Equal((0.7f, false), (Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void AReturnFinishesAnAdThatNeverAppeared() => Fresh.Game(player =>
    {
        player.StartWithAds();
        // Under this fault the ad neither appears nor reports its end, so the return to the game
        // is what finishes it and answers true.
        Faults[ServiceCall.PrimaryAdShow] = Fault.Hang;
        var told = new List<bool>();
        Manager.ShowAppOpenAd(told.Add);
        player.Wait(1);
        MinimiseAndReturn(player);
        player.Wait(1);
        Assert.Equal([true], told);
        Assert.Equal((1, false), (Clock.Scale, player.IsAdUp()));
    });

    [Fact]
    public void AReturnOffersAnAdUnlessItWasBlocked() => Fresh.Game(player =>
    {
        player.StartWithAds();
        (Manager.isAppOpenReloadAfterShow, Manager.IsAppOpenCanShow) = (true, false);
        MinimiseAndReturn(player);
        Assert.False(player.TryUntil(player.IsAdUp, 1));

        // Nothing sets IsAppOpenCanShow again before this second return, yet it brings an ad: a
        // block holds for one return only.
        MinimiseAndReturn(player);
        player.SitThroughAd();
        Assert.False(player.TryUntil(player.IsAdUp, 1));
        Assert.Equal((1, false), (Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void FailedLoadsAreRetriedEverLessOften() => Fresh.Game(player =>
    {
        player.StartWithAds();
        Faults[ServiceCall.PrimaryAdLoad] = Fault.Fail;
        // Showing the loaded ad uses it up, so the load that follows meets the fault set above.
        Manager.ShowRewardedAd();
        player.SitThroughAd();

        var gaps = new List<int>();
        for (var last = Clock.RealTime; gaps.Count < 5; last = Clock.RealTime)
        {
            player.Until("a request is sent", IsRequested, within: 40);
            // A gap runs from one failure to the next request. Up to 0.2 seconds of delay is taken
            // off before rounding up: 10.15 becomes 9.95 and counts as 10.
            gaps.Add((int)MathF.Ceiling(Clock.RealTime - last - 0.2f));
            player.Until("it fails", () => !IsRequested());
        }

        // The gap doubles from 5 and is capped at 30, where the fourth would otherwise be 40.
        Assert.Equal([5, 10, 20, 30, 30], gaps);

        static bool IsRequested() => Manager.AdvertisementData.Keys.Any(key => key.StartsWith("Rewarded_0_:"));
    });

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void TheNativePanelClosesAfterItsTimer(int timer, float wait) => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", $$"""{ "FullScreenNativeCloseButtonTimer": {{timer}} }""");
        player.StartWithAds();
        Clock.Scale = 0.7f;
        bool? told = null;
        Manager.ShowNativeFullScreen(1, shown => told = shown);
        player.Until("the panel opens", () => player.Overlays().Count == 1);

        var opened = Clock.RealTime;
        // Escape is tapped all through the wait, so the panel closes as soon as it allows it. A
        // timer of 2 must give 1.9 to 2.3 seconds, and -3 behaves like 0.
        player.Until("it closes", () => told == true, within: 5, meanwhile: () => player.Tap(Key.Escape));
        Assert.InRange(Clock.RealTime - opened, wait - 0.1f, wait + 0.3f);
        Assert.Equal((0.7f, false), (Clock.Scale, Mixer.Paused));
    });

    /// <summary>A network that reports the end of every full-screen ad through the reward callback, if it is given one.</summary>
    private sealed class EndingThroughTheReward(IAdNetwork network) : IAdNetwork
    {
        public string Name => network.Name;

        public void Start(Action<IReadOnlyDictionary<string, bool>?> done, string appId = "", bool debugLog = false) =>
            network.Start(done, appId, debugLog);

        public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done) =>
            network.Load(format, unitId, (ad, error) => done(ad is null ? null : new Ad(ad), error));

        public void LoadNative(string unitId, NativeAdOptions options, Action<INativeAd?, string?> done) =>
            network.LoadNative(unitId, options, done);

        public IBannerView CreateBanner(string unitId, AdSize size, AdPlacement placement) =>
            network.CreateBanner(unitId, size, placement);

        public void OpenInspector(Action<string?> closed) => network.OpenInspector(closed);

        private sealed class Ad : IFullScreenAd
        {
            private readonly IFullScreenAd _ad;
            private Action? _rewardEarned;

            public Ad(IFullScreenAd ad)
            {
                _ad = ad;
                // The reward comes before Closed, which is why Closed is raised here and not
                // forwarded like the other events. An ad shown without a callback reports only
                // Closed.
                ad.Closed += () =>
                {
                    _rewardEarned?.Invoke();
                    Closed?.Invoke();
                };
            }

            public event Action? Closed;

            public event Action<string>? FailedToShow { add => _ad.FailedToShow += value; remove => _ad.FailedToShow -= value; }

            public event Action? Opened { add => _ad.Opened += value; remove => _ad.Opened -= value; }

            public event Action? Clicked { add => _ad.Clicked += value; remove => _ad.Clicked -= value; }

            public event Action<AdValue>? Paid { add => _ad.Paid += value; remove => _ad.Paid -= value; }

            public AdFormat Format => _ad.Format;

            public bool IsExpired => _ad.IsExpired;

            public void Show(Action? rewardEarned = null)
            {
                _rewardEarned = rewardEarned;
                // The callback is withheld from the wrapped ad, which could otherwise invoke it as
                // well and pay twice.
                _ad.Show();
            }

            public void Destroy() => _ad.Destroy();
        }
    }

    /// <summary>
    /// Two frames follow each change so that the game runs in both states before the test goes on.
    /// </summary>
    private static void MinimiseAndReturn(Player player)
    {
        player.Minimise(true);
        player.Frames(2);
        player.Minimise(false);
        player.Frames(2);
    }
}
