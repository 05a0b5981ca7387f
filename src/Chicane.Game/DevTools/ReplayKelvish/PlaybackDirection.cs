namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>Which way a replay runs.</summary>
public enum PlaybackDirection
{
    Forward,
    Backward,
}
