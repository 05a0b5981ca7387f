namespace Chicane.Desktop;

/// <summary>
/// Tells why the game did not start. The Windows build has no console, so the reason is also written as the data
/// folder's game.log, or the usual data folder's where that one cannot be written.
/// </summary>
internal static class StartFailure
{
    public static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Chicane");

    public static void Tell(string reason, string? dataFolder)
    {
        Console.Error.WriteLine(reason);
        foreach (var folder in new[] { dataFolder, DefaultDataFolder() }.Distinct())
        {
            if (folder is not null && TryWrite(folder, reason))
            {
                return;
            }
        }
    }

    private static bool TryWrite(string folder, string reason)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, "game.log"), $"{DateTimeOffset.Now:O} The game did not start: {reason}{Environment.NewLine}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
