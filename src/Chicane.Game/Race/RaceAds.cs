/*
 * Passes the race scene's ad requests on to the ads manager, which is looked up anew at each call,
 * so a manager that appears later is picked up. Only the pause interstitial first checks for a
 * connection and a loaded ad.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Services.CrossPromotion;

namespace Chicane.Game.Race;

/// <summary>The ads of the race scene. Without an ads manager nothing is shown.</summary>
internal static class RaceAds
{
    private static AdsManager_AdmobMediation? Manager => AdsManager_AdmobMediation.Instance;

    public static void HideBanners() => Manager?.HideBanners();

    public static void ShowSmallBanner(bool atTop) =>
        Manager?.ShowBanner(BannerType.SmallBannerType, atTop ? BannerPosition.TopCenter : BannerPosition.BottomCenter);

    public static void ShowLargeBanner() => Manager?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);

    /// <summary>Time stays stopped after it.</summary>
    public static void ShowPauseInterstitial()
    {
        if (Manager is { } ads && ads.IsInternetConnection() && IsAnyInterstitialReady(ads))
        {
            ads.ShowInterstitialGeneric(afterAdTimeScale: 0);
        }
    }

    public static void ShowFinishInterstitial() => Manager?.ShowInterstitialWithoutUTM();

    /// <summary>
    /// One loaded ad from any of the three sources is enough. A missing instance yields null, which
    /// the comparison with true counts as not ready.
    /// </summary>
    private static bool IsAnyInterstitialReady(AdsManager_AdmobMediation ads) =>
        ads.IsInterstitialLoaded()
        || AdsManager_Bigo.Instance?.IsInterstitialLoaded() == true
        || UTM_Handler.Instance?.IsInterstitialLoaded() == true;
}
