namespace Chicane.Game.Progression.Economy;

/// <summary>The player's three totals at one moment.</summary>
public sealed record AllCurrency(int coins, int diamonds, int cards);
