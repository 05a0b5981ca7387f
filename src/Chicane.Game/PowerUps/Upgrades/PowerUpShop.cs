/*
 * Raises the power on show by one level, paid for either with coins and cards or with a watched
 * ad. Both routes ask PowerUpBio.CanUpgrade, then RaiseLevel, and share UnlockThePowerUp for the
 * save, the notice, the refilled panel and the sounds. The power is the one that the PowerUpBio on
 * the same node shows, so that panel must have shown one before either route is called.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Economy;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.PowerUps.Upgrades;

/// <summary>Raises the power that the <see cref="PowerUpBio"/> on its node shows.</summary>
public sealed class PowerUpShop : Component
{
    private PowerUpBio _PowerUpBio = null!;

    public static PowerUpShop? Instance { get; private set; }

    /// <summary>
    /// Read anew at each use, so it follows the panel; it throws while no power has been shown.
    /// </summary>
    private string CurrentTag => _PowerUpBio.CurrentPowerTag ?? throw new Exception("No Current Power Tag Set");

    /// <summary>Takes both coins and cards, or neither.</summary>
    public void TryUpgradeThisPowerUp()
    {
        if (!PowerUpBio.CanUpgrade(CurrentTag))
        {
            return;
        }

        // Read before the level rises, as NextPriceOf goes by the current level.
        var (coins, cards) = PowerUpBio.NextPriceOf(CurrentTag);
        if (SessionManager.Progress.PlayerTotalCoins < coins || SessionManager.Progress.PlayerTotalCards < cards)
        {
            PowerUpUI.Instance?.OpenNotEnoughCoinsPanel();
        }
        else if (RaiseLevel())
        {
            // Paying only after a successful raise means that a refused one costs nothing, and
            // paying before UnlockThePowerUp puts the payment ahead of its save.
            PlayerInventory.SubtractCardsFromPlayer(cards);
            PlayerInventory.SubtractCoinsFromPlayer(coins);
            UnlockThePowerUp();
        }
    }

    public void UpgradePowerWithRewardedAd()
    {
        if (PowerUpBio.CanUpgrade(CurrentTag) && RaiseLevel())
        {
            UnlockThePowerUp();
        }
    }

    protected override void OnCreate() => _PowerUpBio = Node.Get<PowerUpBio>();

    protected override void OnEnable() => Instance = this;

    // The menu's sounds outlive their scene, so the panel between two races has them too.
    private static void PlayPowerUpUpgradeSound(string tag)
    {
        var sounds = PlayTheAudioHome.Instance;
        Action? play = tag switch
        {
            nameof(RocketPower) => sounds.Play_Rocket,
            nameof(NosPower) => sounds.Play_NOS,
            nameof(ShieldPower) => sounds.Play_Shield,
            nameof(NosRocket) => sounds.Play_NOS_Rocket,
            _ => null,
        };
        sounds.PlayClaimed_UnlockedSound();
        // Powers without a sound of their own get just the shared one.
        play?.Invoke();
    }

    private bool RaiseLevel() => SessionManager.Progress.UpgradeThisPowerUp(CurrentTag, PowerUpBio.LevelOf(CurrentTag) + 1);

    private void UnlockThePowerUp()
    {
        SessionManager.Save(alsoToCloud: true);
        PowerUpUI.Instance?.PowerUpUpgradeSuccses();
        _PowerUpBio.ShowTheBioOfPowerUp(CurrentTag);
        PlayPowerUpUpgradeSound(CurrentTag);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
