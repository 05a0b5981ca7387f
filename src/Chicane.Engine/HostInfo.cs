namespace Chicane.Engine;

/// <summary>All that a run takes from outside, so that a run without a window repeats exactly.</summary>
public sealed record HostInfo
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time. When null, <see cref="StartDate"/> plus the run's real time stands in.</summary>
    public Func<DateTimeOffset>? WallClock { get; init; }

    public DateTimeOffset StartDate { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Makes each frame wait for worker tasks, so that their results arrive on the same frame in every run.</summary>
    public bool Repeatable { get; init; } = true;

    public bool Offline { get; init; }

    /// <summary>Turns on the shortcuts that are meant for development.</summary>
    public bool DevMode { get; init; }

    public DeviceFacts Device { get; init; } = new();

    public Action<Uri> OpenLink { get; init; } = _ => { };

    public Action<string> CopyText { get; init; } = _ => { };
}
