using SkiaSharp;

namespace Chicane.Engine.Graphics;

/// <summary>A 2D image. Its size is known at once; it is painted only when a renderer first asks for its pixels.</summary>
public class Picture
{
    private readonly Action<SKCanvas>? _paint;
    private SKBitmap? _bitmap;
    private (int Top, int Bottom) _repainted;

    protected Picture(string name, int width, int height, Action<SKCanvas>? paint) =>
        (Name, Width, Height, _paint) = (name, width, height, paint);

    public static Picture White { get; } = Draw("White", 4, 4, canvas => canvas.Clear(SKColors.White));

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges, as road grain does.</summary>
    public bool Repeats { get; set; }

    /// <summary>Keeps smaller copies, so that it shrinks smoothly. Turn it off for a picture that is repainted often.</summary>
    public bool Mipmapped { get; set; } = true;

    /// <summary>True when a camera draws it, so that it has no pixels here.</summary>
    public bool IsTarget => _paint is null;

    /// <summary>Rises with every <see cref="Repaint"/>, which tells the renderer to upload the picture again.</summary>
    public int Version { get; private set; }

    /// <summary>The rows that have changed since <see cref="Uploaded"/>.</summary>
    public Range RepaintedRows => Math.Min(_repainted.Top, _repainted.Bottom).._repainted.Bottom;

    /// <summary>RGBA multiplied by alpha, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

    public SKBitmap Bitmap
    {
        get
        {
            if (_bitmap is null)
            {
                _bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                _bitmap.Erase(SKColors.Transparent);
                using var canvas = new SKCanvas(_bitmap);
                _paint?.Invoke(canvas);
            }

            return _bitmap;
        }
    }

    public static Picture Draw(string name, int width, int height, Action<SKCanvas> paint) => new(name, width, height, paint);

    /// <summary>A picture for a camera to draw into.</summary>
    public static Picture Target(string name, int width, int height) => new(name, width, height, null);

    /// <summary>Paints over what is there.</summary>
    public void Repaint(Action<SKCanvas> paint) => Repaint(SKRect.Create(Width, Height), paint);

    /// <summary>Paints over a part of what is there.</summary>
    public void Repaint(SKRect part, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(Bitmap);
        canvas.ClipRect(part);
        paint(canvas);
        _repainted = (Math.Min(_repainted.Top, (int)part.Top), Math.Max(_repainted.Bottom, (int)MathF.Ceiling(part.Bottom)));
        Version++;
    }

    /// <summary>
    /// Tells the picture that a renderer has its pixels as they are now. Unless it has been repainted it lets go of them,
    /// since it can paint them again.
    /// </summary>
    public void Uploaded()
    {
        _repainted = (Height, 0);
        if (Version == 0)
        {
            _bitmap?.Dispose();
            _bitmap = null;
        }
    }

    public override string ToString() => Name;
}
