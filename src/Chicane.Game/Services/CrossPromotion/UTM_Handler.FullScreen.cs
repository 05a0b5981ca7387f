/*
 * Shows house ads full screen and returns the game to its state afterwards. The show methods pass
 * through CanShow and then Open, which records in _showing what the close will need, stops time
 * and audio, and covers the wait with a curtain until Reveal activates the ad's screen.
 * CloseInterstitial undoes this and tells the caller, and CloseVideo grants the reward first if
 * one is due. An ad counts as showing from the curtain on, before its screen is visible.
 */
using Chicane.Engine.Audio;
using Chicane.Game.Ads;
using Chicane.Game.Services.CrossPromotion.Views;

namespace Chicane.Game.Services.CrossPromotion;

// A full-screen house ad is a screen of the game, so it stops time and audio itself, from the curtain until the close.
public sealed partial class UTM_Handler
{
    /// <summary>
    /// Null while no ad is up. TimeScale is the scale that the caller wants after the ad, not the
    /// one in force at the opening, whereas WasAudioPaused is the state found there.
    /// </summary>
    private (Node Screen, float TimeScale, bool WasAudioPaused, Action<bool>? Closed)? _showing;

    public enum InterstitialType
    {
        StaticOnly,
        VideoThenStatic,
    }

    public enum VideoPlayFor
    {
        Interstitial,
        RewardedVideo,
    }

    public static bool isUTMShowingFullScreenAd => Instance?.IsUTMShowingFullScreenAd() ?? false;

    public VideoPlayFor GetLastVideoPlayFor { get; private set; }

    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    public bool IsUTMShowingFullScreenAd() => _showing is not null;

    public bool IsInterstitualStaticLoaded() => _pictures[UTM_Type.interstitial].Count > 0;

    public bool IsVideoLoaded(VideoPlayFor purpose) => _videos[KindFor(purpose)].Count > 0;

    /// <summary>
    /// Also false while fallback interstitials are switched off, a condition that the show methods
    /// do not test themselves.
    /// </summary>
    public bool IsInterstitialLoaded(InterstitialType type = InterstitialType.VideoThenStatic) =>
        AdsManager_AdmobMediation.AreFallbackInterstitialsOn && (HasVideoFor(type) || IsInterstitualStaticLoaded());

    /// <param name="action">Told true at the close, or false at once when there is nothing to show.</param>
    public void ShowInterstitial(
        float afterAdTimeScale, Action<bool>? action, InterstitialType type = InterstitialType.VideoThenStatic)
    {
        if (HasVideoFor(type))
        {
            ShowInterstitialVideo(afterAdTimeScale, action);
        }
        else
        {
            // Also taken when neither a video nor a picture is loaded, so that CanShow gives the
            // refusal.
            ShowInterstitialStatic(afterAdTimeScale, action);
        }
    }

    public void ShowInterstitialStatic(float afterAdTimeScale, Action<bool>? action)
    {
        if (CanShow(IsInterstitualStaticLoaded(), afterAdTimeScale, action))
        {
            ShowDebugLog("Interstitial Show");
            Open(Node.GetChild("interstitialUTM"), afterAdTimeScale, action);
        }
    }

    public void ShowInterstitialVideo(float afterAdTimeScale, Action<bool>? action) =>
        ShowVideo(VideoPlayFor.Interstitial, afterAdTimeScale, action);

    public void ShowRewardedVideo(float afterAdTimeScale, Action<bool>? action) =>
        ShowVideo(VideoPlayFor.RewardedVideo, afterAdTimeScale, action);

    public void CloseInterstitial()
    {
        // A second close finds null and returns, so the callback runs once for each ad.
        if (_showing is not var (screen, timeScale, wasAudioPaused, closed))
        {
            return;
        }

        // Cleared before the callback runs, because CanShow would otherwise refuse a new ad opened
        // from there.
        _showing = null;
        screen.Active = false;
        (Mixer.Paused, Clock.Scale) = (wasAudioPaused, timeScale);
        // Called after time and audio are restored, so that the restoring does not overwrite what
        // the callback sets.
        Log.Guard(closed, true);
        Ads?.AfterLoadingBGBannerToShow();
        Ads?.lastTimeScale = timeScale;
    }

    public void CloseInterstitialStatic() => CloseInterstitial();

    public void CloseVideo()
    {
        // GetLastVideoPlayFor keeps its value after the ad has gone, so the test of _showing is
        // what stops a repeated close from granting another reward. For the same reason the reward
        // must come before CloseInterstitial, which clears _showing.
        if (_showing is not null && GetLastVideoPlayFor == VideoPlayFor.RewardedVideo)
        {
            GetReward();
        }

        CloseInterstitial();
    }

    public void GetReward()
    {
        ShowDebugLog("GetReward");
        Ads?.GetReward(true);
    }

    private static UTM_Video_Type KindFor(VideoPlayFor purpose) =>
        purpose == VideoPlayFor.Interstitial ? UTM_Video_Type.interstitialvideo : UTM_Video_Type.rewardedvideo;

    private bool HasVideoFor(InterstitialType type) =>
        type == InterstitialType.VideoThenStatic && IsVideoLoaded(VideoPlayFor.Interstitial);

    /// <summary>
    /// Refuses a second ad over the first, too: it would store the first one's silence as the state to go back to.
    /// </summary>
    private bool CanShow(bool isLoaded, float afterAdTimeScale, Action<bool>? action)
    {
        if (isLoaded && _showing is null)
        {
            return true;
        }

        // With nothing loaded, the game goes on at once at the scale meant for after the ad. With
        // another ad up, time stays stopped, and the close of that ad sets the scale.
        Clock.Scale = _showing is null ? afterAdTimeScale : 0;
        action?.Invoke(false);
        return false;
    }

    private void ShowVideo(VideoPlayFor purpose, float afterAdTimeScale, Action<bool>? action)
    {
        if (CanShow(IsVideoLoaded(purpose), afterAdTimeScale, action))
        {
            var screen = Node.GetChild("videoUTM");
            GetLastVideoPlayFor = purpose;
            // Set before Open, so the kind is in place when Reveal activates the screen.
            screen.GetInChildren<CrossPromitionVideoAD>().videoType = KindFor(purpose);
            ShowDebugLog("Video Show");
            Open(screen, afterAdTimeScale, action);
        }
    }

    private void Open(Node screen, float afterAdTimeScale, Action<bool>? action)
    {
        // Mixer.Paused must be read before the next statement sets it. In the other order, the
        // close would leave the game silent.
        _showing = (screen, afterAdTimeScale, Mixer.Paused, action);
        (Mixer.Paused, Clock.Scale) = (true, 0);
        Ads?.IsAppOpenCanShow = false;
        Ads?.ShowLoadingAdBG();
        // The delay runs in real time because the clock has just been set to 0, and game time
        // would not reach its end.
        After(AdsManager_AdmobMediation.loadingAdTimeDelay, Reveal, realTime: true);

        void Reveal()
        {
            // The ad's screen comes up before the curtain goes, so the stopped game does not show
            // in between.
            screen.Active = true;
            Ads?.HideLoadingAdBG();
        }
    }
}
