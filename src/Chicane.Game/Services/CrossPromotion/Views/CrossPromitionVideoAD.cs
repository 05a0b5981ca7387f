/*
 * Runs one video player in two modes, chosen by videoType. A slot plays muted and moves to the
 * next fitting ad when a clip ends; a full-screen kind plays one ad with sound and loops its end.
 * OnEnable opens the first video, the player answers with Prepared or Failed, and OnFrame then
 * drives the countdown and the end of the clip. The close button stays hidden until one of those
 * answers comes.
 */
using Chicane.Engine.Video;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Services.CrossPromotion.Views;

/// <summary>Plays house videos: silently and by turns in a slot, or one with sound and a countdown on the whole screen.</summary>
public sealed class CrossPromitionVideoAD : CrossPromitionView
{
    private const float InterstitialSeconds = 5;
    private const float RewardedSeconds = 10;

    /// <summary>A full-screen video repeats this much of its end until it is closed.</summary>
    private const float ClosingLoopSeconds = 1.5f;

    /// <summary>
    /// One position per kind, held by this instance, so a view does not advance the turn of
    /// another.
    /// </summary>
    private readonly int[] _positions = new int[Enum.GetValues<UTM_Video_Type>().Length];
    private float _secondsLeft;
    private int _shownSeconds;

    public UTM_Video_Type videoType { get; set; }

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>This and the countdown belong to the full-screen kinds only.</summary>
    public Button? crossButton { get; init; }

    public Node? rewardTxtBG { get; init; }

    public Label? rewardWaitingTxt { get; init; }

    protected override string KindName => $"{videoType}";

    /// <summary>
    /// Relies on the enum's order: interstitialvideo and rewardedvideo must stay the last kinds.
    /// </summary>
    private bool IsFullScreen => videoType >= UTM_Video_Type.interstitialvideo;

    public void CalculateNextUTM()
    {
        var videos = UTM_Handler.Instance?.GetList(videoType);
        // A full-screen ad need not name the screen. With no fitting ad, the player is left as it
        // is.
        if (TakeNext(videos, ref _positions[(int)videoType], mustNameScreen: !IsFullScreen) is { } video)
        {
            videoPlayer.Open(video.videoPath);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        videoPlayer.Prepared += OnVideoPrepareCompleted;
        videoPlayer.Failed += OnVideoFailed;
        videoPlayer.Volume = IsFullScreen ? SoundManager.StoredEffectsVolume : 0;
        // Zero keeps OnFrame from counting until the video is prepared, so loading time does not
        // shorten the wait.
        _secondsLeft = 0;
        rewardTxtBG?.Active = false;
        crossButton?.Node.Active = false;
        CalculateNextUTM();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        videoPlayer.Prepared -= OnVideoPrepareCompleted;
        videoPlayer.Failed -= OnVideoFailed;
        videoPlayer.Clip = null;
    }

    protected override void OnFrame()
    {
        // Counts in real time, since game time stands still behind a full-screen video.
        if (_secondsLeft > 0)
        {
            CountDown(_secondsLeft - Clock.RealDelta);
        }

        // A player without a clip has nothing that could have ended, so it is passed over.
        if (videoPlayer is not { IsPlaying: false, Clip: { } ended })
        {
            return;
        }

        if (IsFullScreen)
        {
            // A 20-second clip resumes at 18.5 seconds, again and again.
            videoPlayer.Time = ended.Length - ClosingLoopSeconds;
            videoPlayer.Play();
        }
        else
        {
            CalculateNextUTM();
        }
    }

    private void OnVideoPrepareCompleted()
    {
        videoPlayer.Play();
        if (IsFullScreen)
        {
            // Forgets the last number written, so that the first one of a new countdown reaches
            // the label.
            _shownSeconds = 0;
            CountDown(videoType == UTM_Video_Type.rewardedvideo ? RewardedSeconds : InterstitialSeconds);
        }
    }

    // Time is stopped behind a full-screen video, so the player must have a way out.
    private void OnVideoFailed(string reason)
    {
        UTM_Handler.Instance?.ReportFailure(
            $"Video '{Shown?.title}' cannot be played: {reason}", "UTM_VideoRequest_Error", reason);
        CountDown(0);
    }

    private void CountDown(float secondsLeft)
    {
        _secondsLeft = secondsLeft;
        rewardTxtBG?.Active = secondsLeft > 0;
        crossButton?.Node.Active = true;
        crossButton?.Interactable = secondsLeft <= 0;
        // The label changes only when the rounded-up second does: 4.2 still reads 5, and 3.9 turns
        // it to 4. Zero is never written, as the label's background is hidden by then.
        if (Num.CeilToInt(secondsLeft) is var seconds and > 0 && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            rewardWaitingTxt?.SetFormat(
                videoType == UTM_Video_Type.rewardedvideo ? "Reward after {0}s" : "Skip after {0}s", seconds);
        }
    }
}
