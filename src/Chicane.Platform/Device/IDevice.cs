namespace Chicane.Platform.Device;

/// <summary>What can change about the computer while the game runs, and how the game is known to it.</summary>
public interface IDevice
{
    string PackageId { get; }

    string ProductName { get; }

    bool IsOnline { get; }

    /// <summary>Read anew at every call. Null when the system does not say.</summary>
    long? AvailableMemoryKilobytes { get; }

    /// <summary>Of the disk that holds the data folder; -1 when it cannot be read.</summary>
    long FreeStorageBytes { get; }

    /// <summary>One short pulse of the device's vibration, where it has one.</summary>
    void Vibrate();
}
