namespace Chicane.Platform.Ads;

/// <summary>What every ad of a network reports. All events come on the main thread.</summary>
public interface IAd
{
    /// <summary>The ad, or what a click on it led to, covers the window.</summary>
    event Action? Opened;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    void Destroy();
}
