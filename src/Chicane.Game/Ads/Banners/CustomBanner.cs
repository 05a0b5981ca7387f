namespace Chicane.Game.Ads.Banners;

/// <summary>Has the custom banner fill this node's rectangle while it is enabled.</summary>
public sealed class CustomBanner : Component
{
    protected override void OnEnable() => AdsManager_AdmobMediation.Instance?.ShowBanner(BannerType.CustomBannerType, Node.Rect);

    protected override void OnDisable() => AdsManager_AdmobMediation.Instance?.HideBanners();
}
