/*
 * Checks the price of the car on show against the player's coins, diamonds or both, then sells it
 * or opens the not-enough panel. The three buy methods go through BuyIf to ProcessCarPurchase,
 * which unlocks, charges, selects and saves. The car is looked up from CarSwitcher's
 * DisplayingCarTag at each use, so no copy has to be kept in step.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Economy;

namespace Chicane.Game.Progression.Garage;

/// <summary>Sells the car that the garage has on show.</summary>
public sealed class ShopManager : Component
{
    public required CarSwitcher _CarSwitcher { get; init; }

    private CarDetails Car =>
        ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(_CarSwitcher.DisplayingCarTag);

    private bool HasCoins => SessionManager.Progress.PlayerTotalCoins >= Car.PriceInCoins;

    private bool HasDiamonds => SessionManager.Progress.PlayerTotalStars >= Car.PriceInStars;

    public void BuyThisCarUsingCoins() => BuyIf(HasCoins, Car.PriceInCoins, IAPItem.Coins);

    public void BuyThisCarUsingDiamonds() => BuyIf(HasDiamonds, Car.PriceInStars, IAPItem.Diamonds);

    public void BuyTheCarUsingBothCurrency() =>
        BuyIf(HasCoins && HasDiamonds, Car.PriceInCoins, IAPItem.CoinDiamond, Car.PriceInStars);

    /// <param name="otheramount">The diamonds of a price in both currencies.</param>
    public void ProcessCarPurchase(int amount, IAPItem item, int otheramount)
    {
        var tag = _CarSwitcher.DisplayingCarTag;
        // Unlocking comes before SelectTheCar, which refuses a car that is not owned; saving comes
        // last to take in the charge and the new selection.
        SessionManager.Progress.UnlockTheCar(tag);
        if (item != IAPItem.Diamonds)
        {
            PlayerInventory.SubtractCoinsFromPlayer(amount);
        }

        if (item != IAPItem.Coins)
        {
            // Diamonds alone arrive in amount; for both currencies amount holds the coins and
            // otheramount the diamonds.
            PlayerInventory.SubtractStarsFromPlayer(item == IAPItem.Diamonds ? amount : otheramount);
        }

        GarageUI.Instance.OpenPurchaseSucessfullPanel();
        _CarSwitcher.SelectTheCar();
        SessionManager.Save(alsoToCloud: true);
    }

    private void BuyIf(bool isAffordable, int amount, IAPItem item, int otherAmount = 0)
    {
        if (isAffordable)
        {
            ProcessCarPurchase(amount, item, otherAmount);
        }
        else
        {
            GarageUI.Instance.OpenNotEnoughCoinsPanel();
        }
    }
}
