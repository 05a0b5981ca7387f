namespace Chicane.Engine.Storage;

/// <summary>Keeps the log of this run in a file of bounded size, and passes each entry on to listeners.</summary>
public sealed class Journal : IDisposable
{
    private const long MostBytes = 2_000_000;

    private readonly Lock _gate = new();
    private StreamWriter? _file;

    internal Journal(string path)
    {
        try
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            _file.AutoFlush = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Playing without a log: {exception.Message}");
        }
    }

    /// <summary>Raised on the thread that logged.</summary>
    public event Action<LogEntry>? Written;

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.BaseStream.Dispose();
            _file = null;
        }
    }

    internal void Write(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                if (_file?.BaseStream.Position > MostBytes)
                {
                    _file.BaseStream.SetLength(0);
                    _file.WriteLine("(earlier entries were dropped)");
                }

                _file?.WriteLine(FormattableString.Invariant($"{Timing.Clock.RealTime,9:F2} {entry.Level,-9} {entry.Message}"));
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                _file = null;
            }

            Written?.Invoke(entry);
        }
    }
}
