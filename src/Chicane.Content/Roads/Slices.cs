namespace Chicane.Content.Roads;

/// <summary>
/// Cuts a piece's scenery into lengths along the road. As one mesh, a piece is as near as its nearest corner: the one
/// the camera stands in is never simplified, and the farthest is drawn whole although most of it lies in the fog.
/// </summary>
internal static class Slices
{
    public const int Count = 4;

    private const float Length = RoadLooks.PieceLength / Count;

    /// <summary>
    /// Each connected part goes whole into the slice of its middle, so that no house is simplified by halves. A part
    /// longer than a slice (a bridge's span, a surf line) is cut by triangles.
    /// </summary>
    /// <returns><see cref="Count"/> shapes, some of which may be empty.</returns>
    public static Shape[] Of(Shape shape)
    {
        var (vertices, indices) = (shape.Vertices, shape.Indices);
        var parts = Parts(vertices, indices);
        var (low, high) = (new float[vertices.Length], new float[vertices.Length]);
        Array.Fill(low, float.MaxValue);
        Array.Fill(high, float.MinValue);
        for (var i = 0; i < vertices.Length; i++)
        {
            var part = parts[i];
            (low[part], high[part]) = (Math.Min(low[part], vertices[i].Position.Z), Math.Max(high[part], vertices[i].Position.Z));
        }

        var builders = Enumerable.Range(0, Count).Select(_ => new Builder(vertices)).ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var part = parts[indices[i]];
            var z = high[part] - low[part] <= Length
                ? (low[part] + high[part]) / 2
                : (vertices[indices[i]].Position.Z + vertices[indices[i + 1]].Position.Z + vertices[indices[i + 2]].Position.Z) / 3;
            builders[Math.Clamp((int)MathF.Floor(z / Length), 0, Count - 1)].Add(indices.AsSpan(i, 3));
        }

        return Array.ConvertAll(builders, builder => builder.ToShape());
    }

    public static Mesh[] Meshes(params IEnumerable<Shape> shapes) => Array.ConvertAll(Of(Shape.Merge(shapes)), slice => slice.ToMesh());

    /// <summary>
    /// The root of every vertex's connected part. Faceted shapes give each face corners of its own, so corners that
    /// share a position are joined as well as those that share a triangle.
    /// </summary>
    private static int[] Parts(ShapeVertex[] vertices, int[] indices)
    {
        var roots = new int[vertices.Length];
        var first = new Dictionary<Vector3, int>();
        for (var i = 0; i < roots.Length; i++)
        {
            roots[i] = first.TryAdd(vertices[i].Position, i) ? i : first[vertices[i].Position];
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            var root = Root(indices[i]);
            roots[Root(indices[i + 1])] = root;
            roots[Root(indices[i + 2])] = root;
        }

        for (var i = 0; i < roots.Length; i++)
        {
            roots[i] = Root(i);
        }

        return roots;

        int Root(int vertex)
        {
            while (roots[vertex] != vertex)
            {
                roots[vertex] = roots[roots[vertex]];
                vertex = roots[vertex];
            }

            return vertex;
        }
    }

    private sealed class Builder(ShapeVertex[] source)
    {
        private readonly Dictionary<int, int> _taken = [];
        private readonly List<ShapeVertex> _vertices = [];
        private readonly List<int> _indices = [];

        public void Add(ReadOnlySpan<int> corners)
        {
            foreach (var corner in corners)
            {
                if (!_taken.TryGetValue(corner, out var index))
                {
                    _taken[corner] = index = _vertices.Count;
                    _vertices.Add(source[corner]);
                }

                _indices.Add(index);
            }
        }

        public Shape ToShape() => new([.. _vertices], [.. _indices]);
    }
}
