namespace Chicane.Platform.Ads;

/// <summary>The kinds of ad that cover the whole window.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
