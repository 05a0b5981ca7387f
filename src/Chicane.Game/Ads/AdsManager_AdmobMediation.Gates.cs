using Chicane.Game.Ads.Units;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads;

// What keeps an ad from loading or showing. Memory thresholds are megabytes, and at a threshold memory is low.
public sealed partial class AdsManager_AdmobMediation
{
    private const int ThresholdForMinusOne = 500;
    private const int MemoryBucket = 50;
    private const string NoInternet = "No Internet.";
    private const string NotInitialised = "No SDK Initilized.";
    private const string LowMemory = "Low Available Memory";
    private const string NoAd = "No Any Ad Available.";

    /// <summary>The second network's and the house interstitials heed no other remote switch.</summary>
    public static bool AreFallbackInterstitialsOn => RemoteConfigManager_Firebase.FindBool("isFallbackInterstitialLoad") != false;

    public bool isMemoryThreshold { get; set; }

    public bool isLowMemoryAnalytics { get; set; } = true;

    public int NoInitilizationBelow { get; set; } = 100;

    /// <summary>Serves every kind of banner.</summary>
    public int NoSmallBannerBelow { get; set; } = 150;

    public int NoLargeBannerBelow { get; set; } = 150;

    public int NoNativeBelow { get; set; } = 150;

    public int NoAnyInterstitialBelow { get; set; } = 200;

    public int NoInterstitialStaticAbove { get; set; } = 300;

    public int NoAnyRewardedBelow { get; set; } = 250;

    public int NoRewardedInterstitialAbove { get; set; } = 350;

    public int NoAppOpenBelow { get; set; } = 200;

    /// <summary>False while the gate is off, and when the system gives no figure.</summary>
    public bool IsLowMemory(int threshold) => isMemoryThreshold && LowMemoryAndEventSend(threshold);

    /// <summary>The verdict whether or not the gate is on. Its event goes only with <see cref="isLowMemoryAnalytics"/>.</summary>
    public bool LowMemoryAndEventSend(int threshold)
    {
        var megabytes = Outside.Device.AvailableMemoryKilobytes / 1024;
        var isLow = megabytes <= (threshold == -1 ? ThresholdForMinusOne : threshold);
        if (isLowMemoryAnalytics)
        {
            SendAnalytics("MemoryInfo", "lowMemory", megabytes switch
            {
                null => "defaultValue",
                < 500 when isLow => $"less than {((megabytes / MemoryBucket) + 1) * MemoryBucket}",
                _ => "greater than 500",
            });
        }

        return isLow;
    }

    public void CheckForAdsAnalytics() => isAdsAnalytics = RemoteConfigManager_Firebase.ReadBool("CanShowAds_lowmemory_Events");

    // Each of these gives the reason for a refusal, or null; chained with ?? the first that objects ends the asking.
    private static string? SwitchedOff(AdUnits units, string? reason = null) =>
        RemoteConfigManager_Firebase.FindBool(units.LoadSwitch) == false
            ? reason ?? $"RemoteConfig Not Allowed.\nKey: {units.LoadSwitch}, value :False"
            : null;

    private static string? HouseAdShowing() => Unless(!UTM_Handler.isUTMShowingFullScreenAd, "UTM Showing.");

    private static string? Unless(bool condition, string reason) => condition ? null : reason;

    private string? Offline() => Unless(IsInternetConnection(), NoInternet);

    private string? NotReady(Action retry) => Unless(CheckInitialization(false, retry), NotInitialised);

    private string? ShortOfMemory(int threshold, string reason = LowMemory) => Unless(!IsLowMemory(threshold), reason);

    private string? CannotRequest(Action retry, int threshold) => Offline() ?? NotReady(retry) ?? ShortOfMemory(threshold);

    private bool RefusesLoad(object format, string? reason) => Refuses($"No {format} Load.", reason);

    private bool RefusesShow(object format, string? reason) => Refuses($"No {format} Shown.", reason);

    private bool Refuses(string what, string? reason)
    {
        if (reason is not null)
        {
            ShowDebugLog($"{what}\nReason : {reason}");
        }

        return reason is not null;
    }
}
