/*
 * Starts the second network and decides whether a format may ask it for an ad. OnStart schedules
 * Begin, which starts the network by itself only if isAutoInitilize is set; otherwise the start
 * waits for a call to InitilizeSDK, made directly or by CanRequest. Network.Start answers through
 * OnStarted, which settles initilizeSDKStatus, runs the action handed over with the start, and
 * then the loads marked for start-up. That status ties the steps together: InitilizeSDK reads it
 * to avoid a second start, and CanRequest lets a request through only once it is Initilized.
 */
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Services;
using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Attribution;
using Chicane.Platform.Ads;
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>
/// The second ad network, which steps in when the primary one has no interstitial or rewarded ad. It borrows the primary
/// manager's curtain and reward table, and reads no remote configuration.
/// </summary>
public sealed partial class AdsManager_Bigo : ServiceManager<AdsManager_Bigo>
{
    private const string LowTotalMemoryPref = "IsLowTotalRAM";
    private const string StartEvent = "Ad_Initilization_Bigo";
    private const int ThresholdForMinusOne = 400;

    /// <summary>
    /// Indexed by the numeric value of MemoryThreshold, so the two must keep the same order:
    /// _1536MB has the value 3 and picks 1536.
    /// </summary>
    private static readonly int[] ThresholdMegabytes = [0, 512, 1024, 1536, 2048, 3072, 4096];

    public string AppID { get; set; } = "ENTER_APP_ID_HERE";

    public bool isTestMode { get; init; }

    public bool isAutoInitilize { get; init; }

    public bool isAutoReload { get; set; }

    public bool isAdsAnalytics { get; set; } = true;

    public bool isMemoryThreshold { get; set; }

    /// <summary>
    /// In megabytes of available memory, and without effect unless isMemoryThreshold is set.
    /// </summary>
    public int NoInitilizationBelow { get; init; } = 200;

    public MemoryThreshold NoBigoAdsBelowTotalRAM { get; init; } = MemoryThreshold._1536MB;

    public InitilizeStatus initilizeSDKStatus { get; private set; }

    private static IAdNetwork Network => Outside.SecondAds;

    private static AdsManager_AdmobMediation? Primary => AdsManager_AdmobMediation.Instance;

    private AdSlot[] Slots => [Banner, MRec, Interstitial, Rewarded, AppOpen];

    /// <param name="after">Dropped, with the call, unless this call starts the network.</param>
    public void InitilizeSDK(Action? after = null)
    {
        // A start that failed is tried again by the next request; one that is under way or done is not.
        if (!IsInternetConnection()
            || IsShortOfMemory(NoInitilizationBelow)
            || initilizeSDKStatus is InitilizeStatus.Initilizing or InitilizeStatus.Initilized)
        {
            return;
        }

        // Set before the call, so that a request made while the network is starting does not start
        // it again.
        initilizeSDKStatus = InitilizeStatus.Initilizing;
        ShowDebugLog("Bigo SDK Initializing...");
        // A null adapters result and an exception both end as Failed, which leaves the next
        // request free to try again.
        Attempt(
            () => Network.Start(adapters => OnStarted(adapters is not null, after), AppID, isTestMode),
            _ => OnStarted(false, null));
        SendAnalytics(StartEvent, ParameterValue.AdRequestSend);
    }

    /// <summary>The first verdict is stored, and holds for every later run.</summary>
    public bool IsLowTotalRAM()
    {
        // Because the verdict is kept in Prefs, changing NoBigoAdsBelowTotalRAM has no effect on a
        // device that already holds one.
        if (!Prefs.Has(LowTotalMemoryPref))
        {
            var isLimited = NoBigoAdsBelowTotalRAM != MemoryThreshold._NoThreshold;
            Prefs.SetFlag(
                LowTotalMemoryPref, isLimited && App.Device.MemoryMegabytes <= ThresholdMegabytes[(int)NoBigoAdsBelowTotalRAM]);
        }

        return Prefs.GetFlag(LowTotalMemoryPref);
    }

    /// <summary>
    /// The limit itself counts as low: with a threshold of 200, 204800 KB is 200 MB and gives true.
    /// A threshold of -1 stands for 400 MB.
    /// </summary>
    public bool IsLowAvailableMemory(int threshold) =>
        isMemoryThreshold
            && Outside.Device.AvailableMemoryKilobytes / 1024 <= (threshold == -1 ? ThresholdForMinusOne : threshold);

