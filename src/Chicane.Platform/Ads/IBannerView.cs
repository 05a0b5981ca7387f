namespace Chicane.Platform.Ads;

/// <summary>A banner that lies over the game. It is visible once loaded, unless it was hidden.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    /// <summary>Raised the first time that the banner is seen.</summary>
    event Action? ImpressionRecorded;

    /// <summary>Null while the network cannot tell.</summary>
    Vector2? SizeInPixels { get; }

    void Load();

    void Show();

    void Hide();

    void MoveTo(AdPlacement placement);
}
