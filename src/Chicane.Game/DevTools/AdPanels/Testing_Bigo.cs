/*
 * Forwards each load, show and hide action to the one AdsManager_Bigo instance and keeps no ad
 * state of its own.
 */
using Chicane.Game.Ads.SecondNetwork;
using static Chicane.Game.Ads.SecondNetwork.AdsManager_Bigo;

namespace Chicane.Game.DevTools.AdPanels;

/// <summary>Drives the second ad network by hand.</summary>
public sealed class Testing_Bigo : Component
{
    /// <summary>
    /// Looked up anew at each call; the manager must have set Instance by then, or the call throws.
    /// </summary>
    private static AdsManager_Bigo Network => AdsManager_Bigo.Instance!;

    public void ShowBanner() => Network.ShowBanner(BannerType.SmallBannerType, BannerPosition.Centered);

    public void HideBanner() => Network.HideBanners();

    public void ShowMRec() => Network.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomCenter);

    /// <summary>
    /// HideBanners takes no banner type, so this makes exactly the same call as HideBanner.
    /// </summary>
    public void HideMRec() => Network.HideBanners();

    public void LoadInterstitial() => Network.LoadInterstitial();

    public void ShowInterstitial() => Network.ShowInterstitial();

    public void LoadRewardedVideo() => Network.LoadRewardedVideo();

    public void ShowRewardedVideo() => Network.ShowRewardedVideo();

    public void LoadAppOpen() => Network.LoadAppOpen();

    public void ShowAppOpen() => Network.ShowAppOpen();
}
