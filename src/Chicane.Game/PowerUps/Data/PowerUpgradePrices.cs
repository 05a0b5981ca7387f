/*
 * Stores a coin price and a card price for each of three upgrades. From picks the pair by the
 * level the power has now, so From(1) is the second upgrade, from level 1 to 2; a level outside 0
 * to 2, such as the top level 3, has no next price and throws.
 */
namespace Chicane.Game.PowerUps.Data;

/// <summary>What each of a power's three upgrades costs; both currencies are due.</summary>
public sealed class PowerUpgradePrices
{
    /// <summary>
    /// First, second and third stand for the upgrades out of levels 0, 1 and 2, so the numbering is
    /// one ahead of the level.
    /// </summary>
    public required int FirstUpgradePriceInCoins { get; init; }
    public required int SecondUpgradePriceInCoins { get; init; }
    public required int ThirdUpgradePriceInCoins { get; init; }
    public required int FirstUpgradePriceInCards { get; init; }
    public required int SecondUpgradePriceInCards { get; init; }
    public required int ThirdUpgradePriceInCards { get; init; }

    /// <summary>The price of the upgrade from a level to the next.</summary>
    public (int Coins, int Cards) From(int level) => level switch
    {
        0 => (FirstUpgradePriceInCoins, FirstUpgradePriceInCards),
        1 => (SecondUpgradePriceInCoins, SecondUpgradePriceInCards),
        2 => (ThirdUpgradePriceInCoins, ThirdUpgradePriceInCards),
        _ => throw new Exception("Can't find price for provided upgrade level"),
    };

    public int GetFirstUpgradePriceInCoins() => FirstUpgradePriceInCoins;

    public int GetSecondUpgradePriceInCoins() => SecondUpgradePriceInCoins;

    public int GetThirdUpgradePriceInCoins() => ThirdUpgradePriceInCoins;

    public int GetFirstUpgradePriceInCards() => FirstUpgradePriceInCards;

    public int GetSecondUpgradePriceInCards() => SecondUpgradePriceInCards;

    public int GetThirdUpgradePriceInCards() => ThirdUpgradePriceInCards;
}
