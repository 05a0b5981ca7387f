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
}
