/*
 * Drives the ads test panel through three sittings, each of which boots the game for itself. Play
 * first puts a banner on screen and keeps it, because the helpers that follow an ad in and out
 * tell by the overlay count that the banner went away and came back. It pays one reward, leaves a
 * second ad early, then lets both networks fail so that the interstitials fall through to the
 * house video. OwnScreens opens the full-screen panels with no banner, and Offline checks that
 * nothing shows and nothing is paid. Counts of logged lines add up over a sitting, so its steps
 * cannot be reordered freely.
 */
using Chicane.Engine.Audio;
using Chicane.Engine.Video;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Platform;
using Chicane.Platform.Faults;

namespace Chicane.Playtest.Scenarios.Ads;

/// <summary>Works the ads test panel, online and then offline.</summary>
public sealed class AdsScenario : Scenario
{
    private const string TestPanel = "Ads";
    private const string Paid = "The test reward is paid.";

    public override string Name => "ads";

    public override string Summary => "Interstitials fall back twice; a reward is paid once; time and audio return.";

    /// <summary>
    /// Offline needs a sitting of its own because being offline is set on the host at boot.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Sittings => [Play, OwnScreens, Offline];

    protected override void Play(Player player)
    {
        Open(player);
        player.Click("Small banner");
        player.Until("the banner shows", () => player.Overlays().Count == 1);

        WatchRewarded(player);
        LeaveRewardedEarly(player);

        // Each network still has the ad that it had loaded when it is told to run dry.
        PlatformServices.Current.Faults[ServiceCall.PrimaryAdLoad] = Fault.Fail;
        PlatformServices.Current.Faults[ServiceCall.SecondAdLoad] = Fault.Fail;
        // With loading failing, each request uses up one source: the first takes Billboard's
        // loaded ad, the second Roadside's, and the third finds only the house video.
        WatchInterstitial(player, "Billboard");
        WatchInterstitial(player, "Roadside");
        WatchHouseVideo(player);
        // One line is due from each of the three calls above, so a callback that came twice would
        // make four.
        player.Expect(Logged(player, "Interstitial shown: True") == 3, "each interstitial reported back once");

        // The files below are read once, without polling, so this wait is all the time that the
        // reports have to reach the disk.
        player.Wait(3);
        var reports = Path.Combine(player.DataFolder, "services");
        (string File, string Text)[] expected =
        [
            ("analytics", "Ad_Interstitial_Show"), ("analytics", "ad_impression_custom"), ("analytics", "Ad_Interstitial_Bigo"),
            ("attribution-primary", "\"amount\",\"value\":0.012"), ("attribution-second", "\"amount\",\"value\":0.012"),
        ];
        foreach (var (file, text) in expected)
        {
            player.Expect(File.ReadAllText(Path.Combine(reports, file + ".jsonl")).Contains(text), $"{file} holds {text}");
        }
    }

    private static void Open(Player player)
    {
        player.Boot(scene: TestPanel);
        // The first test yields false while its instance is still null; the other two are reached
        // only once it holds. All three sources must be ready, since Play uses them up one after
        // another.
        player.Until("both networks and the house have ads", () =>
            AdsManager_AdmobMediation.Instance?.IsInterstitialLoaded(loadIfNotLoaded: false) == true
            && AdsManager_Bigo.Instance!.IsInterstitialLoaded(onlyCheck: true)
            && UTM_Handler.Instance!.IsVideoLoaded(UTM_Handler.VideoPlayFor.Interstitial));
    }

    /// <summary>
    /// Matches whole messages and counts from the start of the log, so callers compare with running
    /// totals.
    /// </summary>
    private static int Logged(Player player, string line) => player.Logged.Count(entry => entry.Message == line);

    private static void UntilCovered(Player player)
    {
        player.Until("the ad opens", () => player.NetworkAd() is not null, within: 2);
        player.Expect(Clock.Scale == 0 && Mixer.Paused, "time and audio stop behind the ad");
        // This proves something only if a banner was showing before, as zero overlays would also
        // hold had there never been one.
        player.Expect(player.Overlays().Count == 0, "the curtain took the banner away");
    }

