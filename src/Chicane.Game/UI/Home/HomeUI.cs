/*
 * Runs the life of the home screen and answers its buttons: ads on the way back, the quit dialog,
 * the daily reward, the news panel and the jump to the garage. OnCreate claims the static
 * Instance, mutes the sound and subscribes to LoadingScreenFaded, whose handler brings the stored
 * volumes back; OnDestroy gives up both the subscription and Instance. In between, OnStart ends a
 * car trial, schedules the mode pop-up and loads ads ahead of need. Panels open through UIBase and
 * so share its single remembered swipe state.
 */
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.Progression.Garage;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Ring;

namespace Chicane.Game.UI.Home;

/// <summary>The home screen: what its buttons, the menu's tasks and the greeting of a session call.</summary>
public sealed partial class HomeUI : UIBase
{
    public const string WhatsNewKey = "whatsNewDisplayed_NewPowerCurrent";

    private const float RewardShownSeconds = 2;

    public static HomeUI Instance { get; private set; } = null!;

    public required Canvas MainCanvas { get; init; }

    public required Node Enviornment { get; init; }

    public required MenuDragPanelSwitcher MenuDragPanelSwitcher { get; init; }

    public required Node ModeSelectionCanvasObject { get; init; }

    public required Node WhatsNewPanel { get; init; }

    public required Node GameQuit_Pannel { get; init; }

    public required Button RaceButton { get; init; }

    public required Button DailyRewardsButton { get; init; }

    public required Button SpinWheelButton { get; init; }

    /// <summary>The native ad beside the daily reward and the spin wheel, which show and hide it.</summary>
    public required Node DailyRewardPanel_NativeAd { get; init; }

    public Node? DailyRewardPanel { get; set; }

    public Node? DailyRewardObtained { get; set; }

    public CloseAfterAnimation? RewardObtainedCloseAfterAnimation { get; set; }

    /// <summary>Further labels into which the currency display writes the totals.</summary>
    public List<Label> CoinsText { get; } = [];

    public List<Label> StarsText { get; } = [];

    public List<Label> CardsText { get; } = [];

    public static void HandleScreenLoaded() =>
        (SoundBoard.GlobalSoundsVolume, SoundBoard.GlobalMusicVolume) =
            (SoundManager.StoredEffectsVolume, SoundManager.StoredMusicVolume);

    public void ShowBanner() => MenuAds.ShowTopBanner();

    public void HideBanner() => MenuAds.HideBanners();

    public void ShowLargeBanner() => MenuAds.ShowLargeBanner();

    /// <summary>Counts a press of a back button; from the third on, an interstitial is shown when there is one.</summary>
    public void BackButtonCounter()
    {
        // Presses one and two only count, and the third may show an ad. If none is loaded then,
        // the count is not reset, so the first later press that finds one shows it.
        if (++GameConstants.MainMenuBackButtonCounter > 2 && MenuAds.HasInterstitialOnEitherNetwork)
        {
            MenuAds.Manager?.ShowInterstitialWithoutUTM();
            GameConstants.MainMenuBackButtonCounter = 0;
        }
    }

    public void ShowAdOnBackButton()
    {
        ShowBanner();
        MenuAds.Manager?.ShowInterstitialWithoutUTM();
    }

    public void ShowAdOnModeBackButton()
    {
        GeneralUI.Instance.SetQuitButton();
        ShowAdOnBackButton();
    }

    public void Yes() => App.Quit();

    public void No()
    {
        Clock.Scale = 1;
        GameQuit_Pannel.Active = false;
    }

    public void ActivateDailyRewardUI()
    {
        // A missing panel is skipped as well as an open one, which ShowNotice in UIBase guards
        // against for the same reason.
        if (DailyRewardPanel is { Active: false })
        {
            OpenThePanel(DailyRewardPanel);
        }
    }

    public void OpenDailyRewardObtained(bool isdoublerewardcliamed)
    {
        if (!isdoublerewardcliamed && DailyRewardObtained is not null)
        {
            OpenThePanel(DailyRewardObtained);
            // The closer is looked up when the time is up, not now: one assigned in the meantime
            // is used, and with none no exit clip plays.
            After(RewardShownSeconds, () => RewardObtainedCloseAfterAnimation?.PlayExitAnimation());
        }
    }

