using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;

namespace Chicane.Game.Highway.Hud;

public sealed partial class HighWayUI
{
    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    /// <summary>True while the large banner covers the left lane button, which is taken off meanwhile.</summary>
    private bool _leftButtonUnderBanner;

    public void ShowSmartBanner()
    {
        UncoverLeftButton();
        Ads?.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);
    }

    /// <summary>For the panels that stop the run.</summary>
    public void ShowLargeBanner()
    {
        _leftButtonUnderBanner |= LeftButton.Node.Active;
        LeftButton.Node.Active = false;
        Ads?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
    }

    /// <summary>Hides every banner.</summary>
    public void HideSmartBanner()
    {
        UncoverLeftButton();
        Ads?.HideBanners();
    }

    private void UncoverLeftButton()
    {
        LeftButton.Node.Active |= _leftButtonUnderBanner;
        _leftButtonUnderBanner = false;
    }

    private static void ShowInterstitial(float afterAdTimeScale) =>
        Ads?.ShowInterstitialGeneric(afterAdTimeScale: afterAdTimeScale, isUTM_Allowed: true);

    private static bool IsInterstitialLoaded() =>
        Ads is { } ads && ads.IsInternetConnection()
        && (ads.IsInterstitialLoaded() || AdsManager_Bigo.Instance?.IsInterstitialLoaded() == true);
}
