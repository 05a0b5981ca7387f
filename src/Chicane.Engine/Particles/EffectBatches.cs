using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Particles;

/// <summary>
/// The meshes shared by effects that are drawn together, one for each material and layer, refilled for each picture.
/// Twenty bolts or a dozen stacked sparks cost one draw then, not one each.
/// </summary>
internal sealed class EffectBatches
{
    private readonly List<EffectBatch> _batches = [];

    public void Begin()
    {
        foreach (var batch in _batches)
        {
            batch.Clear();
        }
    }

    /// <summary>A batch with room for one more effect, or null when it would outgrow a mesh's 16-bit indices.</summary>
    public EffectBatch? Take(Material material, int layer, (int Vertices, int Indices) room)
    {
        foreach (var each in _batches)
        {
            if (ReferenceEquals(each.Material, material) && each.Layer == layer)
            {
                return each.MakeRoom(room) ? each : null;
            }
        }

        var batch = new EffectBatch(material, layer);
        _batches.Add(batch);
        return batch.MakeRoom(room) ? batch : null;
    }

    public void Finish(World world)
    {
        foreach (var batch in _batches)
        {
            if (batch.Finish())
            {
                world.Models.Add(batch.Model);
            }
            else
            {
                world.Models.Remove(batch.Model);
            }
        }
    }
}

internal sealed class EffectBatch
{
    private const int FirstVertices = 1024;

    internal EffectBatch(Material material, int layer)
    {
        (Material, Layer) = (material, layer);
        var holder = new Node($"Drawn together ({layer})") { Layer = layer };
        Model = new Model(new Mesh(new Vertex[FirstVertices], new ushort[FirstVertices * 3]), material)
        {
            InWorldSpace = true,
            CastsShadow = false,
        };
        Model.AttachTo(holder);
        Clear();
    }

    public Material Material { get; }

    public int Layer { get; }

    public Model Model { get; }

    public int Vertices { get; private set; }

    public int Indices { get; private set; }

    public void Clear() => (Vertices, Indices) = (0, 0);

    public MeshWriter Writer() => new(Model.Mesh, Vertices, Indices);

    public void Wrote(in MeshWriter writer) => (Vertices, Indices) = writer.Written;

    /// <returns>False when the mesh cannot grow so far.</returns>
    public bool MakeRoom((int Vertices, int Indices) room)
    {
        var mesh = Model.Mesh;
        var (vertices, indices) = (Vertices + room.Vertices, Indices + room.Indices);
        if (vertices <= mesh.AllVertices.Length && indices <= mesh.AllIndices.Length)
        {
            return true;
        }

        if (vertices > Mesh.MostVertices)
        {
            return false;
        }

        var grown = new Mesh(
            new Vertex[Math.Min(Math.Max(vertices, mesh.AllVertices.Length * 2), Mesh.MostVertices)],
            new ushort[Math.Max(indices, mesh.AllIndices.Length * 2)]);
        mesh.AllVertices[..Vertices].CopyTo(grown.AllVertices);
        mesh.AllIndices[..Indices].CopyTo(grown.AllIndices);
        Model.Mesh = grown;
        return true;
    }

    /// <returns>Whether there is anything to draw.</returns>
    public bool Finish()
    {
        if (Vertices == 0)
        {
            return false;
        }

        Model.Mesh.Changed(Vertices, Indices);
        return true;
    }
}
