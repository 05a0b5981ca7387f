using System.Globalization;

namespace Chicane.Engine.Storage;

/// <summary>Keeps the log of this run in a file of bounded size, and passes each entry on to listeners.</summary>
public sealed class Journal : IDisposable
{
    private const long MostBytes = 2_000_000;

    private static readonly string[] LevelNames = Enum.GetNames<LogLevel>();

    private readonly Lock _gate = new();
    private StreamWriter? _file;

    internal Journal(string path)
    {
        try
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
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
                    _file.Flush();
                }

                WriteLine(entry);
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                _file = null;
            }

            Written?.Invoke(entry);
        }
    }

    /// <summary>Writes the line piece by piece: some warnings come many times a second, and a frame should build no garbage.</summary>
    private void WriteLine(LogEntry entry)
    {
        if (_file is null)
        {
            return;
        }

        Span<char> time = stackalloc char[32];
        Timing.Clock.RealTime.TryFormat(time, out var length, "F2", CultureInfo.InvariantCulture);
        for (var pad = length; pad < 9; pad++)
        {
            _file.Write(' ');
        }

        _file.Write(time[..length]);
        _file.Write(' ');
        var level = LevelNames[(int)entry.Level];
        _file.Write(level);
        for (var pad = level.Length; pad < 10; pad++)
        {
            _file.Write(' ');
        }

        _file.WriteLine(entry.Message);

        // Flushed once a line, not once a piece, and still at once: the log must be whole when the game dies.
        _file.Flush();
    }
}
