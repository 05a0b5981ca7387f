using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Windowing;

/// <summary>What the game asks of the operating system.</summary>
internal static class Computer
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>Needs an open window, for the name of the graphics device.</summary>
    public static DeviceFacts Describe()
    {
        var graphics = Gl.DeviceName();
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

    /// <summary>
    /// The address is handed over as one argument, never as a command line, so that nothing in it is interpreted.
    /// Only Windows has no opener program to call; there the system's own file association opens it.
    /// </summary>
    public static void OpenLink(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = opener is null
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(opener) { ArgumentList = { link.AbsoluteUri }, UseShellExecute = false };
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("This computer has no program for opening links.");
        }
    }
}
