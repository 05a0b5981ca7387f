/*
 * Separates the ad events by format and backfill, apart from one for initialisation; renaming a
 * member would split its figures from those gathered under the old name.
 */
namespace Chicane.Game.Ads.Reporting;

/// <summary>The ad funnel's analytics events. The names are sent.</summary>
public enum EventName
{
    Ad_Initilization,
    Ad_SmallBanner,
    Ad_SmallBannerGamePlay,
    Ad_LargeBanner,
    Ad_AdaptiveBanner,
    Ad_SmartBanner,
    Ad_Interstitial,
    Ad_InterstitialStatic,
    Ad_InterstitialBackfill,
    Ad_InterstitialBackfill_2,
    Ad_RewardedVideo,
    Ad_RewardedInterstitial,
    Ad_AppOpen,
    Ad_AppOpen_Backfill,
    Ad_AppOpen_Backfill_2,
    Ad_CustomBanner,
    Ad_NativeOverlay,
    Ad_NativeOverlayFullScreen,
}
