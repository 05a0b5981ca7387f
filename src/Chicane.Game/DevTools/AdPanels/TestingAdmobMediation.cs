/*
 * Passes single test actions on to the ads manager found on the same node, and writes results to
 * the log. The native placement methods turn a list index into an enum value and keep it both in a
 * field, which the next ShowNative passes on, and on the overlay component. Most shows of other
 * formats take their callback from Logging, which picks a message by the outcome.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.Natives;

namespace Chicane.Game.DevTools.AdPanels;

/// <summary>Drives the ads manager by hand and logs how each show ends. It belongs on the manager's node.</summary>
public sealed partial class TestingAdmobMediation : Component
{
    /// <summary>
    /// Size lists run from large to small: index 0 gives the enum value 10 and index 3 gives 7.
    /// </summary>
    private const int SizeSteps = 10;

    /// <summary>
    /// These three start with the values ShowNative uses until a list is changed; the overlay is
    /// not set to match them at the start.
    /// </summary>
    private NativeAdPosition _nativeAdPositionCustom = NativeAdPosition.Top;
    private NativePreDefineSize _nativeAdWidth = NativePreDefineSize._100_Percent;
    private NativePreDefineSize _nativeAdHight = NativePreDefineSize._100_Percent;

    /// <summary>Carries the <see cref="CustomNativeOverlay"/> that the placement lists change.</summary>
    public required Node nativeGameObject { get; init; }

    private AdsManager_AdmobMediation AdsManager => Node.Get<AdsManager_AdmobMediation>();

    private CustomNativeOverlay Overlay => nativeGameObject.Get<CustomNativeOverlay>();

    public void LoadNative() => AdsManager.LoadNative();

    public void ShowNative() => AdsManager.ShowNative(_nativeAdPositionCustom, _nativeAdWidth, _nativeAdHight);

    /// <summary>
    /// The callback is empty, so the end of this show is not logged here.
    /// </summary>
    public void ShowNativeFullScreen() => AdsManager.ShowNativeFullScreen(afterAdTimeScale: 1, _ => { });

    public void HideNative() => AdsManager.HideNative(isFromFocus: true);

    public void HideNativeAndDestroy() => AdsManager.HideNative();

    public void IsNativeLoaded() => Log.Info($"Native Loaded : {AdsManager.IsNativeLoaded()}");

    public void NativeCustomAdPosition(int index)
    {
        // Positions count up from 1, so index 0 gives the enum value 1. The cast checks no range,
        // so the list must have no more entries than the enum has values from there.
        Overlay.adPosition = _nativeAdPositionCustom = (NativeAdPosition)(index + 1);
        Log.Info($"Change Native Ad Position : {_nativeAdPositionCustom}");
    }

    public void NativeCustomAdWidth(int index)
    {
        // The index must stay within the list, as the cast would accept a number that has no named
        // size.
        Overlay.width = _nativeAdWidth = (NativePreDefineSize)(SizeSteps - index);
        Log.Info($"Change Native Ad Width : {_nativeAdWidth}");
    }

    public void NativeCustomAdHight(int index)
    {
        // Counts down as the width does, but is kept apart from it, so the two can differ.
        Overlay.hight = _nativeAdHight = (NativePreDefineSize)(SizeSteps - index);
        Log.Info($"Change Native Ad Hight : {_nativeAdHight}");
    }

    public void LoadInterstitial() => AdsManager.LoadInterstitial();

    public void ShowInterstitial() =>
        AdsManager.ShowInterstitial(actionAfterAd: Logging("Interstitial Complted", "Interstitial Not Available"));

    public void LoadInterstitialStatic() => AdsManager.LoadInterstitial(InterstitialType.interstitialStatic);

    public void ShowInterstitialStatic() => AdsManager.ShowInterstitial(
        InterstitialType.interstitialStatic,
        actionAfterAd: Logging("Interstitial Static Complted", "Interstitial Static Not Available"));

    public void LoadRewarded() => AdsManager.LoadRewardedAd();

    public void ShowRewarded() => ShowRewarded(RewardedType.rewardedVideo);

    public void LoadRewardedInterstitial() => AdsManager.LoadRewardedAd(RewardedType.rewardedInterstitial);

    public void ShowRewardedInterstitial() => ShowRewarded(RewardedType.rewardedInterstitial);

    public void LoadAppOpenAd() => AdsManager.LoadAppOpenAd();

    public void ShowAppOpenAd() => AdsManager.ShowAppOpenAd(Logging("AppOpen Close Successfully", "No AppOpen Available"));

    public void ShowAdInspector() => AdsManager.ShowAdInspector();

    public void DebugSomething(string msg) => Log.Info(msg);

    /// <summary>
    /// Each channel starts at 0.1, so the image never turns fully black.
    /// </summary>
    public void ChangeColor(Image img) => img.Color = new Color(Rng.Range(0.1f, 1), Rng.Range(0.1f, 1), Rng.Range(0.1f, 1));

    /// <summary>
    /// Builds the callback without logging anything yet; the message is chosen when the manager
    /// calls it with the outcome.
    /// </summary>
    private static Action<bool> Logging(string success, string failure) => succeeded => Log.Info(succeeded ? success : failure);

    /// <summary>
    /// Both rewarded types share these messages, so the log line alone does not tell which one was
    /// shown.
    /// </summary>
    private void ShowRewarded(RewardedType type) =>
        AdsManager.ShowRewardedAd(type, Logging("We Got Reward", "No Reward Available"));
}
