using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>
/// Simpler copies of meshes for the distance, made on a worker thread when first wanted. Without a graphics card every vertex
/// is worked on by the main thread, so this is what keeps a field of detailed cars affordable.
/// </summary>
internal sealed class DetailLevels
{
    private const int FewestTriangles = 150;

    /// <summary>The first level's cell in the mesh's units. Each further level doubles it.</summary>
    private const float FinestCell = 0.06f;
    private const int Levels = 7;

    /// <summary>One mesh at a time: a burst on all cores would hold up the rasteriser.</summary>
    private readonly TaskFactory _worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly MeshSimplifier _simplifier = new();
    private readonly IdleCache<Mesh, Task<Mesh>?[]> _copies = new(idleFrames: 1800, static _ => new Task<Mesh>?[Levels]);

    /// <summary>
    /// The mesh's own far form where the tolerance allows it; else the simplest copy at hand whose cells are no larger than
    /// the tolerance, or else the mesh itself.
    /// </summary>
    /// <param name="tolerance">In world units.</param>
    public Mesh Coarsest(Mesh mesh, in Matrix4x4 placed, float tolerance)
    {
        tolerance /= Math.Max(placed.X.Length(), Math.Max(placed.Y.Length(), placed.Z.Length()));
        if (mesh.Far is { } far && tolerance >= mesh.FarTolerance)
        {
            return far;
        }

        var isRewritten = mesh.Version > 1;
        if (isRewritten || mesh.TriangleCount < FewestTriangles || !(tolerance >= FinestCell))
        {
            return mesh;
        }

        var copies = _copies[mesh];
        var wanted = Math.Min(MathF.ILogB(tolerance / FinestCell), Levels - 1);
        copies[wanted] ??= Begin(mesh, FinestCell * (1 << wanted));
        for (var level = wanted; level >= 0; level--)
        {
            if (copies[level] is { IsCompletedSuccessfully: true } copy)
            {
                return copy.Result;
            }
        }

        return mesh;
    }

    public void FreeIdle(int frames) => _copies.Sweep(frames);

    public void EndFrame() => _copies.EndFrame();

    private Task<Mesh> Begin(Mesh mesh, float cell) => _worker.StartNew(() =>
    {
        // A copy that saves little is not worth its memory, nor the draw that it no longer shares with nearer models.
        var simpler = _simplifier.Simplify(mesh, cell, mostTriangles: (int)MathF.Ceiling(mesh.TriangleCount * 0.85f) - 1);
        return simpler is { TriangleCount: > 0 } ? simpler : mesh;
    });
}
