using System.Diagnostics;

namespace Chicane.Playtest.Playing;

/// <summary>Times frames and counts what they allocate, leaving out the bot's own work between them.</summary>
internal sealed class FrameMeter
{
    /// <summary>Frames that pay for compiling and first uploads.</summary>
    private const int WarmUp = 180;

    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private long _startTime;
    private long _startBytes;
    private int _seen;

    public bool IsOn { get; set; }

    public int Count => _milliseconds.Count;

    public void BeginFrame() => (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndFrame()
    {
        if (IsOn && ++_seen > WarmUp)
        {
            _bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            _milliseconds.Add(Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds);
        }
    }

    public void Report(Dictionary<string, object> figures)
    {
        var count = _milliseconds.Count;
        if (count == 0)
        {
            return;
        }

        _milliseconds.Sort();
        figures["realTimeFactor"] = Math.Round(count * 1000.0 / Player.FramesPerSecond / _milliseconds.Sum(), 1);
        figures["frameMsMedian"] = Math.Round(_milliseconds[count / 2], 3);
        figures["frameMsP99"] = Math.Round(_milliseconds[count * 99 / 100], 3);
        figures["bytesPerFrame"] = _bytes / count;
        figures["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1_000_000;
    }
}
