/*
 * Runs a two-tap lesson in the menu: choose a power, then upgrade it. InitializeTutorial lights
 * the power's button, and from there each handler prepares the next: PowerTapped waits for the
 * panel's animation, PowerShown makes the upgrade affordable and lights its button, and
 * UpgradeTapped stores the flag and clears the screen. The handlers unsubscribe themselves as they
 * run, so a step is not repeated. The set-up steps go through Guard, which turns an exception into
 * giving the lesson up.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Upgrades;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>Leads the player to a power's card and then to its upgrade button. No failure leaves the menu shaded.</summary>
public sealed class PowerupUpgradeTutorial : Component
{
    private const float FlightSeconds = 1.5f;
    private const float SecondPartDelay = 0.15f;
    private const int SpareCoins = 80;
    private const int SpareCards = 2;

    public required string TagOfPowerToUpgrade { get; init; }
    public required Node TutorialCanvas { get; init; }
    public required Node FirstPartTuT { get; init; }
    public required Node SecondPartTuT { get; init; }
    public required Spotlight Spotlight { get; init; }
    public required Button PowerButton { get; init; }
    public required Button UpgradeButton { get; init; }

    /// <summary>Raised when the panel's animation of a newly chosen power has ended.</summary>
    public required CallbackList AnimationObject { get; init; }

    public required TutorialGuide TheTuT_Transform1 { get; init; }
    public required IReadOnlyList<Node> PointsTowardsPower { get; init; }

    public void InitializeTutorial() => Guard(() =>
    {
        MenuAds.HideBanners();
        // Ads may finish initialising after the call above, so the banners are hidden again at
        // that moment. OnDestroy removes the handler.
        AdsManager_AdmobMediation.AdsInitialized += HideBanners;
        ScreenDrag.isActive = false;
        TutorialCanvas.Active = FirstPartTuT.Active = true;
        Spotlight.Lift(PowerButton, punch: true);
        PowerButton.Clicked.Subscribe(PowerTapped);
        TheTuT_Transform1.FlyAlong(PointsTowardsPower, FlightSeconds);
    });

    /// <summary>Returns false if it had to give the walkthrough up.</summary>
    public bool MakeSurePlayerHasEnoughResources() => Guard(
        () =>
        {
            var save = SessionManager.Progress;
            // Without an upgrade to buy there is no price to read. The throw lands in the
            // surrounding Guard, so the method returns false and PowerShown does not go on to the
            // upgrade button.
            var (coins, cards) = PowerUpBio.CanUpgrade(TagOfPowerToUpgrade)
                ? PowerUpBio.NextPriceOf(TagOfPowerToUpgrade)
                : throw new InvalidOperationException("Can't find price in coins for provided upgrade level");
            // Being short of either one sets both, to the price plus the spare: at 100 coins and 5
            // cards, a player with 120 and 3 is left with 180 and 7.
            if (save.PlayerTotalCoins < coins || save.PlayerTotalCards < cards)
            {
                (save.PlayerTotalCoins, save.PlayerTotalCards) = (coins + SpareCoins, cards + SpareCards);
            }
        },
        "Failed chacking if player has enough resources to show power up tutorial in main menu");

    public void SetUpUpgradeButton() => Guard(() =>
    {
        Spotlight.Lift(UpgradeButton);
        UpgradeButton.Clicked.Subscribe(UpgradeTapped);
    });

    /// <summary>
    /// Storing the flag counts the lesson as done, so MainMenuTutorials does not start it again
    /// after a failure.
    /// </summary>
    public void HandlePowerTUTError()
    {
        TutorialCanvas.Active = false;
        Prefs.SetFlag(CustomPlayerPrefs.TutorialCompletedPowerUpgrade);
        SceneLoader.Instance.Reset();
    }

    protected override void OnDestroy() => AdsManager_AdmobMediation.AdsInitialized -= HideBanners;

    private static void HideBanners() => MenuAds.HideBanners();

    private void PowerTapped()
    {
        PowerButton.Clicked.Unsubscribe(PowerTapped);
        Spotlight.PutBack();

        // Not before the tap: the panel also plays its animation when it opens.
        AnimationObject.Subscribe(PowerShown);
        After(SecondPartDelay, () => (FirstPartTuT.Active, SecondPartTuT.Active) = (false, true));
    }

    private void PowerShown()
    {
        // The list is raised for later choices of a power too, and those must not top up the
        // balance or subscribe UpgradeTapped again.
        AnimationObject.Unsubscribe(PowerShown);
        if (MakeSurePlayerHasEnoughResources())
        {
            SetUpUpgradeButton();
        }
    }

    private void UpgradeTapped()
    {
        UpgradeButton.Clicked.Unsubscribe(UpgradeTapped);
        SessionManager.Progress.PlayerPrefsWrapperNew.SetInt(CustomPlayerPrefs.TutorialCompletedPowerUpgrade, 1);
        Spotlight.PutBack();
        ScreenDrag.isActive = true;
        TutorialCanvas.Active = Enabled = false;
    }

    /// <summary>
    /// Covers only what the step runs at once: a click handler subscribed inside it is called
    /// later, outside this try.
    /// </summary>
    private bool Guard(Action step, string failure = "The power up tutorial failed")
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"{failure} {exception}");
            HandlePowerTUTError();
            return false;
        }
    }
}
