/*
 * Registers default values for the remote keys and applies what a fetch brings.
 * AddRemoteValueToRemoteConfig stores the list from RemoteDefaults, built from the current fields.
 * RemoteConfigSuccessTrigger then reads IDs, memory limits and switches back into the fields, and
 * starts the first ad loads last so that they use the new settings. Where a lookup gives null, the
 * field keeps its value.
 */
using System.Globalization;
using System.Reflection;
using Chicane.Game.Services.RemoteConfig;
using SkiaSharp;
using static Chicane.Game.Services.RemoteConfig.RemoteConfigManager_Firebase;

namespace Chicane.Game.Ads;

// The remote keys of the ads layer: their defaults, and what a completed fetch changes.
public sealed partial class AdsManager_AdmobMediation
{
    /// <summary>
    /// Defaults are stored and values read back under these exact texts, odd spellings included;
    /// changing one cuts it off from values set remotely.
    /// </summary>
    private const string InitMemoryKey = "InitilizationMemoryThreshold";
    private const string BannerMemoryKey = "BannerMemoryThreshold";
    private const string InterstitialMemoryKey = "InterstitialMemoryThreshold";
    private const string RewardedMemoryKey = "RewardedMemoryThreshold";
    private const string AnrSupervisorKey = "Anr_Supervisor";
    private const string DebugLogKey = "DebugLog";
    private const string StaticBackfillKey = "isInterstitialStaticBackfillToInterstitial";
    private const string RewardedBackfillKey = "isRewardedInterstitialBackfillToRewarded";
    private const string RevenueThresholdKey = "ROAS_Threshold_Revenue";
    private const string AppOpenOrNativeKey = "isAppOpenOrNativeOnAppStateChange";
    private const string OfferOnReturnKey = "isAppOpenOnAppStateChange";
    private const string CrashReportsKey = "isSendAnalyticsToCrashlytics";

    /// <summary>How much more free memory a video needs than the least of its family.</summary>
    private const int VideoMemoryMargin = 100;

    /// <summary>A remote text read as a hexadecimal colour or a colour's name; black when it is neither.</summary>
    public static Color ChangeBackgroundColor(string key)
    {
        var text = RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(key) ?? "";
        var named = typeof(SKColors).GetField(text, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase);
        // Hexadecimal needs its leading '#': "#FF0000" is parsed, while "FF0000" is looked up as a
        // colour name, not found, and ends as black. Names ignore case, so "red" finds
        // SKColors.Red.
        var color = text.StartsWith('#') && SKColor.TryParse(text, out var parsed) ? parsed : named?.GetValue(null) as SKColor?;
        return Color.Hex((uint)(color ?? SKColors.Black));
    }

    private void AddRemoteValueToRemoteConfig()
    {
        if (RemoteConfigManager_Firebase.Instance is not { } remote)
        {
            ShowDebugLog("No RemoveValue Added.\nReason: RemoteConfig.Instance = null");
            return;
        }

        foreach (var (key, value) in RemoteDefaults())
        {
            // Only missing keys are filled, so a value that is already there is not overwritten by
            // a default.
            if (!remote.HasRemoteConfigValue(key))
            {
                // The invariant culture writes 0.001 with a point on every device, where some
                // locales would use a comma.
                remote.AddRemoteConfig(key, Convert.ToString(value, CultureInfo.InvariantCulture)!);
            }
        }
    }

    private List<(string Key, object Value)> RemoteDefaults()
    {
        // Only available units get a key for their IDs, whereas the load switches further down are
        // added for all units.
        List<(string, object)> defaults = [.. AllUnits.Where(units => units.IsAvailable).Select(units => (units.RemoteKey, ""))];
        if (isMemoryThreshold)
        {
            // Added under the same switch that CheckMemoryThreshold tests, so limits that would
            // not be read are not registered either.
            defaults.AddRange(
                (InitMemoryKey, NoInitilizationBelow),
                (BannerMemoryKey, NoSmallBannerBelow),
                (InterstitialMemoryKey, NoAnyInterstitialBelow),
                (RewardedMemoryKey, NoAnyRewardedBelow));
        }

        if (isANRSupervisor)
        {
            defaults.Add((AnrSupervisorKey, true));
        }

        return
        [
            .. defaults,
            (DebugLogKey, false),
            .. AllUnits.Select(units => (units.LoadSwitch, true)),
            (StaticBackfillKey, false),
            (RewardedBackfillKey, false),
            (RevenueThresholdKey, RevenueThreshold),
            (AppOpenOrNativeKey, true),
            (OfferOnReturnKey, true),
            .. _overlays.RemoteDefaults,
            .. _fullScreenNatives.RemoteDefaults,
            (CrashReportsKey, false),
        ];
    }

    private void RemoteConfigSuccessTrigger()
    {
        ShowDebugLog("RemoteConfig Triggered.");
        // IDs and limits come first because the loads at the end depend on them.
        CheckNewIDReceivedFromRemote();
        CheckMemoryThreshold();

        isANRSupervisor = FindBool(AnrSupervisorKey) ?? isANRSupervisor;
        ANRHandlerThreadStart();
        // Remote config can turn logging on but not off: a local true stays true whatever was
        // fetched.
        isDebugLog = isDebugLog || FindBool(DebugLogKey) == true;
        FullScreenPanel?.FetchData();
        UpdateRemote_OnAppStateChange();
        UpdateRemote_NativeData();
        // Both copies are set together because the static reporting method cannot see the instance
        // property.
        _sendsToCrashReports = isSendAnalyticsToCrashlytics = FindBool(CrashReportsKey) ?? isSendAnalyticsToCrashlytics;

        // Loads directly when initialization is done; otherwise the routine handed to Run takes
        // over the initial loading.
        if (CheckInitialization())
        {
            LoadInitialAds();
        }
        else
        {
            Run(LoadInitialAdIenum());
        }
    }

    private void CheckMemoryThreshold()
    {
        if (!isMemoryThreshold)
        {
            return;
        }

        NoInitilizationBelow = (int?)FindLong(InitMemoryKey) ?? NoInitilizationBelow;
        if ((int?)FindLong(BannerMemoryKey) is { } banner)
        {
            // One remote number governs small banners, large banners and native ads alike, so
            // raising it for banners also holds back natives.
            NoSmallBannerBelow = NoLargeBannerBelow = NoNativeBelow = banner;
        }

        if ((int?)FindLong(InterstitialMemoryKey) is { } interstitial)
        {
            NoAnyInterstitialBelow = NoAppOpenBelow = interstitial;
            // A remote 300 sets the interstitial and app-open limits to 300 and this one to 400.
            NoInterstitialStaticAbove = interstitial + VideoMemoryMargin;
        }

        if ((int?)FindLong(RewardedMemoryKey) is { } rewarded)
        {
            NoAnyRewardedBelow = rewarded;
            // Despite its name this works as a lower limit: LoadRewardedAd requests nothing while
            // memory is low against it. A remote 200 makes it 300.
            NoRewardedInterstitialAbove = rewarded + VideoMemoryMargin;
        }
    }
}
