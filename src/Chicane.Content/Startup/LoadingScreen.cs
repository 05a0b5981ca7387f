/*
 * Builds the node that carries the SceneLoader and the screens it switches on and off. The
 * picture, text, fade and failure panel are made first, all inactive, and given to the loader,
 * which shares these very nodes with the tree that Build returns. Events are connected last, once
 * both the loader and the button exist.
 */
using Chicane.Content.Scenes.Highway;
using Chicane.Content.Scenes.Race;
using Chicane.Game.Foundation.Loading;

namespace Chicane.Content.Startup;

/// <summary>The scene loader with what it shows: the mode's picture, the fade and the failure panel.</summary>
public static class LoadingScreen
{
    /// <summary>Above every screen of the game, and below the ads.</summary>
    public const int Order = 900;

    /// <summary>
    /// Comes to 950, which also puts the panel above the startup cover and its progress bar, at 910
    /// and 911.
    /// </summary>
    private const int FailureOrder = Order + 50;

    public static Node Build()
    {
        var picture = new Node("Picture").With(new Image { Sprite = ModePosters.Arcade, Fit = ImageFit.Cover }).With(
            new Node("Shade").With(new Image { Color = Palette.Ink, Sprite = BottomShade })
                .Between(Vector2.Zero, new Vector2(1, 0.3f)),
            Gui.Logo(440).At(Anchor.TopRight, -56, -48));
        var text = Gui.Row(28, Gui.Heading("Loading...", 76), Gui.Icon(Icons.SteeringWheel, 120).Rocking(40, 0.9f))
            .At(Anchor.BottomRight, -64, 48);
        var failure = Gui.Screen("DownloadingFailedPanel", FailureOrder, Gui.Dialog(
            "Loading failed",
            Gui.Icon(Icons.Warning, 180),
            Gui.Body("Something went wrong on the way."),
            Gui.PrimaryButton("Home", icon: Icons.Home).OnKey(Key.Enter, Key.Escape).Out(out Button home)));

        // The picture starts out with the arcade poster; the loader holds one sprite for each of
        // the three modes to choose from.
        var loader = new SceneLoader
        {
            ArcadeSceneSprite = ModePosters.Arcade,
            EndlessSceneSprite = ModePosters.Endless,
            CrushSceneSprite = ModePosters.Crush,
            SceneLoadingImage = picture.Inactive(),
            LoadingText = text.Inactive(),
            LoadingImageToFade = Gui.Dimmer(1).Named("Fade").Inactive(),
            DownloadingFailedPanel = failure.Inactive(),
        };
        home.Clicked.Add(loader.LoadHomeSceneAfterDownloadingFailed);
        // Both handlers are called whenever the loader raises Heading, in this order, so each has
        // to cope with destinations that are not its own.
        loader.Heading += HighwayRoad.GetReadyFor;
        loader.Heading += RaceScene.GetReadyFor;
        return new Node("SceneLoader")
            .With(loader)
            .With(Gui.Screen("LoadingScreen", Order, picture, text, loader.LoadingImageToFade), failure);
    }

    /// <summary>
    /// Drawn in white so that the image's Color decides the tint. It goes from clear at the top to
    /// 0.8 opaque at the bottom, which keeps the loading text readable over a bright picture.
    /// </summary>
    private static Sprite BottomShade { get; } = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 64" width="16" height="64">
          <linearGradient id="g" x2="0" y2="1">
            <stop stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity="0.8"/>
          </linearGradient>
          <rect width="16" height="64" fill="url(#g)"/>
        </svg>
        """, soft: true);
}
