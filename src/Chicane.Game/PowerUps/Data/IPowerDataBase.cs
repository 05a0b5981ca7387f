namespace Chicane.Game.PowerUps.Data;

/// <summary>What screens and decks need to know about a power, whichever it is.</summary>
public interface IPowerDataBase
{
    /// <summary>
    /// The display data, its rows comparing <paramref name="level"/> with the next; -1 leaves the rows alone.
    /// The object is shared and shows the latest call.
    /// </summary>
    PowerUpName_Info GetPowerNameStuff(int level);

    PowerUpgradePrices GetUpgradePrices();

    /// <summary>The class of the component that is this power in a race.</summary>
    Type GetRespectiveGroundPowType();
}
