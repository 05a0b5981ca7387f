using Raylib_cs;

namespace Chicane.Desktop.Gpu;

/// <summary>A vertex or index buffer that grows to fit what is written. An index buffer needs its vertex array bound.</summary>
internal sealed unsafe class GpuBuffer(bool holdsIndices = false) : IDisposable
{
    private int _capacity;

    public uint Id { get; private set; }

    /// <summary>Leaves the buffer bound. True if it had to be replaced, so that attributes must be pointed at it again.</summary>
    public bool Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        bool replaced = Id == 0 || size > _capacity;
        if (replaced)
        {
            bool rewritten = Id != 0;
            Dispose();
            _capacity = Math.Max(rewritten ? size * 2 : size, 16);
            Id = holdsIndices
                ? Rlgl.LoadVertexBufferElement(null, _capacity, rewritten)
                : Rlgl.LoadVertexBuffer(null, _capacity, rewritten);
        }

        fixed (T* data = items)
        {
            if (holdsIndices)
            {
                Rlgl.UpdateVertexBufferElements(Id, data, size, 0);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(Id, data, size, 0);
            }
        }

        return replaced;
    }

    public void Dispose()
    {
        if (Id != 0)
        {
            Rlgl.UnloadVertexBuffer(Id);
            Id = 0;
        }
    }
}
