namespace Chicane.Engine;

/// <summary>What the host knows about the computer. The defaults describe an ordinary laptop.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Unknown";

    public int ProcessorCount { get; init; } = 4;

    public int MemoryMegabytes { get; init; } = 8192;

    public string GraphicsName { get; init; } = "None";

    /// <summary>True when there is no graphics card and the processor draws.</summary>
    public bool SoftwareGraphics { get; init; }
}
