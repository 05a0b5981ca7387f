using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>Reads one record from a file in the data folder.</summary>
public class KelvRead<T> : KelvReadWrite
    where T : class
{
    public string SaveFileName { get; private set; } = "";
    public bool LoadingForCompare { get; private set; }

    /// <summary>The record, or null when the file is missing or unreadable. The file is never changed.</summary>
    public T? LoadTheGame(string fileName, bool forceLocal, bool forComparing)
    {
        SaveFileName = fileName;
        LoadingForCompare = forComparing;
        try
        {
            return ResolverMessagePack.Decode<T>(File.ReadAllBytes(PathOf(fileName)));
        }
        catch (Exception)
        {
            ReadOperationFailed(OperationFailed.ReadFromLocal, this);
            return null;
        }
    }
}
