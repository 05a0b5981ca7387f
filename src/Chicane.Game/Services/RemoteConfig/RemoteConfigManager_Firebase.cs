/*
 * Brings the remote configuration service up in steps and tells listeners when fetched values can
 * be read. OnStart copies the asset's defaults, and after the start delay the shared dependency
 * check runs; its success leads through callbacks to configuring, handing over the defaults,
 * fetching, activating and announcing. _defaultValue serves the reads until _isInitialized is set.
 * A check run by another manager enters at FirebaseInitilizedSuccess, so that method cannot rely
 * on InitializeFirebaseRemoteConfig having run. A failed fetch or activation is logged and ends
 * the sequence.
 */
namespace Chicane.Game.Services.RemoteConfig;

/// <summary>The game's one store of remotely configured values. It fetches once in a run; until then the defaults hold.</summary>
public sealed partial class RemoteConfigManager_Firebase() : SharedStartManager<RemoteConfigManager_Firebase>(defaultDelay: 0.4f)
{
    private const float FetchDelay = 0.3f;

    private readonly OrderedDictionary<string, string?> _defaultValue = [];
    private bool _isInitialized;
    private bool _isRemoteValueFetched;

    public delegate void FetchCompleteDelegate();

    /// <summary>Raised when fresh values can be read. A failed fetch raises nothing.</summary>
    public event FetchCompleteDelegate? FetchCompleteEvent;

    public required RemoteConfig_Scriptable defaultsAsset { get; init; }

    public bool IsFirebaseInitilized() => _isInitialized;

    public bool IsRemoteValueFetched() => _isRemoteValueFetched;

    /// <summary>Registers a default. It only reaches the service if that happens before initialisation.</summary>
    public void AddRemoteConfig(string key, string value)
    {
        // The asset needs its own copy because OnStart clears the dictionary and refills it from
        // the asset. A key that is already present keeps its first value in both.
        _defaultValue.TryAdd(key, value);
        defaultsAsset.AddKey(new DataType(key, value));
    }

    /// <inheritdoc cref="AddRemoteConfig(string, string)"/>
    public void AddRemoteConfig(RemoteConfig_Key_Enum key, string value) => AddRemoteConfig(key.ToString(), value);

    public void InitializeFirebaseRemoteConfig()
    {
        // Typed reads call this as well as the start-up, so the conditions turn away calls while
        // offline, once initialised, or while one of the sharing managers is checking. A failed
        // check may be tried again.
        if (IsInternetConnection() && !_isInitialized && CanStartCheck)
        {
            ShowDebugLog("Initilizing...");
            RunDependencyCheck(
                status => ShowDebugLog($"Could not resolve all Firebase dependencies: {status}", LogType.Error),
                exception => LogFailure(nameof(InitializeFirebaseRemoteConfig), exception));
        }
    }

    /// <summary>
    /// The flags are set in the innermost callback, when the service already holds the defaults;
    /// set earlier, they would send reads to a service that still lacks them. A null default is
    /// handed over as empty text.
    /// </summary>
    public override void FirebaseInitilizedSuccess() => Outside.RemoteConfig.Configure(TimeSpan.Zero, TimeSpan.Zero, () =>
        Outside.RemoteConfig.SetDefaults(_defaultValue.ToDictionary(entry => entry.Key, entry => entry.Value ?? ""), () =>
        {
            _isInitialized = true;
            initilizeStatus = InitilizeStatus.Initilized;
            ShowDebugLog("Initilized Successful.");
            ActionsPerformWithDelay(FetchRemoteConfigValues, FetchDelay);
        }));

    /// <param name="delay">Real seconds.</param>
    public void ActionsPerformWithDelay(Action action, float delay) => After(delay, action, realTime: true);

    protected override string LogPrefix(LogType type) => "<color=olive>RemoteConfig Log :</color> ";

    protected override void Initialize() => InitializeFirebaseRemoteConfig();

    protected override void OnStart()
    {
        // This must come before the base call, whose routine leads to handing these defaults to
        // the service.
        LoadDefaultsFromScriptable();
        base.OnStart();
    }

    private void LoadDefaultsFromScriptable()
    {
        _defaultValue.Clear();
        foreach (var (key, value) in defaultsAsset.RemoteConfig_Keys)
        {
            // Blank keys and the key Other are left out; among duplicates the first wins.
            if (key is not (null or "" or " " or nameof(RemoteConfig_Key_Enum.Other)))
            {
                _defaultValue.TryAdd(key, value);
            }
        }

        ShowDebugLog("Added New Data\n" + string.Concat(_defaultValue.Select(entry => $"{entry.Key} : {entry.Value}\n")));
    }

    private void FetchRemoteConfigValues() =>
        Attempt(nameof(FetchRemoteConfigValues), () => Outside.RemoteConfig.Fetch(FetchComplete));

    private void FetchComplete(string? error)
    {
        if (error is not null)
        {
            ShowDebugLog($"Fetch failed: {error}", LogType.Error);
            return;
        }

        Attempt(nameof(FetchComplete), () => Outside.RemoteConfig.Activate(activated => Run(Announce(activated))));
    }

    private IEnumerator<Wait> Announce(bool activated)
    {
        if (!activated)
        {
            ShowDebugLog("Failed to activate fetched Remote Config values.", LogType.Error);
            yield break;
        }

        // Listeners of onFirebaseInitilizedEvent run 0.1 seconds after activation and those of
        // FetchCompleteEvent 0.3 seconds later, so about 0.4 in all.
        yield return Wait.RealSeconds(0.1f);
        onFirebaseInitilizedEvent.Invoke();
        yield return Wait.RealSeconds(0.3f);
        FetchCompleteEvent?.Invoke();
        // Set after the listeners have run, so inside a FetchCompleteEvent handler
        // IsRemoteValueFetched still gives false on the first fetch.
        _isRemoteValueFetched = true;
        ShowDebugLog("Remote Config Fetched Successfully...");
    }

    /// <summary>
    /// Catches what is thrown while the request is being made; a failure that shows up later comes
    /// through the callback's argument instead.
    /// </summary>
    private void Attempt(string step, Action request)
    {
        try
        {
            request();
        }
        catch (Exception exception)
        {
            LogFailure(step, exception);
        }
    }

    private void LogFailure(string step, Exception exception) =>
        ShowDebugLog($"Exception on {step}(), Error : {exception}", LogType.Error);
}
