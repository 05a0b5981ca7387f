using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Chicane.Desktop.Windowing;

/// <summary>What the game asks of the operating system.</summary>
internal static unsafe class Computer
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>Needs an open window, for the name of the graphics device.</summary>
    public static DeviceFacts Describe()
    {
        var graphics = GraphicsName();
        return new DeviceFacts
        {
            Model = $"Desktop ({RuntimeInformation.OSArchitecture})",
            OperatingSystem = RuntimeInformation.OSDescription,
            ProcessorCount = Environment.ProcessorCount,
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            GraphicsName = graphics,
            SoftwareGraphics = SoftwareRasterisers.Any(name => graphics.Contains(name, StringComparison.OrdinalIgnoreCase)),
        };
    }

    public static void OpenLink(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("This computer has no program for opening links.");
        }
    }

    private static string GraphicsName()
    {
        const uint Renderer = 0x1F01;
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        var name =
            NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glGetString", out var export)
            ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)export)(Renderer))
            : null;
        return name ?? "Unknown";
    }
}