    public void TurnOnWhatsNewMenu()
    {
        // Waits for the tutorial flag. The key is written on opening, so the panel counts as seen
        // however it is closed.
        if (Prefs.GetFlag(CustomPlayerPrefs.Tutotial) && Prefs.GetInt(WhatsNewKey) == 0)
        {
            OpenThePanel(WhatsNewPanel);
            Prefs.SetFlag(WhatsNewKey);
        }
    }

    public void JumpToGarageIfRequired()
    {
        if (!string.IsNullOrEmpty(CarSwitcher.specificCar))
        {
            MenuDragPanelSwitcher.OpenSpecificPanel(MenuDragPanelSwitcher.Garage);
        }
    }

    public void MenuTaskPerformed() => SendGeneralUIEvents.MenuTaskHasBeenPerformed();

    protected override void OnCreate()
    {
        // A second copy leaves a living Instance in place, yet still mutes, subscribes and resets
        // the challenge counters below.
        if (!Instance.IsAlive)
        {
            Instance = this;
        }

        (SoundBoard.GlobalSoundsVolume, SoundBoard.GlobalMusicVolume) = (0, 0);
        // The handler is static, so the event does not hold this screen. Each subscription still
        // needs its own removal in OnDestroy, or the handlers would pile up with every visit.
        SceneLoader.Instance.LoadingScreenFaded += HandleScreenLoaded;
        (HighwayChallengeManager.timesFailed, HighwayChallengeManager.previousChallenge) = (0, -1);
    }

    protected override void OnEnable()
    {
        Enviornment.Active = true;
        MenuAds.Manager?.LoadInterstitial();
    }

    protected override void OnStart()
    {
        // EndCarTrial reads and changes Progress, so it has to wait for the save.
        this.WhenSaveIsLoaded(EndCarTrial);
        ScheduleSessionPopup();
        PreloadAds();
    }

    protected override void OnDisable()
    {
        // A pop-up still waiting must not open over a screen that is gone. OnEnable does not
        // schedule it again.
        StopRoutines();
        _sessionPopup?.Stop();
    }

    protected override void OnDestroy()
    {
        SceneLoader.Instance.LoadingScreenFaded -= HandleScreenLoaded;
        // Only the copy that holds Instance clears it, so destroying another one leaves the
        // reference intact.
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    /// <summary>
    /// Ends a trial by checking the selected car: one that is unlocked stays, and a car only on
    /// loan is replaced by DefaultCarTag. Clearing the key keeps later home visits from repeating
    /// the check, and the save is written last, with the car already settled.
    /// </summary>
    private static void EndCarTrial()
    {
        if (Prefs.GetFlag(Trials.CarTrialKey))
        {
            // A player who went back to a car of their own keeps it.
            var save = SessionManager.Progress;
            save.PlayerSelectedCar = save.IsTheCarUnlocked(save.PlayerSelectedCar)
                ? save.PlayerSelectedCar
                : Defaults.DefaultCarTag;
            Prefs.SetFlag(Trials.CarTrialKey, false);
            SessionManager.Save();
        }
    }

    private static void PreloadAds()
    {
        // Without the first network's manager nothing is loaded for the second network either.
        if (MenuAds.Manager is not { } ads)
        {
            return;
        }

        if (!ads.IsInterstitialLoaded())
        {
            ads.LoadInterstitial();
        }

        if (!ads.IsRewardedLoaded())
        {
            ads.LoadRewardedAd();
        }

        var second = AdsManager_Bigo.Instance;
        // Comparing with false also covers a missing instance: the call then gives null, which is
        // not false, so the load is skipped.
        if (second?.IsInterstitialLoaded() == false)
        {
            second.LoadInterstitial();
        }

        if (second?.IsRewardedVideoLoaded() == false)
        {
            second.LoadRewardedVideo();
        }
    }
}
