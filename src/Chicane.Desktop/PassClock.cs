using System.Diagnostics;
using System.Runtime.InteropServices;
using Chicane.Desktop.Gpu;

namespace Chicane.Desktop;

/// <summary>
/// Where the drawing of a frame goes, pass by pass. The driver works behind the program's back, so each lap first waits for
/// it to finish; that slows the frame, and the clock is off unless a benchmark asks for it. Beside the wall time it keeps the
/// drawing thread's own processor time: without a graphics card that thread also shades the vertices, while the pixels are
/// filled by the driver's workers, so what the lap took beyond it is mostly filling.
/// </summary>
public sealed partial class PassClock
{
    private const int ThreadCpuClock = 3;

    private readonly Dictionary<string, PassTime> _laps = [];
    private long _wall;
    private double _thread;
    private double _workers;

    public bool IsOn { get; set; }

    /// <summary>Milliseconds of processor time that the driver's own threads have used so far, if it can be told.</summary>
    public Func<double>? Workers { get; set; }

    /// <summary>Names the passes of a view that draws into a picture rather than on screen.</summary>
    internal string Prefix { get; set; } = "";

    /// <summary>What each pass took in the last frame.</summary>
    public IReadOnlyDictionary<string, PassTime> Laps => _laps;

    internal void Begin()
    {
        if (IsOn)
        {
            _laps.Clear();
            Gl.Finish();
            (_wall, _thread, _workers) = (Stopwatch.GetTimestamp(), ThreadMilliseconds(), Workers?.Invoke() ?? 0);
        }
    }

    /// <summary>Charges the time since the last lap to this pass.</summary>
    internal void Lap(string pass)
    {
        if (!IsOn)
        {
            return;
        }

        Gl.Finish();
        var (wall, thread, workers) = (Stopwatch.GetTimestamp(), ThreadMilliseconds(), Workers?.Invoke() ?? 0);
        var name = Prefix + pass;
        _laps[name] = _laps.GetValueOrDefault(name)
            + new PassTime(Stopwatch.GetElapsedTime(_wall, wall).TotalMilliseconds, thread - _thread, workers - _workers);
        (_wall, _thread, _workers) = (wall, thread, workers);
    }

    private static double ThreadMilliseconds() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out var time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds * 1e-6) : 0;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
