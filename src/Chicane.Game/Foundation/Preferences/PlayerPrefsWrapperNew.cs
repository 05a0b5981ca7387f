using MessagePack;

namespace Chicane.Game.Foundation.Preferences;

/// <summary>The copy of the tutorial flags that travels with the save; 1 means done.</summary>
[MessagePackObject]
public sealed class PlayerPrefsWrapperNew : PreferenceMirror
{
    [Key(0)] public int TutorialCompleted { get; set; }
    [Key(1)] public int TutorialCompletedDailyReward { get; set; }
    [Key(2)] public int TutorialCompletedCarUnlock { get; set; }
    [Key(3)] public int TutorialModSelection { get; set; }
    [Key(4)] public int TutorialCompletedPowerUpgrade { get; set; }
    [Key(5)] public int TutorialCompletedCarUnlockMenu { get; set; }
}
