using System.Globalization;

namespace Chicane.Desktop.Windowing;

/// <summary>A window's inner size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(320, 180);

    public static WindowSize Largest => new(8192, 8192);

    /// <summary>Reads "1280x720". False for anything else, and for a size no window can have.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new WindowSize(Number(width), Number(height)) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width <= Largest.Width && size.Height <= Largest.Height;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : 0;
}
