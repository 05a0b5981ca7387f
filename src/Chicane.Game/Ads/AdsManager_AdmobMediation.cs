/*
 * Starts the ad network and schedules the first loads. OnStart runs StartingFunctionality, which
 * waits, calls CheckInitialization and then starts the timer behind AdsInitialized. InitializeAds
 * hands the network a callback, and OnNetworkAnswered either records the failure or posts the work
 * that marks the network ready, asks for consent and calls LoadInitialAds. The state they share is
 * initilizeStatus, which decides whether a call may start the network, and _hasGivenUpEarly, which
 * silences the timer. Delayed work passes through ActionsPerformWithDelay, which catches what the
 * action throws.
 */
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Services;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

/// <summary>
/// The game's one way to ads: it starts the primary network, keeps ads of every format loaded, shows them, and falls
/// back on the second network and the house ads. No request throws; a refused one tells its action false.
/// </summary>
public sealed partial class AdsManager_AdmobMediation : ServiceManager<AdsManager_AdmobMediation>
{
    /// <summary>
    /// The least wait when isStartingInitilizeDelay is set, and the whole wait when it is not.
    /// </summary>
    private const float ShortestStartingDelay = 2;
    private const float SettleSeconds = 7;
    private const float SecondsBetweenInitialLoads = 2;

    /// <summary>
    /// Used when no order was authored. RewardedInterstitial and CustomBanner are absent, so they
    /// are not among the initial loads unless adLoadPriority names them.
    /// </summary>
    private static readonly AdLoadPriority[] DefaultLoadOrder =
    [
        AdLoadPriority.AppOpen, AdLoadPriority.SmallBanner, AdLoadPriority.Native, AdLoadPriority.NativeFullScreen,
        AdLoadPriority.Interstitial, AdLoadPriority.InterstitialStatic, AdLoadPriority.LargeBanner,
        AdLoadPriority.AdaptiveBanner, AdLoadPriority.SmartBanner, AdLoadPriority.Rewarded,
    ];

    /// <summary>
    /// Set once AdsInitialized has been raised ahead of its timer, and not cleared again. It keeps
    /// AdsLoadded from raising the event a second time.
    /// </summary>
    private bool _hasGivenUpEarly;

    public AdsManager_AdmobMediation()
    {
        _fullScreenKinds = DescribeFullScreenKinds();
        _bannerKinds = DescribeBannerKinds();
        (_overlays, _fullScreenNatives) = DescribeNativeFamilies();
    }

    /// <summary>Ads start-up has settled, one way or another. It can come more than once.</summary>
    public static event Action? AdsInitialized;

    /// <summary>
    /// Invoked when the network has really started, whereas AdsInitialized is also raised after a
    /// failure.
    /// </summary>
    public CallbackList OnAdsInitializationSuccess { get; init; } = new();

    public bool isTestMode { get; init; }

    public bool isAutoInitilize { get; init; } = true;

    public bool isStartingInitilizeDelay { get; init; }

    /// <summary>
    /// In seconds, and used just when isStartingInitilizeDelay is set. It is then raised to at
    /// least 2: 0.1 becomes 2, while 5 stays 5.
    /// </summary>
    public float startingDelay { get; set; } = 0.1f;

    public List<AdLoadPriority> adLoadPriority { get; init; } = [];

    public InitilizeStatus initilizeStatus { get; private set; }

    private static IAdNetwork Network => Outside.PrimaryAds;

    /// <summary>True when the network is ready; otherwise starts it where that is possible.</summary>
    /// <param name="isCallingFromStartFunc">Has no effect.</param>
    /// <param name="actionAfterInitilize">Runs only if this very call starts the network.</param>
    public bool CheckInitialization(bool isCallingFromStartFunc = false, Action? actionAfterInitilize = null)
    {
        // Failed is not among these states, so the next call after a failure tries to start the
        // network again.
        if (initilizeStatus is InitilizeStatus.Initilized or InitilizeStatus.Initilizing)
        {
            return initilizeStatus == InitilizeStatus.Initilized;
        }

        // Being offline raises AdsInitialized at once, so that listeners need not wait for the
        // timer. Low memory does nothing here, and a later call may still start the network. In
        // both cases actionAfterInitilize is dropped.
        if (!IsInternetConnection())
        {
            GiveUpEarly();
        }
        else if (!IsLowMemory(NoInitilizationBelow))
        {
            InitializeAds(actionAfterInitilize);
        }

        return false;
    }

