using System.Runtime.InteropServices;
using Chicane.Desktop.Rendering;

namespace Chicane.Desktop;

/// <summary>
/// Gives memory back to the system after the bursts of building that a new scene or a snapshot brings. Neither the garbage
/// collector nor the C library would do so unasked, and at those moments a pause goes unnoticed.
/// </summary>
internal sealed class Housekeeper(Renderer renderer)
{
    /// <summary>A scene goes on loading its track and cars for a while after it has opened.</summary>
    private const int LoadingFrames = 30;

    private const long WorthCollecting = 40_000_000;

    /// <summary>
    /// Large arrays that die in play, such as the simpler copies of meshes dropped when unseen, wait for a full collection,
    /// and left to itself the runtime starts one only after about as much again as lives there has been allocated.
    /// </summary>
    private const long WorthSweeping = 32_000_000;

    /// <summary>
    /// The driver and the picture code free and allocate megabytes all through play, and the C library keeps what was freed
    /// inside its heaps unless asked to give it back.
    /// </summary>
    private const int FramesBetweenTrims = 120;

    /// <summary>
    /// The collector sizes its budget for new objects by the processor's cache: with 48 MB of it, some 25 MB of garbage
    /// piles up between collections of the youngest generation, in fresh 4 MB blocks that stay with the process after. A
    /// collection of that generation alone is short, since little of it lives, and the blocks that it empties are used again.
    /// </summary>
    private const long YoungBudget = 6_000_000;

    private World? _world;
    private Scene? _scene;
    private bool _covered;
    private int _framesInScene;
    private long _allocated;
    private int _frames;
    private int _youngCollections;
    private long _youngSince;
    private Task? _trimming;

    /// <summary>In every frame, before anything is drawn.</summary>
    public void BeforeFrame()
    {
        if (_world != World.Current)
        {
            _world = World.Current;
            Scene.Emptied += SceneEmptied;
        }

        // The build's garbage goes before the scene's first drawing hands the driver a copy of every mesh and picture.
        var opens = _scene != Scene.Current;
        if (opens)
        {
            renderer.FreeLastScene();
            if (GC.GetTotalAllocatedBytes() - _allocated > WorthCollecting)
            {
                Collect();
            }
        }

        // A full-screen ad brings large pictures of its own while the whole scene is still held. The game is paused behind
        // it, so a pause goes unnoticed, and the space that the collector keeps for what is no longer live is given back
        // before the ad's first drawing adds to it.
        var coverOpens = App.IsCovered && !_covered;
        _covered = App.IsCovered;
        if (coverOpens)
        {
            Collect();
        }

        if (opens || coverOpens)
        {
            ReturnFreePages();
        }
    }

    /// <summary>
    /// A scene load has destroyed the last scene and goes on to build the next. Home alone allocates over 100 MB in its
    /// build, and a track more: without this they would stack on all that the last scene left with the driver and on the
    /// garbage of its nodes.
    /// </summary>
    private void SceneEmptied()
    {
        renderer.FreeLastScene();
        Collect();
        ReturnFreePages();
    }

    /// <summary>
    /// After a snapshot has been drawn, before the frame's own drawing. Its subject was built and uploaded for that one
    /// drawing, and a scene's first frame then uploads all of the scene's pictures: without this they stack on what the
    /// snapshot has just let go of.
    /// </summary>
    public void AfterSnapshot()
    {
        if (GC.GetTotalAllocatedBytes() - _allocated > WorthCollecting)
        {
            Collect();
        }

        ReturnFreePages();
    }

    public void AfterFrame(bool drewSnapshot)
    {
        _framesInScene = _scene == Scene.Current ? _framesInScene + 1 : 0;
        _scene = Scene.Current;
        var tidied = _framesInScene is 0 or LoadingFrames;
        if (tidied)
        {
            renderer.FreeUnseen();
        }

        var collects = (drewSnapshot || _framesInScene <= LoadingFrames)
            && GC.GetTotalAllocatedBytes() - _allocated > WorthCollecting;
        if (collects)
        {
            Collect();
        }
        else if (GC.GetTotalAllocatedBytes() - _allocated > WorthSweeping)
        {
            // In the background, so that play goes on while it marks.
            _allocated = GC.GetTotalAllocatedBytes();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
        else if (GC.CollectionCount(0) != _youngCollections)
        {
            (_youngCollections, _youngSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
        else if (GC.GetTotalAllocatedBytes() - _youngSince > YoungBudget)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }

        if (tidied || collects || drewSnapshot)
        {
            ReturnFreePages();
        }
        else if (++_frames % FramesBetweenTrims == 0 && _trimming?.IsCompleted != false)
        {
            // Walking the heaps takes a few milliseconds, which a frame cannot spare.
            _trimming = Task.Run(ReturnFreePages);
        }
    }

    /// <summary>
    /// Before the driver starts its threads. The C library raises its threshold for serving a block from its own pages each
    /// time a large one is freed, so after the first textures and vertex arrays come and go, every later one is carved out
    /// of heaps that never shrink. A fixed threshold keeps them as pages of their own, which go back to the system when
    /// freed.
    /// </summary>
    public static void TuneAllocator()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(MmapThreshold, 256 * 1024);
        }
    }

    private void Collect()
    {
        _allocated = GC.GetTotalAllocatedBytes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = malloc_trim(0);
        }
    }

    private const int MmapThreshold = -3;

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keep);

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
