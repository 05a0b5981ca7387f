using System.Runtime.InteropServices;
using Chicane.Desktop.Rendering;

namespace Chicane.Desktop;

/// <summary>
/// Gives memory back to the system after the bursts of building that a new scene or a snapshot brings. Neither the garbage
/// collector nor the C library would do so unasked, and at those moments a pause goes unnoticed.
/// </summary>
internal sealed class Housekeeper(Renderer renderer)
{
    /// <summary>By then a new scene has shown what it keeps of the old one's pictures.</summary>
    private const int SettlingFrames = 3;

    private const long WorthCollecting = 40_000_000;

    private Scene? _scene;
    private int _framesInScene;
    private long _allocated;

    public void AfterFrame(bool drewSnapshot)
    {
        _framesInScene = _scene == Scene.Current ? _framesInScene + 1 : 0;
        _scene = Scene.Current;
        if (_framesInScene == SettlingFrames)
        {
            renderer.FreeUnseen();
        }

        if (_framesInScene == SettlingFrames || drewSnapshot)
        {
            Release();
        }
    }

    private void Release()
    {
        if (GC.GetTotalAllocatedBytes() - _allocated > WorthCollecting)
        {
            _allocated = GC.GetTotalAllocatedBytes();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = malloc_trim(0);
        }
    }

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keep);
}
