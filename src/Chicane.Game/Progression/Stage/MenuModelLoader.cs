using System.Globalization;
using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Progression.Stage;

/// <summary>Shows one loaded model at a time on a menu's stage. A new request abandons the one before it.</summary>
public abstract class MenuModelLoader(string defaultTag, string downloadTag, params string[] labels) : Component
{
    private AddressableAssetLoader? _request;
    private AssetOperation? _download;
    private string _key = "";

    /// <summary>The request has ended without a model, and there is nothing left to fall back on.</summary>
    public event Action? LoadFailed;

    protected Node? Shown { get; private set; }

    protected abstract Node Stage { get; }

    protected abstract Label? StatusText { get; }

    protected abstract string FallbackWarning { get; }

    protected abstract string KeyOf(string tag);

    protected abstract void Spawned(Node model);

    /// <param name="download">Whether to fetch the whole group first. The default model is always at hand.</param>
    /// <param name="fallBack">Whether the default model stands in for one that fails to load.</param>
    protected void Show(string tag, bool download, bool fallBack)
    {
        Clear();
        var request = _request = new AddressableAssetLoader();
        var key = _key = KeyOf(tag);
        StatusText?.Text = "Loading...";
        request.AssetDownloaded += (asset, _) => IfCurrent(() => Arrived(asset as Template, fallBack));
        if (!download || tag == defaultTag)
        {
            request.LoadTheAsset<Template>(key);
            return;
        }

        request.ResouceLocationsDownloaded += found => IfCurrent(() => request.DownloadDependencies(found, downloadTag, true));
        request.HandlerForCurrentAssetLoading += handle => IfCurrent(() => _download = handle);
        request.AssetsDownloaded += (result, _) => IfCurrent(result is null ? Fail : () => request.LoadTheAsset<Template>(key));
        request.GetLocations(labels);

        void IfCurrent(Action step)
        {
            if (_request == request)
            {
                step();
            }
        }
    }

    protected void Clear()
    {
        if (Shown.IsAlive)
        {
            AddressableAssetLoader.ReleaseThisAssetFromMemory(_key);
            Shown.Destroy();
        }

        (Shown, _request, _download) = (null, null, null);
    }

    protected override void OnFrame()
    {
        if (_download is { IsValid: true })
        {
            StatusText?.SetFormat("Downloading Resources {0}%",
                (_download.Progress * 100).ToString("F2", CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDisable() => Clear();

    private void Arrived(Template? template, bool fallBack)
    {
        _download = null;
        if (template is not null)
        {
            Shown = template().Spawn(Stage);
            Shown.Active = true;
            Spawned(Shown);
        }
        else if (fallBack)
        {
            Log.Warning(FallbackWarning);
            Show(defaultTag, download: false, fallBack: false);
        }
        else
        {
            Fail();
        }
    }

    private void Fail()
    {
        _download = null;
        StatusText?.Text = "Network Error Occurred";
        LoadFailed?.Invoke();
    }
}
