using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Crash;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Platform.Services;

namespace Chicane.Game.Services;

/// <summary>
/// Remote configuration, analytics and crash reporting share one dependency check: whichever starts first runs it, and
/// on success completes the other two.
/// </summary>
public abstract class SharedStartManager<T>(float defaultDelay) : SelfStartingManager<T>(defaultDelay)
    where T : SharedStartManager<T>
{
    public static InitilizeStatus initilizeStatus { get; protected set; }

    public CallbackList onFirebaseInitilizedEvent { get; init; } = new();

    protected bool IsAnotherInitilizing =>
        IsOtherInitilizing<RemoteConfigManager_Firebase>()
        || IsOtherInitilizing<FirebaseAnalyticsManager>()
        || IsOtherInitilizing<CrashlyticsManager_Firebase>();

    protected bool CanStartCheck => initilizeStatus is InitilizeStatus.None or InitilizeStatus.Failed && !IsAnotherInitilizing;

    /// <summary>The step that follows a successful check, whichever manager ran it.</summary>
    public abstract void FirebaseInitilizedSuccess();

    protected void RunDependencyCheck(Action<DependencyStatus> failed, Action<Exception>? couldNotStart)
    {
        initilizeStatus = InitilizeStatus.Initilizing;
        try
        {
            Outside.DependencyCheck.Run(status => FinishCheck(status, failed));
        }
        catch (Exception exception)
        {
            // Left at Initilizing, this manager would block all three for the rest of the run.
            initilizeStatus = InitilizeStatus.Failed;
            couldNotStart?.Invoke(exception);
        }
    }

    private void FinishCheck(DependencyStatus status, Action<DependencyStatus> failed)
    {
        if (status != DependencyStatus.Available)
        {
            initilizeStatus = InitilizeStatus.Failed;
            failed(status);
            return;
        }

        FirebaseInitilizedSuccess();
        CompleteOther<RemoteConfigManager_Firebase>();
        CompleteOther<FirebaseAnalyticsManager>();
        CompleteOther<CrashlyticsManager_Firebase>();
    }

    private bool IsOtherInitilizing<TOther>()
        where TOther : SharedStartManager<TOther> =>
        this is not TOther && SharedStartManager<TOther>.initilizeStatus == InitilizeStatus.Initilizing;

    private void CompleteOther<TOther>()
        where TOther : SharedStartManager<TOther>
    {
        if (this is not TOther && SharedStartManager<TOther>.initilizeStatus != InitilizeStatus.Initilized)
        {
            ServiceManager<TOther>.Instance?.FirebaseInitilizedSuccess();
        }
    }
}
