/*
 * Holds one car's saved state as a MessagePack array. SaveRepair creates it with the car's default
 * colour, and the private constructor rebuilds it when a save is read.
 */
using Chicane.Game.Foundation.Preferences;
using MessagePack;

namespace Chicane.Game.Foundation.Save;

/// <summary>What the save knows about one car.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class CarInformation
{
    public CarInformation(bool unlocked, Color color)
        : this(unlocked)
    {
        CurrentColor = color;
        MaterialName = Defaults.DefaultMaterialName;
    }

    /// <summary>
    /// The parameter binds to a key by position, not by name, so unlocked takes Key(0); the other
    /// keys are filled through their setters.
    /// </summary>
    [SerializationConstructor]
    private CarInformation(bool unlocked) => isCarUnlocked = unlocked;

    [Key(0)] public bool isCarUnlocked { get; set; }
    [Key(1)] public Color CurrentColor { get; set; }
    [Key(2)] public string? MaterialName { get; set; }
    [Key(3)] public int selectedcolorcategory { get; set; }

    /// <summary>Races won with this car, up to 10.</summary>
    [Key(4)] public int DifficultyStep { get; set; }
}
