using System.Globalization;
using System.Text.Json.Serialization;

namespace Chicane.Game.PowerUps.Data;

/// <summary>
/// The authored data of a power, for upgrade levels 0 to 3. Each subclass has an attribute operation that returns a new
/// object holding only the values of one level.
/// </summary>
public abstract class PowerData : IPowerDataBase
{
    private const int TopLevel = 3;

    [JsonRequired] public PowerUpName_Info Info { get; init; } = null!;
    [JsonRequired] public PowerUpgradePrices _PowerUpgradePrices { get; init; } = null!;
    [JsonRequired] public PowerupRarity defaultRarity { get; init; }

    [JsonIgnore] public string Tag => GetType().Name;

    internal int MaxLevel { get; set; } = TopLevel;

    public PowerUpName_Info GetPowerNameStuff(int level)
    {
        if (level == -1)
        {
            return Info;
        }

        var current = ValuesAt(ShownLevel(level));
        var next = level + 1 <= MaxLevel ? ValuesAt(ShownLevel(level + 1)) : null;
        for (var i = 0; i < current.Length; i++)
        {
            var row = i == 0 ? Info.FirstField : Info.SecondField;
            row.from = current[i].ToString(CultureInfo.InvariantCulture);
            row.to = next?[i].ToString(CultureInfo.InvariantCulture) ?? "Max";
        }

        return Info;
    }

    public PowerUpgradePrices GetUpgradePrices() => _PowerUpgradePrices;

    public abstract Type GetRespectiveGroundPowType();

    /// <summary>The values that the upgrade screen's rows show, in row order.</summary>
    protected abstract float[] ValuesAt(int level);

    protected static float AtLevel(int level, float first, float second, float third, float top) => level switch
    {
        0 => first,
        1 => second,
        2 => third,
        _ => top,
    };

    private static int ShownLevel(int level) => level is >= 0 and <= TopLevel ? level : 0;
}
