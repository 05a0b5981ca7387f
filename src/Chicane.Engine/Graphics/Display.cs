namespace Chicane.Engine.Graphics;

/// <summary>The window's size, and how much effort goes into drawing it.</summary>
public static class Display
{
    /// <summary>Pixels. The host sets it.</summary>
    public static Vector2 Size
    {
        get => World.Current.DisplaySize;
        set => World.Current.DisplaySize = Vector2.Max(value, Vector2.One);
    }

    public static RenderQuality Quality
    {
        get => World.Current.Quality;
        set => World.Current.Quality = value;
    }

    /// <summary>The 3D picture's resolution as a share of the window's. The UI is always drawn in full.</summary>
    public static float RenderScale
    {
        get => World.Current.RenderScale;
        set => World.Current.RenderScale = Math.Clamp(value, 0.25f, 1);
    }
}
