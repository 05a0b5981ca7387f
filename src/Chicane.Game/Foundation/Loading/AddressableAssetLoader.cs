using Chicane.Platform;

namespace Chicane.Game.Foundation.Loading;

/// <summary>
/// Loads content by key for one request: subscribe, start an operation, and wait for the event that ends it, in which
/// null means failure. A location is the key of one asset. A subscriber's exception is logged and stops nothing.
/// </summary>
public sealed class AddressableAssetLoader
{
    public const float BytesPerMegabyte = 1_000_000;

    public event Action<object?, string>? AssetDownloaded;
    public event Action<object?, IReadOnlyList<string>>? AssetsDownloaded;
    public event Action<List<string>>? ResouceLocationsDownloaded;
    public event Action<AssetOperation>? HandlerForCurrentAssetLoading;

    /// <summary>In megabytes. It may come after the load has ended, and does not come when the query fails.</summary>
    public event Action<float>? GetTheDownloadSize;

    /// <summary>The subscriber of a loaded asset threw, so whatever it was setting up is left unfinished.</summary>
    public static event Action? SubscriberFailed;

    /// <summary>The latest successful load of each key. A released one stays, no longer valid.</summary>
    public static Dictionary<string, AssetOperation> AssetsInMemory { get; } = [];

    /// <summary>By download tag: whether its download is running.</summary>
    public static Dictionary<string, bool> IsDownloadingDictionary { get; } = [];

    public static void ReleaseThisAssetFromMemory(string key) => AssetsInMemory.GetValueOrDefault(key)?.Release();

    public static void ReleaseAllLoadedAssetsFromMemory()
    {
        foreach (var handle in AssetsInMemory.Values)
        {
            handle.Release();
        }
    }

    /// <summary>The running downloads that have never yet succeeded on this computer.</summary>
    public static List<(string Tag, bool IsDownloading)> isAnythingDownloaded() =>
        [.. IsDownloadingDictionary.Where(tag => tag.Value && !Prefs.GetFlag(tag.Key + "Success")).Select(tag => (tag.Key, true))];

    public static bool CheckInternetConnectivity() => PlatformServices.Current.Device.IsOnline;

    public void LoadTheAsset<T>(string key)
        where T : class
    {
        var handle = AssetStore.Load<T>(key);
        Log.Guard(HandlerForCurrentAssetLoading, handle);
        handle.Completed += _ =>
        {
            if (!handle.Succeeded)
            {
                DownloadFailed(key);
                return;
            }

            AssetsInMemory[key] = handle;
            Deliver(handle.Result!, key);
        };
    }

    public void GetDownloadSize(string key) => GetDownloadSize([key]);

    public void GetDownloadSize(IReadOnlyList<string> keys) => AssetStore.DownloadSize(keys).Completed += query =>
    {
        if (query.Succeeded)
        {
            Log.Guard(GetTheDownloadSize, query.Result / BytesPerMegabyte);
        }
    };

    /// <summary>Of several downloads that overlap under one tag, only the first keeps the tag's state and preferences.</summary>
    public void DownloadDependencies(IReadOnlyList<string> keys, string downloadTag, bool autoRelease)
    {
        var ownsTag = !IsDownloadingDictionary.GetValueOrDefault(downloadTag);
        IsDownloadingDictionary[downloadTag] = true;
        var handle = AssetStore.Download(keys);
        Log.Guard(HandlerForCurrentAssetLoading, handle);
        if (ownsTag && handle.TotalBytes > 0)
        {
            FlagOnce(downloadTag + "Started");
        }

        handle.Completed += _ =>
        {
            if (ownsTag)
            {
                FlagOnce(downloadTag + (handle.Succeeded ? "Success" : "Failed"));
            }

            if (handle.Succeeded && autoRelease)
            {
                handle.Release();
            }

            Log.Guard(() => AssetsDownloaded?.Invoke(handle.Result, keys));
            if (ownsTag)
            {
                IsDownloadingDictionary[downloadTag] = false;
            }
        };
    }

    public void GetLocations(IEnumerable<string> keysOrLabels) => AssetStore.Locate([.. keysOrLabels]).Completed += query =>
    {
        if (query.Result is { } locations)
        {
            query.Release();
            Log.Guard(ResouceLocationsDownloaded, locations);
        }
    };

    /// <summary>Ends a load as failed. The store has logged why.</summary>
    public void DownloadFailed(string key) => Log.Guard(() => AssetDownloaded?.Invoke(null, key));

    private static void FlagOnce(string key)
    {
        if (!Prefs.Has(key))
        {
            Prefs.SetFlag(key);
        }
    }

    private void Deliver(object asset, string key)
    {
        if (AssetDownloaded is null)
        {
            ReleaseThisAssetFromMemory(key);
            return;
        }

        try
        {
            AssetDownloaded(asset, key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, key);
            ReleaseThisAssetFromMemory(key);
            SubscriberFailed?.Invoke();
        }
    }
}
