using System.Runtime.InteropServices;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Textured triangles in drawing order, three vertices each, wound either way. The UI fills it and a renderer draws
/// it.
/// </summary>
public sealed class DrawList2D
{
    private readonly List<Vertex2D> _vertices = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Vertex2D> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// Applies to what is added from now on: left, bottom, right and top in pixels, or null for the whole window.
    /// </summary>
    public Vector4? Clip { get; set; }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        Clip = null;
    }

    public void AddTriangle(Picture picture, Vertex2D a, Vertex2D b, Vertex2D c, Blend blend = Blend.Alpha)
    {
        if (_batches is [.., var last] && last.Picture == picture && last.Blend == blend && last.Clip == Clip)
        {
            _batches[^1] = last with { Count = last.Count + 3 };
        }
        else
        {
            _batches.Add(new Batch(picture, blend, Clip, _vertices.Count, 3));
        }

        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(Picture picture, Vertex2D a, Vertex2D b, Vertex2D c, Vertex2D d, Blend blend = Blend.Alpha)
    {
        AddTriangle(picture, a, b, c, blend);
        AddTriangle(picture, a, c, d, blend);
    }

    /// <summary>A run of vertices that can be drawn at once.</summary>
    public readonly record struct Batch(Picture Picture, Blend Blend, Vector4? Clip, int First, int Count);
}
