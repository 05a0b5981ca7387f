namespace Chicane.Desktop.Gpu;

/// <summary>The driver's copies of meshes and pictures, kept up to date, and the count of what was drawn with them.</summary>
internal sealed class GpuStore
{
    /// <summary>Snapshots are drawn this many times larger than they are shown, which smooths their edges.</summary>
    private const int SnapshotOversampling = 2;

    /// <summary>Oversampled in full, one poster would take 120 MB and a quarter of a second to draw.</summary>
    private const float WidestSnapshot = 1600;

    private readonly IdleCache<Mesh, GpuMesh> _meshes = new(idleFrames: 600, static _ => new GpuMesh());

    private readonly IdleCache<Picture, GpuPicture> _pictures = new(idleFrames: 1800, static picture =>
    {
        var size = picture.Size * (picture is Snapshot ? Math.Min(SnapshotOversampling, WidestSnapshot / picture.Width) : 1);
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
            var copy = _pictures[picture];
            copy.Refresh(picture);
            return copy;
        }
    }

    public void CountDraw(int triangles) => Figures = new FrameFigures(Figures.Draws + 1, Figures.Triangles + triangles);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _pictures.EndFrame();
    }
}
