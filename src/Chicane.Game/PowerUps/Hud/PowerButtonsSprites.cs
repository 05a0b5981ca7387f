using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Slots;
using Chicane.Platform;

namespace Chicane.Game.PowerUps.Hud;

/// <summary>
/// Shows the player's slots as buttons, and fires them. The lists have an entry for each slot. Its node must stay active from
/// the scene's start: once disabled, it follows the slots no more.
/// </summary>
public sealed class PowerButtonsSprites : Component
{
    private PowerUpManagerPlayer? _PlayerPowerManager;

    /// <summary>A new player's first power fills even while the guide holds the game still.</summary>
    private bool isTutorialPower;

    /// <summary>Shown when the power is ready.</summary>
    public required IReadOnlyList<Node> RingImage { get; init; }

    public required IReadOnlyList<Image> FillImage { get; init; }
    public required IReadOnlyList<Image> PowerButtonImage { get; init; }
    public required IReadOnlyList<Button> PowerButton { get; init; }

    /// <summary>Restarts a button's animation.</summary>
    public required IReadOnlyList<Action> PunchScaleOnPowerTap { get; init; }

    /// <summary>Seconds that a new power takes to be ready.</summary>
    public required float powEnDuration { get; init; }

    public IReadOnlyList<Node> objecttoenableaftertutorial { get; init; } = [];

    public void UseThePower(int index)
    {
        var manager = _PlayerPowerManager ?? throw new Exception("Failed to get PlayerPowerUpManager Reference");
        PunchScaleOnPowerTap.ElementAtOrDefault(index)?.Invoke();
        PlatformServices.Current.Device.Vibrate();
        manager.UseThePowerUp(index);
    }

    public void EnableDisable(bool EnableDisable)
    {
        foreach (var node in objecttoenableaftertutorial)
        {
            node.Active = EnableDisable;
        }
    }

    protected override void OnCreate()
    {
        isTutorialPower = !SessionManager.Progress.TutorialCompleted && Prefs.GetInt(CustomPlayerPrefs.TutorialCompletedDailyReward) == 0;
        PowerUpManagerPlayer._ChangePowerUpButtonSprite += ChangePowerUpSprite;
        PowerUpManagerPlayer._SetPlayerPowerUpManagerRef += SetPlayerPowerUpReference;
    }

    protected override void OnDisable()
    {
        PowerUpManagerPlayer._ChangePowerUpButtonSprite -= ChangePowerUpSprite;
        PowerUpManagerPlayer._SetPlayerPowerUpManagerRef -= SetPlayerPowerUpReference;
    }

    private void SetPlayerPowerUpReference(PowerUpManagerPlayer manager) => _PlayerPowerManager = manager;

    private void ChangePowerUpSprite(int ButtonIndex, Sprite? TheSprite)
    {
        var (ring, fill) = (RingImage[ButtonIndex], FillImage[ButtonIndex]);
        var (icon, button) = (PowerButtonImage[ButtonIndex], PowerButton[ButtonIndex]);

        // The guide can fire a power that is still filling, whose ring must not light up afterwards.
        fill.Node.StopTweens();
        ring.Active = false;
        fill.Enabled = icon.Enabled = TheSprite is not null;
        // An emptied button still takes presses, which punch it and use nothing; a filling one takes none, keys included.
        button.Interactable = TheSprite is null;
        if (TheSprite is null)
        {
            return;
        }

        (icon.Sprite, fill.FillAmount) = (TheSprite, 0);
        var filling = fill.FillTo(1, powEnDuration).OnComplete(() => ring.Active = button.Interactable = true);
        if (isTutorialPower)
        {
            isTutorialPower = false;
            filling.RealTime();
        }
    }
}
