/*
 * Opens the links named in the platform's settings and times the ad that follows a visit to the
 * store. OpenRateUs arms _rateusad, and OnAppFocus acts only while it is armed.
 */
using Chicane.Game.Ads.SessionStart;
using Chicane.Platform;

namespace Chicane.Game.UI.Home;

/// <summary>The menu's links. Coming back from the store page is followed by an app-open ad.</summary>
public sealed class MiscellaneousButtons : Component
{
    public const string PrivacyLink = "privacy";
    public const string MoreGamesLink = "moreGames";
    public const string StoreLink = "store";

    private const float AdDelay = 0.5f;

    private bool _rateusad;

    public void OpenPrivacyPolicy() => Open(PrivacyLink);

    public void OpenMoreGames() => Open(MoreGamesLink);

    public void OpenRateUs()
    {
        MenuAds.HideBanners();
        // Asked for before leaving, so that the ad can load while the player is in the store.
        if (!MenuAds.HasAppOpen)
        {
            MenuAds.Manager?.LoadAppOpenAd();
        }

        Open(StoreLink);
        _rateusad = true;
    }

    protected override void OnAppFocus(bool focused)
    {
        if (_rateusad && focused)
        {
            // Cleared before the wait, so another change of focus during it schedules no second
            // ad.
            _rateusad = false;
            After(AdDelay, ShowAds, realTime: true);
        }
        else if (_rateusad)
        {
            MenuAds.HideBanners();
        }
    }

    private static void Open(string link) => App.OpenLink(PlatformServices.Current.Settings.Link(link));

    private static void ShowAds()
    {
        MenuAds.ShowTopBanner();
        MenuAds.Manager?.ShowAppOpenAd();
    }
}
