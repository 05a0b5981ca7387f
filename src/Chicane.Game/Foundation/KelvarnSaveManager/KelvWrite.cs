using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>
/// Writes one record to a file in the data folder, on the calling thread. One write of a type runs at a time; of the
/// requests that arrive meanwhile, the last is written after it.
/// </summary>
public class KelvWrite<T> : KelvReadWrite
    where T : class
{
    private static readonly Lock _gate = new();
    private static (T Record, string FileName)? _pending;

    public static bool IsWritingLocal { get; private set; }

    public T? InstanceToSave { get; private set; }
    public string SaveFileName { get; private set; } = "";

    /// <summary>The record must not change during the call. The time and the cloud flags have no effect.</summary>
    public void SaveTheGame(
        T record, string fileName, float thisSessionTime, bool saveToCloudAlso, bool saveOnlyToCloud, bool forSyncPurpose)
    {
        lock (_gate)
        {
            _pending = (record, fileName);
            if (IsWritingLocal)
            {
                return;
            }

            IsWritingLocal = true;
        }

        while (TakePending() is { } request)
        {
            (InstanceToSave, SaveFileName) = request;
            Write(request.Record, PathOf(request.FileName));
        }
    }

    private static (T Record, string FileName)? TakePending()
    {
        lock (_gate)
        {
            var request = _pending;
            _pending = null;
            IsWritingLocal = request is not null;
            return request;
        }
    }

    private void Write(T record, string path)
    {
        try
        {
            SafeFile.Replace(path, ResolverMessagePack.Encode(record));
        }
        catch (Exception failure)
        {
            Log.Warning($"Could not write {SaveFileName}: {failure.Message}");
            WriteOperationFailed<T>(OperationFailed.WriteToLocal);
        }
    }
}
