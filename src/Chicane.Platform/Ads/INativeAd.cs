namespace Chicane.Platform.Ads;

/// <summary>An ad that the network lays out over the game in colours of the game's choosing.</summary>
public interface INativeAd : IAd
{
    event Action? ImpressionRecorded;

    /// <summary>Lays the ad out and shows it.</summary>
    void Render(NativeTemplateStyle style, AdSize size, AdPlacement placement);

    void Hide();
}
