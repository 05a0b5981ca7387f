namespace Chicane.Game.Progression.Characters;

/// <summary>The authored record of one driver. Both prices are due.</summary>
public sealed record CharacterInfo
{
    /// <summary>A term below "DatabaseInfo/".</summary>
    public required string Bio { get; init; }

    /// <summary>The price in diamonds.</summary>
    public required int PriceInStars { get; init; }
    public required int PriceInCoins { get; init; }

    public int GetPriceInStars() => PriceInStars;

    public int GetPriceInCoins() => PriceInCoins;
}
