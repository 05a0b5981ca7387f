using Chicane.Game.Foundation.KelvarnSaveManager;
using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Foundation.Session;

/// <summary>The save file as the session sees it: never overwritten unread, and never by an older snapshot.</summary>
public sealed class MainSaveStore
{
    private readonly Lock _file = new();
    private Request? _waiting;
    private bool _mustNotWrite;

    /// <summary>The saved progress, or a new player's. A file that cannot be read is kept under another name.</summary>
    public SaveFileMain Load()
    {
        lock (_file)
        {
            if (LoadTheGame.LoadMainGameFile() is { } save)
            {
                return save;
            }

            var path = KelvReadWrite.PathOf(KelvReadWrite.MainSaveGame);
            _mustNotWrite = File.Exists(path) && !TryMoveAside(path);
            return new SaveFileMain();
        }
    }

    /// <summary>Makes this snapshot the next to be written, in place of one that still waits.</summary>
    public void Enqueue(SaveFileMain snapshot, float sessionTime, bool alsoToCloud) =>
        Volatile.Write(ref _waiting, new Request(snapshot, sessionTime, alsoToCloud));

    /// <summary>Returns when the newest snapshot is on disk. Any thread may call it.</summary>
    public void Flush()
    {
        lock (_file)
        {
            if (Interlocked.Exchange(ref _waiting, null) is { } request && !_mustNotWrite)
            {
                SaveTheGame.SaveTheFile(
                    request.Snapshot, KelvReadWrite.MainSaveGame, request.SessionTime, request.AlsoToCloud, false, false);
            }
        }
    }

    private static bool TryMoveAside(string path)
    {
        try
        {
            var aside = SafeFile.SetAside(path);
            Log.Warning($"The save could not be read. It is kept as {Path.GetFileName(aside)}, and a new one begins.");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could be neither read nor moved aside, so nothing is saved in this run: {failure.Message}");
            return false;
        }
    }

    private sealed record Request(SaveFileMain Snapshot, float SessionTime, bool AlsoToCloud);
}
