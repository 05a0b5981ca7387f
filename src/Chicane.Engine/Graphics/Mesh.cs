using Chicane.Engine.Maths;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Triangles, shared freely between models. The front of a triangle a, b, c is where <c>Cross(b - a, c - a)</c>
/// points, so it is wound clockwise as seen from outside.
/// </summary>
public sealed class Mesh
{
    /// <summary>Indices have 16 bits.</summary>
    public const int MostVertices = ushort.MaxValue;

    private readonly Vertex[] _vertices;
    private readonly ushort[] _indices;
    private int _vertexCount;
    private int _indexCount;
    private Bounds _encloses = Bounds.Empty;

    /// <summary>Keeps the arrays. To change the mesh, write into them and call <see cref="Changed"/>.</summary>
    public Mesh(Vertex[] vertices, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MostVertices);
        (_vertices, _indices) = (vertices, indices);
        Changed(vertices.Length, indices.Length);
    }

    public Span<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public Span<ushort> Indices => _indices.AsSpan(0, _indexCount);

    public int TriangleCount => _indexCount / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A plainer mesh drawn in this one's place once the error allowed at its distance reaches <see cref="FarTolerance"/>.
    /// For a vehicle it is a few blocks in its colours: simplifying its own triangles still leaves hundreds of them.
    /// </summary>
    public Mesh? Far { get; private set; }

    /// <summary>In the mesh's units.</summary>
    public float FarTolerance { get; private set; }

    /// <summary>
    /// Where fine print, such as a number plate and its letters, begins in <see cref="Indices"/>; it runs to the end.
    /// Simplifying merges strokes a few centimetres wide into a smudge or into nothing, so a simplified copy keeps these
    /// triangles as they are while its cells are no larger than <see cref="FinePrintCell"/>, and simplifies them with the
    /// rest in a coarser copy. A dent moves them as one piece, so that letters do not sink into the face they stand on.
    /// </summary>
    public int? FinePrintStart { get; private set; }

    /// <summary>In the mesh's units.</summary>
    public float FinePrintCell { get; private set; }

    internal Span<Vertex> AllVertices => _vertices;

    internal Span<ushort> AllIndices => _indices;

    /// <summary>Gives it a <see cref="Far"/> form, shown where the allowed error is <paramref name="tolerance"/> or more.</summary>
    public Mesh WithFar(Mesh far, float tolerance)
    {
        (Far, FarTolerance) = (far, tolerance);
        return this;
    }

    /// <summary>Marks the triangles from <paramref name="firstIndex"/> on as <see cref="FinePrintStart">fine print</see>.</summary>
    /// <param name="firstIndex">The first corner of a triangle.</param>
    /// <param name="largestCell">The coarsest cell, in the mesh's units, of a simplified copy that keeps them as they are.</param>
    public Mesh WithFinePrint(int firstIndex, float largestCell)
    {
        if (firstIndex < 0 || firstIndex > _indexCount || firstIndex % 3 != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(firstIndex), firstIndex, "Not the first corner of a triangle.");
        }

        (FinePrintStart, FinePrintCell) = (firstIndex, largestCell);
        return this;
    }

    /// <summary>
    /// Widens <see cref="Bounds"/> to take in a box, for a mesh by whose bounds it is judged whether parts drawn beside it
    /// are in sight.
    /// </summary>
    public Mesh Enclosing(Bounds box)
    {
        _encloses = box;
        Bounds = Bounds.Including(box);
        return this;
    }

    /// <summary>Says how much of the arrays is in use now.</summary>
    public void Changed(int vertexCount, int indexCount)
    {
        (_vertexCount, _indexCount) = (vertexCount, indexCount);
        var bounds = _encloses;
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        Version++;
    }
}
