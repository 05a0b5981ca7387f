using System.Globalization;

namespace Chicane.Playtest.Playing;

/// <summary>
/// Watches the resident set from a thread of its own, so that a peak inside one long frame, such as a scene's build, is
/// seen too, and says where it fell and how much of it the collector's heap held. Linux only.
/// </summary>
internal sealed class MemoryPeak : IDisposable
{
    private const int IntervalMs = 4;

    private readonly Thread _thread;
    private readonly long _pageBytes = Environment.SystemPageSize;
    private readonly long _start = Environment.TickCount64;
    private volatile bool _stopping;
    private long _peakBytes;
    private string _where = "";

    public MemoryPeak()
    {
        _thread = new Thread(Watch) { IsBackground = true, Name = "memory peak", Priority = ThreadPriority.AboveNormal };
        if (OperatingSystem.IsLinux())
        {
            _thread.Start();
        }
    }

    /// <summary>The scene that the frames are in, set by the frame loop.</summary>
    public volatile string Scene = "";

    /// <summary>
    /// Leaves an earlier sitting's peak standing: a later one plays in the same process, beside the statics, compiled code
    /// and driver state that the first left, so its resident set is not what the game takes.
    /// </summary>
    public void Report(Dictionary<string, object> figures)
    {
        lock (_thread)
        {
            if (_peakBytes > 0)
            {
                figures.TryAdd("peakRssAt", _where);
            }
        }
    }

    public void Dispose()
    {
        _stopping = true;
        if (_thread.IsAlive)
        {
            _thread.Join();
        }
    }

    private void Watch()
    {
        // The second field of statm is the resident set in pages.
        using var statm = new FileStream("/proc/self/statm", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, false);
        var buffer = new byte[128];
        while (!_stopping)
        {
            statm.Position = 0;
            var length = statm.Read(buffer);
            var resident = ResidentPages(buffer.AsSpan(0, length)) * _pageBytes;
            if (resident > _peakBytes)
            {
                var managed = GC.GetTotalMemory(forceFullCollection: false);
                var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
                lock (_thread)
                {
                    _peakBytes = resident;
                    _where = string.Create(
                        CultureInfo.InvariantCulture,
                        $"{Scene} at {(Environment.TickCount64 - _start) / 1000.0:0.0} s: {resident / 1_000_000} MB, {managed / 1_000_000} MB of it in the collector's heap, which held {committed / 1_000_000} MB");
                }
            }

            Thread.Sleep(IntervalMs);
        }
    }

    private static long ResidentPages(ReadOnlySpan<byte> statm)
    {
        var field = statm[(statm.IndexOf((byte)' ') + 1)..];
        long pages = 0;
        foreach (var digit in field)
        {
            if (digit is < (byte)'0' or > (byte)'9')
            {
                break;
            }

            pages = (pages * 10) + (digit - '0');
        }

        return pages;
    }
}
