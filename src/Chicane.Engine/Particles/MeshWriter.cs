/*
 * Appends vertices and indices to a mesh's own arrays through spans, while the two counts live in
 * the writer itself. It is therefore passed by ref: a copy would lose the progress. At the end the
 * counts go to the mesh through Finish or, for a shared batch, back to the batch through Written.
 * Nothing here grows the arrays, so an effect's Capacity must cover all that it writes.
 */
using Chicane.Engine.Graphics;

namespace Chicane.Engine.Particles;

/// <summary>Refills a mesh from its start.</summary>
internal ref struct MeshWriter
{
    private readonly Mesh _mesh;
    private readonly Span<Vertex> _vertices;
    private readonly Span<ushort> _indices;
    private int _vertexCount;
    private int _indexCount;

    public MeshWriter(Mesh mesh)
        : this(mesh, 0, 0)
    {
    }

    /// <summary>Goes on after what is written already, as effects drawn together do.</summary>
    public MeshWriter(Mesh mesh, int vertices, int indices)
    {
        _mesh = mesh;
        _vertices = mesh.AllVertices;
        _indices = mesh.AllIndices;
        (_vertexCount, _indexCount) = (vertices, indices);
    }

    public readonly (int Vertices, int Indices) Written => (_vertexCount, _indexCount);

    public void Quad(Vector3 center, Vector3 right, Vector3 up, Rgba color)
    {
        // Both vectors are half extents, so the quad is twice as wide and high.
        Rung(center - right, up, color, 0, joined: false);
        Rung(center + right, up, color, 1, joined: true);
    }

    /// <summary>Adds one crosspiece of a ribbon; the picture's u runs along the ribbon.</summary>
    public void Rung(Vector3 center, Vector3 halfWidth, Rgba color, float u, bool joined)
    {
        var first = _vertexCount;
        _vertices[_vertexCount++] = new Vertex(center + halfWidth, Vector3.UnitY, color, new Vector2(u, 0));
        _vertices[_vertexCount++] = new Vertex(center - halfWidth, Vector3.UnitY, color, new Vector2(u, 1));
        if (joined)
        {
            // Offsets -2 and -1 are the two ends of the rung before, so a joined rung must
            // directly follow its neighbour. With first at 2, the triangles are 0, 2, 3 and 0, 3,
            // 1.
            foreach (var corner in (ReadOnlySpan<int>)[-2, 0, 1, -2, 1, -1])
            {
                _indices[_indexCount++] = (ushort)(first + corner);
            }
        }
    }

    public void Copy(Mesh shape, Vector3 position, Quaternion rotation, float scale, Color tint)
    {
        // Indices go before vertices, as they need the count from before the shape is added: with
        // 4 vertices written, the shape's index 2 becomes 6.
        foreach (var index in shape.Indices)
        {
            _indices[_indexCount++] = (ushort)(_vertexCount + index);
        }

        foreach (var vertex in shape.Vertices)
        {
            _vertices[_vertexCount++] = vertex with
            {
                Position = position + Vector3.Transform(vertex.Position * scale, rotation),
                Normal = Vector3.Transform(vertex.Normal, rotation),
                Color = (Color)vertex.Color * tint,
            };
        }
    }

    public readonly void Finish() => _mesh.Changed(_vertexCount, _indexCount);
}
