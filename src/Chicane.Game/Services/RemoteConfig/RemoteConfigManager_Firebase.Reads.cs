/*
 * Reads configured values by key and turns their text into the type asked for. The short static
 * reads go through the shared instance to the generic GetRemoteConfig, which checks the type, lets
 * Convert find and parse the text, and then tries to start the service. IsReady picks the source:
 * the service once it is initialised, the local defaults before that, so the same key can give a
 * different answer later.
 */
using System.Globalization;

namespace Chicane.Game.Services.RemoteConfig;

// Reads never throw: a value that is missing or of another type gives the type's zero.
public sealed partial class RemoteConfigManager_Firebase
{
    /// <summary>
    /// A check running in another manager also sends reads back to the local defaults.
    /// </summary>
    private bool IsReady => _isInitialized && !IsAnotherInitilizing;

    /// <summary>The typed read in short; false also where there is no manager.</summary>
    public static bool ReadBool(string key) => Read<bool>(key, RemoteConfig_Type.Boolean);

    public static long ReadLong(string key) => Read<long>(key, RemoteConfig_Type.Long);

    public static double ReadDouble(string key) => Read<double>(key, RemoteConfig_Type.Double);

    /// <summary>Whether there is a manager, and it has a default or a fetched value for the key.</summary>
    public static bool Knows(string key) => Instance?.HasRemoteConfigValue(key) ?? false;

    /// <summary>A switch's value, or null when the key is not known.</summary>
    public static bool? FindBool(string key) => Knows(key) ? ReadBool(key) : null;

    /// <summary>
    /// Null keeps an unknown key apart from a stored 0, which ReadLong alone cannot do.
    /// </summary>
    public static long? FindLong(string key) => Knows(key) ? ReadLong(key) : null;

    public bool HasRemoteConfigValue(string key) =>
        IsReady ? Outside.RemoteConfig.Find(key) is not null : _defaultValue.ContainsKey(key);

    public bool HasRemoteConfigValue(RemoteConfig_Key_Enum key) => HasRemoteConfigValue(key.ToString());

    public string GetRemoteConfig(string key)
    {
        GetRemoteConfig(key, RemoteConfig_Type.String, out string? text);
        return text ?? "";
    }

    public string GetRemoteConfig(RemoteConfig_Key_Enum key) => GetRemoteConfig(key.ToString());

    public void GetRemoteConfig<T>(RemoteConfig_Key_Enum key, RemoteConfig_Type remoteConfigType, out T? result) =>
        GetRemoteConfig(key.ToString(), remoteConfigType, out result);

    public void GetRemoteConfig<T>(string key, RemoteConfig_Type remoteConfigType, out T? result)
    {
        result = default;
        // The type argument must match the enum exactly: int with Long is refused and gives 0,
        // because Long stands for long.
        if (typeof(T) != TypeOf(remoteConfigType))
        {
            ShowDebugLog($"No Such RemoteConfig Type ({remoteConfigType}) Defined.", LogType.Error);
        }
        else
        {
            result = Convert<T>(key);
        }

        ShowDebugLog(FormattableString.Invariant($"GetValue : Type({typeof(T).Name}), Key :({key}), Value ({result})"));
        // A typed read is also a new chance to initialise, for instance after a start without a
        // connection. It comes after the value is taken, so this read does not gain from it.
        InitializeFirebaseRemoteConfig();
    }

    private static T Read<T>(string key, RemoteConfig_Type type)
        where T : struct
    {
        // The call below is skipped when there is no manager, so the zero has to be set first.
        T result = default;
        Instance?.GetRemoteConfig(key, type, out result);
        return result;
    }

    private static Type? TypeOf(RemoteConfig_Type type) => type switch
    {
        RemoteConfig_Type.String => typeof(string),
        RemoteConfig_Type.Long => typeof(long),
        RemoteConfig_Type.Double => typeof(double),
        RemoteConfig_Type.Boolean => typeof(bool),
        _ => null,
    };

    private T? Convert<T>(string key)
    {
        var text = IsReady ? Outside.RemoteConfig.Find(key) : _defaultValue.GetValueOrDefault(key);
        // A key that the service lacks ends here without an error log: empty text for a string,
        // zero for the other types.
        if (IsReady && text is null)
        {
            return "" is T empty ? empty : default;
        }

        try
        {
            // Parsing follows .NET rules in the invariant culture: "true" gives true, but "1" as
            // Boolean and "2.5" as Long fail and give false and 0. A null default passes for a
            // string and fails for the value types.
            return (T?)System.Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            ShowDebugLog($"Exception : ({key}), Error :{exception.Message}", LogType.Error);
            return default;
        }
    }
}
