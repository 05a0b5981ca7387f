namespace Chicane.Content.Kit.Meshes;

/// <summary>
/// Coloured triangles on their way to becoming a <see cref="Mesh"/>. A shape never changes: each step of
/// <c>Shapes.Box(2, 1, 4, bevel: 0.1f).Colored(red).At(0, 1, 0) + roof</c> gives a new one, so parts can be reused freely.
/// </summary>
public sealed partial class Shape
{
    internal Shape(ShapeVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
    }

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The lowest corner of the bounding box.</summary>
    public Vector3 Min => Vertices.Length == 0 ? default : Vertices.Select(v => v.Position).Aggregate(Vector3.Min);

    /// <summary>The highest corner of the bounding box.</summary>
    public Vector3 Max => Vertices.Length == 0 ? default : Vertices.Select(v => v.Position).Aggregate(Vector3.Max);

    internal ShapeVertex[] Vertices { get; }

    internal int[] Indices { get; }

    /// <summary>Both shapes as one. It copies both, so use <see cref="Merge(IEnumerable{Shape})"/> for long runs.</summary>
    public static Shape operator +(Shape a, Shape b) => Merge([a, b]);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var parts = shapes.ToArray();
        var vertices = new ShapeVertex[parts.Sum(part => part.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }

            part.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += part.Vertices.Length;
        }

        return new Shape(vertices, indices);
    }

    /// <summary>A new mesh. Keep it (in a static field, say) and share it between all models that look alike.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// It has too many vertices for one mesh: use a <see cref="SceneryBatch"/>.
    /// </exception>
    public Mesh ToMesh() => new(Array.ConvertAll(Vertices, v => v.Packed), Array.ConvertAll(Indices, index => (ushort)index));

    /// <summary>A child node that draws this shape with a mesh of its own.</summary>
    public Node ToNode(string name, Material? material = null) => ToMesh().ToNode(name, material);

    /// <summary>Adds a back to every face, for leaves, flags and sails.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Shows the inner side in place of the outer, for tunnels and domes.</summary>
    public Shape InsideOut() => new(Array.ConvertAll(Vertices, v => v with { Normal = -v.Normal }), [.. Indices.Reverse()]);

    /// <summary>Gives every face its own normal: the faceted look.</summary>
    public Shape Flat() => Smooth(0);

    /// <summary>Rounds the light over every edge that bends by less than <paramref name="creaseDegrees"/>.</summary>
    public Shape Smooth(float creaseDegrees = 50)
    {
        var normals = new Vector3[TriangleCount];
        var meeting = new Dictionary<Vector3, List<(int Face, float Angle)>>();
        for (var face = 0; face < normals.Length; face++)
        {
            normals[face] = FaceNormal(face);
            for (var corner = 0; corner < 3 && creaseDegrees > 0; corner++)
            {
                var at = Corner(face, corner).Position;
                var (a, b) = (Corner(face, corner + 1).Position - at, Corner(face, corner + 2).Position - at);
                if (!meeting.TryGetValue(Snapped(at), out var faces))
                {
                    meeting[Snapped(at)] = faces = [];
                }

                faces.Add((face, MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b))));
            }
        }

        var limit = float.CosPi(creaseDegrees / 180);
        return Rebuilt((face, vertex) =>
        {
            var sum = normals[face] * 1e-6f;
            foreach (var (other, angle) in meeting.GetValueOrDefault(Snapped(vertex.Position)) ?? [])
            {
                sum += Vector3.Dot(normals[face], normals[other]) >= limit ? normals[other] * angle : default;
            }

            return vertex with { Normal = Snapped(Direction(sum)) };
        });
    }

    /// <summary>The unit vector, or up for a vector too short to have a direction.</summary>
    internal static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.UnitY;

    // Points that differ only by rounding must count as one, or seams show.
    private static Vector3 Snapped(Vector3 point) => Vector3.Round(point * 4096) / 4096 + Vector3.Zero;

    private ShapeVertex Corner(int face, int corner) => Vertices[Indices[3 * face + corner % 3]];

    private Vector3 FaceNormal(int face)
    {
        var origin = Corner(face, 0).Position;
        return Direction(Vector3.Cross(Corner(face, 1).Position - origin, Corner(face, 2).Position - origin));
    }

    private Vector3 FaceCentre(int face) => (Corner(face, 0).Position + Corner(face, 1).Position + Corner(face, 2).Position) / 3;

    private Shape Changed(Converter<ShapeVertex, ShapeVertex> change) => new(Array.ConvertAll(Vertices, change), Indices);

    /// <summary>Changes each corner of each face by itself, and shares again the corners that come out equal.</summary>
    private Shape Rebuilt(Func<int, ShapeVertex, ShapeVertex> change)
    {
        var builder = new ShapeBuilder();
        for (var face = 0; face < TriangleCount; face++)
        {
            builder.Add([change(face, Corner(face, 0)), change(face, Corner(face, 1)), change(face, Corner(face, 2))]);
        }

        return builder.ToShape();
    }
}
