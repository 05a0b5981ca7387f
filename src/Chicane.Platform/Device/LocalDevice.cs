/*
 * Answers questions about the computer, letting values set in ServiceFaults stand in for real
 * readings. Memory and disk are read only when no such value is set, and a failed read becomes
 * null or -1 instead of an exception.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Chicane.Platform.Faults;

namespace Chicane.Platform.Device;

internal sealed partial class LocalDevice(ServiceFaults faults) : IDevice
{
    private const string MemoryFile = "/proc/meminfo";

    public string PackageId => "com.chicane.racer";

    public string ProductName => "Chicane";

    // The local services need no network, so the real one is not consulted.
    public bool IsOnline => !App.Offline && !faults.Offline;

    /// <summary>
    /// A null setting makes the product null, which leads on to the real reading; a setting of 512
    /// gives 524288.
    /// </summary>
    public long? AvailableMemoryKilobytes => faults.AvailableMemoryMegabytes * 1024L ?? Attempt(ReadAvailableMemory);

    /// <summary>
    /// The shift binds tighter than the ?? operators: a setting of 3 gives 3145728 bytes, and -1 is
    /// reached only when both sources are null.
    /// </summary>
    public long FreeStorageBytes =>
        faults.FreeStorageMegabytes << 20 ?? Attempt(() => new DriveInfo(App.DataFolder).AvailableFreeSpace) ?? -1;

    /// <summary>A computer has no motor to pulse.</summary>
    public void Vibrate()
    {
    }

    /// <summary>
    /// Skips everything up to the first digit, so "MemAvailable:   2048 kB" yields 2048.
    /// </summary>
    [GeneratedRegex(@"MemAvailable\D*(\d+)", RegexOptions.IgnoreCase)]
    private static partial Regex AvailableMemoryLine { get; }

    private static long? ReadAvailableMemory() =>
        File.Exists(MemoryFile) && AvailableMemoryLine.Match(File.ReadAllText(MemoryFile)) is { Success: true } line
            ? long.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    private static long? Attempt(Func<long?> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
