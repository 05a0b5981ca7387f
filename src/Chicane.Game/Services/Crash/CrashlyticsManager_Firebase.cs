/*
 * Starts crash reporting once no other manager is initializing, by running the dependency check of
 * its base class. FirebaseInitilizedSuccess completes the start: it has uncaught exceptions
 * reported as fatal, sets the status and announces it shortly after.
 */
namespace Chicane.Game.Services.Crash;

/// <summary>
/// Starts crash reporting. It needs no connection, so offline it is the one that completes the other two services.
/// </summary>
public sealed class CrashlyticsManager_Firebase() : SharedStartManager<CrashlyticsManager_Firebase>(defaultDelay: 0.3f)
{
    private const float RetrySeconds = 5;
    private const float AnnounceSeconds = 0.3f;

    public void InitializeFirebaseCrashlytics()
    {
        // The method schedules itself again every five seconds until the other start is over. If
        // no start is under way but CanStartCheck is false, the call does nothing.
        if (IsAnotherInitilizing)
        {
            After(RetrySeconds, InitializeFirebaseCrashlytics);
        }
        else if (CanStartCheck)
        {
            ShowDebugLog("Initilization Request Send");
            RunDependencyCheck(
                status => ShowDebugLog($"Could not resolve all dependencies: {status}", LogType.Error),
                exception => ShowDebugLog(exception.ToString(), LogType.Error));
        }
    }

    public override void FirebaseInitilizedSuccess()
    {
        Outside.CrashReports.ReportsUncaughtAsFatal = true;
        ShowDebugLog("Initilized Successfully...");
        // Set before the delayed event, so its listeners already find the new status.
        initilizeStatus = InitilizeStatus.Initilized;
        After(AnnounceSeconds, onFirebaseInitilizedEvent.Invoke);
    }

    protected override string LogPrefix(LogType type) =>
        "<color=#C24F4F>Crashlytics Log :</color>" + (type == LogType.Error ? "" : " ");

    protected override void Initialize() => InitializeFirebaseCrashlytics();
}
