using Chicane.Content.Sounds;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Stage;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Scenes.Home;

/// <summary>The home scene: the stage with the player's car and driver, and the way into a race.</summary>
public static class HomeScene
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneKeys.Home, Build);
        StageContent.Register(catalog);
    }

    private static Scene Build()
    {
        var stage = StageLooks.Build();
        var cars = new GarageCarsTransformRef { CarsParentT = stage.CarSpot };
        var drivers = new BioCharactersReference { CharacterParentT = stage.DriverSpot };
        var invoker = new SceneInvoker();
        var sounds = SceneSounds.Home();
        var race = Gui.PrimaryButton("Race", () => StartRace(invoker), Icons.Flag).OnKey(Key.Enter);
        return new Scene(SceneKeys.Home).With(
            stage.Root.With(cars, drivers, new MenuSpawnCarCharacter { CarReferences = cars, CharactersReferences = drivers }),
            StageLooks.Camera(),
            sounds,
            new Node("SceneInvoker").With(invoker),
            Gui.Screen("HomeScreen", 0, race.At(Anchor.BottomRight, -Gui.Margin, Gui.Margin)));
    }

    private static void StartRace(SceneInvoker invoker)
    {
        var journey = ScriptableObjectReferences.Instance.PlayerJourney;
        journey.ArcadeEnviornment = journey.GetTrackType().ToString();
        HighwayModesManager.CurrentMode = HighwayMode.None;
        invoker.LoadGameplay();
    }
}
