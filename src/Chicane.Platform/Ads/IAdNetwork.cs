namespace Chicane.Platform.Ads;

/// <summary>A supplier of ads. Every answer comes on the main thread, on a later frame.</summary>
public interface IAdNetwork
{
    /// <summary>The name under which revenue is reported.</summary>
    string Name { get; }

    /// <summary><paramref name="done"/> is told whether each adapter is ready, or gets null when the start failed.</summary>
    void Start(Action<IReadOnlyDictionary<string, bool>?> done, string appId = "", bool debugLog = false);

    /// <summary><paramref name="done"/> gets either the ad or an error text.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done);

    /// <inheritdoc cref="Load"/>
    void LoadNative(string unitId, NativeAdOptions options, Action<INativeAd?, string?> done);

    IBannerView CreateBanner(string unitId, AdSize size, AdPlacement placement);

    /// <summary>Opens a screen that lists recent requests. <paramref name="closed"/> gets an error text, or null.</summary>
    void OpenInspector(Action<string?> closed);
}
