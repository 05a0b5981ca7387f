using System.Runtime.InteropServices;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Thins a mesh out by pulling together the vertices in each cell of a grid and dropping the triangles that
/// collapse. It keeps its working tables from mesh to mesh, so it serves one thread at a time.
/// </summary>
public sealed class MeshSimplifier
{
    /// <summary>Meshes wider than this are scenery, whose straight lines show any change more than a car's curves do.</summary>
    private const float SceneryWidth = 24;

    /// <summary>In scenery, the corners of a triangle with an edge longer than this many cells stay where they are.</summary>
    private const float LongEdge = 5;

    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<Vector3> _places = [];
    private readonly HashSet<Vector3> _pinned = [];
    private readonly Dictionary<Vector3, Vector4> _sums = [];
    private readonly Dictionary<(Vector3 Place, Vector3 Normal, Vector2 Uv, Rgba Color, int Finish), ushort> _numbers = [];

    public Mesh Simplify(Mesh mesh, float cell) => Simplify(mesh, cell, mostTriangles: int.MaxValue)!;

    /// <summary>
    /// Null when the copy would keep more than so many triangles. Such a copy is not worth making, and the arrays of a large
    /// mesh would be garbage that only a full collection frees.
    /// </summary>
    public Mesh? Simplify(Mesh mesh, float cell, int mostTriangles)
    {
        var places = Places(mesh, cell);
        _vertices.Clear();
        _indices.Clear();
        _numbers.Clear();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.Slice(first, 3);
            var (a, b, c) = (places[corners[0]], places[corners[1]], places[corners[2]]);
            if (a == b || b == c || c == a)
            {
                continue;
            }

            foreach (var corner in corners)
            {
                // Vertices that met and look alike become one.
                var vertex = mesh.Vertices[corner] with { Position = places[corner] };
                var color = new Rgba(Rough(vertex.Color.R), Rough(vertex.Color.G), Rough(vertex.Color.B), vertex.Color.A);
                var finish = (vertex.Gloss << 16) | (vertex.Glow << 8) | vertex.Paint;
                var look = (vertex.Position, Vector3.Round(vertex.Normal * 2), vertex.Uv, color, finish);
                if (_numbers.TryAdd(look, (ushort)_vertices.Count))
                {
                    _vertices.Add(vertex);
                }

                _indices.Add(_numbers[look]);
            }
        }

        return _indices.Count / 3 > mostTriangles ? null : new Mesh([.. _vertices], [.. _indices]);
    }

    private static byte Rough(byte channel) => (byte)(channel >> 4);

    /// <summary>Where each vertex goes: to the mean of the free vertices in its cell.</summary>
    private Span<Vector3> Places(Mesh mesh, float cell)
    {
        Pin(mesh, cell, cell * LongEdge * (mesh.Bounds.Size.Length() > SceneryWidth ? 1 : 3));
        CollectionsMarshal.SetCount(_places, mesh.Vertices.Length);
        var places = CollectionsMarshal.AsSpan(_places);
        _sums.Clear();
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = mesh.Vertices[i].Position;
            if (!_pinned.Contains(places[i]))
            {
                CollectionsMarshal.GetValueRefOrAddDefault(_sums, Vector3.Round(places[i] / cell), out _) +=
                    new Vector4(places[i], 1);
            }
        }

        foreach (ref var place in places)
        {
            if (!_pinned.Contains(place))
            {
                var sum = _sums[Vector3.Round(place / cell)];
                place = sum.AsVector3() / sum.W;
            }
        }

        return places;
    }

    /// <summary>
    /// Holds the corners of long triangles, and of level ones, whose edges may be seams and whose layers must not cross; and
    /// those of fine print while the cell is fine enough for it.
    /// </summary>
    private void Pin(Mesh mesh, float cell, float longEdge)
    {
        _pinned.Clear();
        var finePrint = cell <= mesh.FinePrintCell ? mesh.FinePrintStart ?? mesh.Indices.Length : mesh.Indices.Length;
        for (var i = finePrint; i < mesh.Indices.Length; i++)
        {
            _pinned.Add(mesh.Vertices[mesh.Indices[i]].Position);
        }

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.Slice(first, 3);
            var (a, b, c) =
                (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var longest = Math.Max(Vector3.Distance(a, b), Math.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var isGround = Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y > 0.9f && longest > 2;
            if (longest > longEdge || isGround)
            {
                _pinned.Add(a);
                _pinned.Add(b);
                _pinned.Add(c);
            }
        }
    }
}
