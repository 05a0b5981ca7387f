using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Upgrades;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>Decides whether the first power upgrade is to be taught now.</summary>
public sealed class MainMenuTutorials : Component
{
    private const int RacesBeforeUpgrade = 4;

    public required PowerupUpgradeTutorial powerupgradetutorial { get; init; }

    public bool tutorialdisplayed { get; private set; }

    public string TagOfPowerToUpgrade => powerupgradetutorial.TagOfPowerToUpgrade;

    public void CheckForPowerUpgradeTutorial()
    {
        // The level is asked before the price: a fully upgraded power has none.
        var save = SessionManager.Progress;
        if (tutorialdisplayed
            || Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedPowerUpgrade)
            || save.RacesCompletedNotWrtposition < RacesBeforeUpgrade
            || PowerUpBio.LevelOf(TagOfPowerToUpgrade) != 0)
        {
            return;
        }

        var (coins, cards) = PowerUpBio.NextPriceOf(TagOfPowerToUpgrade);
        if (save.PlayerTotalCoins >= coins && save.PlayerTotalCards >= cards)
        {
            tutorialdisplayed = true;
            powerupgradetutorial.InitializeTutorial();
        }
    }
}
