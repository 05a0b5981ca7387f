/*
 * Describes one car of a GarageUpgradeContainer, with initial values that stand for a car still
 * locked.
 */
using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>One car in the old garage save. Keys 0 to 3 are reserved.</summary>
[MessagePackObject]
public sealed class GarageUpgradsData
{
    [Key(4)] public ColorStructure CurrentCarColor { get; set; }
    [Key(5)] public int CurrentCarRimSet { get; set; } = 1;
    [Key(6)] public bool Locked { get; set; } = true;
    /// <summary>
    /// True means locked, so only index 0 starts open, here and in ColorLockStatus.
    /// </summary>
    [Key(7)] public bool[]? RimLockStatus { get; set; } = [false, true, true, true, true, true];
    [Key(8)] public bool[]? ColorLockStatus { get; set; } = [false, true, true, true, true];
    [Key(9)] public byte UpgradeStatus { get; set; }
    [Key(10)] public float TimeStamp { get; set; }
    [Key(11)] public CurrentCarUpgradeConfig? CurrentUpgradeConfiguration { get; set; }
}
