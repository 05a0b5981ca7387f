namespace Chicane.Content.Kit.Meshes;

public static partial class Shapes
{
    /// <summary>
    /// A faceted skin over closed sections with equally many points. It faces outwards whichever way they run.
    /// <paramref name="color"/> is asked for each face, by the section and the point at which the face begins.
    /// </summary>
    public static Shape Loft(IEnumerable<IReadOnlyList<Vector3>> sections, bool caps = true, Func<int, int, Color>? color = null)
    {
        var rings = sections.ToArray();
        var builder = Skin(rings, wrap: true, color);
        if (caps)
        {
            builder.AddPolygon([.. rings[0].Reverse()], color?.Invoke(0, 0) ?? Color.White);
            builder.AddPolygon(rings[^1], color?.Invoke(rings.Length - 2, 0) ?? Color.White);
        }

        return Volume(rings) < 0 ? builder.ToShape().InsideOut() : builder.ToShape();
    }

    /// <summary>
    /// A faceted open surface over rows with equally many points. It faces up when each row runs from left to right
    /// and the rows advance forwards. <paramref name="color"/> is asked for each face, by row and column.
    /// </summary>
    public static Shape Sheet(IEnumerable<IReadOnlyList<Vector3>> rows, Func<int, int, Color>? color = null) =>
        Skin([.. rows], wrap: false, color).ToShape().InsideOut();

    /// <summary>Spins a profile of (radius, height) points round the y axis and closes its ends.</summary>
    public static Shape Lathe(
        IReadOnlyList<Vector2> profile, int sides = 12, float creaseDegrees = 40, Func<int, int, Color>? color = null) =>
        Loft(profile.Select(p => Outline.Circle(p.X, sides).AtY(p.Y)), caps: profile[0] != profile[^1], color)
            .Smooth(creaseDegrees);

    /// <summary>Gives an upright outline of (x, y) points a thickness along z, centred on z = 0.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var z = depth / 2;
        if (bevel <= 0)
        {
            return Loft([outline.AtZ(-z), outline.AtZ(z)]);
        }

        var face = outline.Inset(bevel);
        return Loft([face.AtZ(-z), outline.AtZ(bevel - z), outline.AtZ(z - bevel), face.AtZ(z)]);
    }

    /// <summary>Gives a side view of (z, y) points a width along x, centred on x = 0: the quick way to a vehicle.</summary>
    public static Shape ExtrudeSide(IReadOnlyList<Vector2> outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).Turned(y: -90);

    /// <summary>Raises a plan of (x, z) points from y = 0.</summary>
    public static Shape ExtrudeUp(IReadOnlyList<Vector2> outline, float height, float bevel = 0) =>
        Extrude(outline, height, bevel).Turned(x: 90).At(0, height / 2, 0);

    /// <summary>
    /// Draws a closed profile (x to the right of travel, y up) along a path, with mitred bends.
    /// <paramref name="scale"/> sizes the profile from 0 at the start of the path to 1 at its end.
    /// </summary>
    public static Shape Sweep(
        IReadOnlyList<Vector3> path,
        IReadOnlyList<Vector2> profile,
        bool closed = false,
        Func<float, float>? scale = null,
        Func<int, int, Color>? color = null) =>
        Loft(PathSections.Along(path, profile, closed, scale, upright: true), caps: !closed, color);

    /// <summary>A smooth pipe along a path, which may climb straight up or loop.</summary>
    public static Shape Tube(
        IReadOnlyList<Vector3> path, float radius, int sides = 6, bool closed = false, Func<float, float>? scale = null) =>
        Loft(PathSections.Along(path, Outline.Circle(radius, sides), closed, scale, upright: false), caps: !closed).Smooth(75);

    /// <summary>
    /// Draws an open profile, listed from left to right, along a path: roads, kerbs, verges.
    /// <paramref name="color"/> is asked for each face, by path segment and profile segment.
    /// </summary>
    public static Shape Ribbon(
        IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool closed = false, Func<int, int, Color>? color = null) =>
        Sheet(PathSections.Along(path, profile, closed, scale: null, upright: true), color);

    /// <summary>Faceted ground between two (x, z) corners, in cells of about <paramref name="cell"/> units.</summary>
    public static Shape HeightField(Vector2 min, Vector2 max, float cell, Func<float, float, float> height)
    {
        return Sheet(Steps(min.Y, max.Y).Select(z => Steps(min.X, max.X).Select(x => new Vector3(x, height(x, z), z)).ToArray()))
            .Flat();

        IEnumerable<float> Steps(float from, float to)
        {
            var count = Math.Max(1, (int)MathF.Round((to - from) / cell));
            return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
        }
    }

    private static ShapeBuilder Skin(IReadOnlyList<Vector3>[] rows, bool wrap, Func<int, int, Color>? color)
    {
        if (rows.Length < 2 || rows.Any(row => row.Count != rows[0].Count))
        {
            throw new ArgumentException("A surface needs two sections or more, with equally many points.", nameof(rows));
        }

        var builder = new ShapeBuilder();
        var count = rows[0].Count;
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var i = 0; i < (wrap ? count : count - 1); i++)
            {
                var next = (i + 1) % count;
                builder.AddQuad(
                    rows[row][i], rows[row][next], rows[row + 1][next], rows[row + 1][i], color?.Invoke(row, i) ?? Color.White);
            }
        }

        return builder;
    }

    /// <summary>Proportional to the volume that the sections enclose; negative when their skin would face inwards.</summary>
    private static float Volume(IReadOnlyList<Vector3>[] rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, ShapeBuilder.AreaVector(rings[^1]));
        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            for (var i = 0; i < rings[ring].Count; i++)
            {
                var next = (i + 1) % rings[ring].Count;
                var (a, b, c, d) = (rings[ring][i], rings[ring][next], rings[ring + 1][next], rings[ring + 1][i]);
                volume += Vector3.Dot(a - origin, Vector3.Cross(c - a, d - b));
            }
        }

        return volume;
    }
}
