namespace Chicane.Game.Ads.Natives;

/// <summary>The two families of native ad. The names begin the registry keys.</summary>
public enum NativeAdName
{
    NativeOverlay,
    NativeOverlayFullScreen,
}
