using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Levels;

namespace Chicane.Game.Progression.Rewards;

/// <summary>What one sector of the spin wheel gives. <see cref="Item.PowerUP"/> raises a power by a level.</summary>
public sealed record WheelPrize(Item Kind, int Amount, string Text)
{
    /// <summary>By sector; each lies 45 degrees anticlockwise of the one before it.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(Item.Coin, 50, "50 COINS"),
        new(Item.Card, 5, "5 CARDS"),
        new(Item.PowerUP, 1, "1 POWERUP UPGRADED"),
        new(Item.Star, 5, "5 DIAMOND"),
        new(Item.Coin, 25, "25 COINS"),
        new(Item.Card, 10, "10 CARDS"),
        new(Item.PowerUP, 1, "1 POWERUP UPGRADED"),
        new(Item.Star, 1, "1 DIAMOND"),
    ];

    /// <summary>
    /// Grants the prize and returns it; a player whose powers are all at their maximum gets coins for an upgrade.
    /// </summary>
    public WheelPrize Grant()
    {
        switch (Kind)
        {
            case Item.Coin:
                PlayerInventory.AddCoinsToPlayer(Amount);
                break;
            case Item.Star:
                PlayerInventory.AddStarsToPlayer(Amount);
                break;
            case Item.Card:
                PlayerInventory.AddCardsToPlayer(Amount);
                PlayerInventory.SendUpdateCurrencyEvent();
                break;
            default:
                return RaiseAPower() ? this : All[0].Grant();
        }

        return this;
    }

    private static bool RaiseAPower()
    {
        var save = SessionManager.Progress;
        var most = ScriptableObjectReferences.Instance.PowerUpsDatabase.MaxPowerUpgradeLevel;
        var open = Defaults.DefaultPowerUpTag.Where(tag => save.GetTheUpgradeLevelOfPower(tag) < most).ToList();
        if (open.Count == 0)
        {
            return false;
        }

        var power = Rng.Game.Pick(open);
        return save.UpgradeThisPowerUp(power, save.GetTheUpgradeLevelOfPower(power) + 1);
    }
}
