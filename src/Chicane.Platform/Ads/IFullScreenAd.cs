namespace Chicane.Platform.Ads;

/// <summary>A loaded ad that can cover the game once.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Closed;

    event Action<string>? FailedToShow;

    AdFormat Format { get; }

    bool IsExpired { get; }

    /// <summary>
    /// The ad appears between frames: the game loses focus, is paused and gets no frames. At the close come
    /// <paramref name="rewardEarned"/> (if earned), <see cref="Closed"/>, resume and focus, all before the next frame.
    /// </summary>
    void Show(Action? rewardEarned = null);
}
