namespace Chicane.Game.Ads;

/// <summary>The kinds of banner. At most one kind is on screen at a time.</summary>
public enum BannerType
{
    SmallBannerType,
    SmallBannerGamePlayType,
    LargeBannerType,
    AdaptiveBannerType,
    SmartBannerType,
    CustomBannerType,
}
