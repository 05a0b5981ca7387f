using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>What the save knows about one power.</summary>
[MessagePackObject]
public sealed class PowerInformation(bool unlocked)
{
    [Key(0)] public bool isPowerUnlocked { get; set; } = unlocked;
    [Key(1)] public int PowerUpgradeLevel { get; set; }
}
