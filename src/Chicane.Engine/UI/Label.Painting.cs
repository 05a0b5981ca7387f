using Chicane.Engine.Graphics;
using Chicane.Engine.Text;

namespace Chicane.Engine.UI;

public sealed partial class Label
{
    /// <summary>The outline's width as a fraction of the font size; 0.1 is heavy.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the drop shadow lies from the text, as fractions of the font size, y up.</summary>
    public Vector2 Shadow { get; set; }

    /// <summary>The outline's colour when not set.</summary>
    public Color? ShadowColor { get; set; }

    public override void Paint(UiPainter painter)
    {
        if (Alpha <= 0)
        {
            return;
        }

        float size = FitInto(painter.Area.Size);
        if (Shadow != Vector2.Zero)
        {
            PaintGlyphs(painter, size, Outline, Shadow, ShadowColor ?? OutlineColor);
        }

        if (Outline > 0)
        {
            PaintGlyphs(painter, size, Outline, Vector2.Zero, OutlineColor);
        }

        PaintGlyphs(painter, size, 0, Vector2.Zero, null);
    }

    private void PaintGlyphs(UiPainter painter, float size, float outline, Vector2 shift, Color? backing)
    {
        // Backing shows through half-faded letters, so it fades sooner than they do.
        backing = backing?.WithAlpha(backing.Value.A * Alpha * Alpha * painter.Opacity);
        var area = painter.Area;
        int pixelsPerEm = GlyphCache.ResolutionFor(size * painter.Sharpness);
        float alignX = Wrap && _layout.IsRightToLeft ? 1 - Align.X : Align.X;
        float middle = area.Max.Y - (area.Size.Y - _layout.Size.Y * size) * (1 - Align.Y) - size / 2;
        foreach (var line in _layout.Lines)
        {
            float left = area.Min.X + (area.Size.X - line.Width * size) * alignX;
            var pen = new Vector2(left, middle - size * FontFace.CapHeight / 2);
            painter.Lean(Slant, middle);
            foreach (var glyph in _layout.GlyphsOf(line))
            {
                var (patch, ems) = GlyphCache.Get(glyph, pixelsPerEm, outline);
                if (!ems.IsEmpty)
                {
                    var origin = pen + (glyph.Offset + shift) * size;
                    painter.Quad(
                        patch,
                        new Area(origin + ems.Min * size, origin + ems.Max * size),
                        backing ?? ColorAt(ems.Max.Y / FontFace.CapHeight),
                        backing ?? ColorAt(ems.Min.Y / FontFace.CapHeight));
                }
            }

            middle -= _layout.LineHeight * size;
        }
    }
}
