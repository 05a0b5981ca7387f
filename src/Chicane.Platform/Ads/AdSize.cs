namespace Chicane.Platform.Ads;

/// <summary>The size of a banner or native ad. The standard sizes grow and shrink with the window; others are pixels.</summary>
public readonly record struct AdSize(int Width, int Height, bool IsStandard = false)
{
    private const int FullWidth = -1;

    /// <summary>The window in which a standard size's numbers are pixels.</summary>
    private static readonly Vector2 ReferenceWindow = new(1280, 720);

    public static AdSize Banner => new(320, 50, IsStandard: true);

    public static AdSize MediumRectangle => new(300, 250, IsStandard: true);

    public static AdSize Adaptive => new(FullWidth, 60, IsStandard: true);

    public static AdSize Smart => new(FullWidth, 50, IsStandard: true);

    public Vector2 InPixels()
    {
        var fit = Display.Size / ReferenceWindow;
        var scale = IsStandard ? Math.Min(fit.X, fit.Y) : 1;
        return new Vector2(Width == FullWidth ? Display.Size.X : Width * scale, Height * scale);
    }
}