    private static void ExpectTheGameBack(Player player)
    {
        // Waits for exactly one overlay, so a banner restored twice would time out as well.
        player.Until("the banner is back", () => player.Overlays().Count == 1, within: 4);
        player.Expect(Clock.Scale == 1 && !Mixer.Paused && !player.IsAdUp(), "time and audio run again");
    }

    private static void WatchRewarded(Player player)
    {
        player.Click("Any rewarded");
        UntilCovered(player);
        player.Wait(5.5f);
        player.Proofread("rewarded");
        player.SitThroughAd();
        ExpectTheGameBack(player);
        player.Expect(Logged(player, Paid) == 1, "the reward is paid once");
    }

    private static void LeaveRewardedEarly(Player player)
    {
        player.Click("Any rewarded");
        UntilCovered(player);
        player.Wait(4.5f);
        player.Tap(Key.Escape);
        ExpectTheGameBack(player);
        player.Wait(1);
        // The one payment is that of WatchRewarded, which must run first; the wait before this
        // gives a late second payment time to appear.
        player.Expect(Logged(player, Paid) == 1, "an ad left early pays nothing");
    }

    private static void WatchInterstitial(Player player, string network)
    {
        player.Click("Any interstitial");
        UntilCovered(player);
        player.Expect(player.NetworkAd()?.Network == network, $"the interstitial comes from {network}");
        player.Wait(2.5f);
        // Esc is pressed early on purpose: the ad has to survive it, and only SitThroughAd then
        // sees it to its end.
        player.Tap(Key.Escape);
        player.Expect(App.IsCovered, "it cannot be closed yet");
        player.Shot($"interstitial-{network}");
        player.SitThroughAd();
        ExpectTheGameBack(player);
    }

    private static void WatchHouseVideo(Player player)
    {
        player.Click("Any interstitial");
        // The house video is known by its caption, because UntilCovered waits for a network's ad.
        player.UntilSees("Skip after 1s");
        player.Expect(Clock.Scale == 0 && Mixer.Paused && player.Overlays().Count == 0, "the house ad stops the game");
        player.Expect(Scene.Find<VideoPlayer>() is { IsPlaying: true, Clip.Sound: not null }, "the video plays, with sound");
        player.Shot("house-video");
        player.SitThroughAd();
        ExpectTheGameBack(player);
    }

    private static void OwnScreens(Player player)
    {
        Open(player);
        player.Wait(12);
        foreach (var button in (string[])["Full native", "House picture", "Inspector"])
        {
            player.Click(button);
            player.Wait(1);
            player.Expect(Clock.Scale == 0, $"{button} stops time");
            player.Proofread(button.Replace(' ', '-'));
            player.SitThroughAd();
            // ExpectTheGameBack would not do here, since it waits for a banner and this sitting
            // shows none.
            player.Expect(Clock.Scale == 1 && !Mixer.Paused, $"time and audio run after {button}");
        }
    }

    private static void Offline(Player player)
    {
        // Boots directly, because Open would wait for both networks to have ads.
        player.Boot(host => host with { Offline = true }, TestPanel);
        player.Wait(5);
        foreach (var button in (string[])["Small banner", "Any rewarded", "Any interstitial"])
        {
            player.Click(button);
            // Passes only if neither an ad nor an overlay turns up during the whole 1.5.
            player.Expect(
                !player.TryUntil(() => player.IsAdUp() || player.Overlays().Count > 0, 1.5f), $"{button} shows nothing");
        }

        player.Expect(Logged(player, "Interstitial shown: False") == 1, "the caller is told that there is no ad");
        player.Expect(Logged(player, Paid) == 0 && Clock.Scale == 1 && !Mixer.Paused, "the game plays on, unpaid");
    }
}
