namespace Chicane.Platform.Ads;

/// <summary>Where an ad lies: at a place in the window, or with its top left corner so many pixels from the window's.</summary>
public readonly record struct AdPlacement(AdPosition Position, Vector2 Offset = default)
{
    /// <summary>The point that ad and window have in common, as fractions from the bottom left.</summary>
    public Vector2 Anchor => Position switch
    {
        AdPosition.Top => new(0.5f, 1),
        AdPosition.Bottom => new(0.5f, 0),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomLeft => new(0, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => new(0.5f, 0.5f),
    };

    public static implicit operator AdPlacement(AdPosition position) => new(position);

    public static AdPlacement AtCorner(Vector2 topLeft) =>
        new(AdPosition.TopLeft, Vector2.Round(topLeft, MidpointRounding.ToNegativeInfinity));
}
