using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>The base of the save reader and writer: file names, their folder, and the failure hooks.</summary>
public abstract class KelvReadWrite
{
    public const string MainSaveGame = "MainSaveGame.save";
    public const string AchivementSaveName = "achivementdatanew.save";
    public const string TimeStampConst = "TimeStamp";

    public static string PathOf(string fileName) => Path.Combine(SessionManager.persistentpath, fileName);

    protected virtual void ReadOperationFailed<T>(OperationFailed failure, KelvRead<T> reader)
        where T : class
    {
    }

    protected virtual void WriteOperationFailed<T>(OperationFailed failure)
    {
    }
}
