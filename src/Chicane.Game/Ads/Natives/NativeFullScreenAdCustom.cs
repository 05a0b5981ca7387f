using System.Globalization;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads.Natives;

/// <summary>The panel of the full-screen native ad. It stops time, and lets the player go after a countdown.</summary>
public sealed class NativeFullScreenAdCustom : Component
{
    private const string TimerKey = "FullScreenNativeCloseButtonTimer";

    private float _currentTime;
    private float _lastTimeScale = 1;
    private int _shownSeconds;
    private bool _isFilling;

    /// <summary>What may fill the panel, best first.</summary>
    public List<NativeFullScreenBackFillEnum> BackFillPriority { get; init; } = [NativeFullScreenBackFillEnum.NativeFullScreen];

    public required Image Filler { get; init; }

    public required Label timerTxt { get; init; }

    /// <summary>Holds the filler and the text, and makes way for <see cref="CloseButton"/> when the time is up.</summary>
    public required Node Countdown { get; init; }

    public required Node CloseButton { get; init; }

    /// <summary>Real seconds until the close button works; with zero or less it works at once.</summary>
    public float FillerTime { get; set; } = 5;

    public bool isShowRemainTimer { get; init; } = true;

    public void FetchData()
    {
        if (int.TryParse(
            RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(TimerKey), CultureInfo.InvariantCulture, out var seconds))
        {
            FillerTime = seconds;
        }
    }

    public void ShowNativeFullAd()
    {
        _lastTimeScale = Clock.Scale;
        Clock.Scale = 0;
        timerTxt.Node.Active = isShowRemainTimer;
        StartFilling();
    }

    public void ShowNative() => ShowNativeFullAd();

    public void StartFilling()
    {
        (Countdown.Active, CloseButton.Active) = (true, false);
        (_currentTime, _shownSeconds, _isFilling) = (0, -1, true);
        ShowProgress();
    }

    public void OnCloseBtn()
    {
        if (!_isFilling)
        {
            Clock.Scale = _lastTimeScale;
            AdsManager_AdmobMediation.Instance?.HideNativeFullScreen();
        }
    }

    protected override void OnEnable() => ShowNativeFullAd();

    protected override void OnFrame()
    {
        if (_isFilling)
        {
            _currentTime += Clock.RealDelta;
            ShowProgress();
        }
    }

    private void ShowProgress()
    {
        var seconds = (int)MathF.Floor(FillerTime - _currentTime + 1);
        if (_currentTime >= FillerTime)
        {
            OnCompleteFilling();
            return;
        }

        Filler.FillAmount = _currentTime / FillerTime;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            timerTxt.SetFormat(" Wait {0} Seconds", seconds);
        }
    }

    private void OnCompleteFilling()
    {
        _isFilling = false;
        Filler.FillAmount = 1;
        timerTxt.Text = "Close";
        (Countdown.Active, CloseButton.Active) = (false, true);
    }
}
