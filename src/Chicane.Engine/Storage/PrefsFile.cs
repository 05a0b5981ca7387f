/*
 * Keeps the preferences in memory and rewrites the whole file from a snapshot after a change. The
 * constructor loads the file, the indexer changes values and marks them unsaved, and Save queues a
 * snapshot on a chain of background tasks. SaveIfDue limits how often that happens, and
 * SaveAndWait blocks until the last write has ended.
 */
using System.Text.Json;

namespace Chicane.Engine.Storage;

/// <summary>The preferences as one flat JSON object of numbers and strings.</summary>
internal sealed class PrefsFile
{
    private const double SecondsBetweenWrites = 0.5;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly Dictionary<string, object> _values = [];
    private readonly string? _path;
    private Task _writing = Task.CompletedTask;
    private double _nextWrite;
    private bool _changed;
    private bool _writeFailed;

    /// <summary>
    /// An unreadable file must be moved aside before its path is kept, or the next write would
    /// replace it. If that fails too, the path is null and values live in memory only.
    /// </summary>
    public PrefsFile(string path) => _path = TryRead(path) || TrySetAside(path) ? path : null;

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Boxed numbers compare by value, so setting 1 over 1 causes no write.
            _changed |= !Equals(this[key], value);
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    public void SaveIfDue(double realTime)
    {
        if (_changed && realTime >= _nextWrite && _writing.IsCompleted)
        {
            _nextWrite = realTime + SecondsBetweenWrites;
            Save();
        }
    }

    public void Save()
    {
        if (_changed && _path is not null)
        {
            // Serialized on the calling thread, so that the background task never reads the
            // dictionary while it changes.
            var content = JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, object>(_values, StringComparer.Ordinal), Format);
            // Chained, so that snapshots reach the disk in the order of the saves and no two
            // writes share the temporary file.
            _writing = _writing.ContinueWith(_ => Write(_path, content), TaskScheduler.Default);
        }

        _changed = false;
    }

    public void SaveAndWait()
    {
        // This wait settles _writeFailed before it is read; a failed last write then gets one more
        // try, even without a new change.
        _writing.Wait();
        _changed |= _writeFailed;
        Save();
        _writing.Wait();
    }

    private void Write(string path, byte[] content)
    {
        try
        {
            SafeFile.Replace(path, content);
            _writeFailed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static bool TrySetAside(string path)
    {
        try
        {
            Log.Warning($"The unreadable preferences were kept as {SafeFile.SetAside(path)}.");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be moved aside, so no preference will be stored in this run: {exception.Message}");
            return false;
        }
    }

    private bool TryRead(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    // GetDouble throws on true, null or a nested value, which makes the whole file
                    // count as unreadable. A number such as 1e999 reads as infinity and becomes 0,
                    // because JSON has no infinity to write back.
                    _values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                        ? entry.Value.GetString()!
                        : entry.Value.GetDouble() is var number && double.IsFinite(number) ? number : 0d;
                }
            }

            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be read: {exception.Message}");
            _values.Clear();
            return false;
        }
    }
}
