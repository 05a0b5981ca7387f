using Chicane.Platform.Faults;

namespace Chicane.Platform.Ads.Local;

/// <summary>An ad network that serves the game's own creatives, in turn, and pays a fixed price for each format.</summary>
internal sealed class LocalAdNetwork(NetworkProfile profile, PlatformServices services) : IAdNetwork
{
    private const int RequestsKept = 12;

    private readonly Queue<string> _requests = new();
    private int _nextCreative = profile.FirstCreative;
    private bool _isLogging;

    public string Name => profile.Name;

    /// <summary>Only for ads that have loaded, which none does without screens.</summary>
    public IAdScreens Screens => services.AdScreens!;

    public void Start(Action<IReadOnlyDictionary<string, bool>?> done, string appId = "", bool debugLog = false)
    {
        _isLogging = debugLog;
        services.Faults.Answer(profile.Start, ok => done(ok ? new Dictionary<string, bool> { [Name] = true } : null));
    }

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done) =>
        Request(format.ToString(), unitId, error => done(error is null ? new LocalFullScreenAd(this, format) : null, error));

    public void LoadNative(string unitId, NativeAdOptions options, Action<INativeAd?, string?> done) =>
        Request("Native", unitId, error => done(error is null ? new LocalNativeAd(this, options) : null, error));

    public IBannerView CreateBanner(string unitId, AdSize size, AdPlacement placement) =>
        new LocalBanner(this, unitId, size, placement);

    public void OpenInspector(Action<string?> closed)
    {
        if (services.AdScreens is { } screens)
        {
            App.Cover(() => screens.Inspector(Name, [.. _requests]), () => closed(null));
        }
        else
        {
            App.Post(() => closed("There is no inspector."));
        }
    }

    public int TakeCreative() => _nextCreative++;

    /// <summary><paramref name="done"/> gets an error text, or null when there is an ad.</summary>
    public void Request(string format, string unitId, Action<string?> done) => services.Faults.Answer(profile.Load, ok =>
    {
        var error = !services.Device.IsOnline ? "Network error." : ok && services.AdScreens is not null ? null : "No fill.";
        Remember($"{format}  {unitId}  {error ?? "Filled."}");
        done(error);
    });

    /// <summary>
    /// Whether a show may go ahead; if not, <paramref name="failed"/> is told on a later frame, unless it hangs.
    /// </summary>
    public bool AdmitShow(Action failed)
    {
        if (services.Faults[profile.Show] == Fault.None)
        {
            return true;
        }

        services.Faults.Answer(profile.Show, _ => failed());
        return false;
    }

    private void Remember(string request)
    {
        _requests.Enqueue(request);
        if (_requests.Count > RequestsKept)
        {
            _requests.Dequeue();
        }

        if (_isLogging)
        {
            Log.Info($"{Name}: {request}");
        }
    }
}
