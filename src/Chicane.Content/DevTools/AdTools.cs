/*
 * Puts ad calls on buttons, so that ads can be loaded, shown and hidden by hand. Panel starts a
 * set of service managers, opens up some further ad units, and ties captions to the methods of two
 * test components: ads for one network, and second for the other, whose captions begin with "2:".
 * Outcomes that arrive through Telling's callbacks go to the log, whose newest lines stand on the
 * same screen. The managers have to be built first, because ads joins the node of the ads manager
 * found among them.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.Natives;
using Chicane.Game.Ads.Units;
using Chicane.Game.DevTools.AdPanels;
using Chicane.Game.Services.CrossPromotion;
using static Chicane.Content.DevTools.DevWidgets;

namespace Chicane.Content.DevTools;

/// <summary>The scene that loads and shows every ad format of both networks, and the house ads.</summary>
internal static class AdTools
{
    /// <summary>
    /// Four columns of 340 with gaps of 8 are 1384 wide. The 44 commands fill eleven rows, which
    /// with their gaps are 11 * 62 + 10 * 8 = 762 high, and a further row adds 70.
    /// </summary>
    private static readonly Vector2 Cell = new(340, 62);

    public static IEnumerable<Node> Panel()
    {
        var services = ServiceTools.Managers();
        var manager = ServiceTools.Among<AdsManager_AdmobMediation>(services);
        AdUnits[] unusedByTheGame =
        [
            manager.interstitialStaticID, manager.rewardedInterstitialID, manager.adaptiveBannerID, manager.smartBannerID,
            manager.smallBannerGamePlayID, manager.customBannerID,
        ];
        // Gives each of these units one id of its own, ending in 900 to 905 by its place in the
        // array, and marks it available. The array holds references, so the manager's own units
        // change, and this is done before its nodes are handed to the scene.
        foreach (var (index, units) in unusedByTheGame.Index())
        {
            (units.Ids, units.IsAvailable) = ([$"{AdUnits.Prefix}local/90{index}"], true);
        }

        var overlay = new Node("Overlay").Fill().With(new CustomNativeOverlay()).Inactive();
        // The banner commands read this node's Rect when they are pressed, not while the scene is
        // being built, so they get the rectangle as it is at that moment.
        var placeholder = Gui.Glass(440, 75).At(Anchor.BottomLeft, 10, 300).Inactive();
        var custom = new Node("Custom").At(Anchor.BottomLeft, 10, 400).Sized(440, 260).With(new CustomBanner()).Inactive();
        var swatch = Gui.Surface(null).At(Anchor.BottomLeft, 10, 200).Sized(440, 60).Out(out Image colour);
        // Sits on the manager's node and so enters the scene with the services, while the second
        // network's component is put on the screen at the end.
        var ads = manager.Node.Add(new TestingAdmobMediation { nativeGameObject = overlay });
        var second = new Testing_Bigo();
        // Both size menus list the enum backwards, and a dropdown reports an index into the list
        // it shows. Index 0 is thus the last name of the enum, and a change of order here changes
        // which size the width and height handlers take an index to mean.
        string[] sizes = [.. Enum.GetNames<NativePreDefineSize>().Reverse()];
        (string Caption, Action Action)[] commands =
        [
            ("Small banner", ads.ShowSmallBanner), ("Large banner", ads.ShowLargeBanner),
            ("Adaptive banner", ads.ShowAdaptiveBanner), ("Smart banner", ads.ShowSmartBanner),
            ("Over placeholder", () => ads.ShowSmallBanner(placeholder.Rect)),
            ("Hide banners", () => ads.HideSmallBanner(placeholder.Rect)),
            ("Load app open", ads.LoadAppOpenAd), ("App open", ads.ShowAppOpenAd),
            ("Gameplay banner", () => manager.ShowBanner(BannerType.SmallBannerGamePlayType, BannerPosition.BottomCenter)),
            ("Custom on/off", () => custom.Active = !custom.Active),
            ("Backing on/off", () => manager.isBannerBGEnable = !manager.isBannerBGEnable),
            ("House rewarded", () => UTM_Handler.Instance?.ShowRewardedVideo(1, Telling("Video"))),
            ("Load interstitial", ads.LoadInterstitial), ("Interstitial", ads.ShowInterstitial),
            ("Load static", ads.LoadInterstitialStatic), ("Static", ads.ShowInterstitialStatic),
            ("Load rewarded", ads.LoadRewarded), ("Rewarded", ads.ShowRewarded),
            ("Load rew. interst.", ads.LoadRewardedInterstitial), ("Rew. interst.", ads.ShowRewardedInterstitial),
            ("Load native", ads.LoadNative), ("Native (Backspace)", ads.ShowNative),
            ("Hide native", ads.HideNative), ("Destroy native", ads.HideNativeAndDestroy),
            ("Native loaded?", ads.IsNativeLoaded), ("Full native", ads.ShowNativeFullScreen),
            ("Overlay on/off", () => overlay.Active = !overlay.Active), ("Inspector", ads.ShowAdInspector),
            ("2: banner", second.ShowBanner), ("2: hide banner", second.HideBanner),
            ("2: rectangle", second.ShowMRec), ("2: hide rectangle", second.HideMRec),
            ("2: load interst.", second.LoadInterstitial), ("2: interst.", second.ShowInterstitial),
            ("2: load rewarded", second.LoadRewardedVideo), ("2: rewarded", second.ShowRewardedVideo),
            ("2: load app open", second.LoadAppOpen), ("2: app open", second.ShowAppOpen),
            ("Any interstitial", () => manager.ShowInterstitialGeneric(actionAfterAd1: Telling("Interstitial"))),
            ("Any rewarded", () => ShowAnyRewarded(manager)),
            ("House picture", () => UTM_Handler.Instance?.ShowInterstitialStatic(1, null)),
            ("House video", () => UTM_Handler.Instance?.ShowInterstitialVideo(1, null)),
            ("Recolour", () => ads.ChangeColor(colour)), ("Mark the log", () => ads.DebugSomething("----")),
        ];
        // The choices in the top row set the position, width and height through ads, apart from
        // the commands, so they are made before a native ad is asked for.
        var controls = Gui.Column(
            8,
            Gui.Row(
                8,
                Gui.Dropdown(Enum.GetNames<NativeAdPosition>(), ads.NativeCustomAdPosition),
                Gui.Dropdown(sizes, ads.NativeCustomAdWidth),
                Gui.Dropdown(sizes, ads.NativeCustomAdHight)),
            Gui.Grid(4, Cell, 8, commands.Select(command => Command(command.Caption, command.Action))));

        // A native ad at its largest covers every control, so its way out is a key that no control has to answer.
        var screen = Gui.Screen(
            "Ads",
            0,
            Gui.Backdrop(),
            controls.At(Anchor.TopRight, -30, -120),
            placeholder,
            custom,
            swatch,
            overlay,
            LogLines());
        return [.. services, screen.With(second, new OnBackspace(ads.HideNativeAndDestroy))];
    }

    /// <summary>
    /// Makes the callback for one kind of ad, keeping its name for the message: Telling("Video")
    /// called back with true logs "Video shown: True".
    /// </summary>
    private static Action<bool> Telling(string format) => shown => Log.Info($"{format} shown: {shown}");

    private static void ShowAnyRewarded(AdsManager_AdmobMediation manager)
    {
        // The ad call is given only the key "Test", so the handler has to be in the table
        // beforehand. Assigning by key replaces the entry, which lets the button be pressed again.
        RewardTable.Handlers["Test"] = () => Log.Info("The test reward is paid.");
        manager.ShowRewardedAdFor("Test");
    }

    /// <summary>
    /// Polls the keyboard in each frame instead of belonging to a button, so it works without any
    /// control being within reach.
    /// </summary>
    private sealed class OnBackspace(Action action) : Component
    {
        protected override void OnFrame()
        {
            if (Keyboard.WentDown(Key.Backspace))
            {
                action();
            }
        }
    }
}
