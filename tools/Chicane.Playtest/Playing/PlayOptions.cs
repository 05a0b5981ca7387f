namespace Chicane.Playtest.Playing;

/// <summary>How a scenario is run.</summary>
public sealed record PlayOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    /// <summary>Draws every frame. Without it a window is opened only for pictures, and only those frames are drawn.</summary>
    public bool Window { get; init; }

    public string? ShotFolder { get; init; }

    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Holds the drawing quality, whatever the game chooses.</summary>
    public RenderQuality? Quality { get; init; }

    /// <summary>Runs uncapped and records the cost of each frame.</summary>
    public bool Benchmark { get; init; }

    /// <summary>Times each drawing pass of a benchmark, waiting for the driver between them.</summary>
    public bool TimesPasses { get; init; }

    /// <summary>Once a benchmark has measured this many frames, the rest is played undrawn.</summary>
    public int MostFrames { get; init; } = int.MaxValue;
}
