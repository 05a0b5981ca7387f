using System.Text.Json;

namespace Chicane.Platform.Device;

/// <summary>Keeps a marker that says how this run would be found to have ended if it ended now.</summary>
internal sealed class LocalExitRecords : IExitRecords
{
    /// <summary>What the marker says while all is well: a run that leaves it so was killed.</summary>
    public const ExitReason WhileRunning = ExitReason.REASON_SIGNALED;

    private const int Foreground = 100;

    private readonly Lock _gate = new();
    private readonly string _path;
    private string? _previous;

    public LocalExitRecords(string path)
    {
        _path = path;
        Attempt(() => _previous = File.Exists(path) ? File.ReadAllText(path) : null);
        Mark(WhileRunning);
        App.Quitting += () => Mark(
            World.Current.App.QuitRequested ? ExitReason.REASON_EXIT_SELF : ExitReason.REASON_USER_REQUESTED);
    }

    public bool IsSupported => true;

    public string DescribePreviousExit() => _previous ?? throw new FileNotFoundException("No earlier run left a marker.");

    /// <summary>Safe from any thread.</summary>
    public void Mark(ExitReason reason) => Attempt(() =>
    {
        var marker =
            new { reason = (int)reason, timestamp = Clock.Now.ToUnixTimeMilliseconds(), status = 0, importance = Foreground };
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        File.WriteAllText(_path, JsonSerializer.Serialize(marker));
    });

    private void Attempt(Action fileWork)
    {
        try
        {
            lock (_gate)
            {
                fileWork();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The exit marker is out of reach: {exception.Message}");
        }
    }
}
