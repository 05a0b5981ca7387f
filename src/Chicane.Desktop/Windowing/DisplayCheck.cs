using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Chicane.Desktop.Windowing;

/// <summary>Raylib takes the process down when it cannot open a window, so the display is tried first.</summary>
internal static unsafe class DisplayCheck
{
    /// <exception cref="DisplayException">There is no display to draw on.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            throw new DisplayException(
                "No display: DISPLAY is not set. Start the game from a desktop session, or under xvfb-run.");
        }

        nint x11 = Load("libX11.so.6", "libx11-6");
        Load("libGL.so.1", "libgl1");
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");

        // The connection stays open: a virtual display resets when its last client leaves, and would refuse the window.
        if (open(null) == 0)
        {
            throw new DisplayException($"No display: \"{name}\" cannot be opened.");
        }
    }

    /// <summary>
    /// A display without OpenGL 3.3 shows only as a warning just before Raylib crashes. No exception can pass through
    /// its code, so the process ends there.
    /// </summary>
    public static void OpenWindowOrExit(WindowSize size, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.InitWindow(size.Width, size.Height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        var words = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ');

        // The codes of a missing OpenGL, one that is too old, and one without a fitting pixel format.
        if (words is ["GLFW:", "Error:", "65542" or "65543" or "65545", ..])
        {
            Console.Error.WriteLine("No window could be opened: the game needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }

    private static nint Load(string library, string package) => NativeLibrary.TryLoad(library, out nint handle)
        ? handle
        : throw new DisplayException($"No display: {library} is missing (on Debian and Ubuntu, package {package}).");
}
