using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Services.Analytics;

namespace Chicane.Game.Ads.SessionStart;

/// <summary>What the menus ask of the ads manager. Without one, nothing is loaded and nothing is shown.</summary>
public static class MenuAds
{
    // Asking also starts a load of what is missing.
    public static bool HasInterstitial => Manager?.IsInterstitialLoaded() == true;

    public static bool HasInterstitialOnEitherNetwork =>
        Manager is not null && (HasInterstitial || AdsManager_Bigo.Instance?.IsInterstitialLoaded() == true);

    public static bool HasAppOpen => Manager?.IsAppOpenAdLoaded() == true;

    public static bool HasNative => Manager?.IsNativeLoaded() == true;

    public static bool IsOnline => Manager?.IsInternetConnection() == true;

    public static AdsManager_AdmobMediation? Manager => AdsManager_AdmobMediation.Instance;

    public static void ShowTopBanner() => Manager?.ShowBanner(BannerType.SmallBannerType, BannerPosition.TopCenter);

    public static void ShowLargeBanner() => Manager?.ShowBanner(BannerType.LargeBannerType, BannerPosition.TopRight);

    public static void HideBanners() => Manager?.HideBanners();

    /// <summary>Puts an ad beside a panel: a native one if that is preferred, else the large banner, else a native one.</summary>
    public static void ShowBesidePanel(bool prefersNative, Action showNative)
    {
        if (prefersNative && HasNative)
        {
            showNative();
        }
        else if (Manager?.IsBannerLoaded(BannerType.LargeBannerType) == true)
        {
            ShowLargeBanner();
        }
        else if (HasNative)
        {
            showNative();
        }
    }

    /// <summary>Reports a step of a new player's first minutes.</summary>
    public static void ReportFirstSession(string step) => Report($"{step}_Event", "Onboarding", step);

    /// <summary>Reports a step of a returning player's welcome.</summary>
    public static void ReportReSession(string step) => Report($"{step}_ReSession_Event", "Onboarding_ReSession", step);

    private static void Report(string plainEvent, string funnel, string step)
    {
        FirebaseAnalyticsManager.Instance?.SendAnalytics(plainEvent);
        FirebaseAnalyticsManager.Instance?.SendAnalytics(funnel, "myParameter", step);
    }
}