    /// <summary>Schedules a load for each format that is switched on, two seconds apart.</summary>
    public void LoadInitialAds()
    {
        // The defaults go into the list itself, so later calls find it filled and use the same
        // order.
        if (adLoadPriority.Count == 0)
        {
            adLoadPriority.AddRange(DefaultLoadOrder);
        }

        // Grows just for formats that are switched on, so the others leave no gap. With the first
        // and third of three on, the loads fall due after 0.1 and 2.1 seconds.
        var delay = 0.1f;
        foreach (var (units, load) in adLoadPriority.Select(InitialLoad))
        {
            if (RemoteConfigManager_Firebase.FindBool(units.LoadSwitch) == true)
            {
                ActionsPerformWithDelay(load, delay);
                delay += SecondsBetweenInitialLoads;
            }
        }
    }

    /// <param name="delay">Real seconds. What falls due behind a full-screen ad runs when the game is back.</param>
    public void ActionsPerformWithDelay(Action action, float delay) => Run(ActionPerformIenumerator(action, delay));

    protected override string LogPrefix(LogType type) => "<color=red>Admob Log :</color>";

    protected override void OnCreate()
    {
        _analyticsQueue ??= Node.Add(new FirebaseAnalyticsDirectSendWithQueue());
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        AddRemoteValueToRemoteConfig();
        // Paired with the removal in OnDisable, so that disabling and enabling again does not
        // leave two subscriptions. Without a config manager at this moment, nothing is subscribed.
        RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent += RemoteConfigSuccessTrigger;
        _sendsToCrashReports = isSendAnalyticsToCrashlytics;
    }

    protected override void OnStart() => Run(StartingFunctionality());

    protected override void OnDisable()
    {
        StopRoutines();
        RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent -= RemoteConfigSuccessTrigger;
    }

    private IEnumerator<Wait> StartingFunctionality()
    {
        ShowDebugLog($"Size: {Display.Size.X}{Display.Size.Y}");
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (isTestMode)
        {
            // Has to come before CheckInitialization, since the loads that follow a successful
            // start must find the samples in place.
            Array.ForEach(AllUnits, units => units.UseSamples());
        }

        if (isAutoInitilize)
        {
            startingDelay = isStartingInitilizeDelay ? Math.Max(startingDelay, ShortestStartingDelay) : startingDelay;
            yield return Wait.RealSeconds(isStartingInitilizeDelay ? startingDelay : ShortestStartingDelay);
            // Does not wait for the network: its answer arrives through OnNetworkAnswered, while
            // this routine goes on.
            CheckInitialization(isCallingFromStartFunc: true);
        }

        // Started even when isAutoInitilize is off. With the default settings the event is due
        // about nine seconds after the start: two here and seven in AdsLoadded.
        Run(AdsLoadded());
        // An early chance to start the handler. OnNetworkAnswered schedules another, and
        // ANRHandlerThreadStart returns without effect once its flag is set.
        if (RemoteConfigManager_Firebase.Knows(AnrSupervisorKey))
        {
            ANRHandlerThreadStart();
        }
    }

