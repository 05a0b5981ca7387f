/*
 * Shows and hides the ads of the highway HUD and switches the driving controls along with the
 * banners. The controls change even when there is no ads manager, since only the ad calls are
 * dropped then.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;

namespace Chicane.Game.Highway.Hud;

public sealed partial class HighWayUI
{
    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    public void ShowSmartBanner()
    {
        ShowDrivingControls(true);
        Ads?.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);
    }

    /// <summary>For the panels that stop the run, which the driving controls make way for.</summary>
    public void ShowLargeBanner()
    {
        ShowDrivingControls(false);
        Ads?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
    }

    /// <summary>Hides every banner.</summary>
    public void HideSmartBanner()
    {
        ShowDrivingControls(true);
        Ads?.HideBanners();
    }

    /// <summary>
    /// All three change together, so that hidden controls cannot take clicks meant for a panel.
    /// </summary>
    private void ShowDrivingControls(bool shown) =>
        (DrivingControls.Opacity, DrivingControls.Interactable, DrivingControls.BlocksClicks) = (shown ? 1 : 0, shown, shown);

    private static void ShowInterstitial(float afterAdTimeScale) =>
        Ads?.ShowInterstitialGeneric(afterAdTimeScale: afterAdTimeScale, isUTM_Allowed: true);

    /// <summary>
    /// Without the main ads manager or a connection the answer is false; the second network is
    /// asked only when the first has nothing loaded.
    /// </summary>
    private static bool IsInterstitialLoaded() =>
        Ads is { } ads && ads.IsInternetConnection()
        && (ads.IsInterstitialLoaded() || AdsManager_Bigo.Instance?.IsInterstitialLoaded() == true);
}
