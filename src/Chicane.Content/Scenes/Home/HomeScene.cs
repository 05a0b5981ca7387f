/*
 * Registers the home scene and its content with the asset catalog, and gives the catalog Build to
 * assemble the scene with. Build makes the set first, hands it to the menu and then lets the
 * screens join that menu, which ends up in the scene beside the set.
 */
using Chicane.Content.Roads;
using Chicane.Content.Screens;
using Chicane.Content.Screens.Garage;
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Powers;
using Chicane.Content.Screens.Rewards;
using Chicane.Content.Screens.Tutorials;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Progression.Stage;

namespace Chicane.Content.Scenes.Home;

/// <summary>The home scene: the menus, and the stages that they stand in front of.</summary>
public static class HomeScene
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneKeys.Home, Build);
        StageContent.Register(catalog);
        UpgradePrompt.Register(catalog);
    }

    private static Scene Build()
    {
        // Every way off the highway leads here.
        RoadLooks.LeaveTheRoad();
        var paddock = StageLooks.Build();
        var menu = new HomeMenu(paddock);
        // The selection gets the same paddock as the menu, so the chosen car and driver stand on
        // the set that is put in the scene below.
        menu.Ring.Home.Root.With(SelectedCarAndDriver(paddock));
        var garage = new GarageScreen(menu);
        // One bar serves the daily reward, the spin screen and the menu's root, so it has to exist
        // before the first of them is built.
        var currency = CurrencyBar.Build();
        var daily = new DailyRewardScreen(menu, currency);
        SpinScreen.AddTo(menu, currency);
        ShopScreen.AddTo(menu);
        menu.Ring.PowerUps.Screen.With(new PowerUpgradePanel(upgradesOnEnter: true).Root);
        AwardsScreen.AddTo(menu);
        LevelUpScreen.AddTo(menu);
        menu.Controls.With(AwardsScreen.LevelBar().At(Anchor.TopLeft, Gui.Margin, -24));
        menu.Root.With(currency, garage.Set, daily.Root);
        // The walkthroughs take the garage and the daily reward as well as the menu, so they can
        // only follow them.
        MenuWalkthroughs.AddTo(menu, garage, daily);

        menu.Tasks.CheckForLevelUP.Add(menu.HomeUI.TurnOnWhatsNewMenu);
        menu.Tasks.CheckForLevelUP.Add(menu.HomeUI.JumpToGarageIfRequired);
        return new Scene(SceneKeys.Home).With(SceneSounds.Home(), paddock.Root, menu.Root, PauseCover.Over(menu.Root));
    }

    /// <summary>Lives on the home panel, so that each return from the garage brings what was chosen there.</summary>
    private static Node SelectedCarAndDriver(StageModel stage)
    {
        // The spawner is given these same two objects, whose parents are the set's spots; other
        // instances there would part it from the podium.
        var cars = new GarageCarsTransformRef { CarsParentT = stage.CarSpot };
        var drivers = new BioCharactersReference { CharacterParentT = stage.DriverSpot };
        return new Node("Selection")
            .With(cars, drivers, new MenuSpawnCarCharacter { CarReferences = cars, CharactersReferences = drivers });
    }
}
