namespace Chicane.Content.Kit.Meshes;

/// <summary>
/// Merges placed props into one mesh for each square of ground, so that a landscape takes few draws and can be culled.
/// </summary>
public sealed class SceneryBatch(float chunkSize = 120, int seed = 0)
{
    private const int MostTrianglesInMesh = Mesh.MostVertices / 3;

    private readonly Dictionary<(int X, int Z), List<Shape>> _chunks = [];

    /// <summary>What <see cref="Scatter"/> draws on; use it for positions too.</summary>
    public Variation Variation { get; } = new(seed);

    /// <summary>Places a prop as it is, whole, in the chunk of its position.</summary>
    public SceneryBatch Add(Shape prop, Vector3 position, float yaw = 0, float scale = 1)
    {
        var turn = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        return Keep(ChunkOf(position), prop.Transformed(turn * Matrix4x4.CreateTranslation(position)));
    }

    /// <summary>Keeps a prop that is already in place, whole, in the chunk of its position.</summary>
    public SceneryBatch AddPlaced(Shape prop, Vector3 position) => Keep(ChunkOf(position), prop);

    /// <summary>Places a prop with a turn, size and tint of its own.</summary>
    public SceneryBatch Scatter(Shape prop, Vector3 position, float scale = 1) => Add(Variation.Vary(prop), position, 0, scale);

    /// <summary>Deals out something large that is already in place, such as ground or a road, triangle by triangle.</summary>
    public SceneryBatch AddSpread(Shape surface)
    {
        foreach (var (chunk, part) in surface.Grouped((_, centre) => ChunkOf(centre)))
        {
            Keep(chunk, part);
        }

        return this;
    }

    /// <summary>The merged meshes, to keep when the same scenery is shown many times.</summary>
    public Mesh[] ToMeshes() => [.. _chunks.Values.Select(Shape.Merge).SelectMany(Drawable).Select(shape => shape.ToMesh())];

    private static IEnumerable<Shape> Drawable(Shape shape) =>
        shape.Vertices.Length <= Mesh.MostVertices
            ? [shape]
            : shape.Grouped((face, _) => face / MostTrianglesInMesh).Select(group => group.Part);

    private (int X, int Z) ChunkOf(Vector3 position) =>
        ((int)MathF.Floor(position.X / chunkSize), (int)MathF.Floor(position.Z / chunkSize));

    private SceneryBatch Keep((int X, int Z) chunk, Shape shape)
    {
        _chunks.TryAdd(chunk, []);
        _chunks[chunk].Add(shape);
        return this;
    }
}
