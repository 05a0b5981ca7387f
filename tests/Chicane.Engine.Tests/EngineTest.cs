// There is one current world in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Chicane.Engine.Tests;

/// <summary>Gives each test an empty world of its own, and fails it on a logged exception that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<LogEntry> _log = [];

    protected EngineTest() => Restart();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("chicane-").FullName;

    protected AssetCatalog Catalog { get; } = new();

    protected World World { get; private set; } = null!;

    protected IReadOnlyList<LogEntry> Logged => _log;

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(TakeExceptions());
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    protected void Restart()
    {
        World?.Dispose();
        World = new World(new HostInfo { DataFolder = DataFolder }, Catalog);
        World.Journal.Written += _log.Add;
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame(1 / 60.0);
        }
    }

    protected void Seconds(float realSeconds) => Frames((int)MathF.Round(realSeconds * 60));

    protected List<Exception> TakeExceptions()
    {
        List<Exception> taken = [.. _log.Select(entry => entry.Exception).OfType<Exception>()];
        _log.RemoveAll(entry => entry.Exception is not null);
        return taken;
    }
}
