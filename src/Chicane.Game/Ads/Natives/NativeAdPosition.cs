namespace Chicane.Game.Ads.Natives;

/// <summary>Where a native ad of a predefined size lies.</summary>
public enum NativeAdPosition
{
    Top = 1,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    FullScreen,
}
