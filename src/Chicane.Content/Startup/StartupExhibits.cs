/*
 * Offers the startup screens as exhibits without running a real load. Each exhibit holds a
 * function, so its screen is built only when that is called.
 */
using Chicane.Game.Foundation.Loading;

namespace Chicane.Content.Startup;

/// <summary>The splash, the loading screen of each mode and the failure panel.</summary>
internal sealed class StartupExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new ScreenExhibit("Startup/Splash", () =>
        {
            // Both are needed for the full picture, since the progress screen has no backdrop of
            // its own.
            StartupContent.Cover().Spawn();
            StartupContent.Progress(out _).Spawn();
        });
        yield return new ScreenExhibit("Startup/Arcade", () => Loading(ModePosters.Arcade));
        yield return new ScreenExhibit("Startup/Endless", () => Loading(ModePosters.Endless));
        yield return new ScreenExhibit("Startup/Crush", () => Loading(ModePosters.Crush));
        yield return new ScreenExhibit("Startup/Failure", () => Loading(ModePosters.Arcade).DownloadingHasFailedAddressable());
    }

    private static SceneLoader Loading(Sprite picture)
    {
        // Build leaves the picture and text inactive for the loader to show. No load is started
        // here, so they are switched on by hand.
        var loader = LoadingScreen.Build().Spawn().Get<SceneLoader>();
        loader.SceneLoadingImage.Get<Image>().Sprite = picture;
        loader.SceneLoadingImage.Active = loader.LoadingText.Active = true;
        return loader;
    }
}
