using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Chicane.Engine.Text;

/// <summary>One installed font, ready for shaping and for outlines. Lengths are in ems.</summary>
internal sealed class FontFace
{
    /// <summary>Every face is scaled to capitals of this height, so that a fallback neither shouts nor whispers.</summary>
    public const float CapHeight = 0.7f;

    private const int Units = 1024;

    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;

    public FontFace(SKTypeface typeface)
    {
        _outlines = new SKFont(typeface, Units) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(Units, Units);
        _shaper.SetFunctionsOpenType();

        // Measured, because the height that a font declares is often wrong or missing.
        using var capital = Has('H') ? _outlines.GetGlyphPath(_outlines.GetGlyph('H')) : null;
        EmsPerUnit = capital is { IsEmpty: false } ? CapHeight / capital.Bounds.Height : 1f / Units;
        DigitWidth = _shaper.GetHorizontalGlyphAdvance(GlyphOf('0')) * EmsPerUnit;
    }

    public float EmsPerUnit { get; }

    public float DigitWidth { get; }

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public ushort GlyphOf(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out uint glyph) ? (ushort)glyph : default;

    public void Shape(HarfBuzzSharp.Buffer buffer) => _shaper.Shape(buffer);

    /// <summary>The glyph's outline in pixels, y down, with the pen at the origin.</summary>
    public SKPath Outline(ushort glyph, float pixelsPerEm)
    {
        var path = _outlines.GetGlyphPath(glyph) ?? new SKPath();
        float scale = EmsPerUnit * pixelsPerEm;
        path.Transform(SKMatrix.CreateScale(scale, scale));
        return path;
    }
}
