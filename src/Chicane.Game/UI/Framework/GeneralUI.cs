using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Progression.Economy;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Ring;
using Chicane.Platform;

namespace Chicane.Game.UI.Framework;

/// <summary>What the home scene's screens share. It reopens the mode selection when the player comes back from play.</summary>
public sealed class GeneralUI : UIBase
{
    private const float QuitLockSeconds = 3.5f;

    public static GeneralUI Instance { get; private set; } = null!;

    /// <summary>The currency display that is on screen.</summary>
    public static Inventory? CurrentlyActiveInventory { get => field.IsAlive ? field : null; set; }

    public required Node ModeSelection { get; init; }
    public required MenuDragPanelSwitcher MenuDragPanelSwitcher { get; init; }

    public required Button QuitButton { get; init; }
    public required Node NoInternetPopup { get; init; }

    /// <summary>Locks the quit button for a while, so that the click that closes an ad cannot reach it.</summary>
    public void SetQuitButton() => Run(DisableQuitButton());

    public void OpenPrivacy() => App.OpenLink(PlatformServices.Current.Settings.Link("privacy"));

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(PurchaseSuccessfullPanel);
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive)
        {
            return;
        }

        Instance = this;
        if (GameConstants.GameSceneToMainMenu)
        {
            ModeSelection.Active = true;
            GameConstants.GameSceneToMainMenu = false;
        }
    }

    private IEnumerator<Wait> DisableQuitButton()
    {
        QuitButton.Interactable = false;
        yield return Wait.RealSeconds(QuitLockSeconds);
        QuitButton.Interactable = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
