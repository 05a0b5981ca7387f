/*
 * Carries the old garage save's preferences as a MessagePack record and doubles as a live mirror
 * of them. A call to an inherited setter first runs BeforeWrite, which claims Instance if it is
 * free, then stores the preference, and then sets the property whose name equals the key. Property
 * names are therefore preference keys as well: renaming one cuts it off from its preference, while
 * the number in Key fixes its place in the file.
 */
using Chicane.Game.Foundation.Preferences;
using MessagePack;

namespace Chicane.Game.Foundation.Save.Legacy;

/// <summary>The preference mirror of the old garage save, kept so that such a file can still be read.</summary>
[MessagePackObject]
public sealed class PlayerPrefsWrapper : PreferenceMirror
{
    public static PlayerPrefsWrapper? Instance { get; private set; }

    [Key(0)] public string? PlayerSelectedCar { get; set; }
    [Key(1)] public int CurCarRims { get; set; }
    [Key(2)] public Color CurCarColor { get; set; }
    [Key(3)] public int PlayerTotalCoins { get; set; }
    [Key(4)] public int GarageUpgradeDataSavedOnce { get; set; }
    [Key(5)] public bool[]? OfferedBoolArray { get; set; }
    [Key(6)] public int CarsUnlocked { get; set; }
    [Key(7)] public int coinCollector { get; set; }
    [Key(8)] public int checkPointsCollector { get; set; }
    [Key(9)] public int jumpCollector { get; set; }
    /// <summary>
    /// The mirror needs an exact type match: SetFloat with this name updates the property, while
    /// SetInt would write the preference and leave the property unchanged.
    /// </summary>
    [Key(10)] public float distanceCollector { get; set; }
    [Key(11)] public int leftLaneDrive { get; set; }
    [Key(12)] public int boostDestroy { get; set; }
    [Key(13)] public int centreLaneDrive { get; set; }
    [Key(14)] public int ComboBoost { get; set; }
    [Key(15)] public int RightLaneDrive { get; set; }
    [Key(16)] public int AirTime { get; set; }
    [Key(17)] public int DistanceToCover { get; set; }
    [Key(18)] public int checkPointToCrossed { get; set; }
    [Key(19)] public int coinToCollect { get; set; }
    [Key(20)] public int rampJumps { get; set; }
    [Key(21)] public int leftLaneRun { get; set; }
    [Key(22)] public int destroyVehicleWithBoost { get; set; }
    [Key(23)] public int runInCentreLane { get; set; }
    [Key(24)] public int destroyInRow { get; set; }
    [Key(25)] public int rightLaneRun { get; set; }
    [Key(26)] public int inAirTime { get; set; }
    [Key(27)] public int DistanaceGoal_Default { get; set; }
    [Key(28)] public int CheckPointGoal_Default { get; set; }
    [Key(29)] public int CoinGoal_Default { get; set; }
    [Key(30)] public int JumpGoal_Default { get; set; }
    [Key(31)] public int LeftLaneGoal_Default { get; set; }
    [Key(32)] public int DestroyGoal_Default { get; set; }
    [Key(33)] public int CentreLaneGoal_Default { get; set; }
    [Key(34)] public int ComboGoal_Default { get; set; }
    [Key(35)] public int RightLaneGoal_Default { get; set; }
    [Key(36)] public int AirGoal_Default { get; set; }

    /// <summary>
    /// The first instance to get here keeps the place; calls on a later one change nothing.
    /// </summary>
    public void Initialize() => Instance ??= this;

    /// <summary>
    /// Runs ahead of each inherited setter's write, so Instance is set even if nobody called
    /// Initialize.
    /// </summary>
    protected override void BeforeWrite() => Initialize();
}
