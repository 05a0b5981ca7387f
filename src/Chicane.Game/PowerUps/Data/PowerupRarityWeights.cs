namespace Chicane.Game.PowerUps.Data;

/// <summary>The pick weights of the rarities.</summary>
public static class PowerupRarityWeights
{
    /// <summary>5 for the commonest down to 1 for the rarest; -1 for a value that is no rarity.</summary>
    public static int Weight(this PowerupRarity rarity)
    {
        if (rarity is >= PowerupRarity.Common and <= PowerupRarity.Epic)
        {
            return PowerupRarity.Epic - rarity + 1;
        }

        Log.Error("Rarity value not assigned in conversion function");
        return -1;
    }
}
