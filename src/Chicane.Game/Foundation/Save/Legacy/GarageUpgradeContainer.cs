using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>The old garage save. Key 2 is reserved.</summary>
[MessagePackObject]
public sealed class GarageUpgradeContainer
{
    [Key(0)] public GarageUpgradsData[]? GUD { get; set; }
    [Key(1)] public float TimeStamp { get; set; }
    [Key(3)] public PlayerPrefsWrapper? _PlayerPrefsWrapperNew { get; set; }
}
