namespace Chicane.Desktop.Gpu;

/// <summary>The driver's copies of meshes and pictures, kept up to date, and the count of what was drawn with them.</summary>
internal sealed class GpuStore
{
    /// <summary>Snapshots are drawn this many times larger than they are shown, which smooths their edges.</summary>
    private const int SnapshotOversampling = 2;

    private readonly IdleCache<Mesh, GpuMesh> _meshes = new(idleFrames: 600, static _ => new GpuMesh());

    private readonly IdleCache<Picture, GpuPicture> _pictures = new(idleFrames: 3600, static picture => picture is Snapshot
        ? new GpuPicture(picture.Width * SnapshotOversampling, picture.Height * SnapshotOversampling)
        : new GpuPicture(picture.Width, picture.Height));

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
