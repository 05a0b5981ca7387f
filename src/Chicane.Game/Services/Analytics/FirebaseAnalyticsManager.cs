/*
 * Sends analytics events to Firebase and holds back those that come too early. The public
 * SendAnalytics forms all pass through the private Send, which logs the event at once when the
 * service is ready and otherwise queues it and tries to start the service.
 * FirebaseInitilizedSuccess opens the way and flushes the queue, then announces the start a little
 * later.
 */
using Chicane.Platform.Services.Reports;

namespace Chicane.Game.Services.Analytics;

/// <summary>The game's one sender of analytics events. What is sent before the service is ready waits for it.</summary>
public sealed class FirebaseAnalyticsManager() : SharedStartManager<FirebaseAnalyticsManager>(defaultDelay: 0.1f)
{
    private const float AnnounceSeconds = 0.3f;

    private readonly PendingEvents<Group> _pending = new();

    /// <summary>
    /// The key under which an event waits in the queue; an event without a group does not wait.
    /// </summary>
    private enum Group
    {
        Plain,
        WithParameter,
        WithDictionary,
    }

    public bool IsFirebaseInitialized { get; private set; }

    public void SendAnalytics(string eventName) => Send(eventName, Group.Plain, () => []);

    public void SendAnalytics(string eventName, string parameterKey, string parameterValue) =>
        Send(eventName, Group.WithParameter, () => [new(parameterKey, parameterValue)]);

    /// <summary>A queued event keeps the caller's map, and is sent with what that holds by then.</summary>
    public void SendAnalytics(string eventName, IEnumerable<KeyValuePair<string, object>> dataCollection) =>
        Send(eventName, Group.WithDictionary, dataCollection.AsText);

    /// <summary>Unlike the other forms this one is not queued: before the service is ready the event is lost.</summary>
    public void SendAnalytics(string eventName, EventParameter[] parameters) => Send(eventName, group: null, () => parameters);

    public void SendPendingListEvent() => EventText.Swallow(_pending.Flush);

    public void InitilizeFirebaseAnalytics()
    {
        if (CanStartCheck && IsInternetConnection())
        {
            ShowDebugLog("Initilizing...");
            RunDependencyCheck(_ => ShowDebugLog("Failed to Initilized"), couldNotStart: null);
        }
    }

    public override void FirebaseInitilizedSuccess()
    {
        // Collection and session settings are applied before the flush below, so the queued events
        // are logged under them.
        Outside.Analytics.IsCollecting = true;
        Outside.Analytics.SetUserProperty("sign_up_method", "Google");
        Outside.Analytics.SessionTimeout = TimeSpan.FromMinutes(45);
        IsFirebaseInitialized = true;
        ShowDebugLog("Initilized Successfull");
        initilizeStatus = InitilizeStatus.Initilized;
        SendPendingListEvent();
        After(AnnounceSeconds, onFirebaseInitilizedEventWithDelay);
    }

    public void onFirebaseInitilizedEventWithDelay() => onFirebaseInitilizedEvent.Invoke();

    protected override string LogPrefix(LogType type) => "<color=green>FirebaseAnalytics Log:</color> ";

    protected override void Initialize() => InitilizeFirebaseAnalytics();

    /// <summary>
    /// The whole body runs inside Swallow, so a failure while building the parameters or logging
    /// becomes a warning and does not reach the caller.
    /// </summary>
    private void Send(string eventName, Group? group, Func<EventParameter[]> parameters) => EventText.Swallow(() =>
    {
        if (IsFirebaseInitialized && !IsAnotherInitilizing)
        {
            var values = parameters();
            ShowDebugLog(
                group is null
                    ? EventText.Describe(eventName) + "\nParameters are not shown."
                    : EventText.Describe(eventName, values));
            Outside.Analytics.LogEvent(eventName, values);
            // Events can also be queued after the first flush, while IsAnotherInitilizing is true;
            // the next event that gets through takes them along.
            SendPendingListEvent();
            return;
        }

        if (group is { } queue)
        {
            // The stored action calls the service directly and not Send, so a flush cannot queue
            // it again. Its parameters are built only when it runs.
            _pending.Add(queue, () => Outside.Analytics.LogEvent(eventName, parameters()));
        }

        // Reached by unqueued events too, so even a lost one prompts a start, if CanStartCheck and
        // the connection allow it.
        InitilizeFirebaseAnalytics();
    });
}
