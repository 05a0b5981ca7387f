using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Game.Progression.Garage;

/// <summary>The garage: its car, paint and driver tabs, the answers to a purchase, and the way on to the game.</summary>
public sealed class GarageUI : UIBase
{
    private const int BackPressesForAd = 3;

    public enum ActiveMainPanelCustomization
    {
        CarP,
        ColorP,
        CharacterP,
    }

    public static GarageUI Instance { get; private set; } = null!;

    public ActiveMainPanelCustomization _ActiveCustomizationPanel { get; private set; }

    public required CarSwitcher _CarSwitcher { get; init; }

    /// <summary>The garage's root, which the ring of panels shows again.</summary>
    public required Node _garageFolder { get; init; }

    public required Label TopTitle { get; init; }

    public required Button CarPaneSelectionButton { get; init; }

    public required Node RaceButtonObj { get; init; }

    /// <summary>The car's name, and the arrows that browse the cars.</summary>
    public required Node CarSelectionPanel { get; init; }

    /// <summary>The car's bars, prices and buttons.</summary>
    public required Node CarSpecificationPanel { get; init; }

    public required Node PaintPanel { get; init; }

    public required Node PaintisLockedPanel { get; init; }

    public required Node CharacterPannel { get; init; }

    /// <summary>Holds the two car stages.</summary>
    public required Node CarModels { get; init; }

    public required Node simpleCarsTransformRef { get; init; }

    public required Node BladeCarsTransformRef { get; init; }

    public required Node GarageCharacters { get; init; }

    public required Node GarageCharactersNearCar { get; init; }

    public required Node CarLoadingEffect { get; init; }

    public required Node Confirm_Panel { get; init; }

    /// <summary>Starts the game when it is shown.</summary>
    public required Node LoadScene { get; init; }

    /// <summary>Offered before an arcade race while a power can still be raised.</summary>
    public Node? PowerUpsPanel { get; set; }

    public CarBuyTutorial? carBuyTutorialRef { get; set; }

    public void Buy() => Confirm_Panel.Active = true;

    public void Buy_Close() => (Confirm_Panel.Active, RaceButtonObj.Active) = (false, true);

    public void Buy_Cancel()
    {
        Confirm_Panel.Active = false;
        NotEnoughCoinsPanel?.Active = false;
    }

    public void ClosePaintUnlockFirstPanel() => PaintisLockedPanel.Active = false;

    public void EnableCarLoadingEffect() => CarLoadingEffect.Active = true;

    public void DisableCarLoadingEffect() => CarLoadingEffect.Active = false;

    public void OpenCarSelectionPanel()
    {
        OpenCarPanelAsItIs();
        _CarSwitcher.SpawnTheCar();
    }

    public void OpenCharacterSelectionPanel()
    {
        Prefs.SetFlag("FirstTimeCharacterTap");
        Open(ActiveMainPanelCustomization.CharacterP, CharacterPannel);
    }

    public void OpenPaintSelectionPanel() => OpenPaint(PaintPanel);

    public void OpenLockedPaintSelectionPanel() => OpenPaint(PaintisLockedPanel);

    /// <summary>What the title says over the car, paint and driver tabs.</summary>
    public static IReadOnlyList<string> TopTitles { get; } = ["Car Selection", "Color Selection", "Character Selection"];

    public void SetTopCustomizationText() => TopTitle.Text = _ActiveCustomizationPanel switch
    {
        ActiveMainPanelCustomization.CarP => TopTitles[0],
        ActiveMainPanelCustomization.ColorP => TopTitles[1],
        _ => TopTitles[2],
    };

    public void GoBack() => GoToDefaultGarageScreen();

    public void GoToDefaultGarageScreen()
    {
        SessionManager.Save();
        ScreenDrag.isActive = true;
        _garageFolder.Active = false;
    }

    public override void OpenNotEnoughCoinsPanel()
    {
        OpenThePanel(NotEnoughCoinsPanel!);
        CloseThisPanel(Confirm_Panel, withAnimation: false);
    }

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(PurchaseSuccessfullPanel);
    }

    /// <summary>Counts the press. Only the other menus reset the count, so from the third on each asks for an ad.</summary>
    public void GarageBackButton()
    {
        if (++GameConstants.MainMenuBackButtonCounter >= BackPressesForAd)
        {
            MenuAds.Manager?.ShowInterstitialWithoutUTM();
        }
    }

    /// <summary>The race button.</summary>
    public void PowerUP()
    {
        var most = ScriptableObjectReferences.Instance.PowerUpsDatabase.MaxPowerUpgradeLevel;
        var offersPowers = PowerUpsPanel is not null
            && HighwayModesManager.CurrentMode == HighwayMode.None
            && Defaults.DefaultPowerUpTag.Any(power => SessionManager.Progress.GetTheUpgradeLevelOfPower(power) < most);

        // This is the garage's other exit, and what was chosen here must outlast a race that is never finished.
        SessionManager.Save();
        PowerUpsPanel?.Active = offersPowers;
        LoadScene.Active = !offersPowers;
    }

    /// <summary>Opens the car tab without going back to the selected car.</summary>
    internal void OpenCarPanelAsItIs() => Open(ActiveMainPanelCustomization.CarP, CarSpecificationPanel);

    protected override void OnCreate()
    {
        if (!Instance.IsAlive)
        {
            Instance = this;
        }
    }

    protected override void OnEnable()
    {
        BladeCarsTransformRef.Active = HighwayModesManager.CurrentMode == HighwayMode.CrushEndlessMode;
        simpleCarsTransformRef.Active = !BladeCarsTransformRef.Active;
        CarPaneSelectionButton.Clicked.Invoke();
        if (CarBuyTutorial.shouldShowCarUpgradeTutorial)
        {
            // It lifts a button out of the garage, which must first have finished activating.
            After(0, () => carBuyTutorialRef?.Initialize());
        }
    }

    // The notice's timer ends here, and the driver tab must begin afresh the next time.
    protected override void OnDisable()
    {
        Buy_Cancel();
        PurchaseSuccessfullPanel?.Active = false;
        CharacterPannel.Active = PaintPanel.Active = false;
    }

    private void OpenPaint(Node panel)
    {
        Prefs.SetFlag("FirstTimePaintTap");
        Open(ActiveMainPanelCustomization.ColorP, panel);
    }

    private void Open(ActiveMainPanelCustomization tab, Node panel)
    {
        ScreenDrag.isActive = false;
        _ActiveCustomizationPanel = tab;
        SetTopCustomizationText();
        var showsCar = tab != ActiveMainPanelCustomization.CharacterP;
        CarModels.Active = CarSelectionPanel.Active = GarageCharactersNearCar.Active = showsCar;
        GarageCharacters.Active = !showsCar;
        if (!panel.Active || tab != ActiveMainPanelCustomization.ColorP)
        {
            RaceButtonObj.Active = tab != ActiveMainPanelCustomization.ColorP;
        }

        foreach (var each in (Node[])[CarSpecificationPanel, PaintPanel, PaintisLockedPanel, CharacterPannel])
        {
            each.Active = each == panel;
        }

        if (showsCar)
        {
            _CarSwitcher.SpawnCharacterWithCar();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
