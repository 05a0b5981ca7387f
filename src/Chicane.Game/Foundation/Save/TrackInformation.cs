using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>What the save knows about one track.</summary>
[MessagePackObject]
public sealed class TrackInformation(bool unlocked)
{
    [Key(0)] public bool isTrackUnlocked { get; set; } = unlocked;
}
