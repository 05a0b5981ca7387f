using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>What the save knows about one driver.</summary>
[MessagePackObject]
public sealed class CharacterInformation(bool unlocked)
{
    [Key(0)] public bool isCharacterUnlocked { get; set; } = unlocked;
}
