/*
 * Builds the nodes that carry the two ad managers and the views they need. Primary puts the first
 * manager and the banner holder on one node, with the curtain and the full-screen native panel as
 * inactive children; Second makes the other network's node on its own. NativePanel reuses
 * NativeSlot for its content, so both native views share the game's colours. The orders stack from
 * the bottom: curtain, native panel one above it, then the networks' overlay.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.Natives;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Ads.Units;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

/// <summary>The two ad managers with their settings, the curtain and the full-screen native panel.</summary>
public static class AdsContent
{
    /// <summary>Over all of the game, and under the networks' own views.</summary>
    internal const int CurtainOrder = AdOverlay.Order - 100;

    // No identifier may contain another, or a colon: records are found by looking for them inside registry keys.
    private const string Unit = AdUnits.Prefix + "local/";

    /// <summary>
    /// The identifiers are all three digits long and all different, which keeps any from containing
    /// another; adding "1010" would break that, as it contains "101". The braces without "new" fill
    /// settings objects that the manager has already created. The callback is run by the manager's
    /// success event, not by this method.
    /// </summary>
    public static Node Primary(Action initialised) => new Node("AdsManager")
        .With(new AdsManager_AdmobMediation
        {
            interstitialID = { Ids = [Unit + "101"], IsAvailable = true },
            rewardedID = { Ids = [Unit + "102"], IsAvailable = true },
            appOpenID = { Ids = [Unit + "103"], IsAvailable = true },
            smallBannerID = { Ids = [Unit + "201"], IsAvailable = true },
            largeBannerID = { Ids = [Unit + "202"], IsAvailable = true },
            nativeID = { Ids = [Unit + "301"], IsAvailable = true },
            nativeFullScreenID = { Ids = [Unit + "302"], IsAvailable = true },
            isAutoReload = true,
            isInterstitialReloadAfterShow = true,
            isRewardedReloadAfterShow = true,
            adLoadPriority =
            [
                AdLoadPriority.Rewarded, AdLoadPriority.Interstitial, AdLoadPriority.SmallBanner, AdLoadPriority.LargeBanner,
                AdLoadPriority.AppOpen, AdLoadPriority.Native, AdLoadPriority.NativeFullScreen,
            ],
            OnAdsInitializationSuccess = [initialised],
        })
        .With(new BannerHolder())
        .With(Curtain().Inactive(), NativePanel().Inactive());

    /// <summary>
    /// Only the interstitial and the rewarded ad are set here to load on initialisation and to
    /// reload after a show; the other three formats keep the manager's defaults for both.
    /// </summary>
    public static Node Second() => new Node("SecondAdNetwork").With(new AdsManager_Bigo
    {
        AppID = "local",
        isAutoInitilize = true,
        isAutoReload = true,
        Interstitial = { Id = "interstitial", IsEnabled = true, IsLoadedOnInitilization = true, IsReloadAfterShow = true },
        Rewarded = { Id = "rewarded", IsEnabled = true, IsLoadedOnInitilization = true, IsReloadAfterShow = true },
        AppOpen = { Id = "app-open", IsEnabled = true },
        Banner = { Id = "banner", IsEnabled = true },
        MRec = { Id = "rectangle", IsEnabled = true },
    });

    /// <summary>A rectangle that a native ad in the game's colours fills while it is active.</summary>
    public static Node NativeSlot(bool isFullScreen = false) => new Node("NativeSlot").Fill().With(new CustomNativeOverlay
    {
        nativeType = NativeCustomType.SetAsThisRectObject,
        isFullScreenNative = isFullScreen,
        backgroundColor = Palette.PanelTop,
        buttonBGColor = Palette.Confirm,
        headingBGColor = Palette.PanelTop,
        headingTextColor = Color.White,
        descriptionBGColor = Palette.PanelTop,
        descriptionTextColor = Color.White,
    });

    /// <summary>
    /// Returned active: Primary switches it off before adding it to the manager, while an exhibit
    /// spawns it as it is.
    /// </summary>
    internal static Node Curtain() => Gui.Screen(
        "loadingAdBG",
        CurtainOrder,
        Gui.Backdrop(),
        Gui.Rays(900, Palette.Secondary.WithAlpha(0.35f)).CenteredAt(Anchor.Center, y: 60),
        Gui.Icon(Icons.VideoAd, 240).CenteredAt(Anchor.Center, y: 60).Pulsing(),
        Gui.Heading("Loading ad...").Named("Text").CenteredAt(Anchor.Center, y: -150));

    internal static Node NativePanel()
    {
        // This second Fill replaces the slot's own full stretch. The 210 left free at the bottom
        // holds the bar, which stands 64 up and is 96 high.
        var content = NativeSlot(isFullScreen: true).Fill(160, 40, 160, 210);
        var bar = Gui.Bar(out var fill, Palette.Secondary, amount: 0, width: 560, height: 96)
            .With(Gui.Text("", 44).Fill(30, 0).Out(out Label caption))
            .At(Anchor.Bottom, y: 64);
        // Lies over the same place as the bar, so the two overlap whenever both are active.
        var close = Gui.PrimaryButton("Close").OnKey(Key.Enter, Key.Escape).At(Anchor.Bottom, y: Gui.Margin).Silent().PopsIn();
        var panel = new NativeFullScreenAdCustom { Filler = fill, timerTxt = caption, Countdown = bar, CloseButton = close };
        // Wired last, because panel and button need each other: the panel takes the button's node
        // when it is created, and the click needs the panel's method.
        close.OnClick(panel.OnCloseBtn);
        return Gui.Screen("NativeFullScreen", CurtainOrder + 1, Gui.Backdrop(), content, bar, close).With(panel);
    }
}
