using Chicane.Engine.Text;
using SkiaSharp;

namespace Chicane.Engine.UI;

/// <summary>Glyphs in the atlas, at a few resolutions that serve all font sizes.</summary>
internal static class GlyphCache
{
    private const int Finest = 256;

    private static readonly Dictionary<(FontFace Face, ushort Id, int PixelsPerEm, float Outline), (Patch, Area)> Glyphs = [];

    public static int ResolutionFor(float pixelsPerEm) => Math.Min(Finest, UiAtlas.ResolutionFor(pixelsPerEm));

    public static void Clear() => Glyphs.Clear();

    /// <summary>The glyph's picture, and where it goes in ems from the pen.</summary>
    public static (Patch Patch, Area Ems) Get(in ShapedGlyph glyph, int pixelsPerEm, float outline)
    {
        if (Glyphs.TryGetValue((glyph.Face, glyph.Id, pixelsPerEm, outline), out var known))
        {
            return known;
        }

        // All digits come at once, so that a counter never changes the atlas while it runs.
        if (char.IsAsciiDigit(glyph.Character))
        {
            for (char digit = '0'; digit <= '9'; digit++)
            {
                Add(glyph.Face, glyph.Face.GlyphOf(digit), pixelsPerEm, outline);
            }
        }

        return Add(glyph.Face, glyph.Id, pixelsPerEm, outline);
    }

    private static (Patch, Area) Add(FontFace face, ushort id, int pixelsPerEm, float outline)
    {
        if (!Glyphs.TryGetValue((face, id, pixelsPerEm, outline), out var glyph))
        {
            glyph = Glyphs[(face, id, pixelsPerEm, outline)] = Rasterise(face, id, pixelsPerEm, outline * pixelsPerEm);
        }

        return glyph;
    }

    private static (Patch, Area) Rasterise(FontFace face, ushort id, int pixelsPerEm, float outlinePixels)
    {
        using var path = face.Outline(id, pixelsPerEm);
        if (path.IsEmpty)
        {
            return default;
        }

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outlinePixels + 2, outlinePixels + 2), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outlinePixels > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outlinePixels * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var patch = UiAtlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
        var (min, max) = (new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        return (patch, new Area(min / pixelsPerEm, max / pixelsPerEm));
    }
}
