/*
 * Offers a show and a hide for each of four banner types, so that they can be tried by hand. A
 * show without an argument uses a fixed screen position, while one given a rectangle goes through
 * ShowOver, which activates the placeholder and passes it to the manager. The hides all end in
 * HideBanners, which can switch the placeholder off again.
 */
using Chicane.Game.Ads;
using Chicane.Platform.Ads;

namespace Chicane.Game.DevTools.AdPanels;

// Any hide takes down whichever banner is showing.
public sealed partial class TestingAdmobMediation
{
    public void ShowSmallBanner() => AdsManager.ShowBanner(BannerType.SmallBannerType, AdPosition.Top);

    public void ShowSmallBanner(UiRect placeholder) => ShowOver(placeholder, BannerType.SmallBannerType);

    public void HideSmallBanner(UiRect? placeholder = null) => HideBanners(placeholder);

    public void ShowLargeBanner() => AdsManager.ShowBanner(BannerType.LargeBannerType, AdPosition.TopLeft);

    public void ShowLargeBanner(UiRect placeholder) => ShowOver(placeholder, BannerType.LargeBannerType);

    public void HideLargeBanner(UiRect? placeholder = null) => HideBanners(placeholder);

    public void ShowAdaptiveBanner() => AdsManager.ShowBanner(BannerType.AdaptiveBannerType, AdPosition.Bottom);

    public void ShowAdaptiveBanner(UiRect placeholder) => ShowOver(placeholder, BannerType.AdaptiveBannerType);

    public void HideAdaptiveBanner(UiRect? placeholder = null) => HideBanners(placeholder);

    public void ShowSmartBanner() => AdsManager.ShowBanner(BannerType.SmartBannerType, AdPosition.Top);

    public void ShowSmartBanner(UiRect placeholder) => ShowOver(placeholder, BannerType.SmartBannerType);

    public void HideSmartBanner(UiRect? placeholder = null) => HideBanners(placeholder);

    // The manager lays only its custom kind over a rectangle; for the others it logs a refusal, which is worth seeing here.
    private void ShowOver(UiRect placeholder, BannerType type)
    {
        // Stays active even if the manager refuses the type, until a hide is given the same
        // placeholder.
        placeholder.Node.Active = true;
        AdsManager.ShowBanner(type, placeholder);
    }

    /// <summary>
    /// Without a placeholder only the banner goes, and a rectangle activated by ShowOver stays on.
    /// </summary>
    private void HideBanners(UiRect? placeholder)
    {
        AdsManager.HideBanners();
        placeholder?.Node.Active = false;
    }
}
