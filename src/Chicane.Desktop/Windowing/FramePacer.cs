using System.Diagnostics;

namespace Chicane.Desktop.Windowing;

/// <summary>Holds the loop to 60 frames a second, whatever the monitor's rate, and measures each frame.</summary>
public sealed class FramePacer
{
    private const double Period = 1.0 / 60;

    /// <summary>A sleep may overrun by about this many seconds, so the last stretch is spent yielding.</summary>
    private const double SleepSlack = 0.0012;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _last;
    private double _due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float Wait()
    {
        double now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + Period, now);
        while (now < _due)
        {
            Thread.Sleep((int)Math.Max((_due - now - SleepSlack) * 1000, 0));
            now = _watch.Elapsed.TotalSeconds;
        }

        float elapsed = (float)(now - _last);
        _last = now;
        return elapsed;
    }
}
