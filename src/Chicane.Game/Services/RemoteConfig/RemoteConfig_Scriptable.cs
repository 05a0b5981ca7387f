namespace Chicane.Game.Services.RemoteConfig;

/// <summary>The defaults that the designers chose, followed by those that managers register at run time.</summary>
public sealed class RemoteConfig_Scriptable
{
    public List<DataType> RemoteConfig_Keys { get; init; } = [];

    /// <summary>The first value of a key stays.</summary>
    public void AddKey(DataType newItem)
    {
        if (!RemoteConfig_Keys.Exists(entry => entry.Key == newItem.Key))
        {
            RemoteConfig_Keys.Add(newItem);
        }
    }
}
