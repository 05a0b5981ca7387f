/*
 * SetMode turns the name of a card into the current HighwayMode, sends an earned crush mode on to
 * the garage and lets PaceInterstitial decide about an ad. The crush mode is earned through
 * counters in the preferences, and CheckCrushModeUnlocking brings its card up to date whenever the
 * screen is shown or a video is rewarded. ActiveModePanel records which of the two pages is in
 * front, and the back button goes by it. The flag GameConstants.ModeSelectionLoadingAd links
 * visits: a choice clears it and Leave sets it again.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Platform;

namespace Chicane.Game.UI.Modes;

/// <summary>The choice among the four modes. It keeps the crush mode locked until it is earned, and paces the ads.</summary>
public sealed class ModeSelectionUI : UIBase
{
    public const string CrushUnlockedKey = "unlockcrushmode";
    public const string ChallengesPlayedKey = "TotalchallengesPlayed";
    public const int ChallengesForCrush = 10;

    private const string CrushAdsKey = "crushunlockingads";
    private const int AdsForCrush = 2;

    public static ModeSelectionUI? instance { get; private set; }

    public Node? ChallengeSelectionPanel { get; set; }

    public ActiveModeSelectionPanel ActiveModePanel { get; private set; }

    public required MenuDragPanelSwitcher MenuDragPanelSwitcher { get; init; }

    public required SetUpUIForPanels SetUpUIForPanels { get; init; }

    public required PanelSlide ModeScreenTween { get; init; }

    public required PanelSlide ArcadeTracksTween { get; init; }

    public required CloseAfterAnimation modeselectioncloseanimation { get; init; }

    public required Node TrackUnlockedPanel { get; init; }

    /// <summary>Says that the last video watched for it has unlocked the crush mode.</summary>
    public required Node CrushUnlockedPanel { get; init; }

    public required Button CrushButton { get; init; }

    /// <summary>The crush card's picture, which is grey while the mode is locked.</summary>
    public required Image CrushPicture { get; init; }

    public required Label CrushAdCounter { get; init; }

    public required Node lockbg { get; init; }

    public required Node shinecrusmode { get; init; }

    public required Node CrushEndlessbg { get; init; }

    public required Node modeselectionlockingpanel { get; init; }

    /// <summary>Holds the menu's driver, who is hidden behind this screen.</summary>
    public required Node characterparent { get; init; }

    public required IReadOnlyList<Node> Mode_Glow { get; init; }

    /// <summary>
    /// Any one of three is enough: ten challenges played, two videos watched, or the stored flag.
    /// The flag keeps the mode earned whatever the two counters say later.
    /// </summary>
    private static bool IsCrushEarned => Prefs.GetInt(ChallengesPlayedKey) >= ChallengesForCrush
        || Prefs.GetInt(CrushAdsKey) >= AdsForCrush
        || Prefs.GetFlag(CrushUnlockedKey);

    /// <param name="ModeName">"Endless", "Crush", "Arcade" or "Challenges". Only the crush mode goes on to the garage.</param>
    public void SetMode(string ModeName)
    {
        Mode_Glow.ActivateOnly(-1);
        // The popup is only a warning, and the choice goes on without a connection. It is left out
        // while the home tutorial's canvas is active.
        if (!PlatformServices.Current.Device.IsOnline && HomeUI.Instance.HomeTutorialCanvass is not { Active: true })
        {
            GeneralUI.Instance.NoInternetPopup.Active = true;
        }

        // "Arcade" gives None, which is a mode like the others and is stored below. An unknown
        // name gives null, which ends the method and leaves CurrentMode as it was.
        HighwayMode? chosen = ModeName switch
        {
            "Endless" => HighwayMode.EndlessMode,
            "Crush" => HighwayMode.CrushEndlessMode,
            "Arcade" => HighwayMode.None,
            "Challenges" => HighwayMode.ChallengeMode,
            _ => null,
        };
        if (chosen is not { } mode)
        {
            return;
        }

        HighwayModesManager.CurrentMode = mode;
        if (mode == HighwayMode.CrushEndlessMode)
        {
            if (!IsCrushEarned)
            {
                modeselectionlockingpanel.Active = true;
                // Leaving here also skips the pacing, so a tap on the locked card is not counted
                // towards an ad.
                return;
            }

            Node.Active = false;
            MenuDragPanelSwitcher.OpenSpecificPanel(MenuDragPanelSwitcher.Garage);
        }

        PaceInterstitial();
    }

    public void CheckCrushModeUnlocking()
    {
        var earned = IsCrushEarned;
        // Only the earned case touches the lock, the shine and the button. Otherwise they stay as
        // they are, and just the picture and the counter are updated.
        if (earned)
        {
            Log.Info($"{ChallengesPlayedKey}{Prefs.GetInt(ChallengesPlayedKey)}");
            // Stores the unlocking for good, so that IsCrushEarned no longer depends on the
            // counters.
            Prefs.SetFlag(CrushUnlockedKey);
            lockbg.Active = modeselectionlockingpanel.Active = false;
            shinecrusmode.Active = CrushEndlessbg.Active = CrushButton.Interactable = true;
        }

        CrushPicture.Color = earned ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        CrushAdCounter.Text = $"{Prefs.GetInt(CrushAdsKey)}/{AdsForCrush}";
    }

    /// <summary>
    /// This only asks for the video; the count goes up in CrushModeReward.
    /// </summary>
    public void WatchAdForUnlockingCrush() => MenuAds.Manager?.ShowRewardedAdFor(RewardKeys.CrushMode);

    public void CrushModeReward()
    {
        // Has to be read before the counter goes up, so that the notice appears only for the video
        // that earns the mode. With one video stored and few challenges played, the next makes it
        // 2 and shows the notice; a third would make it 3 and show nothing.
        var wasEarned = IsCrushEarned;
        Prefs.SetInt(CrushAdsKey, Prefs.GetInt(CrushAdsKey) + 1);
        CheckCrushModeUnlocking();
        if (!wasEarned && IsCrushEarned)
        {
            PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
            ShowNotice(CrushUnlockedPanel);
        }
    }

    public void ModeSelectionBackButtonBehaviour()
    {
        if (ActiveModePanel == ActiveModeSelectionPanel.ArcadeTrackSelection)
        {
            ActiveModePanel = ActiveModeSelectionPanel.ModeSelection;
            ArcadeTracksTween.SlideOut();
            ModeScreenTween.SlideIn();
        }
        else
        {
            Leave();
        }

        characterparent.Active = true;
    }

    public void ChangeActiveModePanelToArcadeTracks()
    {
        EndModeNews();
        ActiveModePanel = ActiveModeSelectionPanel.ArcadeTrackSelection;
        ModeScreenTween.SlideOut();
        ArcadeTracksTween.SlideIn();
    }

    public void ArcadeModeNameSetter(string ModeName) => Prefs.SetString("ArcadeModeName", ModeName);

    public void OpenChallengeScreen()
    {
        EndModeNews();
        ChallengeSelectionPanel?.Active = true;
    }

    public void EnableActiveCamera() => SetUpUIForPanels.ActiveCamera.TheCamera.Get<Camera>().Enabled = true;

    public override void OpenNotEnoughCoinsPanel() => ShowNotice(NotEnoughCoinsPanel);

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioHome.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(TrackUnlockedPanel);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Gives each track without a stored level its level 1, so that a track never played has
        // something open when its grid is shown.
        ArcadeLevels.Seed();
        CheckCrushModeUnlocking();
        characterparent.Active = false;
        // Loads an ad ahead of time, so that one can be ready when a choice or the back button
        // asks for it.
        if (!MenuAds.HasInterstitial)
        {
            MenuAds.Manager?.LoadInterstitial();
        }
    }

    // The way on to the garage does not pass the back button, and the notices' timers end here.
    protected override void OnDisable()
    {
        StopRoutines();
        characterparent.Active = true;
        TrackUnlockedPanel.Active = false;
        CrushUnlockedPanel.Active = false;
        NotEnoughCoinsPanel?.Active = false;
    }

    private static void PaceInterstitial()
    {
        // Passes one choice for each time that Leave has set the flag, and none until the home
        // tutorial is done.
        if (!GameConstants.ModeSelectionLoadingAd || !Prefs.GetFlag(HomeTutorial.DoneKey))
        {
            return;
        }

        // The increment stands first so that the choice is counted whatever the other conditions
        // say. From 0, the first counted choice makes 1 and shows nothing; the second makes 2 and
        // may show an ad. If the remote switch is off or no ad is ready, the count is kept, and
        // the next counted choice tries again.
        if (++Ressessionad.ClickCounterBetweenTwoInterstialAd > 1
            && RemoteConfigManager_Firebase.ReadBool("isInterstitial_ShowOnModeSelection")
            && MenuAds.HasInterstitialOnEitherNetwork)
        {
            MenuAds.Manager?.ShowInterstitialWithoutUTM();
            Ressessionad.ClickCounterBetweenTwoInterstialAd = 0;
        }

        // Cleared whether or not an ad was shown, so further taps on the cards in the same visit
        // are not counted.
        GameConstants.ModeSelectionLoadingAd = false;
    }

    // The news is about the mode cards, and the screens that open from them have controls where it lies.
    private void EndModeNews() => CrushUnlockedPanel.Active = false;

    private void Leave()
    {
        Mode_Glow.ActivateOnly(-1);
        // From 0, the third departure is the first that can show an ad. If none is ready then, the
        // count keeps rising and the next departure tries again.
        if (++GameConstants.MainMenuBackButtonCounter > 2 && MenuAds.HasInterstitialOnEitherNetwork)
        {
            HomeUI.Instance.ShowAdOnBackButton();
            GameConstants.MainMenuBackButtonCounter = 0;
        }
        else
        {
            GeneralUI.Instance.QuitButton.Interactable = true;
        }

        HighwayModesManager.CurrentMode = HighwayMode.None;
        modeselectioncloseanimation.PlayExitAnimation();
        // Lets the first choice of the next visit be counted by PaceInterstitial.
        GameConstants.ModeSelectionLoadingAd = true;
    }

    protected override void OnDestroy()
    {
        // If a newer screen has already taken the reference, the end of this one must not clear
        // it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
