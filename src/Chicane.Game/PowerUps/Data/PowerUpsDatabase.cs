/*
 * Finds a power's data by its tag. The lookup table is built from the power properties on first
 * use and then reused, and every lookup goes through GetPowerUpDictionary so that it exists by
 * then.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Chicane.Game.PowerUps.Data;

/// <summary>The data of the eight powers, by tag.</summary>
public sealed class PowerUpsDatabase
{
    private const string UnknownTag = "Failed to get the powerup interface for provided tag";

    /// <summary>
    /// Copied into each power when the table is built; with 2, a power at level 2 shows "Max" as
    /// its next value.
    /// </summary>
    public int MaxPowerUpgradeLevel { get; init; } = 3;
    public int MaxPowersInDeck { get; init; } = 8;

    public required RocketPower RocketPower { get; init; }
    public required ShieldPower ShieldPower { get; init; }
    public required NosPower NosPower { get; init; }
    public required NosRocket NosRocket { get; init; }
    public required CurrentPower CurrentPower { get; init; }
    public required GhostPower GhostPower { get; init; }
    public required BombPower BombPower { get; init; }
    public required BarragePower Barrage { get; init; }

    /// <summary>
    /// Null until InitializeDictioanry has run.
    /// </summary>
    [JsonIgnore] public Dictionary<string, IPowerDataBase>? TagToIPowerDictionary { get; private set; }

    [MemberNotNull(nameof(TagToIPowerDictionary))]
    public void InitializeDictioanry()
    {
        // A power left out of this list can't be found by tag and keeps its default MaxLevel.
        PowerData[] powers = [RocketPower, ShieldPower, NosPower, NosRocket, CurrentPower, GhostPower, BombPower, Barrage];
        foreach (var power in powers)
        {
            power.MaxLevel = MaxPowerUpgradeLevel;
        }

        // The tag is the data's class name, not the property's: Barrage is found under
        // "BarragePower".
        TagToIPowerDictionary = powers.ToDictionary(power => power.Tag, IPowerDataBase (power) => power);
    }

    public Dictionary<string, IPowerDataBase> GetPowerUpDictionary()
    {
        if (TagToIPowerDictionary is null)
        {
            InitializeDictioanry();
        }

        return TagToIPowerDictionary;
    }

    public IPowerDataBase GetTheInterfaceFromDictioanry(string tag) =>
        GetPowerUpDictionary().GetValueOrDefault(tag) ?? throw new Exception(UnknownTag);

    /// <summary>
    /// The tag alone selects the object; a T that doesn't fit it makes the cast throw.
    /// </summary>
    public T GetThePowerInstance<T>(string tag)
        where T : IPowerDataBase =>
        (T)(GetPowerUpDictionary().GetValueOrDefault(tag) ?? throw new Exception($"{UnknownTag} {tag}"));
}
