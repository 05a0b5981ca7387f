namespace Chicane.Desktop.Gpu;

/// <summary>The driver's copies of meshes and pictures, kept up to date, and the count of what was drawn with them.</summary>
internal sealed class GpuStore
{
    /// <summary>A poster has the size of the reference canvas, which few windows reach.</summary>
    private const float WidestSnapshot = 1440;

    private readonly IdleCache<Mesh, GpuMesh> _meshes = new(idleFrames: 300, static _ => new GpuMesh());

    private readonly IdleCache<Picture, GpuPicture> _pictures = new(idleFrames: 1800, static picture =>
    {
        var size = picture.Size * (picture is Snapshot ? Math.Min(1, WidestSnapshot / picture.Width) : 1);
        return new GpuPicture(Num.RoundToInt(size.X), Num.RoundToInt(size.Y));
    });

    public FrameFigures Figures { get; set; }

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            var copy = _meshes[mesh];
            copy.Refresh(mesh);
            return copy;
        }
    }

    public GpuPicture this[Picture picture]
    {
        get
        {
            // On software GL a second mip level doubles the cost of each ground and road texel; below High the step
            // between levels on the road's grain is too faint to see.
            var copy = _pictures[picture];
            copy.Refresh(picture, blendMips: Display.Quality == RenderQuality.High);
            return copy;
        }
    }

    public void CountDraw(int triangles) => Figures = new FrameFigures(Figures.Draws + 1, Figures.Triangles + triangles);

    /// <summary>Frees what has not been drawn for so many frames.</summary>
    public void FreeIdle(int frames)
    {
        _meshes.Sweep(frames);
        _pictures.Sweep(frames);
    }

    /// <summary>Frees all but the snapshots, which only drawing them again could bring back.</summary>
    public void FreeAllButSnapshots()
    {
        _meshes.Sweep(-1);
        _pictures.Sweep(-1, static picture => picture is not Snapshot);
    }

    /// <summary>Frees the meshes that the drawing is the first to use.</summary>
    public void DrawOnce(Action draw)
    {
        var known = _meshes.Keys.ToHashSet();
        draw();
        _meshes.Sweep(-1, mesh => !known.Contains(mesh));
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _pictures.EndFrame();
    }
}
