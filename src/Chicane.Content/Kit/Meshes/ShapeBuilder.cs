/*
 * Each face added is cut into triangles, whose corners go through one lookup that gives equal
 * vertices a single index. Equality covers the whole vertex, so corners at one position with
 * different normals or colours stay apart and keep hard edges. Call the adding methods in any
 * order, then ToShape, which copies the lists.
 */
namespace Chicane.Content.Kit.Meshes;

/// <summary>Collects faces, sharing equal vertices and dropping triangles without area.</summary>
internal sealed class ShapeBuilder
{
    /// <summary>
    /// Maps each vertex to its place in _vertices, so both must grow together.
    /// </summary>
    private readonly Dictionary<ShapeVertex, int> _known = [];
    private readonly List<ShapeVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Twice the polygon's area, along its normal.</summary>
    public static Vector3 AreaVector(IReadOnlyList<Vector3> polygon)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < polygon.Count; i++)
        {
            // Crosses are signed, so in a concave polygon the triangles outside it cancel out.
            sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        }

        return sum;
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<ShapeVertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var origin = corners[0].Position;
            // The cross is twice the area, so triangles under about 5e-8 are dropped, before
            // IndexOf can store corners nothing uses.
            if (Vector3.Cross(corners[i - 1].Position - origin, corners[i].Position - origin).LengthSquared() > 1e-14f)
            {
                _indices.AddRange([IndexOf(corners[0]), IndexOf(corners[i - 1]), IndexOf(corners[i])]);
            }
        }
    }

    /// <summary>Adds a flat-lit four-sided face, of which two corners may coincide.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // Crossing the diagonals still gives a normal when two neighbouring corners coincide.
        var normal = Shape.Direction(Vector3.Cross(c - a, d - b));
        Add([new(a, normal, color), new(b, normal, color), new(c, normal, color), new(d, normal, color)]);
    }

    /// <summary>Adds a flat-lit polygon, which may be concave.</summary>
    public void AddPolygon(IReadOnlyList<Vector3> polygon, Color color)
    {
        var normal = Shape.Direction(AreaVector(polygon));
        foreach (var triangle in Triangulator.Triangulate(polygon, normal).Chunk(3))
        {
            Add([.. triangle.Select(i => new ShapeVertex(polygon[i], normal, color))]);
        }
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);

    private int IndexOf(ShapeVertex vertex)
    {
        if (!_known.TryGetValue(vertex, out var index))
        {
            _known[vertex] = index = _vertices.Count;
            _vertices.Add(vertex);
        }

        return index;
    }
}
