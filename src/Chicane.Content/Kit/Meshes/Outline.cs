namespace Chicane.Content.Kit.Meshes;

/// <summary>Closed flat figures to extrude, sweep or loft. They run anticlockwise, with x right and y up.</summary>
public static class Outline
{
    /// <summary>Points from a flat list: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> coordinates)
    {
        if (coordinates.Length % 2 != 0)
        {
            throw new ArgumentException("Coordinates come in pairs.", nameof(coordinates));
        }

        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        }

        return points;
    }

    /// <summary>A regular polygon that rests on a flat side.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction((i + 0.5f) * 360 / sides - 90) * new Vector2(radiusX, radiusY))];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int cornerSteps = 1)
    {
        var (x, y) = (width / 2, height / 2);
        var corners = Of(-x, -y, x, -y, x, y, -x, y);
        return cornerRadius > 0 ? corners.Rounded(cornerRadius, cornerSteps) : corners;
    }

    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(90 + i * 180f / points) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>An open run of points on a circle; degrees count from +x towards +y.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    /// <summary>Replaces each corner by a curve that starts <paramref name="radius"/> before it; one step is a chamfer.</summary>
    public static Vector2[] Rounded(this IReadOnlyList<Vector2> outline, float radius, int steps = 2)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (before, corner, after) = Neighbours(outline, i);
            var start = Vector2.Lerp(corner, before, Math.Min(0.49f, radius / Vector2.Distance(corner, before)));
            var end = Vector2.Lerp(corner, after, Math.Min(0.49f, radius / Vector2.Distance(corner, after)));
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }

        return [.. points];
    }

    /// <summary>Moves every edge inwards (outwards for a negative distance).</summary>
    public static Vector2[] Inset(this IReadOnlyList<Vector2> outline, float distance)
    {
        var inwards = MathF.Sign(outline.SignedArea()) * distance;
        var points = new Vector2[outline.Count];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, corner, after) = Neighbours(outline, i);
            var (first, second) = (LeftOf(corner - before), LeftOf(after - corner));

            // The floor keeps the mitre of a needle-sharp corner from shooting through the figure.
            points[i] = corner + (first + second) * inwards / Math.Max(0.3f, 1 + Vector2.Dot(first, second));
        }

        return points;
    }

    /// <summary>Completes a right half, listed from bottom to top, with its mirror image.</summary>
    public static Vector2[] Symmetric(this IReadOnlyList<Vector2> rightHalf) =>
        [.. rightHalf, .. rightHalf.Reverse().Where(p => p.X != 0).Select(p => p with { X = -p.X })];

    public static Vector2[] Shifted(this IEnumerable<Vector2> outline, float x, float y) =>
        [.. outline.Select(p => p + new Vector2(x, y))];

    /// <summary>The figure standing upright at a depth, as a section for <see cref="Shapes.Loft"/>.</summary>
    public static Vector3[] AtZ(this IEnumerable<Vector2> outline, float z) => [.. outline.Select(p => new Vector3(p, z))];

    /// <summary>The figure lying flat at a height (its y becomes z), as a section for <see cref="Shapes.Loft"/>.</summary>
    public static Vector3[] AtY(this IEnumerable<Vector2> outline, float y) => [.. outline.Select(p => new Vector3(p.X, y, p.Y))];

    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float SignedArea(this IReadOnlyList<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Count; i++)
        {
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        }

        return twice / 2;
    }

    /// <summary>Positive when the way from a through b to c bends left.</summary>
    internal static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));

    private static (Vector2 Before, Vector2 Corner, Vector2 After) Neighbours(IReadOnlyList<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);
}
