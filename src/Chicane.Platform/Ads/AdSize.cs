namespace Chicane.Platform.Ads;

/// <summary>The size of a banner or native ad. It grows and shrinks with the window, as the game's own screens do.</summary>
public readonly record struct AdSize
{
    /// <summary>The standard sizes are pixels of a 1280 × 720 window.</summary>
    private const float StandardScale = 720f / 1080;

    private const int FullWidth = -1;

    private readonly float _canvasScale;

    private AdSize(int width, int height, float canvasScale) => (Width, Height, _canvasScale) = (width, height, canvasScale);

    public static AdSize Banner => new(320, 50, StandardScale);

    public static AdSize MediumRectangle => new(300, 250, StandardScale);

    public static AdSize Adaptive => new(FullWidth, 60, StandardScale);

    public static AdSize Smart => new(FullWidth, 50, StandardScale);

    public int Width { get; }

    public int Height { get; }

    /// <summary>So many whole pixels of the window as it is now.</summary>
    public static AdSize OfPixels(Vector2 size) => new((int)size.X, (int)size.Y, Canvas.Scale);

    public Vector2 InPixels()
    {
        var growth = Canvas.Scale / _canvasScale;
        return new Vector2(Width == FullWidth ? Display.Size.X : Width * growth, Height * growth);
    }
}
