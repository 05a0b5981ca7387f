using Chicane.Engine.Audio;
using Chicane.Game.Services.CrossPromotion;

namespace Chicane.Game.Ads;

// Pause, resume and focus. A full-screen ad pauses the application too, so the resume is what restores time after it.
public sealed partial class AdsManager_AdmobMediation
{
    private bool _lastAudioListenerState;
    private bool _isTimeHeld;
    private bool _wasPausedBehindCurtain;
    private Action? _afterResume;

    /// <summary>The time scale at the last pause.</summary>
    public float lastTimeScale { get; set; } = 1;

    /// <summary>
    /// A full-screen flow of the primary network is under way. A normal close of an interstitial leaves it set.
    /// </summary>
    public bool IsAdmobShowingFullScreenAd { get; set; }

    /// <summary>
    /// Runs an action once the resume has restored time, so that a time scale which the action sets will stand.
    /// </summary>
    public void AfterResume(Action action)
    {
        if (_isTimeHeld)
        {
            _afterResume += action;
        }
        else
        {
            action();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            HoldTime();
        }
        else if (!IsCurtainUp)
        {
            ActionsPerformWithDelay(OnAppStateChanged, 0.3f);
            Mixer.Paused = _lastAudioListenerState;
            ReleaseTime();
        }
        else
        {
            ResumeBehindCurtain();
        }
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            HideWantedBanners(isFromFocus: true);
        }
        else if (_pendingShow is not (PendingShow.Banner or PendingShow.CustomBanner))
        {
            ShowWantedBanner();
        }
    }

    protected override void OnAppQuit()
    {
        SafeDisposeAllBanners();
        SafeDisposeAllNatives();
    }

    private void HoldTime()
    {
        // A pause that comes before the last one's scale is back would store our own 0, and freeze the game for good.
        if (!_isTimeHeld)
        {
            lastTimeScale = Clock.Scale;
        }

        (_isTimeHeld, _wasPausedBehindCurtain) = (true, true);
        Clock.Scale = 0;
        _lastAudioListenerState = Mixer.Paused;
        Mixer.Paused = true;
    }

    private void ReleaseTime()
    {
        if (!_isTimeHeld)
        {
            return;
        }

        Clock.Scale = lastTimeScale;
        _isTimeHeld = false;
        (var waiting, _afterResume) = (_afterResume, null);
        App.Post(() => Log.GuardEach(waiting));
    }

    private void ResumeBehindCurtain()
    {
        IsAppOpenCanShow = true;
        if (IsAdmobShowingFullScreenAd)
        {
            Mixer.Paused = _lastAudioListenerState;
            ReleaseTime();
            return;
        }

        if (UTM_Handler.isUTMShowingFullScreenAd)
        {
            // The house ad had stopped time and audio already, and restores them when it closes.
            ReleaseTime();
            return;
        }

        HideLoadingAdBG();
        Mixer.Paused = _lastAudioListenerState;
        ActionsPerformWithDelay(
            () =>
            {
                AfterLoadingBGBannerToShow();
                ReleaseTime();
            },
            0.1f);
        if (_lastAdStatus is not null)
        {
            ActionsPerformWithDelay(CheckAndCallAdStatus, 0.5f);
        }
    }
}
