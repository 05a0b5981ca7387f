using System.Runtime.InteropServices;

namespace Chicane.Desktop.Windowing;

/// <summary>
/// Raylib keeps only the mouse button's latest state, so it loses a click that begins and ends within one frame, as a tap
/// on a touch pad does. On X11 this looks through the waiting events for a press before Raylib takes them.
/// </summary>
internal static unsafe class ClickWatch
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;

    /// <summary>Where a 64-bit XButtonEvent keeps its button, and the size of any XEvent, in ints.</summary>
    private const int ButtonField = 21;
    private const int EventSize = 48;

    public static bool PressIsWaiting()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        var found = false;
        var unused = stackalloc int[EventSize];
        _ = XCheckIfEvent(display, unused, &Inspect, &found);
        return found;
    }

    /// <summary>Never matches, so that every event stays in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int Inspect(nint display, int* waiting, bool* found)
    {
        *found |= waiting[0] == ButtonPress && waiting[ButtonField] == LeftButton;
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, int* taken, delegate* unmanaged<nint, int*, bool*, int> test, bool* argument);
}
