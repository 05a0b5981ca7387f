namespace Chicane.Content.Kit.Meshes;

/// <summary>A convex piece of space, for painting or cutting a shape along exact edges.</summary>
public sealed class Region
{
    private Region(IEnumerable<Plane> planes) => Planes = [.. planes];

    /// <summary>Their normals point inwards.</summary>
    internal Plane[] Planes { get; }

    /// <summary>Where both regions hold.</summary>
    public static Region operator &(Region a, Region b) => new([.. a.Planes, .. b.Planes]);

    /// <summary>All that lies on the side of <paramref name="point"/> to which <paramref name="direction"/> points.</summary>
    public static Region Beyond(Vector3 point, Vector3 direction)
    {
        var normal = Vector3.Normalize(direction);
        return new Region([new Plane(normal, -Vector3.Dot(normal, point))]);
    }

    public static Region Above(float y) => Beyond(Vector3.UnitY * y, Vector3.UnitY);

    public static Region Below(float y) => Beyond(Vector3.UnitY * y, -Vector3.UnitY);

    /// <summary>A slice between two distances along an axis.</summary>
    public static Region Slab(Vector3 axis, float from, float to)
    {
        axis = Vector3.Normalize(axis);
        return Beyond(axis * Math.Min(from, to), axis) & Beyond(axis * Math.Max(from, to), -axis);
    }

    public static Region X(float from, float to) => Slab(Vector3.UnitX, from, to);

    public static Region Y(float from, float to) => Slab(Vector3.UnitY, from, to);

    public static Region Z(float from, float to) => Slab(Vector3.UnitZ, from, to);

    /// <summary>What a convex outline of (x, y) points covers, at any depth.</summary>
    public static Region FromFront(IReadOnlyList<Vector2> outline) => Prism(outline, Vector3.UnitX, Vector3.UnitY);

    /// <summary>What a convex outline of (z, y) points covers, right through.</summary>
    public static Region FromSide(IReadOnlyList<Vector2> outline) => Prism(outline, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>What a convex outline of (x, z) points covers, at any height.</summary>
    public static Region FromAbove(IReadOnlyList<Vector2> outline) => Prism(outline, Vector3.UnitX, Vector3.UnitZ);

    private static Region Prism(IReadOnlyList<Vector2> outline, Vector3 right, Vector3 up)
    {
        var winding = MathF.Sign(outline.SignedArea());
        return new Region(outline.SelectMany((point, i) =>
        {
            var edge = (outline[(i + 1) % outline.Count] - point) * winding;
            return Beyond(right * point.X + up * point.Y, up * edge.X - right * edge.Y).Planes;
        }));
    }
}
