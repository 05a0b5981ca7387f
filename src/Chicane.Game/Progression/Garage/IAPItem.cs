namespace Chicane.Game.Progression.Garage;

/// <summary>What a car is paid with.</summary>
public enum IAPItem
{
    Coins,
    Diamonds,
    CoinDiamond,
}
