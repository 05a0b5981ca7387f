using Chicane.Content;

namespace Chicane.Playtest.Playing;

/// <summary>
/// One sitting at the game. Frames pass only while the player waits, always 1/60 s each and as fast as they can be
/// computed. Times are in seconds on the player's watch, so they go on at time scale 0.
/// </summary>
public sealed partial class Player : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly PlayOptions _options;
    private readonly Dictionary<string, object> _figures;
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _exceptions = [];
    private World? _world;
    private bool _expectingException;
    private readonly MemoryPeak? _memory;

    internal Player(PlayOptions options, Dictionary<string, object> figures)
    {
        (_options, _figures, _meter) = (options, figures, new FrameMeter { TimesPasses = options.TimesPasses });
        _memory = options.Benchmark ? new MemoryPeak() : null;
    }

    public string DataFolder => _options.DataFolder;

    public int Seed => _options.Seed;

    public World World => _world ?? throw new InvalidOperationException("Call Boot or StartEmpty first.");

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    /// <summary>Starts the game as <c>./play</c> does. Prepare the data folder before this.</summary>
    /// <param name="host">Changes the date, or goes offline.</param>
    public void Boot(Func<HostInfo, HostInfo>? host = null, string scene = GameContent.FirstScene)
    {
        StartEmpty(host);
        AssetStore.LoadScene(scene);
    }

    /// <summary>Starts a world that has all the content and no scene.</summary>
    public void StartEmpty(Func<HostInfo, HostInfo>? host = null)
    {
        var info = new HostInfo { DataFolder = DataFolder, Seed = Seed };
        _world = GameContent.CreateWorld(host?.Invoke(info) ?? info);
        _world.Journal.Written += Record;
        Display.Size = _options.Size;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame();
            ThrowOnException();
        }
    }

    /// <summary>Runs a frame in which no time passes, so that what follows the window's size catches up.</summary>
    public void Settle()
    {
        World.Frame(0);
        ThrowOnException();
    }

    public void Wait(float seconds) => Frames(Num.CeilToInt(seconds * FramesPerSecond));

    /// <summary>Lets frames pass until something holds, and fails if it does not in time.</summary>
    /// <param name="what">Completes "waiting until ...".</param>
    /// <param name="meanwhile">Runs before each frame: this is where a bot steers.</param>
    public void Until(string what, Func<bool> condition, float within = 20, Action? meanwhile = null) =>
        Expect(TryUntil(condition, within, meanwhile), $"{what}, within {within} s");

    /// <summary>
    /// Like <see cref="Until"/>, but on the game's clock, for what the game takes its time over: an ad break or slow
    /// motion would stretch it on the player's watch.
    /// </summary>
    public void UntilInGameTime(string what, Func<bool> condition, float within, Action? meanwhile = null)
    {
        var end = Clock.Time + within;

        // A game that stayed paused would never run out of time.
        TryUntil(() => condition() || Clock.Time >= end, (within * 4) + 10, meanwhile);
        Expect(condition(), $"{what}, within {within} s of game time");
    }

    public bool TryUntil(Func<bool> condition, float within, Action? meanwhile = null)
    {
        for (var end = Clock.RealTime + within; !condition(); Frames())
        {
            if (Clock.RealTime >= end)
            {
                return false;
            }

            meanwhile?.Invoke();
        }

        return true;
    }

    public void Expect([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string what)
    {
        if (!condition)
        {
            throw new PlayFailure($"Expected: {what}.{DescribeScreen()}");
        }
    }

    /// <summary>Runs something that must log an exception, and returns the first that it did.</summary>
    public Exception ExpectException(Action provoke)
    {
        _expectingException = true;
        provoke();
        _expectingException = false;
        Expect(_exceptions.Count > 0, "an exception is logged");
        var first = _exceptions[0].Exception!;
        _exceptions.Clear();
        return first;
    }

    /// <summary>Adds a figure to the scenario's closing line.</summary>
    public void Report(string name, object value) => _figures[name] = value;

    /// <summary>Quits the game, which waits for its pending writes.</summary>
    public void Dispose()
    {
        _world?.Dispose();
        CloseWindow();
        _memory?.Dispose();
    }

    internal void ThrowOnException()
    {
        if (_exceptions.Count > 0 && !_expectingException)
        {
            throw new PlayFailure($"An exception was logged: {_exceptions[0].Message}{DescribeScreen()}");
        }
    }

    /// <summary>Adds this sitting's share to the figures that every run reports.</summary>
    internal void ReportTotals()
    {
        _figures["gameSeconds"] = Math.Round((double)_figures.GetValueOrDefault("gameSeconds", 0d) + (_world is null ? 0 : Clock.Time), 1);
        _figures["exceptions"] = (int)_figures.GetValueOrDefault("exceptions", 0) + _exceptions.Count;
        _meter.Report(_figures);
        _memory?.Report(_figures);
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Exception is not null)
            {
                _exceptions.Add(entry);
            }
        }
    }
}
