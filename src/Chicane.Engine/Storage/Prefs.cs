namespace Chicane.Engine.Storage;

/// <summary>Small values that outlive the run. They are written soon after a change and at exit. Main thread only.</summary>
public static class Prefs
{
    private static PrefsFile File => World.Current.Prefs;

    public static bool Has(string key) => File[key] is not null;

    public static int GetInt(string key, int fallback = 0) => File[key] is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => File[key] is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => File[key] as string ?? fallback;

    /// <summary>Flags are stored as the integers 1 and 0.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => File[key] = (double)value;

    public static void SetFloat(string key, float value) => File[key] = float.IsFinite(value) ? (double)value : 0d;

    public static void SetString(string key, string value) => File[key] = value;

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    /// <summary>Starts the write now, for a value that must not be lost if the process dies in the next moment.</summary>
    public static void Save() => File.Save();
}
