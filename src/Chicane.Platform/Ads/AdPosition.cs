namespace Chicane.Platform.Ads;

/// <summary>The places in the window to which a banner or native ad can be anchored.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
