namespace Chicane.Engine.Storage;

/// <summary>File operations that cannot lose what was there.</summary>
public static class SafeFile
{
    /// <summary>Whenever this is interrupted, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read to a name that is not yet taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable{n}").First(name => !Path.Exists(name));
        File.Move(path, free);
        return free;
    }
}
