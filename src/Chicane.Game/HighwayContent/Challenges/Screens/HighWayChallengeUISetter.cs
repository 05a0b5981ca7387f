/*
 * Pages through the challenge levels with a fixed set of buttons that are renumbered for each
 * page. Enabling the screen opens the page of the frontier level, and the arrows move by one page
 * through ShowPageOf. Playing a button stores the level in static state, which outlives this
 * screen, and leads to the garage. An ad unlock takes two steps: RewardButton notes the level and
 * asks for the ad, then GrantUserReward unlocks the noted level and refreshes the buttons.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;

namespace Chicane.Game.HighwayContent.Challenges.Screens;

/// <summary>The challenges' level grid: shows a page of levels, unlocks one for an ad, and starts the chosen one.</summary>
public sealed class HighWayChallengeUISetter : Component
{
    /// <summary>
    /// Shorter than NoticeSeconds, but the two are unrelated: this one times the growth of a button
    /// when its page is shown.
    /// </summary>
    private const float GrowSeconds = 0.35f;
    private const float NoticeSeconds = 1;

    private int _firstShown;

    public static HighWayChallengeUISetter? instance { get; private set; }

    /// <summary>Asks the home scene to open with this screen.</summary>
    public static bool openChallengeModeScreen { get; set; }

    /// <summary>The level being played.</summary>
    public static int ChallengeLevelNo { get; private set; }

    /// <summary>How many steps harder than its record that level is.</summary>
    public static float infintechallengespagescounter => ChallengeLevels.MultiplierOf(ChallengeLevelNo);

    /// <summary>One page.</summary>
    public required IReadOnlyList<ArcadeUiObject> Buttons { get; init; }
    public required Node leftbutton { get; init; }
    public required Node rightbutton { get; init; }
    public required Label totalStarsText { get; init; }
    public required Node NO_AD_Avaliable { get; init; }

    /// <summary>The level that the current ad is to unlock.</summary>
    public int rewardlevelno { get; private set; }

    /// <summary>The button that was selected or played last.</summary>
    public ArcadeUiObject? CurrentUIObject { get; private set; }

    /// <summary>Makes a level the one that the challenge scene plays.</summary>
    public static void ChooseLevel(int level)
    {
        ChallengeLevelNo = level;
        SessionManager.Progress.currentChallenge = HighwayChallengeManager.activeChallenge = ChallengeLevels.IdOf(level);
    }

    public void PlayThisChallenge(ArcadeUiObject button)
    {
        CurrentUIObject = button;
        PlayChallengeRightNow(button.GetTheLevelNumber);
    }

    /// <summary>Goes on to the garage, from which the run is started.</summary>
    public void PlayChallengeRightNow(int level)
    {
        ChooseLevel(level);
        HighwayModesManager.CurrentMode = HighwayMode.ChallengeMode;
        TurnOffModeSelectionCanvas();
        Node.Active = false;
        OpenGaragePanel();
        GameConstants.ModeSelectionLoadingAd = true;
    }

    public void SelectThisLevel(ArcadeUiObject button) =>
        (button.UnlockedBackGroud.Sprite, CurrentUIObject) = (button.SelectEffect, button);

    public void TurnOffModeSelectionCanvas() => GeneralUI.Instance.ModeSelection.Active = false;

    public void OpenGaragePanel() => GeneralUI.Instance.MenuDragPanelSwitcher.OpenSpecificPanel(MenuDragPanelSwitcher.Garage);

    public void TakeToHome() => Scene.Find<SceneInvoker>()?.LoadHomeScene();

    /// <param name="enable">True for the next page, false for the one before.</param>
    public void EnableDisablebuttons(bool enable) => ShowPageOf(_firstShown + (enable ? Buttons.Count : -Buttons.Count));

    public void RewardButton(ArcadeUiObject button)
    {
        // Must be stored before the ad is asked for, since GrantUserReward has no parameter and
        // reads the level from here.
        rewardlevelno = button.GetTheLevelNumber;
        WatchRewardedAd();
    }

    public void WatchRewardedAd()
    {
        if (MenuAds.IsOnline)
        {
            NO_AD_Avaliable.Active = false;
            MenuAds.Manager?.ShowRewardedAdFor(RewardKeys.ChallengesLevelReward);
        }
        else if (!NO_AD_Avaliable.Active)
        {
            NO_AD_Avaliable.Active = true;
            After(NoticeSeconds, () => NO_AD_Avaliable.Active = false, realTime: true);
        }
    }

    /// <summary>
    /// Refreshes the states in place, without ShowPageOf, so the page stays where it is and the
    /// buttons do not grow again.
    /// </summary>
    public void GrantUserReward()
    {
        ChallengeLevels.UnlockAhead(rewardlevelno);
        foreach (var button in Buttons)
        {
            SetLockUnlockState(button);
        }
    }

    public void CheckWhetherToOpenChallengeModeOnStart()
    {
        if (openChallengeModeScreen)
        {
            // Cleared at once because the flag is static and would otherwise open the screen again
            // on the next check.
            openChallengeModeScreen = false;
            GeneralUI.Instance.ModeSelection.Active = Node.Active = true;
            SendGeneralUIEvents.MenuTaskHasBeenPerformed();
        }
    }

    public void BackButton()
    {
        GameConstants.MainMenuBackButtonCounter++;
        Node.Active = false;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        ShowPageOf(ChallengeLevels.Frontier);
        totalStarsText.SetFormat("Stars - {0}", ChallengeLevels.TotalStars);
    }

    protected override void OnDisable() => NO_AD_Avaliable.Active = false;

    private static bool ISNumberFromHighestLevel(ArcadeUiObject button) => button.GetTheLevelNumber == ChallengeLevels.Frontier;

    private static void SetLockUnlockState(ArcadeUiObject button)
    {
        var level = button.GetTheLevelNumber;
        var isUnlocked = ChallengeLevels.IsUnlocked(level);
        button.ShowState(locked: !isUnlocked, newest: ISNumberFromHighestLevel(button));
        button.glow.Active = ISNumberFromHighestLevel(button);
        button.LevelRewardedBtn?.Node.Active = !isUnlocked;
        // The stars of a level are lit all together or not at all.
        foreach (var star in button.GoldenStars)
        {
            star.Active = ChallengeLevels.HasStars(level);
        }
    }

    private void ShowPageOf(int level)
    {
        // Finds the first level of the page that holds the given one; the integer division drops
        // the place within the page. With 12 buttons, level 15 gives 14 / 12 * 12 + 1 = 13.
        // Buttons must not be empty, or this divides by zero.
        _firstShown = ((Math.Clamp(level, 1, ChallengeLevels.Last) - 1) / Buttons.Count * Buttons.Count) + 1;
        foreach (var (index, button) in Buttons.Index())
        {
            // The number comes first because the label, the lock state and the frontier check
            // below all read it from the button.
            button.GetTheLevelNumber = _firstShown + index;
            button.LevelNumberText.SetNumber(button.GetTheLevelNumber);
            // On a last page that is not full, the buttons numbered past the last level are
            // hidden.
            button.Node.Active = button.GetTheLevelNumber <= ChallengeLevels.Last;
            SetLockUnlockState(button);
            // Finishes a growth still running from the page before, so that the frontier button,
            // which gets no new one, is not left half grown.
            button.Node.StopTweens(complete: true);
            if (ISNumberFromHighestLevel(button))
            {
                SelectThisLevel(button);
            }
            else
            {
                button.Node.Scaled(0.5f).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
            }
        }

        leftbutton.Active = _firstShown > 1;
        // With 12 buttons and 30 levels, the page from 13 has a next one (25 <= 30), but the page
        // from 25 has not (37 > 30).
        rightbutton.Active = _firstShown + Buttons.Count <= ChallengeLevels.Last;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
