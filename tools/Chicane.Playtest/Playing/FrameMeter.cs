using System.Diagnostics;
using System.Runtime;
using Chicane.Desktop;

namespace Chicane.Playtest.Playing;

/// <summary>
/// Times frames and counts what they allocate and draw, leaving out the bot's own work between them.
/// </summary>
internal sealed class FrameMeter
{
    /// <summary>Frames that pay for compiling and first uploads.</summary>
    private const int WarmUp = 180;

    private readonly List<double> _milliseconds = [];
    private readonly List<int> _draws = [];
    private readonly List<int> _triangles = [];
    private readonly int[] _startCollections = new int[3];
    private readonly int[] _collections = new int[3];
    private readonly Process _process = Process.GetCurrentProcess();
    private TimeSpan _startProcessor;
    private TimeSpan _processor;
    private long _bytes;
    private long _startTime;
    private long _startBytes;
    private TimeSpan _startCompiling;
    private TimeSpan _compiling;
    private int _seen;

    public bool IsOn { get; set; }

    public int Count => _milliseconds.Count;

    public void BeginFrame()
    {
        for (var generation = 0; generation < _startCollections.Length; generation++)
        {
            _startCollections[generation] = GC.CollectionCount(generation);
        }

        _startCompiling = JitInfo.GetCompilationTime(currentThread: true);
        // Read before the allocation count starts, since reading it allocates.
        _startProcessor = IsOn ? ProcessorTime() : default;
        (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    /// <param name="drawn">What the frame drew, if it was drawn.</param>
    public void EndFrame(FrameFigures? drawn)
    {
        if (IsOn && ++_seen > WarmUp)
        {
            _milliseconds.Add(Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            _compiling += JitInfo.GetCompilationTime(currentThread: true) - _startCompiling;
            _processor += ProcessorTime() - _startProcessor;
            for (var generation = 0; generation < _collections.Length; generation++)
            {
                _collections[generation] += GC.CollectionCount(generation) - _startCollections[generation];
            }

            if (drawn is { } figures)
            {
                _draws.Add(figures.Draws);
                _triangles.Add(figures.Triangles);
            }
        }
    }

    private TimeSpan ProcessorTime()
    {
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    public void Report(Dictionary<string, object> figures)
    {
        var count = _milliseconds.Count;
        if (count == 0)
        {
            return;
        }

        _milliseconds.Sort();
        var median = _milliseconds[count / 2];
        figures["realTimeFactor"] = Math.Round(count * 1000.0 / Player.FramesPerSecond / _milliseconds.Sum(), 1);
        figures["frameMsMedian"] = Math.Round(median, 3);
        figures["frameMsP99"] = Math.Round(_milliseconds[count * 99 / 100], 3);
        figures["frameMsMax"] = Math.Round(_milliseconds[^1], 3);
        figures["framesOverTwiceMedian"] = count - _milliseconds.FindLastIndex(ms => ms <= 2 * median) - 1;

        // A collection of the older generations within a frame is the usual cause of a lone slow frame.
        figures["collections"] = string.Join('/', _collections);
        figures["bytesPerFrame"] = _bytes / count;

        // Code that runs for the first time mid-race is compiled then, in the frame that needs it.
        figures["compileMs"] = Math.Round(_compiling.TotalMilliseconds, 1);
        // All threads, the rasteriser's too: it changes less than the frame's time with what else is running.
        figures["processorMsPerFrame"] = Math.Round(_processor.TotalMilliseconds / count, 2);
        figures["peakRssMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1_000_000;
        if (_draws.Count > 0)
        {
            _draws.Sort();
            _triangles.Sort();
            figures["drawsMedian"] = _draws[_draws.Count / 2];
            figures["drawsMax"] = _draws[^1];
            figures["trianglesMedian"] = _triangles[_triangles.Count / 2];
            figures["trianglesMax"] = _triangles[^1];
        }
    }
}
