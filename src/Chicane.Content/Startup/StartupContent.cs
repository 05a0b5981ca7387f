/*
 * Registers the startup scenes and the two shared objects, then builds them on demand. The first
 * scene shows the cover and runs PreSplash; the splash scene starts the session and services
 * behind a progress bar. The catalog receives functions, not finished scenes, so nothing is built
 * during Register. The screens depend on their order numbers: the blank at 899, the loading screen
 * at 900, the cover at 910 and the progress at 911.
 */
using Chicane.Content.Services;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Quality;

namespace Chicane.Content.Startup;

/// <summary>The scenes and objects that take the game from its first frame to the home scene.</summary>
public static class StartupContent
{
    private const int CoverOrder = LoadingScreen.Order + 10;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(GameContent.FirstScene, First);
        catalog.Add(PreSplash.DataBasesKey, Databases.Build);
        catalog.Add(PreSplash.SceneLoaderKey, LoadingScreen.Build);
        catalog.AddScene(SceneKeys.Splash, Splash);
        // A plain dimmer just beneath the loading screen, so that while this scene is current
        // nothing but a blank lies behind it.
        catalog.AddScene(SceneKeys.Loading, () => new Scene(SceneKeys.Loading).With(
            Gui.Screen("Blank", LoadingScreen.Order - 1, Gui.Dimmer(1))));
    }

    internal static Node Cover() => Gui.Screen(
        "StartupCover",
        CoverOrder,
        Gui.Backdrop(),
        Gui.Rays(1700, Palette.Secondary.WithAlpha(0.4f)).CenteredAt(Anchor.Center, y: 110),
        Gui.Logo(1240).CenteredAt(Anchor.Center, y: 110).PopsIn());

    /// <summary>The bar creeps on while the services start; the home scene's load, drawn over that, completes it.</summary>
    internal static Node Progress(out Image loaded)
    {
        // Two fills share one bar: waited is moved by the clip below, while loaded starts empty
        // and is left to the caller through the out parameter.
        var bar = Gui.Bar(out var waited, Palette.Primary, amount: 0, width: 900, height: 56)
            .With(Gui.Surface(Skin.Gloss, Palette.Primary, Gui.Slant).Fill(6, 6, 6, 8).Out(out loaded));
        loaded.FillAmount = 0;
        // The fill reaches half after 1 s, 0.85 after 2.6 s and 0.95 after 8 s. It slows down and
        // stops short of full, so the bar does not claim to be done before the load is.
        var creep = new Clip("Creep", 8)
            .Value(amount => waited.FillAmount = amount, (0, 0.03f), (1, 0.5f), (2.6f, 0.85f), (8, 0.95f));
        var caption = Gui.Row(20, Gui.Heading("Loading...", 56), Gui.Icon(Icons.SteeringWheel, 84).Rocking(40, 0.9f));
        return Gui.Screen("Progress", CoverOrder + 1, Gui.Column(16, bar, caption).At(Anchor.Center, y: -300))
            .With(new Animator(creep) { RealTime = true });
    }

    private static Scene First() => new Scene(GameContent.FirstScene).With(
        new Node("PreSplash").With(new PreSplash()),
        Cover().With(new LoadingCanvasStartup()));

    private static Scene Splash()
    {
        var session = new SessionManager();
        var invoker = new SceneInvoker();
        // Has to come before the splash script, which needs the loaded image to fill.
        var progress = Progress(out var loaded);
        var splash = new SplashScript { sceneInvoker = invoker, loadingImage = loaded };
        // The script, the session and the invoker are each shared by reference between components,
        // and the services get the script's SaveInitialized to call back, so one instance of each
        // must serve the whole scene.
        return new Scene(SceneKeys.Splash).With(
            new Node("Session").With(session, new SetInitialGraphics { SessionManager = session }),
            new Node("UIAnimations").With(new UIAnimations()),
            new Node("Splash").With(invoker, splash),
            progress).With(ServicesContent.Build(splash.SaveInitialized));
    }
}
