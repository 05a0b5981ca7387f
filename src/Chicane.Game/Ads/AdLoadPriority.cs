namespace Chicane.Game.Ads;

/// <summary>An entry of the first batch of ad loads.</summary>
public enum AdLoadPriority
{
    SmallBanner = 1,
    LargeBanner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Native,
    AdaptiveBanner,
    SmartBanner,
    AppOpen,
    InterstitialStatic,
    CustomBanner,
    NativeFullScreen,
}