    public void SetNewAdIDsFromRemoteConfig(string name, string id)
    {
        AdSlot? slot = name switch
        {
            "SmallBanner" => Banner,
            "LargeBanner" => MRec,
            "Interstitial" => Interstitial,
            "Rewarded" => Rewarded,
            _ => null,
        };
        // An unknown name leaves the slots alone. A new AppID also resets the status, since the
        // network takes the identifier only when it starts; the next request then starts it again.
        slot?.Id = id;
        if (name == nameof(AppID))
        {
            (AppID, initilizeSDKStatus) = (id, InitilizeStatus.None);
        }

        ShowDebugLog($"Modified :{name} : {id}");
    }

    protected override string LogPrefix(LogType type) => "<color=yellow>Bigo Log :</color> ";

    protected override void OnStart() => After(0.2f, Begin, realTime: true);

    /// <summary>Makes a call into the network, whose exceptions must not reach the game.</summary>
    private static void Attempt(Action call, Action<string> failed)
    {
        // Catches only what is thrown during the call itself, not in a callback the network makes
        // later.
        try
        {
            call();
        }
        catch (Exception exception)
        {
            failed(exception.Message);
        }
    }

    private void Begin()
    {
        // The test identifiers must be in place before the automatic start below, which passes
        // AppID on.
        if (isTestMode)
        {
            AppID = "test-app";
            Array.ForEach(Slots, slot => slot.Id = $"test-{slot.LogName}");
        }

        if (isAutoInitilize)
        {
            InitilizeSDK();
        }
    }

    private void OnStarted(bool succeeded, Action? after)
    {
        // The status comes first because the action and the loads may pass through CanRequest,
        // which refuses them until it is Initilized.
        initilizeSDKStatus = succeeded ? InitilizeStatus.Initilized : InitilizeStatus.Failed;
        if (succeeded)
        {
            ShowDebugLog("Bigo SDK Initialized");
            after?.Invoke();
            LoadOnStart();
        }

        SendAnalytics(StartEvent, succeeded ? ParameterValue.AdRequestSuccess : ParameterValue.AdRequestFail);
    }

    private void LoadOnStart()
    {
        (AdSlot Slot, Action Load)[] loads =
        [
            (AppOpen, LoadAppOpen),
            (Banner, () => SetUp(Banner)),
            (MRec, () => SetUp(MRec)),
            (Interstitial, LoadInterstitial),
            (Rewarded, LoadRewardedVideo),
        ];
        // Without isAutoInitilize nothing is loaded here, and a start made by a request is
        // followed only by that request's own retry.
        foreach (var (_, load) in loads.Where(each => isAutoInitilize && each.Slot.IsLoadedOnInitilization))
        {
            load();
        }
    }

    private bool IsShortOfMemory(int floor) => IsLowTotalRAM() || IsLowAvailableMemory(floor);

    /// <summary>
    /// Asks the gates. If only the network's start is missing, starts it with <paramref name="retry"/> to follow.
    /// </summary>
    private bool CanRequest(AdSlot slot, Action retry)
    {
        if (!IsInternetConnection() || IsShortOfMemory(slot.NoAdBelow) || !(slot.IsEnabled || isTestMode))
        {
            return false;
        }

        // Does nothing if the network is already up. If a start is already under way, this retry
        // is dropped and the result is false, so the caller has to ask again.
        InitilizeSDK(retry);
        return initilizeSDKStatus == InitilizeStatus.Initilized;
    }

    private void Record(AdSlot slot, RequestStatus status, string what, ParameterValue step)
    {
        slot.Status = status;
        ShowDebugLog($"{slot.LogName} {what}");
        SendAnalytics(slot.EventName, step);
    }

    private void SendAnalytics(string eventName, ParameterValue step)
    {
        if (!isAdsAnalytics)
        {
            return;
        }

        var (key, value) = ($"{ParameterKey.myParameter}", $"{step}");
        // Nothing is queued: an event sent before Firebase is initialized never reaches it, while
        // the Singular call below does not depend on that.
        if (FirebaseAnalyticsManager.Instance is { IsFirebaseInitialized: true })
        {
            EventText.Swallow(() => Outside.Analytics.LogEvent(eventName, new EventParameter(key, value)));
        }

        SingularSDKManager.Instance?.SendEvent(eventName, new object[] { key, value });
    }
}
