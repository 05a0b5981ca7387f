using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps;

/// <summary>A power in a race: a template in a deck, or a copy that one car holds and uses once.</summary>
public interface IPowerUp
{
    /// <summary>The pick weight: 5 for the commonest, 1 for the rarest.</summary>
    float PickupProbability { get; }

    string tagToGetPowerupUpgradeLevel { get; }

    /// <summary>Frees the power's slot and runs it at an upgrade level. No power reads the first two arguments.</summary>
    void UseThePowerUp(int index, int AllocatedID, int powerupLevel);

    void ExitThePowerUp();

    /// <summary>Ends what the power is doing to one car.</summary>
    void ExitThePowerUPForThisCar(Node TheCar);

    /// <summary>A fresh copy on a node of its own, in the scene.</summary>
    Node CreatePowerGameObjectForPool();

    PowerType GetPowerType();

    /// <summary>Binds this copy to the car of a main collider, and offers it to that car's slots.</summary>
    void PowerWasTriggerdByCar(Collider other);

    Sprite? GetPowerSprite();

    /// <summary>What the power puts into the world, if anything.</summary>
    Template? GetPowerPrefab();
}
