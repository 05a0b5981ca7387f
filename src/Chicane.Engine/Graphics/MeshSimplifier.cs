using System.Runtime.InteropServices;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Thins a mesh out by pulling together the vertices in each cell of a grid and dropping the triangles that
/// collapse.
/// </summary>
public static class MeshSimplifier
{
    /// <summary>Meshes wider than this are scenery, whose straight lines show any change more than a car's curves do.</summary>
    private const float SceneryWidth = 24;

    /// <summary>In scenery, the corners of a triangle with an edge longer than this many cells stay where they are.</summary>
    private const float LongEdge = 5;

    public static Mesh Simplify(Mesh mesh, float cell)
    {
        var places = Places(mesh, cell);
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        var numbers = new Dictionary<(Vector3 Place, Vector3 Normal, Vector2 Uv, Rgba Color, int Finish), ushort>();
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
                if (numbers.TryAdd(look, (ushort)vertices.Count))
                {
                    vertices.Add(vertex);
                }

                indices.Add(numbers[look]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static byte Rough(byte channel) => (byte)(channel >> 4);

    /// <summary>Where each vertex goes: to the mean of the free vertices in its cell.</summary>
    private static Vector3[] Places(Mesh mesh, float cell)
    {
        var pinned = Pinned(mesh, cell * LongEdge * (mesh.Bounds.Size.Length() > SceneryWidth ? 1 : 3));
        var places = new Vector3[mesh.Vertices.Length];
        var sums = new Dictionary<Vector3, Vector4>();
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = mesh.Vertices[i].Position;
            if (!pinned.Contains(places[i]))
            {
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Vector3.Round(places[i] / cell), out _) +=
                    new Vector4(places[i], 1);
            }
        }

        foreach (ref var place in places.AsSpan())
        {
            if (!pinned.Contains(place))
            {
                var sum = sums[Vector3.Round(place / cell)];
                place = sum.AsVector3() / sum.W;
            }
        }

        return places;
    }

    /// <summary>
    /// The corners of long triangles, and of level ones, whose edges may be seams and whose layers must not cross.
    /// </summary>
    private static HashSet<Vector3> Pinned(Mesh mesh, float longEdge)
    {
        var pinned = new HashSet<Vector3>();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.Slice(first, 3);
            var (a, b, c) =
                (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            var longest = Math.Max(Vector3.Distance(a, b), Math.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            var isGround = Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y > 0.9f && longest > 2;
            if (longest > longEdge || isGround)
            {
                pinned.Add(a);
                pinned.Add(b);
                pinned.Add(c);
            }
        }

        return pinned;
    }
}
