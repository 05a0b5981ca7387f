using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;

namespace Chicane.Game.Highway.Hud;

public sealed partial class HighWayUI
{
    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    public void ShowSmartBanner() => Ads?.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);

    /// <summary>For the panels that stop the run.</summary>
    public void ShowLargeBanner() => Ads?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);

    /// <summary>Hides every banner.</summary>
    public void HideSmartBanner() => Ads?.HideBanners();

    private static void ShowInterstitial(float afterAdTimeScale) =>
        Ads?.ShowInterstitialGeneric(afterAdTimeScale: afterAdTimeScale, isUTM_Allowed: true);

    private static bool IsInterstitialLoaded() =>
        Ads is { } ads && ads.IsInternetConnection()
        && (ads.IsInterstitialLoaded() || AdsManager_Bigo.Instance?.IsInterstitialLoaded() == true);
}
