using Chicane.Game.Ads;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Platform.Ads.Local;

namespace Chicane.Playtest.Playing;

/// <summary>Getting past full-screen ads, whoever shows them.</summary>
public static class PlayerAtAds
{
    /// <summary>Whether a full-screen ad, or the curtain before or after one, hides the game.</summary>
    public static bool IsAdUp(this Player player) =>
        App.IsCovered || UTM_Handler.isUTMShowingFullScreenAd || AdsManager_AdmobMediation.Instance is { IsCurtainUp: true };

    /// <summary>The networks' ad that is on screen, if any.</summary>
    public static FullScreenShowing? NetworkAd(this Player player) =>
        App.IsCovered ? Scene.Find<FullScreenAdClock>()?.Showing : null;

    /// <summary>The banners and native ads that can be seen.</summary>
    public static List<AdOverlay> Overlays(this Player player) =>
        Scene.FindAll<AdOverlay>().FindAll(overlay => overlay.IsVisible);

    /// <summary>
    /// Waits for a full-screen ad, watches it to its end and closes it. Any reward is paid by the time this returns.
    /// </summary>
    public static void SitThroughAd(this Player player, float within = 5)
    {
        player.Until("an ad is shown", () => player.IsAdUp(), within);

        // Enter works on every kind of ad, and only when it has run its course.
        player.Until("the ad is over", () => !player.IsAdUp(), within: 30, meanwhile: () =>
        {
            if (Ui.ReachableControls().Exists(each => each.Control.Keys.Contains(Key.Enter)))
            {
                player.Tap(Key.Enter);
            }
        });
        player.Wait(0.4f);
    }

    /// <summary>For the places that show an ad only if one is loaded.</summary>
    public static void SitThroughAnyAd(this Player player)
    {
        if (player.TryUntil(player.IsAdUp, within: 0.5f))
        {
            player.SitThroughAd();
        }
    }
}