    private IEnumerator<Wait> AdsLoadded()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        // Tested after the wait, so giving up during those seven seconds counts too.
        if (!_hasGivenUpEarly)
        {
            Log.GuardEach(AdsInitialized);
        }
    }

    /// <summary>
    /// Raises the event at each call, so listeners must bear hearing it again after repeated
    /// offline attempts.
    /// </summary>
    private void GiveUpEarly()
    {
        _hasGivenUpEarly = true;
        Log.GuardEach(AdsInitialized);
    }

    private void InitializeAds(Action? actionAfterInitilize)
    {
        // Set before the network is called, so that requests made while it starts are turned away
        // by CheckInitialization instead of starting it twice.
        initilizeStatus = InitilizeStatus.Initilizing;
        Funnel(EventName.Ad_Initilization, ParameterValue.AdRequestSend);
        if (!Attempt(() => Network.Start(adapters => OnNetworkAnswered(adapters, actionAfterInitilize))))
        {
            // Left at Initilizing, no later request would try again, and the run would have no ads at all.
            initilizeStatus = InitilizeStatus.Failed;
            GiveUpEarly();
        }
    }

    private void OnNetworkAnswered(IReadOnlyDictionary<string, bool>? adapters, Action? actionAfterInitilize)
    {
        // Null means that the start failed as a whole. An adapter that is merely not ready is
        // logged and does not stop the rest. The failure raises no event here; AdsLoadded still
        // does so when its time comes.
        if (adapters is null)
        {
            initilizeStatus = InitilizeStatus.Failed;
            Funnel(EventName.Ad_Initilization, ParameterValue.AdRequestFail);
            return;
        }

        foreach (var (name, isReady) in adapters)
        {
            ShowDebugLog($"Adapter: {name} {(isReady ? "initialized." : "not ready.")}");
        }

        // The network counts as ready when this posted action runs, not when the answer arrives.
        // Until then CheckInitialization goes on returning false.
        App.Post(() =>
        {
            initilizeStatus = InitilizeStatus.Initilized;
            ShowDebugLog("The ad network is initialised.");
            // Consent is asked for before the loads begin, but they do not wait for the user's
            // answer.
            ActionsPerformWithDelay(ShowUserConsent, 0.2f);
            // The two delegates run in order, and a null action adds nothing. The first load is
            // due about 0.6 seconds from here: 0.5 for this delay and 0.1 inside LoadInitialAds.
            ActionsPerformWithDelay(LoadInitialAds + actionAfterInitilize, 0.5f);
            OnAdsInitializationSuccess.Invoke();
        });
        Funnel(EventName.Ad_Initilization, ParameterValue.AdRequestSuccess);
        After(5, ANRHandlerThreadStart);
    }

    /// <summary>
    /// Tries up to ten times, waiting a second before each. The check may itself start the network,
    /// whose answer a later round then sees. After ten failures it ends without a word.
    /// </summary>
    private IEnumerator<Wait> LoadInitialAdIenum()
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            yield return Wait.Seconds(1);
            if (CheckInitialization())
            {
                LoadInitialAds();
                yield break;
            }
        }
    }

    /// <summary>
    /// Pairs the units, whose switch decides, with the load to run later. It is evaluated as
    /// LoadInitialAds loops, so an unknown entry throws after the loads before it have been
    /// scheduled.
    /// </summary>
    private (Units.AdUnits Units, Action Load) InitialLoad(AdLoadPriority entry) => entry switch
    {
        AdLoadPriority.SmallBanner => (smallBannerID, () => LoadBanner(BannerType.SmallBannerType)),
        AdLoadPriority.LargeBanner => (largeBannerID, () => LoadBanner(BannerType.LargeBannerType)),
        AdLoadPriority.AdaptiveBanner => (adaptiveBannerID, () => LoadBanner(BannerType.AdaptiveBannerType)),
        AdLoadPriority.SmartBanner => (smartBannerID, () => LoadBanner(BannerType.SmartBannerType)),
        AdLoadPriority.CustomBanner => (customBannerID, PreLoadCustomBanner),
        AdLoadPriority.Interstitial => (interstitialID, () => LoadInterstitial(InterstitialType.interstitial)),
        AdLoadPriority.InterstitialStatic => (interstitialStaticID, () => LoadInterstitial(InterstitialType.interstitialStatic)),
        AdLoadPriority.Rewarded => (rewardedID, () => LoadRewardedAd(RewardedType.rewardedVideo)),
        AdLoadPriority.RewardedInterstitial => (rewardedInterstitialID, () => LoadRewardedAd(RewardedType.rewardedInterstitial)),
        AdLoadPriority.Native => (nativeID, () => LoadNative()),
        AdLoadPriority.NativeFullScreen => (nativeFullScreenID, () => LoadNative(isFullScreenNative: true)),
        AdLoadPriority.AppOpen => (appOpenID, () => LoadAppOpenAd()),
        _ => throw new ArgumentOutOfRangeException(nameof(entry)),
    };

    private IEnumerator<Wait> ActionPerformIenumerator(Action action, float delay)
    {
        yield return Wait.RealSeconds(delay);
        try
        {
            action();
        }
        catch (Exception exception)
        {
            // These are the game's own actions, reward handlers among them, so the fault is ours.
            Log.Exception(exception, this);
            SendExceptionToCrashlytics(exception, null, nameof(ActionPerformIenumerator));
        }
    }
}
