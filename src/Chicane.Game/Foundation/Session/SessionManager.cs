using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Foundation.Utilities;

namespace Chicane.Game.Foundation.Session;

/// <summary>
/// Owns the player's progress for the whole run. Change <see cref="MainSaveFile"/> on the main thread, then call
/// <see cref="SaveGame"/>; the file itself is only touched on workers.
/// </summary>
public sealed class SessionManager : Component
{
    /// <summary>The preference that holds the version which ran last.</summary>
    public const string VersionKey = "FirstTimeAddressable";

    private readonly MainSaveStore _store = new();

    public static SessionManager Instance { get; private set; } = null!;

    public static string persistentpath { get; set; } = "";

    public static bool CloudCompareCompletedMainSave { get; set; }

    public static bool IsLoaded => Instance?.MainSaveFile is not null;

    /// <summary>The live record, for code that only runs once the home screen is up.</summary>
    public static SaveFileMain Progress =>
        Instance?.MainSaveFile ?? throw new InvalidOperationException("The save is not loaded yet.");

    /// <summary>Null until the start-up load has finished.</summary>
    public SaveFileMain? MainSaveFile { get; private set; }

    /// <summary>Short for <see cref="SaveGame"/> on the live manager, with the present time.</summary>
    public static void Save(bool alsoToCloud = false) => Instance.SaveGame(Clock.RealTime, alsoToCloud);

    public static void ChangeAndSave(Action<SaveFileMain> change)
    {
        change(Progress);
        Save();
    }

    /// <summary>Starts loading and repairing the save, and returns at once.</summary>
    public void SetupTheGame() => Run(Setup());

    /// <summary>Writes the progress as it is now, and returns at once. Does nothing before the save is loaded.</summary>
    public void SaveGame(float thisSessionTime, bool alsoToCloud)
    {
        if (MainSaveFile is not null)
        {
            _store.Enqueue(DeppClone.DeepCloner(MainSaveFile), thisSessionTime, alsoToCloud && CloudCompareCompletedMainSave);
            _ = Workers.Run(_store.Flush);
        }
    }

    protected override void OnCreate()
    {
        persistentpath = App.DataFolder;
        if (this.BecomeTheOne(Instance))
        {
            Instance = this;
            GameConstants.GameSceneToMainMenu = false;
        }
    }

    private IEnumerator<Wait> Setup()
    {
        var sessionTime = Clock.RealTime;
        var sameVersion = Prefs.GetString(VersionKey) == App.Version;
        var work = Workers.Run(() => LoadAndRepair(sameVersion, sessionTime));
        yield return Wait.Until(() => work.IsCompleted);

        (MainSaveFile, var repaired) = work.Result;
        if (repaired && !sameVersion)
        {
            Prefs.SetString(VersionKey, App.Version);
        }
    }

    private (SaveFileMain Save, bool Repaired) LoadAndRepair(bool sameVersion, float sessionTime)
    {
        var save = _store.Load();
        try
        {
            SaveRepair.RemoveAnyOutdatedCarFromSaveFile(save, ScriptableObjectReferences.Instance, sameVersion);
            SaveRepair.CheckandFixIfNewSave(save, ScriptableObjectReferences.Instance);
            _store.Enqueue(save, sessionTime, alsoToCloud: false);
            _store.Flush();
            SaveRepair.StartUnsetPointers(save);
            return (save, true);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(SaveRepair));
            return (save, false);
        }
    }
}
