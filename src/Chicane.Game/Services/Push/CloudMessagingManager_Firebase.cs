/*
 * Connects to push messaging and turns a message's data into a chain of authored actions.
 * Initialize requests a dependency check, whose result reaches Listen; only if the dependencies
 * are available does that register Receive and raise the initialized event. Receive logs what
 * arrives, matches the data against customAction once per run, and hands the chosen steps to
 * ExecuteActions, which runs them one after another.
 */
using Chicane.Platform.Services;
using Chicane.Platform.Services.Push;

namespace Chicane.Game.Services.Push;

/// <summary>Listens for push messages. The first one of a run that carries data can choose one of the authored actions.</summary>
public sealed class CloudMessagingManager_Firebase() : SelfStartingManager<CloudMessagingManager_Firebase>(defaultDelay: 1)
{
    private bool _isInitialized;
    private bool _receivedDataThisSession;

    public CallbackList onFirebaseInitilizedEvent { get; init; } = new();

    public List<GameCustomAction> customAction { get; init; } = [];

    public void InitializeFirebaseCloudMessaging()
    {
        // The flag is set only after listening has begun, so a call after a failed attempt tries
        // again.
        if (_isInitialized)
        {
            return;
        }

        ShowDebugLog("Initilization Request Send");
        try
        {
            // Listen continues from here with the outcome; an exception thrown by the request
            // itself is logged and goes no further.
            Outside.DependencyCheck.Run(Listen);
        }
        catch (Exception exception)
        {
            ShowDebugLog($"Exception on InitializeFirebaseCloudMessaging(), Error : {exception}", LogType.Error);
        }
    }

    public void CustomFunctionalityCall() => Log.Info("CustomFunctionalityCall");

    protected override string LogPrefix(LogType type) => "<color=#758AC9>CloudMessaging Log:</color> ";

    protected override void Initialize() => InitializeFirebaseCloudMessaging();

    private void Listen(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            ShowDebugLog($"Could not resolve all dependencies: {status}", LogType.Error);
            return;
        }

        Outside.PushMessages.Listen(_ => ShowDebugLog("A registration token was received."), Receive);
        // Set before the event is raised, so a callback that asks for initialization again returns
        // at once.
        _isInitialized = true;
        ShowDebugLog("Initilized Successfully...");
        onFirebaseInitilizedEvent.Invoke();
    }

    private void Receive(PushMessage message)
    {
        if (message.Notification is { } notification)
        {
            ShowDebugLog($"_Notification Data_\nTitle: {notification.Title}\nBody: {notification.Body}");
        }

        // The reserved key is left out, so it can neither be logged nor match an action.
        if (message.Data?.Where(pair => pair.Key != PushMessage.ReservedKey).ToList() is not { } data)
        {
            return;
        }

        ShowDebugLog("_Deeplinking Data_" + string.Concat(data.Select(pair => $"\nKey: {pair.Key}, Value: {pair.Value}")));
        if (_receivedDataThisSession)
        {
            ShowDebugLog("Already Deeplinked. Try Deeplinking in Next Session");
            return;
        }

        _receivedDataThisSession = true;
        // A message with a notification part is treated as having come while the app was open,
        // which rules out actions without executeWhenAppStillOpen.
        var wasAlreadyOpen = message.Notification is not null;
        // Key and value must both match exactly. Each pair yields its first match in customAction,
        // and the first pair whose match may run wins; if none does, the list of steps is empty.
        var chosen = data
            .Select(pair => customAction.Find(action => action.actionKey == pair.Key && action.actionValue == pair.Value))
            .FirstOrDefault(action => action is not null && (!wasAlreadyOpen || action.executeWhenAppStillOpen));
        Run(ExecuteActions(chosen?.actions ?? []));
    }

    private IEnumerator<Wait> ExecuteActions(IReadOnlyList<GameAction> steps)
    {
        foreach (var step in steps)
        {
            // Declared inside the loop so that each step waits on its own flag. A step that never
            // reports completion holds back those after it.
            var isComplete = false;
            step.ExecuteAction(this, () => isComplete = true);
            yield return Wait.Until(() => isComplete);
        }
    }
}
