/*
 * Plays the game through scene changes and car downloads and checks what the loader shows, stops
 * and restores when they succeed, fail or are replaced. Tests that need a running home scene enter
 * through AtHome, which boots and waits before handing over the player. Go then starts a change to
 * a small scene named Target, while ScriptedDelivery makes chosen keys fail or arrive slowly.
 * LeaveFailurePanel closes the failing cases by going home and checking that time and sound run
 * again. Loader is one shared instance, so catalog entries and failures must be set before the
 * load that meets them.
 */
using Chicane.Engine.Audio;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Progression.Stage;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Quality;
using Chicane.Platform.Ads.Local;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Foundation.Loading;

public class SceneLoaderTests
{
    private static SceneLoader Loader => SceneLoader.Instance;

    [Fact]
    public void AChangeHoldsThePictureStopsTimeAndEndsWhenTheSceneSaysSo() => AtHome(player =>
    {
        var faded = 0;
        // Taken while the home scene still owns the car; after the change the same handle must be
        // invalid, which shows that the asset was let go.
        var homeCar = AddressableAssetLoader.AssetsInMemory["GarageCars/newcar1"];
        Loader.LoadingScreenFaded += () => faded++;
        Go(() => { });
        // While the change runs, a control can be reached only if it sits inside an AdOverlay, so
        // nothing of the scene being left can be clicked.
        Assert.All(Ui.ReachableControls(), each => Assert.NotNull(each.Control.Node.FindInParents<AdOverlay>()));

        player.Until("the target is open", () => Scene.Current.Name == "Target");
        // Target is already open here, yet two more seconds change nothing: the loading state
        // lasts until ResourceHasBeenLoaded is called.
        player.Wait(2);
        Assert.False(homeCar.IsValid);
        Assert.Equal((0, true, false, 0), (Clock.Scale, Loader.isloading, Mixer.Paused, faded));
        Assert.True(player.Sees("Loading..."));

        Loader.ResourceHasBeenLoaded();
        player.Wait(0.4f);
        Assert.Equal((1, false, 1), (Clock.Scale, Loader.isloading, faded));

        // Must be stored before LoadHomeScene, because with the value 3 the trip home shows
        // CrushSceneSprite.
        Prefs.SetInt("CheckToHome", 3);
        Scene.Find<SceneInvoker>()!.LoadHomeScene();
        player.Wait(0.3f);
        Assert.Same(Loader.CrushSceneSprite, Loader.SceneLoadingImage.Get<Image>().Sprite);
        player.UntilHome();
    });

    [Fact]
    public void AFailedRaceDownloadShowsThePanelWhoseButtonLeadsHome() => AtHome(player =>
    {
        // The key has to be in the catalog, so that the load fails in delivery and not because the
        // scene is unknown.
        if (!AssetStore.Catalog.Contains(SceneKeys.Race))
        {
            AssetStore.Catalog.AddScene(SceneKeys.Race, () => new Scene(SceneKeys.Race));
        }

        ScriptedDelivery.Install().Failing.Add(SceneKeys.Race);
        Loader.LoadBeachScene(null);
        Assert.Equal(-10, PhysicsWorld.Gravity.Y);
        LeaveFailurePanel(player);
    });

    [Fact]
    public void ASubscriberThatBreaksASetUpIsLoggedAndShowsThePanel() => AtHome(player =>
    {
        var logged = player.ExpectException(() =>
        {
            // The callback runs when Target's node is enabled, so the car is requested from within
            // the opened scene and the throw happens in the load's subscriber.
            Go(() => SceneLoader.LoadContent("GarageCars/Jin", _ => throw new InvalidOperationException("broken")));
            player.UntilSees("Loading failed");
        });

        Assert.Equal("broken", logged.Message);
        Assert.False(AddressableAssetLoader.AssetsInMemory["GarageCars/Jin"].IsValid);
        LeaveFailurePanel(player);
    });

    [Fact]
    public void TheHomeSceneWaitsForASaveThatIsLate() => Fresh.Game(player =>
    {
        player.Boot();
        player.Until("the splash is open", () => Scene.Current.Name == SceneKeys.Splash);
        // Stopping the splash's routines leaves the session without its set-up, so home opens with
        // no save until SetupTheGame is called by hand below.
        Scene.Find<SetInitialGraphics>()!.StopRoutines();
        player.Until("the home scene is open", () => Scene.Current.Name == SceneKeys.Home);
        player.Wait(1);
        Assert.True(LoadingCanvasStartup.Instance.IsAlive);

        SessionManager.Instance.SetupTheGame();
        player.UntilHome();
        Assert.Null(LoadingCanvasStartup.Instance);
    });

    [Fact]
    public void ACarThatFailsIsReplacedByTheDefaultAndThatFailingShowsThePanel() => Fresh.Game(player =>
    {
        player.PrepareSave(save => save.PlayerSelectedCar = "Jin");
        player.Boot();
        var delivery = ScriptedDelivery.Install();
        // The chosen car and its replacement both fail, which leaves nothing to show but the
        // panel.
        delivery.Failing.UnionWith(["GarageCars/Jin", "GarageCars/newcar1"]);
        player.UntilSees("Loading failed");

        // Jin still fails on the second attempt, so the car that appears can only be the default.
        delivery.Failing.Remove("GarageCars/newcar1");
        LeaveFailurePanel(player);
        Assert.Equal("newcar1", Scene.Find<GarageCarsTransformRef>()!.CurrentlyInstantiatedCar!.Name);
    });

    [Fact]
    public void ANewCarRequestAbandonsOneThatIsStillDownloading() => Fresh.World(player =>
    {
        var (shown, status) = (new List<string>(), new Label());
        var stage = new Node().Spawn();
        var cars = stage.Add(new GarageCarsTransformRef { CarsParentT = stage, CarsDownloadStatusText = status });
        cars.CarSpawned += car => shown.Add(car.Name);
        // Ten frames' worth of bytes are missing, so the status reads 50.00% when five frames'
        // worth has come and the request is still open.
        ScriptedDelivery.Install().Missing["GarageCars/Jin"] = 10 * ScriptedDelivery.BytesPerFrame;

        cars.ActivateTheCar("Jin", true, false);
        player.Until("half has come", () => status.Text == "Downloading Resources 50.00%");
        cars.ActivateTheCar("newcar1", true, false);
        player.Wait(1);
        Assert.Equal(["newcar1"], shown);
    });

    private static void AtHome(Action<Player> test) => Fresh.Game(player =>
    {
        player.Boot();
        player.UntilHome();
        test(player);
    });

    private static void Go(Action opened)
    {
        AssetStore.Catalog.AddScene("Target", () => new Scene("Target").With(
            new Node().With(new SceneInvoker(), new EnableDisableListener { EnableCallback = opened })));
        // With finalLoad false the opened scene doesn't end the loading itself; the first test
        // relies on this to end it by hand.
        Loader.LoadSceneAsync("Target", null, true, null, finalLoad: false);
    }

    private static void LeaveFailurePanel(Player player)
    {
        player.UntilSees("Loading failed");
        player.Click("Home");
        player.UntilHome();
        Assert.False(player.Sees("Loading failed"));
        Assert.Equal((1, false), (Clock.Scale, Mixer.Paused));
    }
}
