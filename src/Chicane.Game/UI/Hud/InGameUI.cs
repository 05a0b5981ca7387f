/*
 * Shows the laps of a race and stops and resumes it around the pause menu and the settings panel.
 * Both panels go through SetPaused, which changes the clock, the sound, the banners and the
 * driving controls together, so that none of them is left in the other state. The power-up panel
 * goes its own way: EnablePowerUpPanel keeps the clock's scale and DisablePowerUpPanel restores it
 * before loading the next race, so the two are called as a pair. OnCreate mutes the sound until
 * LoadingScreenFaded brings the stored volumes back.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Race;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Hud;

/// <summary>The race's screen: lap counter, pause menu, settings, and the power-up panel between two races.</summary>
public sealed class InGameUI : UIBase
{
    private const float FinalLapSeconds = 2;

    public static InGameUI Instance { get; private set; } = null!;

    public required SceneInvoker SceneInvoker { get; init; }
    public required Node WrongWay { get; init; }
    public required Canvas Tutorial_Canvas { get; init; }
    public required Label TotalLapsText { get; init; }
    public required Label LapsCurrentText { get; init; }
    public required IReadOnlyList<ParticleEmitter> NosScreenEffect { get; init; }
    public required Node FinalLap { get; init; }
    public required Node PauseButtons { get; init; }
    public required Node PausePanel { get; init; }
    public required Node SettingsPanel { get; init; }

    /// <summary>
    /// Hidden while the pause menu or the settings panel is open: the large banner then takes the bottom left, and no
    /// control may lie under a banner.
    /// </summary>
    public required IReadOnlyList<UiGroup> DrivingControls { get; init; }

    /// <summary>Without one, the next race is loaded straight from the results.</summary>
    public Node? PowerUpPanel { get; init; }

    /// <summary>While set, losing the focus does not pause. The pause button always does.</summary>
    public bool pausingdisabled { get; set; }

    /// <summary>
    /// True behind the settings panel too, so losing the focus there does not open the pause menu
    /// on top.
    /// </summary>
    public bool ispaused { get; private set; }
    public float PreviousTimeScale { get; private set; }

    /// <param name="lap">The lap that begins.</param>
    public void ChangeCurrentLapsText(int lap)
    {
        LapsCurrentText.SetNumber(lap);

        // Laps do not end an elimination race.
        if (lap == RaceInformation.Instance.MaximumLaps && !RaceModeManager.IsElimination)
        {
            // With three laps, the call for lap 3 shows this as that lap begins, while the call
            // for lap 2 changes only the number.
            FinalLap.Active = true;
            PlayTheAudioBeach.Instance.Final_Lap();
            After(FinalLapSeconds, () => FinalLap.Active = false);
        }
    }

    public void ChangeTotalLapsText(int lap) => TotalLapsText.SetNumber(lap);

    public void PauseGame() => PauseTheGame(focusLost: false);

    public void PauseTheGame(bool focusLost)
    {
        Stop(PausePanel);
        // Only a pause the player asked for brings an interstitial, and the race already stands
        // still by then.
        if (!focusLost)
        {
            RaceAds.ShowPauseInterstitial();
        }
    }

    public void ResumeTheGame() => GoOn(PausePanel);

    public void OpenSettingsPanel() => Stop(SettingsPanel);

    public void CloseSettingsPanel() => GoOn(SettingsPanel);

    public void GoToHomeFromPauseMenu()
    {
        Prefs.SetInt("CheckToHome", 2);
        GameConstants.GameSceneToMainMenu = true;
        SceneInvoker.LoadHomeScene();
    }

    public void EnablePowerUpPanel()
    {
        Log.Guard(() => PlayerCarSpawner.ThePlayer?.Active = false);
        // Read before it is overwritten. A second call without DisablePowerUpPanel in between
        // would store the 1 set below and lose the earlier scale.
        PreviousTimeScale = Clock.Scale;
        Clock.Scale = 1;
        PowerUpPanel?.Active = true;
        RaceAds.HideBanners();
    }

    public void DisablePowerUpPanel()
    {
        Clock.Scale = PreviousTimeScale;
        PowerUpPanel?.Active = false;
        SceneLoader.Instance.LoadBeachScene(null);
    }

    public override void OpenNotEnoughCoinsPanel() => ShowNotice(NotEnoughCoinsPanel);

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioBeach.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(PurchaseSuccessfullPanel);
    }

    protected override void OnCreate()
    {
        // Losing the focus cannot pause the race until other code clears this. It stands before
        // the early return, so a second copy starts the same way.
        pausingdisabled = true;
        // A second copy neither mutes nor subscribes. Its removal in OnDestroy then finds nothing
        // to remove, which an event allows.
        if (Instance.IsAlive)
        {
            return;
        }

        // The race is silent until it is shown.
        Instance = this;
        SoundBoard.GlobalMusicVolume = 0;
        SoundBoard.GlobalSoundsVolume = 0;
        SceneLoader.Instance.LoadingScreenFaded += HandleScreenLoaded;
    }

    protected override void OnStart() => RaceAds.HideBanners();

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy()
    {
        SceneLoader.Instance.LoadingScreenFaded -= HandleScreenLoaded;
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        // The other branch takes a regained focus as well as a loss that may not pause, such as
        // one before the arcade tutorial is done.
        if (!focused && !ispaused && !pausingdisabled && Prefs.GetFlag("ArcadeTutorial"))
        {
            PauseTheGame(focusLost: true);
        }
        else
        {
            PauseButtons.Active = true;
        }
    }

    private void HandleScreenLoaded()
    {
        SoundBoard.GlobalSoundsVolume = SoundManager.StoredEffectsVolume;
        SoundBoard.GlobalMusicVolume = SoundManager.StoredMusicVolume;
    }

    private void Stop(Node panel)
    {
        SetPaused(true, panel);
        // Has to come after SetPaused, which hides the banners and would take this one away again.
        RaceAds.ShowLargeBanner();
    }

    private void GoOn(Node panel) => SetPaused(false, panel);

    private void SetPaused(bool paused, Node panel)
    {
        Tutorial_Canvas.Enabled = !paused;
        ispaused = paused;
        // Resuming always gives 1, not the scale from before the pause; PreviousTimeScale serves
        // the power-up panel alone.
        Clock.Scale = paused ? 0 : 1;
        Mixer.Paused = paused;
        RaceAds.HideBanners();
        panel.Active = paused;
        // The controls are made invisible and deaf to input through their groups, so their nodes
        // are not switched off.
        foreach (var controls in DrivingControls)
        {
            (controls.Opacity, controls.Interactable, controls.BlocksClicks) = (paused ? 0 : 1, !paused, !paused);
        }
    }
}
