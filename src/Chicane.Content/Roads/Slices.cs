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
    /// <returns><see cref="Count"/> meshes, some of which may be empty.</returns>
    public static Mesh[] Meshes(params IEnumerable<Shape> shapes)
    {
        // A highway plot is 10-15k vertices and three places are built at once: every array here sized to fit and
        // none copied twice, since the copies and grown lists of a whole piece are what set the peak of a run's start.
        var shape = shapes is IReadOnlyList<Shape> { Count: 1 } one ? one[0] : Shape.Merge(shapes);
        var (vertices, indices) = (shape.Vertices, shape.Indices);
        var slices = SliceOfEachTriangle(vertices, indices);
        var meshes = new Mesh[Count];
        var (map, order) = (new int[vertices.Length], new int[vertices.Length]);
        var sizes = new int[Count];
        foreach (var slice in slices)
        {
            sizes[slice]++;
        }

        for (var slice = 0; slice < Count; slice++)
        {
            Array.Fill(map, -1);
            var (sliceIndices, vertexCount, next) = (new ushort[sizes[slice] * 3], 0, 0);
            for (var i = 0; i < indices.Length; i++)
            {
                if (slices[i / 3] != slice)
                {
                    continue;
                }

                var corner = indices[i];
                if (map[corner] < 0)
                {
                    order[vertexCount] = corner;
                    map[corner] = vertexCount++;
                }

                sliceIndices[next++] = (ushort)map[corner];
            }

            var sliceVertices = new Vertex[vertexCount];
            for (var v = 0; v < vertexCount; v++)
            {
                sliceVertices[v] = vertices[order[v]].Packed;
            }

            meshes[slice] = new Mesh(sliceVertices, sliceIndices);
        }

        return meshes;
    }

    private static byte[] SliceOfEachTriangle(ShapeVertex[] vertices, int[] indices)
    {
        var parts = Parts(vertices, indices);
        var (low, high) = (new float[vertices.Length], new float[vertices.Length]);
        Array.Fill(low, float.MaxValue);
        Array.Fill(high, float.MinValue);
        for (var i = 0; i < vertices.Length; i++)
        {
            var part = parts[i];
            (low[part], high[part]) = (Math.Min(low[part], vertices[i].Position.Z), Math.Max(high[part], vertices[i].Position.Z));
        }

        var slices = new byte[indices.Length / 3];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var part = parts[indices[i]];
            var z = high[part] - low[part] <= Length
                ? (low[part] + high[part]) / 2
                : (vertices[indices[i]].Position.Z + vertices[indices[i + 1]].Position.Z + vertices[indices[i + 2]].Position.Z) / 3;
            slices[i / 3] = (byte)Math.Clamp((int)MathF.Floor(z / Length), 0, Count - 1);
        }

        return slices;
    }

    /// <summary>
    /// The root of every vertex's connected part. Faceted shapes give each face corners of its own, so corners that
    /// share a position are joined as well as those that share a triangle.
    /// </summary>
    private static int[] Parts(ShapeVertex[] vertices, int[] indices)
    {
        var roots = new int[vertices.Length];
        var first = new Dictionary<Vector3, int>(vertices.Length);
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
}
