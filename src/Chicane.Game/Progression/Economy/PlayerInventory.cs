/*
 * Adds to and subtracts from the currencies in the loaded save, and edits the list of powers in
 * the deck. Additions of coins and diamonds raise an event with the amount, which displays can
 * animate, while subtractions raise `_UpdateCurrencyTexts`, which tells them to show the totals
 * afresh. The save is changed before the event is raised, so handlers read the new total.
 */
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.Progression.Economy;

/// <summary>Changes the player's currencies and power deck. It never saves: that is up to the caller.</summary>
public static class PlayerInventory
{
    /// <summary>
    /// Static, so a subscriber has to remove its handler when it is disabled.
    /// </summary>
    public static event Action<int>? _PlayerCoinsAdded;
    public static event Action<int>? _PlayerDiamondsAdded;
    public static event Action? _UpdateCurrencyTexts;

    private static SaveFileMain Save => SessionManager.Progress;

    public static void AddCoinsToPlayer(int coinsToAdd)
    {
        Save.PlayerTotalCoins += coinsToAdd;
        Log.Guard(_PlayerCoinsAdded, coinsToAdd);
    }

    /// <summary>Adds diamonds.</summary>
    public static void AddStarsToPlayer(int starsToAdd)
    {
        Save.PlayerTotalStars += starsToAdd;
        Log.Guard(_PlayerDiamondsAdded, starsToAdd);
    }

    /// <summary>
    /// Raises no event; displays pick up the new total when they next write their texts.
    /// </summary>
    public static void AddCardsToPlayer(int cardsToAdd) => Save.PlayerTotalCards += cardsToAdd;

    public static void SubtractCoinsFromPlayer(int coinsToSubtract)
    {
        // The total stops at zero: taking 50 from 30 leaves 0, and the caller is not told of the
        // shortfall.
        Save.PlayerTotalCoins = Math.Max(0, Save.PlayerTotalCoins - coinsToSubtract);
        SendUpdateCurrencyEvent();
    }

    public static void SubtractStarsFromPlayer(int starsToSubtract)
    {
        Save.PlayerTotalStars = Math.Max(0, Save.PlayerTotalStars - starsToSubtract);
        SendUpdateCurrencyEvent();
    }

    public static void SubtractCardsFromPlayer(int cardsToSubtract)
    {
        Save.PlayerTotalCards = Math.Max(0, Save.PlayerTotalCards - cardsToSubtract);
        SendUpdateCurrencyEvent();
    }

    public static void SendUpdateCurrencyEvent() => Log.Guard(_UpdateCurrencyTexts);

    /// <summary>Does nothing when the deck is full or has the power already.</summary>
    public static void AddThisPowerToTheDeck(string tagOfPower)
    {
        var deck = Save.PlayerPowerDeck;
        var limit = ScriptableObjectReferences.Instance.PowerUpsDatabase.MaxPowersInDeck;
        // With a limit of 4, a deck of 4 is left alone. A deck of 5 throws below, unless it
        // already has the power and returns here.
        if (deck.Count == limit || deck.Contains(tagOfPower))
        {
            return;
        }

        if (deck.Count > limit)
        {
            throw new Exception("Player deck powerups have exceeded the allowed deck limit");
        }

        deck.Add(tagOfPower);
    }

    public static void RemoveThisPowerFromTheDeck(string tagOfPower, bool throwException)
    {
        // The removal is always tried; `throwException` only decides whether a missing power is an
        // error or is ignored.
        if (!Save.PlayerPowerDeck.Remove(tagOfPower) && throwException)
        {
            throw new Exception("Trying to remove a non existent powerup from the deck");
        }
    }

    public static int GetNumberOfPlayerPowersInDeck() => Save.PlayerPowerDeck.Count;
}
