using System.Runtime.InteropServices;

namespace Chicane.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>Colours what lies in a region, with exact edges: stripes, windows, snow caps.</summary>
    public Shape Colored(Region region, Color color) => Within(region, part => part.Colored(color));

    /// <summary>Changes only what lies in a region.</summary>
    public Shape Within(Region region, Func<Shape, Shape> change)
    {
        var (inside, outside) = Split(region);
        return outside + change(inside);
    }

    /// <summary>Keeps only the surface in a region. The cut is left open.</summary>
    public Shape Only(Region region) => Split(region).Inside;

    /// <summary>Removes the surface in a region. The cut is left open.</summary>
    public Shape Without(Region region) => Split(region).Outside;

    /// <summary>Colours every other slice along an axis: barber poles, hazard boards, lighthouses.</summary>
    public Shape Striped(Vector3 axis, float width, Color color)
    {
        axis = Vector3.Normalize(axis);
        var distances = Vertices.Select(v => Vector3.Dot(v.Position, axis)).DefaultIfEmpty().ToArray();
        var (shape, end) = (this, distances.Max());
        for (var start = distances.Min() + width; start < end; start += 2 * width)
        {
            shape = shape.Colored(Region.Slab(axis, start, start + width), color);
        }

        return shape;
    }

    /// <summary>
    /// Moves the surface outwards along its normals; with <see cref="Only"/> it makes a decal that hugs a curve.
    /// </summary>
    public Shape Raised(float distance) => Changed(v => v with { Position = v.Position + v.Normal * distance });

    /// <summary>Where a ray first meets the surface, for setting details onto it.</summary>
    /// <exception cref="ArgumentException">The ray misses.</exception>
    public Vector3 Hit(Vector3 origin, Vector3 direction)
    {
        var nearest = float.PositiveInfinity;
        for (var face = 0; face < TriangleCount; face++)
        {
            const float slack = 1e-4f;
            var a = Corner(face, 0).Position;
            var (ab, ac) = (Corner(face, 1).Position - a, Corner(face, 2).Position - a);
            var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(origin - a, ab));
            var solved = new Vector3(Vector3.Dot(origin - a, p), Vector3.Dot(direction, q), Vector3.Dot(ac, q))
                / Vector3.Dot(ab, p);
            if (solved is { X: >= -slack, Y: >= -slack, Z: >= 0 } && solved.X + solved.Y <= 1 + slack)
            {
                nearest = Math.Min(nearest, solved.Z);
            }
        }

        return float.IsFinite(nearest)
            ? origin + direction * nearest
            : throw new ArgumentException($"The ray from {origin} along {direction} misses the shape.");
    }

    /// <summary>Sorts whole triangles into parts, by a key from each one's number and centre.</summary>
    internal IEnumerable<(TKey Key, Shape Part)> Grouped<TKey>(Func<int, Vector3, TKey> key) =>
        Enumerable.Range(0, TriangleCount).GroupBy(face => key(face, FaceCentre(face))).Select(faces =>
        {
            var builder = new ShapeBuilder();
            foreach (var face in faces)
            {
                builder.Add([Corner(face, 0), Corner(face, 1), Corner(face, 2)]);
            }

            return (faces.Key, builder.ToShape());
        });

    private static (List<ShapeVertex> Kept, List<ShapeVertex> Lost) Clip(List<ShapeVertex> polygon, Plane plane)
    {
        var (kept, lost) = (new List<ShapeVertex>(), new List<ShapeVertex>());
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (depthA, depthB) = (Plane.DotCoordinate(plane, a.Position), Plane.DotCoordinate(plane, b.Position));
            (depthA >= 0 ? kept : lost).Add(a);
            if (depthA >= 0 != depthB >= 0)
            {
                // Always from the kept end, so that both faces at an edge get the very same point.
                var crossing = depthA >= 0
                    ? Between(a, b, depthA / (depthA - depthB))
                    : Between(b, a, depthB / (depthB - depthA));
                kept.Add(crossing);
                lost.Add(crossing);
            }
        }

        return (kept, lost);
    }

    private static ShapeVertex Between(ShapeVertex a, ShapeVertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Direction(Vector3.Lerp(a.Normal, b.Normal, t)),
        Color = Color.Lerp(a.Color, b.Color, t),
    };

    private (Shape Inside, Shape Outside) Split(Region region)
    {
        var (inside, outside) = (new ShapeBuilder(), new ShapeBuilder());
        var offcuts = new List<List<ShapeVertex>>();
        for (var face = 0; face < TriangleCount; face++)
        {
            List<ShapeVertex> whole = [Corner(face, 0), Corner(face, 1), Corner(face, 2)];
            var rest = whole;
            offcuts.Clear();
            for (var i = 0; i < region.Planes.Length && rest.Count > 0; i++)
            {
                (rest, var lost) = Clip(rest, region.Planes[i]);
                offcuts.Add(lost);
            }

            inside.Add(CollectionsMarshal.AsSpan(rest));
            foreach (var piece in rest.Count == 0 ? [whole] : offcuts)
            {
                outside.Add(CollectionsMarshal.AsSpan(piece));
            }
        }

        return (inside.ToShape(), outside.ToShape());
    }
}
