using Chicane.Game.Services.Analytics;

namespace Chicane.Game.Services.CrossPromotion;

/// <summary>
/// Downloads the publisher's own ads, keeps them for the run, and serves them: to slots in the menus, and as the
/// full-screen ad of last resort.
/// </summary>
public sealed partial class UTM_Handler : ServiceManager<UTM_Handler>
{
    private const string SourceCodePref = "Abbrivation";

    private readonly Dictionary<UTM_Type, List<ImageData>> _pictures =
        Enum.GetValues<UTM_Type>().ToDictionary(kind => kind, _ => new List<ImageData>());

    private readonly Dictionary<UTM_Video_Type, List<VideoData>> _videos =
        Enum.GetValues<UTM_Video_Type>().ToDictionary(kind => kind, _ => new List<VideoData>());

    public required PreDefineData Placements { get; init; }

    /// <summary>Megabytes of available memory at or below which nothing is downloaded.</summary>
    public int memoryThreshold { get; init; } = 400;

    /// <summary>Megabytes of free storage at or below which no video is downloaded.</summary>
    public long ROMThreshold { get; init; } = 800;

    public bool prioritySet_video_then_static { get; init; } = true;

    public bool IsNoInternet() => !IsInternetConnection();

    public bool IsLowMemory() => Outside.Device.AvailableMemoryKilobytes / 1024 <= memoryThreshold;

    public bool IsLowROM() => Outside.Device.FreeStorageBytes >> 20 <= ROMThreshold;

    public IReadOnlyList<ImageData> GetList(UTM_Type kind) => _pictures[kind];

    public IReadOnlyList<VideoData> GetList(UTM_Video_Type kind) => _videos[kind];

    /// <summary>The code by which this game names itself in a referrer. The first one that is found sticks.</summary>
    public string GetProjectAbbreviation()
    {
        if (!Prefs.Has(SourceCodePref))
        {
            Prefs.SetString(
                SourceCodePref,
                Outside.Settings.SourceCodes.GetValueOrDefault(Outside.Device.PackageId) ?? Outside.Device.ProductName);
        }

        return Prefs.GetString(SourceCodePref);
    }

    /// <summary>Goes straight to the service: before that is ready, the event is dropped.</summary>
    public void AnalyticsSent(string eventName, params IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (Node.Find<UTM_Class>() is not { sendAnalytics: true } client)
        {
            return;
        }

        var name = string.Concat(eventName.Where(c => char.IsAsciiLetterOrDigit(c) || c == '_'));
        var values = parameters.AsText();
        if (client.debugAnalytics)
        {
            var pairs = string.Concat(values.Select(each => $"{each.Name}:{each.Value}"));
            ShowDebugLog(pairs is "" ? $"Analytics:{name}" : $"Analytics:{name}_parameter_{pairs}");
        }

        if (FirebaseAnalyticsManager.Instance is { IsFirebaseInitialized: true })
        {
            EventText.Swallow(() => Outside.Analytics.LogEvent(name, values));
        }
    }

    /// <summary>Unlike the debug lines, a failure of the server or the disk is always logged.</summary>
    internal void ReportFailure(string message, string eventName, string error)
    {
        Log.Error(LogPrefix(LogType.Error) + message);
        AnalyticsSent(eventName, KeyValuePair.Create<string, object>("error", error));
    }

    protected override string LogPrefix(LogType type) => "<color=blue> UTM Log :</color> ";

    protected override void OnDisable() => StopRoutines();
}
