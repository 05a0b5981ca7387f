/*
 * Keeps achievement flags by name and brings the map and the two lists together around
 * serialization, through the callbacks that MessagePack calls.
 */
using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>The old achievements file, which holds its map twice: as a map, and as two lists.</summary>
[MessagePackObject]
public sealed class SerializableDictionaryCustom : IMessagePackSerializationCallbackReceiver
{
    [Key(0)] public List<string>? _keys { get; set; }
    [Key(1)] public List<bool>? _values { get; set; }
    [Key(2)] public float TimeStamp { get; set; }
    [Key(3)] public Dictionary<string, bool>? AchivementDictionary { get; set; } = [];

    public void OnBeforeSerialize()
    {
        AchivementDictionary ??= [];
        // Both lists come from the same unchanged dictionary, so equal positions belong together.
        _keys = [.. AchivementDictionary.Keys];
        _values = [.. AchivementDictionary.Values];
    }

    public void OnAfterDeserialize()
    {
        AchivementDictionary ??= [];
        // Zip stops at the shorter list, so three keys with two values give two pairs. TryAdd lets
        // the map win where both hold a key.
        foreach (var (key, value) in (_keys ?? []).Zip(_values ?? []))
        {
            AchivementDictionary.TryAdd(key, value);
        }
    }
}
