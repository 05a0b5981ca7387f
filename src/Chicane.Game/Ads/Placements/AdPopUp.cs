/*
 * Drains a fill bar each time its node is enabled and runs the callbacks when the bar ends at
 * zero. Enabling refills the bar and clears isClosed before the tween starts, and disabling stops
 * the tween. Close sets isClosed, which AutoRewarded reads so that no native ad appears after the
 * player has dismissed the pop-up.
 */
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads.Placements;

/// <summary>The fuel pop-up: drains a bar, and may then show a full-screen native ad.</summary>
public sealed class AdPopUp : Component
{
    public const string AutoAdKey = "AutoAdForFuel";

    private Tween? _drain;

    /// <summary>The player closed it since it last opened.</summary>
    public static bool isClosed { get; private set; }

    public required Image targetImage { get; init; }
    public required Node closeBtn { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float decreaseDuration { get; init; } = 2;
    public float targetFillAmount { get; init; }
    public CallbackList onFillAmountZero { get; init; } = [];

    public bool isDecreasing => _drain is { IsActive: true };

    public void StartDecreasingFill()
    {
        // A call while the bar is draining leaves the running tween alone, so Drained is not
        // registered a second time.
        if (!isDecreasing)
        {
            _drain = targetImage.FillTo(targetFillAmount, decreaseDuration).Linear().OnComplete(Drained);
        }
    }

    public void AutoRewarded()
    {
        if (!isClosed && RemoteConfigManager_Firebase.ReadBool(AutoAdKey)
            && AdsManager_AdmobMediation.Instance is { } ads && ads.IsNativeLoaded(isFullScreenNative: true))
        {
            ads.ShowNativeFullScreen();
        }
    }

    public void Close() => (isClosed, Node.Active) = (true, false);

    protected override void OnEnable()
    {
        (targetImage.FillAmount, isClosed) = (1, false);
        StartDecreasingFill();
    }

    protected override void OnStart() => closeBtn.Active = RemoteConfigManager_Firebase.ReadBool(AutoAdKey);

    protected override void OnDisable() => _drain?.Stop();

    private void Drained()
    {
        // With a targetFillAmount of 0.3, say, the tween completes but the callbacks do not run.
        if (Num.Approximately(targetImage.FillAmount, 0))
        {
            onFillAmountZero.Invoke();
        }
    }
}
