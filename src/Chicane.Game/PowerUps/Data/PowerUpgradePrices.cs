namespace Chicane.Game.PowerUps.Data;

/// <summary>What each of a power's three upgrades costs; both currencies are due.</summary>
public sealed class PowerUpgradePrices
{
    public required int FirstUpgradePriceInCoins { get; init; }
    public required int SecondUpgradePriceInCoins { get; init; }
    public required int ThirdUpgradePriceInCoins { get; init; }
    public required int FirstUpgradePriceInCards { get; init; }
    public required int SecondUpgradePriceInCards { get; init; }
    public required int ThirdUpgradePriceInCards { get; init; }

    public int GetFirstUpgradePriceInCoins() => FirstUpgradePriceInCoins;

    public int GetSecondUpgradePriceInCoins() => SecondUpgradePriceInCoins;

    public int GetThirdUpgradePriceInCoins() => ThirdUpgradePriceInCoins;

    public int GetFirstUpgradePriceInCards() => FirstUpgradePriceInCards;

    public int GetSecondUpgradePriceInCards() => SecondUpgradePriceInCards;

    public int GetThirdUpgradePriceInCards() => ThirdUpgradePriceInCards;
}
