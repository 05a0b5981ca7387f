using System.Diagnostics;
using System.Globalization;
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
    private readonly Dictionary<string, PassTime> _passes = [];
    private TimeSpan _processorTime;
    private TimeSpan _startProcessorTime;
    private double _rasterMilliseconds;
    private double _startRaster;
    private long _bytes;
    private long _startTime;
    private long _startBytes;
    private TimeSpan _startCompiling;
    private TimeSpan _compiling;
    private int _seen;

    public bool IsOn { get; set; }

    /// <summary>Also sums the drawing passes and the driver's workers, which costs a reading of each thread a frame.</summary>
    public bool TimesPasses { get; init; }

    public int Count => _milliseconds.Count;

    public void BeginFrame()
    {
        for (var generation = 0; generation < _startCollections.Length; generation++)
        {
            _startCollections[generation] = GC.CollectionCount(generation);
        }

        _startRaster = TimesPasses && IsOn ? RasterMilliseconds() : 0;
        _startProcessorTime = Environment.CpuUsage.TotalTime;
        _startCompiling = JitInfo.GetCompilationTime(currentThread: true);
        (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    /// <param name="drawn">What the frame drew, if it was drawn.</param>
    /// <param name="passes">What each drawing pass took, if they were timed.</param>
    public void EndFrame(FrameFigures? drawn, IReadOnlyDictionary<string, PassTime>? passes = null)
    {
        if (IsOn && ++_seen > WarmUp)
        {
            _milliseconds.Add(Stopwatch.GetElapsedTime(_startTime).TotalMilliseconds);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            _processorTime += Environment.CpuUsage.TotalTime - _startProcessorTime;
            if (TimesPasses)
            {
                _rasterMilliseconds += RasterMilliseconds() - _startRaster;
                foreach (var (pass, time) in passes ?? new Dictionary<string, PassTime>())
                {
                    _passes[pass] = _passes.GetValueOrDefault(pass) + time;
                }
            }

            _compiling += JitInfo.GetCompilationTime(currentThread: true) - _startCompiling;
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

        // All threads of the process, the driver's workers included: less swayed by other programs than wall time.
        figures["cpuMsPerFrame"] = Math.Round(_processorTime.TotalMilliseconds / count, 2);
        if (TimesPasses)
        {
            figures["rasterCpuMsPerFrame"] = Math.Round(_rasterMilliseconds / count, 2);
            figures["passMs"] = _passes.ToDictionary(pair => pair.Key, pair => Describe(pair.Value / count));
        }

        // Code that runs for the first time mid-race is compiled then, in the frame that needs it.
        figures["compileMs"] = Math.Round(_compiling.TotalMilliseconds, 1);
        // A later sitting's would count all that the earlier ones left in the process.
        figures.TryAdd("peakRssMb", Process.GetCurrentProcess().PeakWorkingSet64 / 1_000_000);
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

    /// <summary>What the software rasteriser's workers have used so far, on Linux; they are named after it.</summary>
    public static double RasterMilliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        double nanoseconds = 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal))
                {
                    // The first figure is the time spent running, in nanoseconds.
                    var running = File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0];
                    nanoseconds += double.Parse(running, CultureInfo.InvariantCulture);
                }
            }
            catch (IOException)
            {
                // The thread has ended.
            }
        }

        return nanoseconds * 1e-6;
    }

    private static string Describe(PassTime time) =>
        FormattableString.Invariant($"{time.Wall:0.00} (thread {time.Thread:0.00}, workers {time.Workers:0.00})");
}
