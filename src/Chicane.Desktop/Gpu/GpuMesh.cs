using System.Runtime.CompilerServices;
using Raylib_cs;
using Mesh = Chicane.Engine.Graphics.Mesh;

namespace Chicane.Desktop.Gpu;

/// <summary>A mesh's copy in the graphics driver.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new(holdsIndices: true);
    private int _version = -1;
    private int _indexCount;

    public uint Id { get; } = Rlgl.LoadVertexArray();

    public int TriangleCount => _indexCount / 3;

    /// <summary>The share of its vertices that have a visible gloss.</summary>
    public float GlossShare { get; private set; }

    /// <summary>Scratch for the draw queue: the depth of the nearest copy in the queue that it last joined.</summary>
    public (int Queue, float Depth) Nearest { get; set; }

    public void Refresh(Mesh mesh)
    {
        if (_version == mesh.Version)
        {
            return;
        }

        _version = mesh.Version;
        _indexCount = mesh.Indices.Length;
        Bind();
        _indices.Write<ushort>(mesh.Indices);
        if (_vertices.Write<Vertex>(mesh.Vertices))
        {
            var stride = Unsafe.SizeOf<Vertex>();
            Gl.FloatAttribute(0, 3, stride, 0);
            Gl.FloatAttribute(1, 3, stride, 12);
            Gl.FloatAttribute(2, 2, stride, 24);
            Gl.ByteAttribute(3, stride, 32);
            Gl.ByteAttribute(4, stride, 36);
        }

        var glossy = 0;
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            glossy += vertex.Gloss > 40 ? 1 : 0;
        }

        GlossShare = glossy / Math.Max(mesh.Vertices.Length, 1f);
    }

    public void Bind() => Rlgl.EnableVertexArray(Id);

    /// <summary>The mesh must be bound.</summary>
    public void Draw(int copies = 1) => Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, copies);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(Id);
        _vertices.Dispose();
        _indices.Dispose();
    }
}
