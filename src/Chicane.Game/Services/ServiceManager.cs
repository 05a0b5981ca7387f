using Chicane.Platform;

namespace Chicane.Game.Services;

/// <summary>A manager that lives for the whole run. The first one is registered; a later copy is left alone.</summary>
public abstract class ServiceManager<T> : Component
    where T : ServiceManager<T>
{
    private static T? _instance;

    /// <summary>Null where the start-up scenes have not run, as in a scene that is opened on its own.</summary>
    public static T? Instance => _instance.IsAlive ? _instance : Scene.Find<T>()?.Register();

    public bool isDebugLog { get; set; }

    protected static PlatformServices Outside => PlatformServices.Current;

    public bool IsInternetConnection() => Outside.Device.IsOnline;

    /// <summary>Logs only while <see cref="isDebugLog"/> is set.</summary>
    public void ShowDebugLog(string message, LogType type = LogType.msg)
    {
        if (isDebugLog)
        {
            Action<string> write = type == LogType.Error ? Log.Error : Log.Info;
            write(LogPrefix(type) + message);
        }
    }

    protected abstract string LogPrefix(LogType type);

    protected override void OnCreate()
    {
        if (!_instance.IsAlive)
        {
            Register();
        }
    }

    private T Register()
    {
        Node.KeepAcrossScenes();
        return _instance = (T)this;
    }
}
