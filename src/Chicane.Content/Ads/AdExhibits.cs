/*
 * Supplies the ad entries of the exhibit list: full-screen ads by format, stills of the house
 * trailers, then the overlays, curtain, consent form and rating panel. Exhibits is an iterator, so
 * entries come into being as the caller enumerates, and a screen's nodes are built and spawned
 * only when that entry's delegate runs.
 */
using Chicane.Content.Ads.House;
using Chicane.Content.Exhibits;
using Chicane.Content.Services;
using Chicane.Game.Ads.Natives;
using Chicane.Platform;
using Chicane.Platform.Ads;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

/// <summary>Every format of ad, the curtain, the house ads and the rate-us panel.</summary>
internal sealed class AdExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        // The position of a format doubles as its creative number, so neighbouring formats show
        // neighbouring products, wrapping round when there are more formats than goods.
        foreach (var (creative, format) in Enum.GetValues<AdFormat>().Index())
        {
            var showing = new FullScreenShowing(format, creative, "Billboard", () => { });
            yield return new ScreenExhibit($"Ads/{format}", () => new AdScreens().FullScreen(showing).Spawn());
        }

        foreach (var game in Product.HouseGames)
        {
            // Second 2 of the trailer is past the last entrance, which ends at 0.9 + 0.45 = 1.35
            // s, so the still shows all the words.
            var trailer = () => HouseCreatives.Trailer(game, frameRate: 1);
            yield return new PictureExhibit(
                $"Ads/{game.Art}", () => Picture.Draw(game.Name, 1280, 720, canvas => trailer().Paint(canvas, 2)));
        }

        yield return new ScreenExhibit("Ads/Overlays", Overlays);
        yield return new ScreenExhibit("Ads/Curtain", () => AdsContent.Curtain().Spawn());
        yield return new ScreenExhibit("Ads/Consent", () => new AdScreens().ConsentForm().Spawn());
        yield return new ScreenExhibit(
            "Ads/RateUs", () => Gui.Screen("Rate", 0, RatePanel.Build()).Spawn().Children[0].Active = true)
        {
            Seconds = 3,
        };
    }

    private static void Overlays()
    {
        Gui.Screen("Ground", 0, Gui.Backdrop()).Spawn();
        // Set before the first load, because these screens are what the local networks show.
        PlatformServices.Current.AdScreens = new AdScreens();
        var network = PlatformServices.Current.PrimaryAds;
        var style = AdsContent.NativeSlot().Get<CustomNativeOverlay>().Style;
        network.CreateBanner("", AdSize.Banner, AdPosition.Top).Load();
        network.CreateBanner("", AdSize.Adaptive, AdPosition.Bottom).Load();
        network.CreateBanner("", AdSize.MediumRectangle, AdPosition.TopRight).Load();
        Native(NativeTemplateStyle.Medium, new Vector2(293, 373), new Vector2(40, 120));
        Native(NativeTemplateStyle.Small, new Vector2(620, 200), new Vector2(600, 360));

        // A failed load hands over a null ad and draws nothing. Both sizes share the slot's
        // colours and differ only in template.
        void Native(string template, Vector2 size, Vector2 corner) => network.LoadNative("", new NativeAdOptions(), (ad, _) =>
            ad?.Render(style with { TemplateId = template }, AdSize.OfPixels(size), AdPlacement.AtCorner(corner)));
    }
}
