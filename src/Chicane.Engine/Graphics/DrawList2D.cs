using System.Runtime.InteropServices;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Textured triangles in drawing order, three vertices each, wound either way. The UI fills it and a renderer draws
/// it.
/// </summary>
/// <remarks>
/// A triangle joins the latest earlier batch of its picture, blend and clip when nothing drawn since that batch
/// overlaps it, so a screen whose pieces lie on several atlas pages still takes few draws. Where things overlap, the
/// order in which they were added is kept.
/// </remarks>
public sealed class DrawList2D
{
    private readonly List<Vertex2D> _added = [];
    private readonly List<int> _batchOfTriangle = [];
    private readonly List<Gathering> _gatherings = [];
    private readonly List<Vertex2D> _vertices = [];
    private readonly List<Batch> _batches = [];
    private bool _sorted = true;

    public ReadOnlySpan<Vertex2D> Vertices
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(_vertices);
        }
    }

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Sort();
            return CollectionsMarshal.AsSpan(_batches);
        }
    }

    /// <summary>
    /// Applies to what is added from now on: left, bottom, right and top in pixels, or null for the whole window.
    /// </summary>
    public Vector4? Clip { get; set; }

    public void Clear()
    {
        _added.Clear();
        _batchOfTriangle.Clear();
        _gatherings.Clear();
        _vertices.Clear();
        _batches.Clear();
        _sorted = true;
        Clip = null;
    }

    public void AddTriangle(Picture picture, Vertex2D a, Vertex2D b, Vertex2D c, Blend blend = Blend.Alpha)
    {
        var low = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        var high = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        var gatherings = CollectionsMarshal.AsSpan(_gatherings);
        var into = -1;
        for (var i = gatherings.Length - 1; i >= 0; i--)
        {
            ref readonly var each = ref gatherings[i];
            if (each.Picture == picture && each.Blend == blend && each.Clip == Clip)
            {
                into = i;
                break;
            }

            // Touching edges share no pixel, so only a true overlap keeps the order.
            if (low.X < each.High.X && each.Low.X < high.X && low.Y < each.High.Y && each.Low.Y < high.Y)
            {
                break;
            }
        }

        if (into < 0)
        {
            _gatherings.Add(new Gathering(picture, blend, Clip, low, high, 1));
            into = _gatherings.Count - 1;
        }
        else
        {
            ref var gathering = ref CollectionsMarshal.AsSpan(_gatherings)[into];
            gathering = gathering with
            {
                Low = Vector2.Min(gathering.Low, low),
                High = Vector2.Max(gathering.High, high),
                Triangles = gathering.Triangles + 1,
            };
        }

        _batchOfTriangle.Add(into);
        _added.Add(a);
        _added.Add(b);
        _added.Add(c);
        _sorted = false;
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(Picture picture, Vertex2D a, Vertex2D b, Vertex2D c, Vertex2D d, Blend blend = Blend.Alpha)
    {
        AddTriangle(picture, a, b, c, blend);
        AddTriangle(picture, a, c, d, blend);
    }

    /// <summary>Lays the triangles out batch by batch, each batch's in the order they were added.</summary>
    private void Sort()
    {
        if (_sorted)
        {
            return;
        }

        _sorted = true;
        _batches.Clear();
        var first = 0;
        foreach (var gathering in _gatherings)
        {
            _batches.Add(new Batch(gathering.Picture, gathering.Blend, gathering.Clip, first, 0));
            first += gathering.Triangles * 3;
        }

        CollectionsMarshal.SetCount(_vertices, _added.Count);
        var batches = CollectionsMarshal.AsSpan(_batches);
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var added = CollectionsMarshal.AsSpan(_added);
        var owners = CollectionsMarshal.AsSpan(_batchOfTriangle);
        for (var triangle = 0; triangle < owners.Length; triangle++)
        {
            ref var batch = ref batches[owners[triangle]];
            added.Slice(triangle * 3, 3).CopyTo(vertices[(batch.First + batch.Count)..]);
            batch = batch with { Count = batch.Count + 3 };
        }
    }

    /// <summary>A run of vertices that can be drawn at once.</summary>
    public readonly record struct Batch(Picture Picture, Blend Blend, Vector4? Clip, int First, int Count);

    /// <summary>A batch being filled, with the pixels that its triangles reach.</summary>
    private readonly record struct Gathering(
        Picture Picture, Blend Blend, Vector4? Clip, Vector2 Low, Vector2 High, int Triangles);
}
