namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>Which operation of the save library failed. Only the two local ones occur.</summary>
public enum OperationFailed
{
    ReadFromCloud,
    WriteToCloud,
    ReadFromLocal,
    WriteToLocal,
    AlreadyWriting,
}
