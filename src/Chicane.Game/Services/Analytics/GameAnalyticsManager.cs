/*
 * Starts the GameAnalytics service and sends it events, keeping most of them until it is ready. A
 * start is prompted by Initialize, by a remote config fetch that switches it on, or by a queued
 * event, and its outcome arrives in OnStarted. The SendAnalytics methods each hand Send a group, a
 * text for the debug log and the action that does the sending. Send runs the action at once when
 * the service is ready, and otherwise stores it under its group.
 */
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Services.Analytics;

/// <summary>Wraps the second analytics service, with its design, progression and ad events.</summary>
public sealed class GameAnalyticsManager() : SelfStartingManager<GameAnalyticsManager>(defaultDelay: 0.1f)
{
    private const string RemoteConfigValue = "GameAnalyticsInitilize";

    private readonly PendingEvents<Group> _pending = new();

    /// <summary>
    /// The member names of this enum and the three after it reach the service as text through
    /// ToString, so renaming one changes what is reported.
    /// </summary>
    public enum ProgressionStatus { Undefined, Start, Complete, Fail }

    public enum AdType { Undefined, Video, RewardedVideo, Playable, Interstitial, OfferWall, Banner, AppOpen }

    public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

    public enum NetworkType { admob, billboard, roadside, house, direct, others }

    private enum Group { Plain, WithValue, WithDictionary, Progression }

    public CallbackList onGameAnalyticsInitilizedEvent { get; init; } = new();

    public InitilizeStatus initStatus { get; private set; }

    public bool IsGameAnalyticsInitialized { get; private set; }

    public void InitilizeGameAnalytics()
    {
        // Only one attempt runs at a time and none follows a success. After a failure the status
        // is Failed, which passes this test, so the next prompt tries again.
        if (initStatus is InitilizeStatus.Initilizing or InitilizeStatus.Initilized || !IsInternetConnection())
        {
            return;
        }

        ShowDebugLog("Initilizing...");
        // Set before the start, so that calls made while the attempt is under way return early.
        initStatus = InitilizeStatus.Initilizing;
        // Once for all attempts: a handler added per attempt would report one success as several.
        Outside.GameAnalytics.Started -= OnStarted;
        Outside.GameAnalytics.Started += OnStarted;
        EventText.Swallow(Outside.GameAnalytics.Start);
    }

    public void SendAnalytics(string eventName) =>
        Send(Group.Plain, EventText.Describe(eventName), () => Outside.GameAnalytics.DesignEvent(eventName));

    public void SendAnalytics(string eventName, float eventValue) => Send(
        Group.WithValue,
        FormattableString.Invariant($"EventName: {eventName}\nEventValue: {eventValue}"),
        () => Outside.GameAnalytics.DesignEvent(eventName, eventValue));

    /// <summary>
    /// The null description means that this form writes no debug line when it is sent.
    /// </summary>
    public void SendAnalytics(string eventName, string parameterKey, string parameterValue) =>
        Send(Group.WithDictionary, null, () => Outside.GameAnalytics.DesignEvent(eventName, [new(parameterKey, parameterValue)]));

    /// <summary>
    /// The values are turned into text twice: now for the log line, and again when the action runs.
    /// A queued event is therefore sent with what the caller's map holds at that later time.
    /// </summary>
    public void SendAnalytics(string eventName, IEnumerable<KeyValuePair<string, object>> dataCollection) => Send(
        Group.WithDictionary,
        EventText.Describe(eventName, dataCollection.AsText()),
        () => Outside.GameAnalytics.DesignEvent(eventName, dataCollection.AsText()));

    public void SendAnalytics_Progression(string levelDetails, ProgressionStatus status) => Send(
        Group.Progression,
        $"LevelDetails: {levelDetails} , Status: {status}",
        () => Outside.GameAnalytics.ProgressionEvent(status.ToString(), levelDetails));

    /// <summary>Not queued: before the service is ready the event is lost.</summary>
    public void SendAnalytics_AdRevenue(NetworkType network, AdType adType, AdAction action, string placementID) => Send(
        group: null,
        $"AdRevenueEvent: \nNetwork: {network}\nAdType: {adType}\nAdAction: {action}\nID: {placementID}",
        () => Outside.GameAnalytics.AdEvent(action.ToString(), adType.ToString(), network.ToString(), placementID));

    protected override string LogPrefix(LogType type) => "<color=orange>GameAnalytics Log:</color> ";

    protected override void Initialize() => InitilizeGameAnalytics();

    /// <summary>
    /// If there is no remote config manager at this moment, nothing is subscribed, and a later
    /// fetch does not start the service.
    /// </summary>
    protected override void OnEnable() => RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent += OnFetched;

    protected override void OnDisable() => RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent -= OnFetched;

    private void OnFetched()
    {
        // A false value only skips this attempt; Initialize and queued events can still start the
        // service.
        if (RemoteConfigManager_Firebase.ReadBool(RemoteConfigValue))
        {
            InitilizeGameAnalytics();
        }
    }

    private void OnStarted(bool succeeded)
    {
        ShowDebugLog(succeeded ? "Initilization Successful." : "Initilization Failed.");
        // Set before the callbacks and the flush, so that an event sent by one of the callbacks
        // goes straight out instead of into the queue.
        IsGameAnalyticsInitialized = succeeded;
        initStatus = succeeded ? InitilizeStatus.Initilized : InitilizeStatus.Failed;
        if (succeeded)
        {
            onGameAnalyticsInitilizedEvent.Invoke();
            EventText.Swallow(_pending.Flush);
        }
    }

    private void Send(Group? group, string? description, Action send)
    {
        if (IsGameAnalyticsInitialized)
        {
            if (description is not null)
            {
                ShowDebugLog(description);
            }

            // Both run as one action, the new event first and then whatever still waits. If the
            // new event throws, the flush is skipped and the waiting events stay for the next
            // send.
            EventText.Swallow(send + _pending.Flush);
        }
        else if (group is { } queue)
        {
            // Stored before the start is tried, so that a success reported during the start
            // already finds it in the queue. An event with no group gets neither step: it is
            // dropped and prompts no start.
            _pending.Add(queue, send);
            InitilizeGameAnalytics();
        }
    }
}
