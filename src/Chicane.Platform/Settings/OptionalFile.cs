namespace Chicane.Platform.Settings;

/// <summary>Reads the JSON files that a player may put into the data folder, and may get wrong.</summary>
internal static class OptionalFile
{
    /// <summary>Null when the file is missing or unusable. What is wrong with it is logged, with the place.</summary>
    public static T? Read<T>(string path)
        where T : class
    {
        try
        {
            using var stream = File.Exists(path) ? File.OpenRead(path) : null;
            return stream is null ? null : DataJson.Read<T>(stream, Path.GetFileName(path));
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"Ignored {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ignored {Path.GetFileName(path)}: {exception.Message}");
        }

        return null;
    }
}
