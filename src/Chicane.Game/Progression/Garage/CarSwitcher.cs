/*
 * Puts one car at a time on show in the garage and selects it once its model has arrived, if it is
 * owned or on trial. SpawnTheCar, NextCar and PreviousCar all end in ChangeTheDisplayingCar, which
 * fills in the name, bars, prices and buttons and then starts the model load. The load reports
 * back through CarSpawned to CarArrived, so the texts can be ahead of the model. DisplayingCarTag
 * is the shared state: ShopManager sells that car, and the ownership and trial checks here read
 * it.
 */
using System.Globalization;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Stage;

namespace Chicane.Game.Progression.Garage;

/// <summary>Browses the garage's cars. A car that the player may drive is selected as soon as it is on the turntable.</summary>
public sealed class CarSwitcher : Component
{
    /// <summary>
    /// The stage whose CarSpawned event CarArrived is hooked to; null while no load is awaited.
    /// </summary>
    private GarageCarsTransformRef? _awaited;

    public static CarSwitcher? Instance { get; private set; }

    /// <summary>The car with which the car tab next opens, in place of the selected one.</summary>
    public static string? specificCar { get; set; }

    public required GarageCarsTransformRef _GarageCarsTransformRef { get; init; }

    public required GarageBladeCarsTransformRef _GarageBladeCarsTransformRef { get; init; }

    /// <summary>Shows the driver beside the car.</summary>
    public required BioCharactersReference BioCharactersReference { get; init; }

    public required Label vehicleText { get; init; }

    public required SpecBars Bars { get; init; }

    public required IReadOnlyList<Label> CarPriceInCoinsText { get; init; }

    public required IReadOnlyList<Label> CarPriceInDiamondsText { get; init; }

    public required CarsPriceSliders carsPriceSliders { get; init; }

    public required Button BuyCarButton { get; init; }

    public required Button Watch_Ad_Free_Trail_Button { get; init; }

    public required GarageRaceButton RaceButton { get; init; }

    /// <summary>Raised when browsing takes the garage from another tab back to the cars.</summary>
    public CallbackList CharacterToCarSelection { get; init; } = [];

    /// <summary>Raised with the tag of each car that is put on show.</summary>
    public CallbackList<string> CarShown { get; init; } = [];

    public string DisplayingCarTag { get; private set; } = Defaults.DefaultCarTag;

    /// <summary>The model on the turntable; null while one is loading.</summary>
    public CarPhysicalStuff_References? CurrentlyActivcCarAttributes { get => field.IsAlive ? field : null; private set; }

    private static CarsDatabaseScriptable Cars => ScriptableObjectReferences.Instance.CarsDatabaseScriptable;

    private static bool IsOnCarTab => GarageUI.Instance._ActiveCustomizationPanel == GarageUI.ActiveMainPanelCustomization.CarP;

    private bool IsOwned => SessionManager.Progress.IsTheCarUnlocked(DisplayingCarTag);

    public void SpawnTheCar()
    {
        // A requested car counts once, and clearing it lets the next opening return to the
        // selected car. The index 0 goes unused, since the tag passed on is not null.
        var tag = string.IsNullOrEmpty(specificCar) ? SessionManager.Progress.PlayerSelectedCar : specificCar;
        specificCar = null;
        ChangeTheDisplayingCar(0, tag ?? Defaults.DefaultCarTag);
    }

    /// <summary>Shows a car by its tag or, when that is null, by its place in the garage's order.</summary>
    public void ChangeTheDisplayingCar(int index, string? tag)
    {
        // The tab changes first because ShowButtons touches the race button only on the car tab.
        // OpenCarSelectionPanel would not do here, as it calls SpawnTheCar and so puts the
        // selected car on show.
        if (!IsOnCarTab)
        {
            GarageUI.Instance.OpenCarPanelAsItIs();
            CharacterToCarSelection.Invoke();
        }

        DisplayingCarTag = tag ?? Cars._CarsDictionary.GetAt(index).Key;
        vehicleText.Text = Cars.GetCarDetails(DisplayingCarTag).DisplayName;
        Check_Spec(DisplayingCarTag);
        SetSliderDetails(DisplayingCarTag);
        ShowButtons();
        CarShown.Invoke(DisplayingCarTag);
        LoadModel();
    }

    public void NextCar() => Step(1);

    public void PreviousCar() => Step(-1);

    public void Check_Spec(string Tag) => Bars.Show(Tag);

    public void SetSliderDetails(string Tag)
    {
        var car = Cars.GetCarDetails(Tag);
        Write(CarPriceInCoinsText, car.PriceInCoins);
        Write(CarPriceInDiamondsText, car.PriceInStars);

        static void Write(IEnumerable<Label> labels, int price)
        {
            foreach (var label in labels)
            {
                label.Text = string.Create(CultureInfo.InvariantCulture, $"{price}x");
            }
        }
    }

