using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Garage;

/// <summary>The garage's price box, which shows only for a car that is for sale.</summary>
public sealed class CarsPriceSliders : Component
{
    /// <summary>The prices and the buy button.</summary>
    public required Node BuyCar { get; init; }

    /// <summary>Stands in the box's place for a car of the player's.</summary>
    public required Node Owned { get; init; }

    public void OpenThisSlider(string TheTag)
    {
        Owned.Active = SessionManager.Progress.IsTheCarUnlocked(TheTag);
        BuyCar.Active = !Owned.Active;
    }
}
