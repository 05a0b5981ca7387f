using SkiaSharp;

namespace Chicane.Content.Kit.Meshes;

/// <summary>
/// Solid letters cut from the screens' heavy face, slanted like their titles and set on a plate of ink, for the few
/// props that stand for something on the HUD.
/// </summary>
public static class DisplayLettering
{
    /// <summary>The screens' italic: x moves by this much of y.</summary>
    private const float Slant = 0.2f;

    /// <summary>Font units a curve's point may stray from the outline: about a fiftieth of a capital.</summary>
    private const float Tolerance = 12;

    private const float FontSize = 1000;

    /// <summary>
    /// A line centred on the origin that reads from -z, the side from which a driver approaches. The letters stand
    /// <paramref name="depth"/> proud of an ink plate that rims them by <paramref name="rim"/> of their height.
    /// </summary>
    public static Shape Text(string text, float height, Color face, float depth = 0.2f, float rim = 0.1f)
    {
        using var font = new SKFont(Fonts.Typeface(), FontSize) { Edging = SKFontEdging.Alias, Subpixel = true };
        using var letters = font.GetTextPath(text.ToUpperInvariant(), SKPoint.Empty);
        using var capital = font.GetTextPath("H", SKPoint.Empty);
        letters.Transform(SKMatrix.CreateSkew(-Slant, 0));
        var scale = height / capital.Bounds.Height;
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2 * rim * capital.Bounds.Height, StrokeJoin = SKStrokeJoin.Round };
        using var stroked = stroke.GetFillPath(letters);
        using var ink = stroked.Op(letters, SKPathOp.Union) ?? stroked;
        var middle = new Vector2(letters.Bounds.MidX, capital.Bounds.MidY);

        return Shape.Merge(
            Solid(letters, middle, scale, depth).At(0, 0, -depth / 2).Colored(face),
            Solid(ink, middle, scale, depth).Colored(Ink));
    }

    private static readonly Color Ink = Color.Hex(0x14183A);

    /// <summary>Every filled region of the path, its holes joined to it, stood upright and facing -z.</summary>
    private static Shape Solid(SKPath path, Vector2 middle, float scale, float depth)
    {
        // Font units run y down.
        var contours = Contours(path)
            .Select(points => points.Select(p => new Vector2(p.X - middle.X, middle.Y - p.Y) * scale).ToArray())
            .Where(points => points.Length >= 3 && MathF.Abs(points.SignedArea()) > 1e-6f)
            .ToList();
        var depths = contours.Select(c => contours.Count(other => other != c && Inside(other, c[0]))).ToList();
        var regions = new List<Shape>();
        for (var i = 0; i < contours.Count; i++)
        {
            if (depths[i] % 2 != 0)
            {
                continue;
            }

            var outer = Wound(contours[i], anticlockwise: true);
            var holes = Enumerable.Range(0, contours.Count)
                .Where(j => depths[j] == depths[i] + 1 && Inside(contours[i], contours[j][0]))
                .Select(j => Wound(contours[j], anticlockwise: false))
                .OrderByDescending(hole => hole.Max(p => p.X));
            foreach (var hole in holes)
            {
                outer = Joined(outer, hole);
            }

            regions.Add(Shapes.Extrude(outer, depth));
        }

        return Shape.Merge(regions);
    }

    /// <summary>
    /// One outline that runs round the hole too, by a cut from the hole's rightmost corner to the outline's nearest.
    /// The cut's two walls meet inside the solid, where nothing sees them.
    /// </summary>
    private static Vector2[] Joined(Vector2[] outer, Vector2[] hole)
    {
        var h = Array.IndexOf(hole, hole.MaxBy(p => p.X));
        var o = Enumerable.Range(0, outer.Length)
            .Where(i => outer[i].X >= hole[h].X)
            .DefaultIfEmpty(0)
            .MinBy(i => Vector2.DistanceSquared(outer[i], hole[h]));
        return [.. outer[..(o + 1)], .. hole[h..], .. hole[..(h + 1)], .. outer[o..]];
    }

    private static Vector2[] Wound(Vector2[] points, bool anticlockwise) =>
        points.SignedArea() > 0 == anticlockwise ? points : [.. points.Reverse()];

    private static bool Inside(Vector2[] polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>The path's closed contours with curves cut into straight runs.</summary>
    private static List<List<Vector2>> Contours(SKPath path)
    {
        var contours = new List<List<Vector2>>();
        var current = new List<Vector2>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    Close();
                    current.Add(At(points[0]));
                    break;
                case SKPathVerb.Line:
                    current.Add(At(points[1]));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    Curve(t => Quadratic(At(points[0]), At(points[1]), At(points[2]), t), At(points[0]), At(points[2]));
                    break;
                case SKPathVerb.Cubic:
                    Curve(t => Cubic(At(points[0]), At(points[1]), At(points[2]), At(points[3]), t), At(points[0]), At(points[3]));
                    break;
                case SKPathVerb.Close:
                    Close();
                    break;
            }
        }

        Close();
        return contours;

        void Close()
        {
            if (current.Count > 1 && current[0] == current[^1])
            {
                current.RemoveAt(current.Count - 1);
            }

            if (current.Count >= 3)
            {
                contours.Add(current);
            }

            current = [];
        }

        void Curve(Func<float, Vector2> point, Vector2 from, Vector2 to)
        {
            var bulge = Vector2.Distance(point(0.5f), (from + to) / 2);
            var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bulge / Tolerance) * 2), 1, 8);
            for (var step = 1; step <= steps; step++)
            {
                current.Add(point((float)step / steps));
            }
        }
    }

    private static Vector2 At(SKPoint point) => new(point.X, point.Y);

    private static Vector2 Quadratic(Vector2 a, Vector2 b, Vector2 c, float t) =>
        ((1 - t) * (1 - t) * a) + (2 * (1 - t) * t * b) + (t * t * c);

    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }
}
