/*
 * Stops and resumes a run through two panels, pause and settings, that share one path. Open stops
 * the run, fills the panel's volume sliders, shows it and asks for the large banner; Close lets
 * the run go on. Both go through SetPaused, which keeps ispaused, mixer, clock, canvas, fuel alert
 * and camera in step. Losing the app's focus takes the same path without an interstitial. While
 * ispaused is set, by a panel or by the defeat, neither panel can open.
 */
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Challenges.Run;

namespace Chicane.Game.Highway.Hud;

public sealed partial class HighWayUI
{
    public required Button PauseButton { get; init; }
    public required Node PausePanel { get; init; }
    public required Node SettingsPanel { get; init; }
    public required VolumeSliders PauseSliders { get; init; }
    public required VolumeSliders SettingsSliders { get; init; }

    /// <summary>The challenge's goal on the pause panel.</summary>
    public required Node PauseGoalObject { get; init; }
    public required Label GoalTextPausePanel { get; init; }

    /// <summary>Skips the challenge for an advert.</summary>
    public required Node VideoButton { get; init; }

    /// <summary>A cover for the pause panel while an advert opens.</summary>
    public Node? pauseblackpanel { get; init; }

    /// <summary>Also true behind the defeat panel.</summary>
    public bool ispaused { get; private set; }

    /// <summary>
    /// Blocks the opening of either panel, also on a lost focus; a panel that is already open can
    /// still be closed.
    /// </summary>
    public bool pausingdisabled { get; set; }

    private bool CanPause => !ispaused && !pausingdisabled;

    public static void MusicVolumeChanged(float v)
    {
        UI.Audio.SoundManager.ChangeMusicVolume(v);
        SoundManagement.SoundManager.Instance.ChangeMusicVolume(v, SetPref: true);
    }

    public static void EffectsVolumeChanged(float v) => UI.Audio.SoundManager.SetEffectsVolume(v);

    public static void UIVolumeChanged(float v) => UI.Audio.SoundManager.SetUIVolume(v);

    public void PauseGame() => PauseTheGame(focusLost: false);

    public void PauseTheGame(bool focusLost)
    {
        if (!CanPause)
        {
            return;
        }

        // Ends the start banner's routine if it is still waiting, so that it can't come up over
        // the pause panel.
        StopRoutines();
        PauseGoalObject.Active = HighwayModesManager.IsChallenge;
        Open(PausePanel, PauseSliders);
        if (!focusLost && IsInterstitialLoaded())
        {
            // A scale of 0 keeps the run stopped once the advert closes, because the pause panel
            // is still up.
            ShowInterstitial(afterAdTimeScale: 0);
        }
    }

    public void ResumeTheGame() => Close(PausePanel);

    /// <summary>
    /// The cast gives null in the other modes, and the call is then skipped.
    /// </summary>
    public void SkipAd() => (HighwayModesManager.Mode as HighwayChallengeManager)?.RewardededSkipAd();

    /// <summary>Lifts the cover in two seconds, unless the run has been resumed by then.</summary>
    public void DisablePauseBlackPanel() => After(2, () => pauseblackpanel?.Active &= !PausePanel.Active, realTime: true);

    public void OenSettingsPanel()
    {
        if (CanPause)
        {
            Open(SettingsPanel, SettingsSliders);
        }
    }

    public void CloseSsttingsPanel() => Close(SettingsPanel);

    protected override void OnAppFocus(bool focused)
    {
        if (!focused && CanPause && HighwayManager.isGameStarted)
        {
            // Must precede the pause, which ends by showing the large banner.
            HideSmartBanner();
            PauseTheGame(focusLost: true);
        }
    }

    private void Open(Node panel, VolumeSliders sliders)
    {
        SetPaused(true);
        if (HighwayModesManager.IsChallenge)
        {
            CoinsScreenAnimation.instance?.DisableAnimationobj();
        }

        sliders.ShowVolumes();
        panel.Active = true;
        ShowLargeBanner();
    }

    private void Close(Node panel)
    {
        HideSmartBanner();
        SetPaused(false);
        panel.Active = false;
    }

    private void SetPaused(bool paused)
    {
        (ispaused, Mixer.Paused, Clock.Scale) = (paused, paused, paused ? 0 : 1);
        TextFeedBackCanvas.Enabled = HighwayManager.instance.fuelAlert.Enabled = CameraController.Instance.Enabled = !paused;
        if (PlayerMovement.instacne.IsAlive)
        {
            PlayerMovement.instacne.plc.boostSource?.Enabled = !paused;
        }
    }
}
