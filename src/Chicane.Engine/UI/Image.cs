namespace Chicane.Engine.UI;

/// <summary>A sprite in a rectangle, or plain colour when it has none. It blocks clicks unless told not to.</summary>
public class Image : Graphic
{
    public Image() => BlocksClicks = true;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Canvas units to each unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>
    /// The radius, in fractions of the width and of the height, of the ellipse about the middle within which the sprite
    /// is fully clear. That part is left out of the drawing, so a frame of shade over the whole screen costs fill only
    /// where it shows. Keep it a texel or so inside the clear part, or the edge of the hole shows.
    /// </summary>
    public float ClearMiddle { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public override void Paint(UiPainter painter)
    {
        var whole = Fitted(painter.Area);
        var shown = whole.Intersect(painter.Area);
        if (Alpha <= 0 || FillAmount <= 0 || shown.IsEmpty)
        {
            return;
        }

        painter.Lean(Slant, whole.Center.Y);
        if (Fill >= ImageFill.Clockwise && FillAmount < 1)
        {
            PaintSector(painter, painter.PatchOf(Sprite, whole.Size), whole, shown);
        }
        else if (Fit == ImageFit.Stretch && Sprite is not null && Sprite.Border != default)
        {
            PaintSlices(painter, Sprite, whole, Filled(shown));
        }
        else if (ClearMiddle > 0 && Filled(shown) == whole)
        {
            PaintRing(painter, painter.PatchOf(Sprite, whole.Size), whole);
        }
        else
        {
            PaintPart(painter, painter.PatchOf(Sprite, whole.Size), whole, Filled(shown));
        }
    }

    private static Area Slice(Area whole, Edges border, int column, int row)
    {
        var inner = whole.Inset(border);
        ReadOnlySpan<Vector2> cuts = [whole.Min, inner.Min, inner.Max, whole.Max];
        return new Area(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Area Fitted(Area area)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
        {
            return area;
        }

        var scale = area.Size / Sprite.Size;
        float even = Fit == ImageFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y);
        return Area.Around(area.Center, Sprite.Size * even);
    }

    private Area Filled(Area area) => Fill switch
    {
        ImageFill.FromLeft => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        ImageFill.FromRight => area with { Min = area.At(new Vector2(1 - FillAmount, 0)) },
        ImageFill.FromBottom => area with { Max = area.At(new Vector2(1, FillAmount)) },
        ImageFill.FromTop => area with { Min = area.At(new Vector2(0, 1 - FillAmount)) },
        _ => area,
    };

    private void PaintSlices(UiPainter painter, Sprite sprite, Area whole, Area shown)
    {
        // Corners that have no room shrink evenly, so that round ends stay round.
        var room = whole.Size / Vector2.Max(sprite.Border.Total, new Vector2(1e-3f));
        var border = sprite.Border.Scaled(new Vector2(MathF.Min(BorderScale, MathF.Min(room.X, room.Y))));
        var patch = painter.PatchOf(sprite, sprite.Size * BorderScale);
        var fractions = sprite.Border.Scaled(Vector2.One / sprite.Size);
        for (int i = 0; i < 9; i++)
        {
            PaintPart(painter, patch.Part(Slice(Area.Unit, fractions, i % 3, i / 3)), Slice(whole, border, i % 3, i / 3), shown);
        }
    }

    private void PaintPart(UiPainter painter, Patch patch, Area area, Area shown)
    {
        var part = area.Intersect(shown);
        if (!part.IsEmpty)
        {
            patch = patch.Part(new Area(area.FractionOf(part.Min), area.FractionOf(part.Max)));
            painter.Quad(patch, part, ColorAt(painter.Area.FractionOf(part.Max).Y), ColorAt(painter.Area.FractionOf(part.Min).Y));
        }
    }

    private void PaintRing(UiPainter painter, Patch patch, Area whole)
    {
        // Rays a sixteenth of a turn apart meet the rectangle's corners, so each piece between two rays is a quad with
        // one straight outer side, on the rim of the rectangle, and one chord of the ellipse. A chord lies inside the
        // ellipse, so the hole stays within the clear part.
        const int Rays = 16;
        var half = whole.Size / 2;
        for (int i = 0; i < Rays; i++)
        {
            var (inner0, outer0) = Ray(i);
            var (inner1, outer1) = Ray(i + 1);
            painter.Triangle(patch, inner0, outer0, outer1);
            painter.Triangle(patch, inner0, outer1, inner1);
        }

        (UiPainter.Corner Inner, UiPainter.Corner Outer) Ray(int i)
        {
            var (y, x) = MathF.SinCos(i * MathF.Tau / Rays);
            var way = new Vector2(x, y);
            return (Corner(whole.Center + way * ClearMiddle * 2 * half), Corner(whole.Center + way / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * half));
        }

        UiPainter.Corner Corner(Vector2 point) => new(point, whole.FractionOf(point), ColorAt(painter.Area.FractionOf(point).Y));
    }

    private void PaintSector(UiPainter painter, Patch patch, Area whole, Area shown)
    {
        // An eighth of a turn never passes a corner, so each is one triangle.
        for (float turn = 0; turn < FillAmount; turn += 0.125f)
        {
            painter.Triangle(patch, Corner(shown.Center), Corner(Rim(turn)), Corner(Rim(MathF.Min(turn + 0.125f, FillAmount))));
        }

        Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * (Fill == ImageFill.Clockwise ? MathF.Tau : -MathF.Tau));
            return shown.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * shown.Size / 2;
        }

        UiPainter.Corner Corner(Vector2 point) => new(point, whole.FractionOf(point), ColorAt(painter.Area.FractionOf(point).Y));
    }
}
