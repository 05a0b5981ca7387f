using System.Runtime.InteropServices;
using Chicane.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Chicane.Desktop.Rendering;

/// <summary>Collects the meshes of one pass, sorts them and draws each run of equal ones at once.</summary>
internal sealed class DrawQueue(GpuStore store, ShaderFamily shaders, ViewUniforms uniforms, bool seeThrough)
{
    /// <summary>
    /// Without a graphics card the driver fills a pass's pixels only once it is handed the pass, while this thread goes
    /// on shading the next pass's vertices. Handing it each part of a long pass as it is drawn lets the filling of the
    /// nearest meshes, which cover most pixels, start while the far ones are still being shaded.
    /// </summary>
    private const int HandOffs = 2;

    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    private readonly GpuBuffer _buffer = new();
    private readonly List<Item> _items = [];
    private readonly List<ulong> _keys = [];
    private readonly List<int> _order = [];
    private readonly List<Instance> _instances = [];
    private int _flushes;

    public void Add(in DrawState state, in Instance instance, float depth, sbyte order = 0)
    {
        var mesh = state.Mesh;
        if (!seeThrough && (mesh.Nearest.Queue != _flushes || depth < mesh.Nearest.Depth))
        {
            mesh.Nearest = (_flushes, depth);
        }

        _items.Add(new Item(state with { Mirrored = !state.TwoSided && instance.IsMirrored }, instance, depth, order));
    }

    public void Flush(bool upsideDown)
    {
        if (_items.Count > 0)
        {
            Sort();
            _buffer.Write<Instance>(CollectionsMarshal.AsSpan(_instances));
            Gl.SetBlending(seeThrough);
            var items = CollectionsMarshal.AsSpan(_items);
            FillDepthFirst(items, upsideDown);
            var (drawn, part) = (0L, seeThrough ? long.MaxValue : TriangleCount(items) / (HandOffs + 1) + 1);
            for (int first = 0, end = 1; first < items.Length; end++)
            {
                ref readonly var state = ref items[_order[first]].State;
                if (end == items.Length || items[_order[end]].State != state)
                {
                    Draw(state, first, end - first, upsideDown);
                    var before = drawn / part;
                    drawn += (long)state.Mesh.TriangleCount * (end - first);
                    if (drawn / part != before && end < items.Length)
                    {
                        Gl.Flush();
                    }

                    first = end;
                }
            }
        }

        _items.Clear();
        _flushes++;
    }

    private static long TriangleCount(ReadOnlySpan<Item> items)
    {
        var count = 0L;
        foreach (ref readonly var item in items)
        {
            count += item.State.Mesh.TriangleCount;
        }

        return count;
    }

    /// <summary>Positive floats sort as their bits do.</summary>
    private static ulong TopBits(float depth, int bits) => BitConverter.SingleToUInt32Bits(Math.Max(depth, 0.01f)) >> (31 - bits);

    // Solid things go near to far, so that hidden pixels are never shaded, with all copies of a mesh beside its nearest one.
    private ulong Key(in Item item) => seeThrough
        ? ((ulong)(item.Order - sbyte.MinValue) << 32) | (int.MaxValue - TopBits(item.Depth, 31))
        : (TopBits(item.State.Mesh.Nearest.Depth, 14) << 50)
            | ((ulong)(item.State.Mesh.Id & 0xFFFF) << 34)
            | ((ulong)(item.State.Texture & 0xFF) << 26)
            | ((ulong)item.State.Features << 15)
            | (item.State.Mirrored ? 1ul << 14 : 0)
            | TopBits(item.Depth, 14);

    private void Sort()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        _keys.Clear();
        _order.Clear();
        _instances.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            _keys.Add(Key(items[i]));
            _order.Add(i);
        }

        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
        foreach (var index in _order)
        {
            _instances.Add(items[index].Instance);
        }
    }

    /// <summary>
    /// The depths of every fading solid model go down before any see-through colour, so that a vehicle made of several
    /// models shows only its front faces as it fades, not its far wheels and whatever lies inside it.
    /// </summary>
    private void FillDepthFirst(ReadOnlySpan<Item> items, bool upsideDown)
    {
        var any = false;
        for (int first = 0, end = 1; first < items.Length; end++)
        {
            ref readonly var state = ref items[_order[first]].State;
            if (end == items.Length || items[_order[end]].State != state)
            {
                if (state.FillsDepthFirst)
                {
                    if (!any)
                    {
                        // The same shader on the same vertices gives the same depths, which the colour pass then meets as equal.
                        any = true;
                        Gl.SetDepth(test: true, write: true);
                        Rlgl.ColorMask(false, false, false, false);
                    }

                    Bind(state, first, upsideDown);
                    state.Mesh.Draw(end - first);
                    store.CountDraw(state.Mesh.TriangleCount * (end - first));
                }

                first = end;
            }
        }

        if (any)
        {
            Rlgl.ColorMask(true, true, true, true);
        }
    }

    private void Draw(in DrawState state, int first, int count, bool upsideDown)
    {
        Bind(state, first, upsideDown);
        Gl.SetDepth(test: true, state.WritesDepth && !state.FillsDepthFirst);
        state.Mesh.Draw(count);
        store.CountDraw(state.Mesh.TriangleCount * count);
    }

    private void Bind(in DrawState state, int first, bool upsideDown)
    {
        uniforms.Use(shaders[state.Features]);
        if (state.Texture != 0)
        {
            Rlgl.EnableTexture(state.Texture);
        }

        if (state.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(state.Mirrored == upsideDown ? CullCounterClockwise : CullClockwise);
        }

        state.Mesh.Bind();
        Rlgl.EnableVertexBuffer(_buffer.Id);
        Instance.PointAt(first);
    }

    private readonly struct Item(in DrawState state, in Instance instance, float depth, sbyte order)
    {
        public readonly DrawState State = state;
        public readonly Instance Instance = instance;
        public readonly float Depth = depth;
        public readonly sbyte Order = order;
    }
}
