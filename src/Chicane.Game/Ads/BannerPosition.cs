namespace Chicane.Game.Ads;

/// <summary>Where a screen asks for a banner. The three of the middle row all mean the centre.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
