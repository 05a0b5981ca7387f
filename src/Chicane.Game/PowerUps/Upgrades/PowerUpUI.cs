using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.PowerUps.Upgrades;

/// <summary>The notices of the upgrade screen.</summary>
public sealed class PowerUpUI : UIBase
{
    private const float SuccessSeconds = 3.5f;

    /// <summary>Of the panel opened last.</summary>
    public static PowerUpUI? Instance { get => field.IsAlive ? field : null; private set; }

    private Routine? _upgradedClosing;

    public required Node PowerUpgradedPanel { get; init; }

    public void PowerUpUpgradeSuccses()
    {
        ScreenDrag.isActive = true;
        OpenThePanel(PowerUpgradedPanel);
        _upgradedClosing = Run(CloseThePanelAfterTime(SuccessSeconds, PowerUpgradedPanel, withAnimation: false));
    }

    /// <summary>A failed try is news that replaces that of the last upgrade: both at once would tell the player two things.</summary>
    public override void OpenNotEnoughCoinsPanel()
    {
        if (PowerUpgradedPanel.Active)
        {
            _upgradedClosing?.Stop();
            CloseThisPanel(PowerUpgradedPanel, withAnimation: false);
        }

        ShowNotice(NotEnoughCoinsPanel);
    }

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(PurchaseSuccessfullPanel);
    }

    protected override void OnEnable() => Instance = this;

    // Leaving the screen ends the timers, and a notice left open would keep the menu's swipe off.
    protected override void OnDisable()
    {
        foreach (var notice in (Node?[])[PowerUpgradedPanel, NotEnoughCoinsPanel, PurchaseSuccessfullPanel])
        {
            if (notice is { Active: true })
            {
                notice.Active = false;
                ScreenDrag.isActive = true;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
