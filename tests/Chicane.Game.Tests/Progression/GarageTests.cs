/*
 * Drives the garage by clicks, keys and drags, and checks the car on show, prices, trials, paint
 * and turntable against the save and the databases. Most tests enter through OpenGarage, which
 * applies save changes before booting; the Crush test takes its own route. The car on display and
 * the selected car in the save are separate, and several tests rely on that difference.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Progression.Paint;
using Chicane.Game.Race.Setup;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;

namespace Chicane.Game.Tests.Progression;

public class GarageTests
{
    private static CarSwitcher Switcher => CarSwitcher.Instance!;

    /// <summary>
    /// Browsing only changes the display: after leaving and reopening the garage newcar1 is back,
    /// as nothing was bought or selected. Both tabs run the same steps because bars and prices must
    /// not depend on the tab.
    /// </summary>
    [Theory]
    [InlineData("Paint")]
    [InlineData("Drivers")]
    public void NameBarsAndPricesBelongToTheCarOnShow(string tab) => Fresh.Game(player =>
    {
        OpenGarage(player);
        player.Click(tab);
        Switcher.NextCar();
        player.Wait(0.5f);
        AssertShown(player, "newcar2");
        Assert.True(player.Sees("1200x") && player.Sees("Car Selection"));

        player.GetToHomePanel();
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
        AssertShown(player, "newcar1");
    });

    [Fact]
    public void TheCrushGarageOpensOnceOnARequestedCarWithItsBlade() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.PreparePrefs((ModeSelectionUI.CrushUnlockedKey, 1));
        player.Boot();
        player.ChooseMode("Crush");
        // Set before the garage opens, which uses the request up: it is null again afterwards, and
        // the saved selection stays newcar1.
        CarSwitcher.specificCar = "newcar9";
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);

        AssertShown(player, "newcar9");
        Assert.Same(Switcher._GarageBladeCarsTransformRef.CurrentlyInstantiatedCar, Switcher.GetCurrentCarParameters().Node);
        Assert.Null(CarSwitcher.specificCar);
        Assert.Equal("newcar1", SessionManager.Progress.PlayerSelectedCar);
    });

    /// <summary>
    /// The price of newcar2 is 1200 coins and 5 diamonds, the latter held in PlayerTotalStars.
    /// Being one short of either leaves both balances untouched; the exact sum leaves zero of both.
    /// </summary>
    [Theory]
    [InlineData(1200, 5, true)]
    [InlineData(1199, 5, false)]
    [InlineData(1200, 4, false)]
    public void ACarNeedsBothOfItsPrices(int coins, int diamonds, bool isSold) => Fresh.Game(player =>
    {
        OpenGarage(player, save => (save.PlayerTotalCoins, save.PlayerTotalStars) = (coins, diamonds));
        player.Click("Next car");
        player.Click("Buy");
        player.Click("Confirm");

        var save = SessionManager.Progress;
        Assert.Equal(isSold, save.IsTheCarUnlocked("newcar2"));
        Assert.Equal(isSold ? (0, 0) : (coins, diamonds), (save.PlayerTotalCoins, save.PlayerTotalStars));
    });

    [Fact]
    public void ADriverOnTrialIsSelectedAndOfferedNoMore() => Fresh.Game(player =>
    {
        OpenGarage(player);
        player.Click("Drivers");
        player.Click("Previous driver");
        // Race stays blocked for this driver until the trial, asked for with the T key, has been
        // granted by sitting through the ad.
        Assert.False(player.CanClick("Race"));
        Assert.StartsWith("Just back from orbit", PlayerBio.instance!.Bio.ShownText);
        player.Tap(Key.T);
        player.SitThroughAd();
        player.UntilCanClick("Race");

        Assert.Equal("Nova", SessionManager.Progress.PlayerSelectedCharacter);
        Assert.True(Prefs.GetFlag("NovaTrial"));
        Assert.False(player.CanClick("Buy") || player.CanClick("Try once"));
    });

    [Fact]
    public void TheTurntableFollowsADragAndThenTurnsByItselfAgain() => Fresh.Game(player =>
    {
        OpenGarage(player);
        var disc = Scene.Find<RotateDiscAround>()!;
        var before = disc.Node.LocalEuler.Y;
        player.Drag(new Vector2(400, 400), new Vector2(600, 400));
        player.Wait(3);
        // A 200 pixel drag to the right turns the disc 60 to 100 degrees in the negative
        // direction. DeltaAngle keeps the difference right when the angle wraps.
        Assert.InRange(Num.DeltaAngle(before, disc.Node.LocalEuler.Y), -100, -60);

        // Gives the disc time to return to its own turning; over the next second the angle gained
        // equals its speed in degrees per second.
        player.Wait(1.5f);
        before = disc.Node.LocalEuler.Y;
        player.Wait(1);
        Assert.Equal(disc.MannualRotateSpeed, Num.DeltaAngle(before, disc.Node.LocalEuler.Y), 0.1f);
    });

    [Fact]
    public void ATrackOfTheShopIsRacedInTheSavedPaintAndEndsATrial() => Fresh.Game(player =>
    {
        var paint = Color.Hex(0x00E5FF);
        OpenGarage(player, save =>
        {
            save.UnlockTheTrack("Snow");
            // Paint is stored per car, so it goes on the entry of newcar2, the car tried below,
            // not on the selected one.
            save.TagToCarInfo_Dictionary["newcar2"].CurrentColor = paint;
        });
        player.Click("Next car");
        player.Click("Try once");
        player.SitThroughAd();
        player.UntilCanClick("Race");
        player.GetToHomePanel();
        player.OpenPanel("Shop", MenuDragPanelSwitcher.Shop);
        player.Click("Snow");
        // Either condition will do, because a quick load may be over before isloading is looked
        // at.
        player.Dismiss("the race loads", () => SceneLoader.Instance.isloading || Scene.Current.Name == SceneKeys.Race);
        player.UntilInScene(SceneKeys.Race);

        var car = PlayerCarSpawner.ThePlayer!;
        Assert.Equal(("Snow", "newcar2"), (ArcadeLevels.Chosen.Environment, car.Get<CarPhysicalStuff_References>().MyTag));
        Assert.Contains(car.AllInChildren<Model>(), model => model.Paint == paint);
        // The tried car is raced without becoming the saved selection, and its trial is over by
        // now.
        Assert.Equal(("newcar1", false), (SessionManager.Progress.PlayerSelectedCar, Trials.IsGranted("newcar2")));
    });

    [Fact]
    public void PaintBoughtByKeysAloneIsOnTheHighwayCarAfterARestart() => Fresh.Game(
        player =>
        {
            OpenGarage(player);
            player.Tap(Key.Digit2);
            player.Wait(0.5f);
            var paint = Scene.Find<PaintTheCar>()!;
            // Q steps through the colours until one of the third category is current. The limit of
            // 30 taps keeps the test from looping forever if none comes.
            for (var taps = 0; taps < 30 && paint.CurrentColorSetWithShader?.colorCategory != ColorCategory.Third; taps++)
            {
                player.Tap(Key.Q);
            }

            player.Tap(Key.Enter);
            player.UntilSees("Purchase successful");
        },
        player =>
        {
            player.Boot();
            player.PlayHighway();

            // Entering the third category with Q lands on its last colour, hence count minus one.
            // Colour and material must both match.
            var colors = ScriptableObjectReferences.Instance.GarageColorsDataBase;
            var bought = colors.GetThirdCategoryColorDetails(colors.GetThirdColorDictionaryCount() - 1);
            Assert.Contains(
                Scene.Find<PlayerMovement>()!.Node.AllInChildren<Model>(),
                model => model.Paint == bought.TheColor && model.Material == bought.TheMaterial);
        });

    /// <summary>
    /// Colours are matched with a tolerance: a red channel off by 0.000003 still marks the swatch,
    /// one off by 0.01 does not.
    /// </summary>
    [Theory]
    [InlineData(3e-6f, true)]
    [InlineData(0.01f, false)]
    public void TheSwatchOfTheCarsColourIsMarkedThoughTheSaveRoundedIt(float off, bool isMarked) => Fresh.Game(player =>
    {
        OpenGarage(player);
        var swatch = ScriptableObjectReferences.Instance.GarageColorsDataBase.GetColorDetails(1, ColorCategory.Second);
        var car = SessionManager.Progress.TagToCarInfo_Dictionary[Switcher.DisplayingCarTag];
        (car.CurrentColor, car.selectedcolorcategory) = (swatch.TheColor with { R = swatch.TheColor.R - off }, 1);
        player.Tap(Key.Digit2);
        player.Wait(0.5f);

        var mark = Scene.Find<PaintTheCar>()!.ColorCategoriesT[1].Children[1].FindChild(PaintTheCar.HighlightName)!;
        Assert.Equal(isMarked, mark.Active);
    });

    private static void OpenGarage(Player player, Action<SaveFileMain>? change = null)
    {
        player.PrepareVeteran(change);
        player.Boot();
        player.GetToHomePanel();
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
    }

    private static void AssertShown(Player player, string tag)
    {
        var car = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(tag);
        Assert.Equal(tag, Switcher.GetCurrentCarParameters().MyTag);
        Assert.True(player.Sees(car.DisplayName));
        // A top speed of 7 fills the bar to 0.7.
        Assert.Equal(car.CarPerformanceGarage.CarTopSpeed / 10, Switcher.Bars.Speed_UI.FillAmount);
        Assert.All(Switcher.CarPriceInCoinsText, label => Assert.Equal($"{car.PriceInCoins}x", label.Text));
    }
}
