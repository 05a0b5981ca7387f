/*
 * Gives an attribution manager a remote on/off switch and a guarded way to send. Enabling it
 * registers the switch's default and subscribes to the completed fetch, whose handler updates the
 * switch. Forward consults that switch and the subclass's IsInitialized before it sends.
 */
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Services.Attribution;

/// <summary>Forwards reports to an attribution service. While that is switched off or not started, they are dropped.</summary>
public abstract class AttributionManager<T>(string switchKey) : ServiceManager<T>
    where T : AttributionManager<T>
{
    private bool _isSwitchedOn = true;

    public abstract bool IsInitialized();

    public void AddRemoteValueToRemoteConfig()
    {
        if (RemoteConfigManager_Firebase.Instance is not { } remote)
        {
            ShowDebugLog("No RemoveValue Added.\nReason: RemoteConfig.Instance = null");
        }
        else if (!remote.HasRemoteConfigValue(switchKey))
        {
            remote.AddRemoteConfig(switchKey, "True");
        }
    }

    public void RemoteConfigSuccessTrigger()
    {
        ShowDebugLog("RemoteConfig Triggered.");
        // If FindBool gives null, the switch keeps its state, which is on until a fetch says
        // otherwise.
        _isSwitchedOn = RemoteConfigManager_Firebase.FindBool(switchKey) ?? _isSwitchedOn;
    }

    protected override void OnEnable()
    {
        AddRemoteValueToRemoteConfig();
        RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent += RemoteConfigSuccessTrigger;
    }

    protected override void OnDisable() =>
        RemoteConfigManager_Firebase.Instance?.FetchCompleteEvent -= RemoteConfigSuccessTrigger;

    /// <summary>
    /// The log lines are enumerated only after the send has returned, so a dropped or failed send
    /// writes none of them. An exception is logged as an error and does not reach the caller.
    /// </summary>
    protected void Forward(Action send, params IEnumerable<string> logLines)
    {
        if (!_isSwitchedOn || !IsInitialized())
        {
            return;
        }

        try
        {
            send();
            foreach (var line in logLines)
            {
                ShowDebugLog(line);
            }
        }
        catch (Exception exception)
        {
            ShowDebugLog($"Exception : {exception}", LogType.Error);
        }
    }
}
