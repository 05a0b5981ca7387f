/*
 * Keeps three records for a car: powers held by slot, powers running by tag, and the power behind
 * each status. A pickup takes a slot, UseThePowerUp starts what a slot holds, and RemoveThePowerUp
 * frees it. Slot changes go through the methods here, which call OnSlotFilled and OnSlotFreed so
 * that subclasses can keep their own view in step. The records of running powers are written by
 * callers and do not touch the slots.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps.Slots;

/// <summary>On a car's root: the powers that it holds, those that run on it, and those that hit it.</summary>
public abstract class PowerUpManagerBase : Component
{
    public int MaxPowerUps { get; init; } = 2;

    /// <summary>By slot. A free slot has no entry.</summary>
    public Dictionary<int, IPowerUp> PowerUpDictionary { get; } = [];

    /// <summary>
    /// One power for each tag. A timed boost takes its entry out when it ends, under the tag it
    /// runs by.
    /// </summary>
    public Dictionary<string, IPowerUp> CurrentlyActivePowerUP { get; } = [];
    public Dictionary<CarStatus, IPowerUp> PowerInstanceEffectefdCar { get; } = [];
    public CarPowerTpoints CarPowerPoints { get; private set; } = null!;
    public CarStats TheCarStatus { get; private set; } = null!;

    /// <summary>Into the lowest free slot; with none free, the power is lost.</summary>
    public virtual void AddThisPowerUp(IPowerUp PowerToAdd)
    {
        for (int slot = 0; slot < MaxPowerUps; slot++)
        {
            // TryAdd fails on a taken slot, so the loop moves on: with slot 0 taken and slot 1
            // free, the power lands in 1.
            if (PowerUpDictionary.TryAdd(slot, PowerToAdd))
            {
                OnSlotFilled(slot, PowerToAdd);
                return;
            }
        }
    }

    public void RemoveThePowerUp(IPowerUp PowerUpToRemove)
    {
        foreach (var (slot, power) in PowerUpDictionary)
        {
            // Compares instances, whereas HoldsOneLike compares types: of two equal powers, only
            // the one passed in goes.
            if (power == PowerUpToRemove)
            {
                PowerUpDictionary.Remove(slot);
                OnSlotFreed(slot, power);
                // One call frees one slot, and the loop does not go on over the changed
                // dictionary.
                return;
            }
        }
    }

    public bool HoldsOneLike(IPowerUp power) => PowerUpDictionary.Values.Any(held => held.GetType() == power.GetType());

    /// <summary>Uses a slot's power at the player's upgrade level, unless the car is being thrown.</summary>
    public void UseThePowerUp(int index)
    {
        // With 2 slots, index 2 throws, while a free slot or a negative index does nothing.
        if (index >= MaxPowerUps)
        {
            throw new Exception("Max PowerUps are less than the one requested by PowerUp Buttons");
        }

        if (TheCarStatus.GetCarStats() != CarStatus.Invulnerable && PowerUpDictionary.TryGetValue(index, out var power))
        {
            // Using a power does not free its slot here; that takes a call to RemoveThePowerUp.
            power.UseThePowerUp(index, -1, SavedLevelOf(power));
        }
    }

    /// <summary>False, with nothing changed, if a power already runs under the tag.</summary>
    public bool AddThisPowerUpToActiveOne(IPowerUp PowerToAdd, string Tag) => CurrentlyActivePowerUP.TryAdd(Tag, PowerToAdd);

    /// <summary>
    /// Null, with a warning, if nothing runs under the tag.
    /// </summary>
    public IPowerUp? GetTheActivePowerUP(string Tag)
    {
        if (!CurrentlyActivePowerUP.TryGetValue(Tag, out var power))
        {
            Log.Warning("The powerup you are trying to get isn't active");
        }

        return power;
    }

    public void RemoveThisActivePower(string Tag)
    {
        if (!CurrentlyActivePowerUP.Remove(Tag))
        {
            Log.Warning($"Trying to remove {Tag} which isn't present in active dictionary");
        }
    }

    /// <summary>
    /// The latest power to cause a status replaces the one before it.
    /// </summary>
    public void AddThePowerUPResponsibleForSpecificState(IPowerUp powerUp, CarStatus carStatus) =>
        PowerInstanceEffectefdCar[carStatus] = powerUp;

    public IPowerUp? GetThePowerUPResponsibleForState(CarStatus carStatus) => PowerInstanceEffectefdCar.GetValueOrDefault(carStatus);

    public IPowerUp? GetRandomPowerUP() => PowerUpDictionary.GetValueOrDefault(Rng.Range(0, PowerUpDictionary.Count));

    protected static int SavedLevelOf(IPowerUp power) =>
        SessionManager.Progress.GetTheUpgradeLevelOfPower(power.tagToGetPowerupUpgradeLevel);

    protected override void OnCreate() => (CarPowerPoints, TheCarStatus) = (Node.Get<CarPowerTpoints>(), Node.Get<CarStats>());

    /// <summary>
    /// Called once the slot has its entry; OnSlotFreed likewise comes after the entry is gone.
    /// </summary>
    protected abstract void OnSlotFilled(int slot, IPowerUp power);

    protected abstract void OnSlotFreed(int slot, IPowerUp power);
}
