namespace Chicane.Game.Ads.Placements;

/// <summary>The ads of the exit panel.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class gameexit : Component
{
    /// <summary>A loading cover that must not hide the panel.</summary>
    public Node? LoadinBg { get; init; }

    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    protected override void OnEnable()
    {
        LoadinBg?.Active = false;
        Ads?.HideBanners();
        Ads?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
        if (Ads is { } ads && ads.IsInterstitialLoaded())
        {
            ads.ShowInterstitial();
        }
    }

    protected override void OnDisable() => Ads?.ShowBanner(BannerType.SmallBannerType, BannerPosition.TopCenter);
}
