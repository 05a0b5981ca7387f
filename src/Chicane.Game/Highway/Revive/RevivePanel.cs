using Chicane.Game.Foundation.Loading;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.Highway.Revive;

/// <summary>Shows a hint about the road ahead beside the revive countdown, or only the countdown on a weak device.</summary>
public sealed class RevivePanel : Component
{
    public const string VideosKey = "HighwayVideos";

    private AddressableAssetLoader? _loader;

    /// <summary>Takes the video. The layout puts the clock in the middle while this is switched off.</summary>
    public required Node ImageT { get; init; }

    /// <summary>Null until it has loaded, and for good if it fails to.</summary>
    public Node? VideoPanel { get; private set; }

    public void SetUpReviveVideos()
    {
        _loader = new AddressableAssetLoader();
        _loader.AssetDownloaded += VideosLoaded;
        _loader.LoadTheAsset<Template>(VideosKey);
    }

    protected override void OnEnable() =>
        ImageT.Active = VideoPanel is not null && GraphicManager.DeviceGroup != DeviceGroup.LowEnd;

    protected override void OnDestroy()
    {
        _loader?.AssetDownloaded -= VideosLoaded;
        AddressableAssetLoader.ReleaseThisAssetFromMemory(VideosKey);
    }

    private void VideosLoaded(object? asset, string key)
    {
        if (asset is Template template && ImageT.IsAlive)
        {
            VideoPanel = template().Spawn(ImageT);
        }
    }
}
