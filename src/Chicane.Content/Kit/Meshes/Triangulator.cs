namespace Chicane.Content.Kit.Meshes;

/// <summary>Cuts a roughly flat polygon, concave or not, into triangles by clipping ears.</summary>
internal static class Triangulator
{
    /// <summary>Indices into <paramref name="polygon"/>, three a triangle, wound as the polygon is.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector3> polygon, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.X) < 0.7f ? Vector3.UnitX : Vector3.UnitY));
        var along = Vector3.Cross(normal, across);
        var points = polygon.Select(p => new Vector2(Vector3.Dot(p - polygon[0], across), Vector3.Dot(p - polygon[0], along)))
            .ToArray();
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // A self-crossing polygon may have no ear; clipping any corner still ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(points, left, i));
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> left, int i)
    {
        var (a, b, c) = (points[left[(i + left.Count - 1) % left.Count]], points[left[i]], points[left[(i + 1) % left.Count]]);
        return Outline.Turn(a, b, c) > 0 && !left.Exists(index => Blocks(points[index]));

        bool Blocks(Vector2 p) =>
            p != a && p != b && p != c && Outline.Turn(a, b, p) >= 0 && Outline.Turn(b, c, p) >= 0 && Outline.Turn(c, a, p) >= 0;
    }
}
