namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>A kind of coin, and how many of it a pool holds.</summary>
public sealed record CoinsBehavior(string coinsName, Template Coins, int coinFrequency);
