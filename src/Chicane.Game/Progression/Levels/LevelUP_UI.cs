/*
 * Runs the home screen's level-up task. GrantSilentRewards first has LevelUpStep grant the rewards
 * and save, and only then queues them for display, so the panels never grant anything themselves.
 * Each press of continue calls ShowGUIUnlockToUser, which takes one entry from the queue; once it
 * is empty, SendCompletedEvent restores the home screen and reports the task done. The same
 * closing step is used at once when no level was gained.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Game.Progression.Levels;

/// <summary>The home screen's task that turns experience into levels, and then shows the new level and each reward.</summary>
public sealed class LevelUP_UI : Component
{
    /// <summary>
    /// Times multiplies the amount shown, so one entry can stand for the same reward from several
    /// levels.
    /// </summary>
    private readonly Queue<(ItemToUnlock Item, int Times)> _toShow = new();

    /// <summary>Raised for each level gained, before its experience is taken off.</summary>
    public static event Action? _UserLeveledUp;

    /// <summary>Set when the game is sent home to recover from an error.</summary>
    public static bool SessionFirstTimeMenu { get; set; }

    public required Node LevelPanelParent { get; init; }
    public required Node LevelUPPanel { get; init; }

    /// <summary>The new level.</summary>
    public required Label LeveledUp_Text { get; init; }

    /// <summary>The level before.</summary>
    public required Label CurrentLevel_Text { get; init; }
    public required Node ItemUnlockedPanel { get; init; }
    public required Image ItemUnlockedImage { get; init; }
    public required Label ItemUnlockedText { get; init; }
    public required Sprite CoinSprite { get; init; }
    public required Sprite CardSprite { get; init; }
    public required Sprite StarSprite { get; init; }

    public required PowerParticlesReferences powerParticlesReferences { get; init; }

    /// <summary>Off while the panels show.</summary>
    public Camera? HomeCamera { get; init; }
    public Image? PlayerLevelBar { get; init; }
    public Label? XPText { get; init; }
    public Label? CurrentLevelText { get; init; }
    public Label? NextLevelText { get; init; }

    public static void UnlockThisSet(XPUnlockItem set) => LevelUpStep.Grant(set);

    /// <summary>The task. It reports itself done at once, or when the player has clicked through the rewards.</summary>
    public void GrantSilentRewards()
    {
        var levels = ScriptableObjectReferences.Instance.LevelUpDataBase;
        var step = LevelUpStep.Run(levels, () => Log.Guard(_UserLeveledUp));
        // Drawn after Run, when the cost of the gained levels has been taken off, and before the
        // early return, so the bar is refreshed even without a new level.
        SetUPLevelProgressUI();
        // Only a gained level opens the panels. Sets earned inside a level without one are granted
        // and saved by Run but not shown.
        if (step.LevelsGained == 0)
        {
            SendCompletedEvent();
            return;
        }

        _toShow.Clear();
        // Run granted this set once for each level, so it is queued once with a multiplier: three
        // levels with a 100-coin item show as "300x Coins".
        Enqueue(levels.LevelUpRewardSet, step.LevelsGained);
        foreach (var set in step.SetsWithinLevels)
        {
            Enqueue(set, 1);
        }

        // The save already holds the new level, so the old one has to come from the step.
        ShowLevelUpUI(step.PreviousLevel);
    }

    /// <summary>The continue button of both panels: shows the next reward, or ends.</summary>
    public void ShowGUIUnlockToUser()
    {
        AdsManager_AdmobMediation.Instance?.HideBanners();
        LevelUPPanel.Active = false;
        // The press that closes the level panel arrives here too and brings up the first reward; a
        // press on an empty queue ends the task.
        if (!_toShow.TryDequeue(out var next))
        {
            SendCompletedEvent();
            return;
        }

        PlayTheAudioHome.Instance.PlayRaceRewardAcquiredSound();
        ShowItem(next.Item, next.Times);

        // Off and on again, so that its entrance plays for each reward.
        ItemUnlockedPanel.Active = false;
        ItemUnlockedPanel.Active = true;
    }

    public void SetUPLevelProgressUI()
    {
        // The component can be enabled before the save is loaded; the bar and labels then keep
        // what they had.
        if (SessionManager.IsLoaded)
        {
            XPBarUI.Show(PlayerLevelBar, XPText, CurrentLevelText);
            NextLevelText?.SetNumber(SessionManager.Progress.PlayerLevel + 1);
        }
    }

    protected override void OnEnable() => SetUPLevelProgressUI();

    private void Enqueue(XPUnlockItem set, int times)
    {
        // The same filter as in LevelUpStep.Grant, so an item with no amount or name is neither
        // granted nor shown. Change both together.
        foreach (var item in set.TheItem.Where(item => !string.IsNullOrEmpty(item.Amount_or_Name)))
        {
            _toShow.Enqueue((item, times));
        }
    }

    private void ShowLevelUpUI(int previousLevel)
    {
        AdsManager_AdmobMediation.Instance?.HideBanners();
        HomeCamera?.Enabled = false;
        ScreenDrag.isActive = false;
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        CurrentLevel_Text.SetNumber(previousLevel);
        LeveledUp_Text.SetNumber(SessionManager.Progress.PlayerLevel);
        powerParticlesReferences.TurnOffAllBackGroundParticles();
        ItemUnlockedPanel.Active = false;
        LevelPanelParent.Active = LevelUPPanel.Active = true;
    }

    private void ShowItem(ItemToUnlock item, int times)
    {
        switch (item.TheItem)
        {
            case Item.PowerUP:
                var powers = ScriptableObjectReferences.Instance.PowerUpsDatabase;
                var power = powers.GetTheInterfaceFromDictioanry(item.Amount_or_Name).GetPowerNameStuff(-1);
                (ItemUnlockedImage.Sprite, ItemUnlockedText.Text) = (power.PowerSprite, power.Name);
                powerParticlesReferences.ActivateThePowerParticleBackGround(item.Amount_or_Name);
                break;
            case Item.Track:
                ItemUnlockedText.Text = "Snow Track";
                powerParticlesReferences.TurnOffAllBackGroundParticles();
                break;
            default:
                (ItemUnlockedImage.Sprite, var term) = item.TheItem switch
                {
                    Item.Coin => (CoinSprite, "{0}x Coins"),
                    Item.Card => (CardSprite, "{0}x Cards"),
                    _ => (StarSprite, "{0}x Diamonds"),
                };
                // Amount throws on text that is not a whole number, so a currency item must hold
                // one.
                ItemUnlockedText.SetFormat(term, LevelUpStep.Amount(item) * times);
                // The enum member's name is the key, so renaming Coin, Card or Star also means
                // changing the keys of TheCurrencyDictionary. A missing key leaves no effect
                // active.
                powerParticlesReferences.ActivateTheCurrencyParticleBackGround(item.TheItem.ToString());
                break;
        }
    }

    private void SendCompletedEvent()
    {
        // The pattern also matches when there is no tutorial at all, so the banner is held back
        // only while a tutorial is running.
        if (HomeTutorial.Instance is not { IsRunning: true })
        {
            AdsManager_AdmobMediation.Instance?.ShowBanner(BannerType.SmallBannerType, BannerPosition.TopCenter);
        }

        HomeCamera?.Enabled = true;
        ItemUnlockedPanel.Active = LevelUPPanel.Active = LevelPanelParent.Active = false;
        powerParticlesReferences.TurnOffAllBackGroundParticles();
        ScreenDrag.isActive = true;
        // Reported last, when the panels are closed and the camera and dragging are back on, so
        // whatever reacts to it finds the home screen restored.
        SendGeneralUIEvents.MenuTaskHasBeenPerformed();
    }
}
