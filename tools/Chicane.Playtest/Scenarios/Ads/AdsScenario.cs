using Chicane.Content.DevTools;
using Chicane.Engine.Audio;
using Chicane.Engine.Video;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Platform.Ads;

namespace Chicane.Playtest.Scenarios.Ads;

/// <summary>Works the ads test panel, online and then offline.</summary>
public sealed class AdsScenario : Scenario
{
    public override string Name => "ads";

    public override string Summary => "Every format shows; interstitials fall back twice; a reward is paid once; time and audio return.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, OtherFormats, Offline];

    protected override void Play(Player player)
    {
        Open(player);
        player.Click("Small banner");
        player.Until("the banner shows", () => player.Overlays().Count == 1);

        WatchRewarded(player);
        LeaveRewardedEarly(player);

        // Each network still has the ad that it had loaded when it is told to run dry.
        player.Click("Primary runs dry");
        player.Click("Second runs dry");
        WatchInterstitial(player, "Billboard");
        WatchInterstitial(player, "Roadside");
        WatchHouseVideo(player);
        player.Expect(Logged(player, "Interstitial Complted") == 3, "each interstitial reported back once");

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
        player.Boot(scene: AdTools.Key);
        player.Until("both networks and the house have ads", () =>
            AdsManager_AdmobMediation.Instance?.IsInterstitialLoaded(loadIfNotLoaded: false) == true
            && AdsManager_Bigo.Instance!.IsInterstitialLoaded(onlyCheck: true)
            && UTM_Handler.Instance!.IsVideoLoaded(UTM_Handler.VideoPlayFor.Interstitial));
        player.Shot("panel");
    }

    private static int Logged(Player player, string line) => player.Logged.Count(entry => entry.Message == line);

    private static void UntilCovered(Player player)
    {
        player.Until("the ad opens", () => player.NetworkAd() is not null, within: 2);
        player.Expect(Clock.Scale == 0 && Mixer.Paused, "time and audio stop behind the ad");
        player.Expect(player.Overlays().Count == 0, "the curtain took the banner away");
    }

    private static void ExpectTheGameBack(Player player)
    {
        player.Until("the banner is back", () => player.Overlays().Count == 1, within: 4);
        player.Expect(Clock.Scale == 1 && !Mixer.Paused && !player.IsAdUp(), "time and audio run again");
    }

    private static void WatchRewarded(Player player)
    {
        player.Click("Any rewarded");
        UntilCovered(player);
        player.Wait(5.5f);
        player.Shot("rewarded");
        player.SitThroughAd();
        ExpectTheGameBack(player);
        player.Expect(Logged(player, AdTools.PaidLine) == 1, "the reward is paid once");
    }

    private static void LeaveRewardedEarly(Player player)
    {
        player.Click("Any rewarded");
        UntilCovered(player);
        player.Wait(4.5f);
        player.Tap(Key.Escape);
        ExpectTheGameBack(player);
        player.Wait(1);
        player.Expect(Logged(player, AdTools.PaidLine) == 1, "an ad left early pays nothing");
    }

    private static void WatchInterstitial(Player player, string network)
    {
        player.Click("Any interstitial");
        UntilCovered(player);
        player.Expect(player.NetworkAd()?.Network == network, $"the interstitial comes from {network}");
        player.Wait(2.5f);
        player.Tap(Key.Escape);
        player.Expect(App.IsCovered, "it cannot be closed yet");
        player.Shot($"interstitial-{network}");
        player.SitThroughAd();
        ExpectTheGameBack(player);
    }

    private static void WatchHouseVideo(Player player)
    {
        player.Click("Any interstitial");
        player.UntilSees("Skip after 1s");
        player.Expect(Clock.Scale == 0 && Mixer.Paused && player.Overlays().Count == 0, "the house ad stops the game");
        player.Expect(Scene.Find<VideoPlayer>() is { IsPlaying: true, Clip.Sound: not null }, "the video plays, with sound");
        player.Shot("house-video");
        player.SitThroughAd();
        ExpectTheGameBack(player);
    }

    private static void OtherFormats(Player player)
    {
        Open(player);
        player.Wait(22);
        foreach (var overlay in (string[])["Large banner", "Adaptive banner", "Smart banner", "Custom banner", "Second banner", "Second MRec"])
        {
            player.Click(overlay);
            player.Until($"the {overlay} shows", () => player.Overlays().Count == 1, within: 1);
            player.Shot(overlay.Replace(' ', '-'));
            player.Click(overlay.StartsWith("Second") ? "Hide second" : "Hide banners");
            player.Until($"the {overlay} is gone", () => player.Overlays().Count == 0, within: 1);
        }

        player.Click("Native slot");
        player.Until("the native ad shows", () => player.Overlays().Count == 1, within: 1);
        player.Shot("native");
        player.Click("Native slot");

        foreach (var (button, format) in new[] { ("App open", AdFormat.AppOpen), ("Rewarded inter", AdFormat.RewardedInterstitial) })
        {
            player.Click(button);
            player.Until($"an ad of the format {format} opens", () => player.NetworkAd()?.Format == format, within: 1);
            player.SitThroughAd();
        }

        foreach (var button in (string[])["Full native", "House picture", "Inspector"])
        {
            player.Click(button);
            player.Wait(1);
            player.Expect(Clock.Scale == 0, $"{button} stops time");
            player.Shot(button.Replace(' ', '-'));
            player.SitThroughAd();
            player.Expect(Clock.Scale == 1 && !Mixer.Paused, $"time and audio run after {button}");
        }
    }

    private static void Offline(Player player)
    {
        player.Boot(host => host with { Offline = true }, AdTools.Key);
        player.Wait(5);
        foreach (var button in (string[])["Small banner", "Any rewarded", "Any interstitial"])
        {
            player.Click(button);
            player.Expect(!player.TryUntil(() => player.IsAdUp() || player.Overlays().Count > 0, 1.5f), $"{button} shows nothing");
        }

        player.Expect(Logged(player, "Interstitial Not Available") == 1, "the caller is told that there is no ad");
        player.Expect(Logged(player, AdTools.PaidLine) == 0 && Clock.Scale == 1 && !Mixer.Paused, "the game plays on, unpaid");
    }
}