    /// <summary>Frames a car that is shown in a rectangle of the UI. One that stands on the turntable is left as it is.</summary>
    public static void SetCarPositionInGarage(Node TheCar)
    {
        if (TheCar.Find<UiRect>() is not { } frame)
        {
            return;
        }

        var overhang = new Vector2(590, 310);
        frame.SetOffsets(-overhang, overhang);
        var view = TheCar.Children[0].Rect;
        view.AnchorMin = view.AnchorMax = new Vector2(0.346f, 0.4777778f);
        view.Position = new Vector2(-2, 1.600246f);
    }

    /// <summary>
    /// Accepts owned cars only. A trial car is selected by CarArrived or Car_For_Trail_Unlocked,
    /// which call Select directly.
    /// </summary>
    public void SelectTheCar()
    {
        if (!IsOwned)
        {
            Log.Info("Car isn't bought");
            return;
        }

        Select();
    }

    /// <summary>
    /// Throws from the start of a load until CarArrived has stored the model, so call it only once
    /// a car is on the turntable.
    /// </summary>
    public CarPhysicalStuff_References GetCurrentCarParameters() =>
        CurrentlyActivcCarAttributes ?? throw new InvalidOperationException("CurrentCar Not Set in Car Switcher");

    public void Car_For_Trail() => MenuAds.Manager?.ShowRewardedAdFor(RewardKeys.CarTrial);

    /// <summary>
    /// The grant must come before Select, whose ShowButtons reads it to hide the buy and ad buttons
    /// and unlock the race button.
    /// </summary>
    public void Car_For_Trail_Unlocked()
    {
        Prefs.SetFlag(Trials.CarTrialKey);
        Trials.Grant(DisplayingCarTag);
        Select();
    }

    public void Active_TrailCar_Button() => Watch_Ad_Free_Trail_Button.Node.Active = true;

    public void DeActive_TrailCar_Button() => Watch_Ad_Free_Trail_Button.Node.Active = false;

    public void SpawnCharacterWithCar()
    {
        var driver = SessionManager.Progress.PlayerSelectedCharacter;
        // Loads the driver only when another one, or none, is there, since GarageUI calls this
        // whenever it opens a car or paint tab.
        if (BioCharactersReference.CurrentlyInstantiatedCharacter?.Name != driver)
        {
            BioCharactersReference.TurnOnBioModel(driver, downloadRelatedDependencies: false, initialMenuLoad: false);
        }
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Drops the awaited load, so a model that arrives after the garage is left does not change the
    /// player's selection.
    /// </summary>
    protected override void OnDisable() => StopWaiting();

    protected override void OnDestroy()
    {
        specificCar = null;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Step(int by)
    {
        var cars = Cars._CarsDictionary;
        // Adding Count keeps the sum from going negative: with 5 cars, back from 0 gives (0 - 1 +
        // 5) % 5 = 4, and on from 4 gives 10 % 5 = 0.
        ChangeTheDisplayingCar((cars.IndexOf(DisplayingCarTag) + by + cars.Count) % cars.Count, null);
    }

    private void Select()
    {
        SessionManager.Progress.PlayerSelectedCar = DisplayingCarTag;
        ShowButtons();
    }

    private void ShowButtons()
    {
        // A trial unlocks the buttons but not the price box, which asks only about ownership: the
        // prices stay while the buy and ad buttons go.
        var isLocked = !IsOwned && !Trials.IsGranted(DisplayingCarTag);
        carsPriceSliders.OpenThisSlider(DisplayingCarTag);
        BuyCarButton.Node.Active = Watch_Ad_Free_Trail_Button.Node.Active = isLocked;
        if (IsOnCarTab)
        {
            RaceButton.Show(isLocked);
        }
    }

    private void LoadModel()
    {
        // Unhooks the load of a car that was browsed past. It must precede EnableCarLoadingEffect,
        // because it also hides that effect.
        StopWaiting();
        CurrentlyActivcCarAttributes = null;
        BuyCarButton.Interactable = Watch_Ad_Free_Trail_Button.Interactable = false;
        GarageUI.Instance.EnableCarLoadingEffect();
        var isCrush = HighwayModesManager.CurrentMode == HighwayMode.CrushEndlessMode;
        _awaited = isCrush ? _GarageBladeCarsTransformRef : _GarageCarsTransformRef;
        // Hooked before the car is requested, so that a model which is ready at once is not
        // missed.
        _awaited.CarSpawned += CarArrived;
        _awaited.ActivateTheCar(DisplayingCarTag, downloadRelatedDependencies: true, initialMenuLoad: false);
    }

    private void CarArrived(Node car)
    {
        StopWaiting();
        SetCarPositionInGarage(car);
        CurrentlyActivcCarAttributes = car.Get<CarPhysicalStuff_References>();
        BuyCarButton.Interactable = Watch_Ad_Free_Trail_Button.Interactable = true;
        // An owned car is selected only if the car tab is still open when its model arrives; a
        // trial car is selected on any tab.
        if ((IsOwned && IsOnCarTab) || Trials.IsGranted(DisplayingCarTag))
        {
            Select();
        }
    }

    private void StopWaiting()
    {
        _awaited?.CarSpawned -= CarArrived;
        _awaited = null;
        GarageUI.Instance.DisableCarLoadingEffect();
    }
}
