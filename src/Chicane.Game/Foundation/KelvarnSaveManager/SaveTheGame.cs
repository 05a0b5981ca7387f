namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>The one way to write a record to the data folder.</summary>
public static class SaveTheGame
{
    public static void SaveTheFile<T>(
        T record, string fileName, float thisSessionTime, bool saveToCloudAlso, bool saveOnlyToCloud, bool forSyncPurpose)
        where T : class =>
        new KelvWrite<T>().SaveTheGame(record, fileName, thisSessionTime, saveToCloudAlso, saveOnlyToCloud, forSyncPurpose);
}
