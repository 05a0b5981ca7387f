namespace Chicane.Game.Ads.FullScreen;

/// <summary>The full-screen formats. The names begin the registry keys.</summary>
public enum AdvertisementType
{
    Interstitial = 1,
    InterstitialStatic,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
