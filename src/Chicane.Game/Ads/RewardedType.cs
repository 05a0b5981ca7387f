namespace Chicane.Game.Ads;

/// <summary>The two formats that pay a reward.</summary>
public enum RewardedType
{
    rewardedVideo,
    rewardedInterstitial,
}
