using Chicane.Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Chicane.Engine.UI;

/// <summary>
/// What an <see cref="Image"/> shows: a picture, or a drawing that is rasterised for the size at which it appears.
/// A drawing remembers its pixels, so make each sprite once and share it.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<Vector2> _size;
    private readonly Action<SKCanvas>? _paint;
    private readonly bool _soft;
    private readonly Dictionary<(int Width, int Height), Patch> _patches = [];
    private int _generation;

    private Sprite(Func<Vector2> size, Action<SKCanvas>? paint, Picture? picture, Edges border, bool soft = false) =>
        (_size, _paint, Picture, Border, _soft) = (new Lazy<Vector2>(size), paint, picture, border, soft);

    /// <summary>In the drawing's own units, or the picture's pixels.</summary>
    public Vector2 Size => _size.Value;

    /// <summary>The rim that keeps its size when the sprite is stretched, in the units of <see cref="Size"/>.</summary>
    public Edges Border { get; }

    /// <summary>Null for a drawing.</summary>
    public Picture? Picture { get; }

    public static Sprite From(Picture picture, Edges border = default) => new(() => picture.Size, null, picture, border);

    /// <param name="paint">Draws between (0, 0) at the top left and the size.</param>
    /// <param name="soft">
    /// A drawing without edges, such as a glow, looks the same stretched: it is rasterised at no more than twice its own size
    /// however large it is shown, where a full-screen one would otherwise take megabytes of pixels.
    /// </param>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> paint, Edges border = default, bool soft = false) =>
        new(() => size, paint, null, border, soft);

    /// <param name="svg">The text of the drawing, which is not parsed until it is shown.</param>
    /// <param name="soft"><inheritdoc cref="Drawn" path="/param[@name='soft']"/></param>
    public static Sprite FromSvg(string svg, Edges border = default, bool soft = false)
    {
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
        return new Sprite(Measure, canvas => canvas.DrawPicture(Drawing()), null, border, soft);

        Vector2 Measure() => new(Drawing().CullRect.Width, Drawing().CullRect.Height);

        SKPicture Drawing() => document.Value.Picture ?? throw new InvalidDataException("The text is not an SVG drawing.");
    }

    /// <summary>The sprite as a picture of its own, for a material or a particle.</summary>
    public Picture ToPicture(int width, int height) =>
        Picture ?? Picture.Draw("Sprite", width, height, canvas => Paint(canvas, width, height));

    /// <summary>Paints a drawn or SVG sprite into other art, such as a video's frame.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        canvas.Save();
        canvas.Translate(place.Location);
        Paint(canvas, place.Width, place.Height);
        canvas.Restore();
    }

    internal Patch PatchFor(Vector2 pixels)
    {
        if (Picture is not null)
        {
            return Whole(Picture);
        }

        if (_generation != UiAtlas.Generation)
        {
            _generation = UiAtlas.Generation;
            _patches.Clear();
        }

        if (_soft)
        {
            pixels = Vector2.Min(pixels, Size * 2);
        }

        var size = (Width: UiAtlas.ResolutionFor(pixels.X), Height: UiAtlas.ResolutionFor(pixels.Y));
        if (!_patches.TryGetValue(size, out var patch))
        {
            patch = _patches[size] = Rasterise(size.Width, size.Height);
        }

        return patch;
    }

    private static Patch Whole(Picture picture) => new(picture, new Area(Vector2.UnitY, Vector2.UnitX));

    private Patch Rasterise(int width, int height)
    {
        if (!UiAtlas.Suits(width, height))
        {
            var own = ToPicture(width, height);
            own.Mipmapped = false;
            return Whole(own);
        }

        // Half a pixel in, or a solid edge would blend with the gap around it.
        var rim = new Vector2(0.5f / width, 0.5f / height);
        return UiAtlas.Add(width, height, canvas => Paint(canvas, width, height)).Part(new Area(rim, Vector2.One - rim));
    }

    private void Paint(SKCanvas canvas, float width, float height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        _paint!(canvas);
    }
}
