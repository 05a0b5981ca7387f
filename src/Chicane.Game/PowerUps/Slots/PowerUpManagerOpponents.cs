/*
 * Extends the slots with one list for each class of power, so that a caller can ask for a
 * projectile or a defence without searching. The slot hooks keep the lists in step with the slots.
 * An upgrade level is drawn from the difficulty at the first pickup and kept until the component
 * is enabled again; Fire then uses a power at the level that GetPowerupLevel picks for it.
 */
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Race.Opponents;

namespace Chicane.Game.PowerUps.Slots;

/// <summary>An opponent's slots, sorted by class of power, and the upgrade level at which it uses them.</summary>
public sealed class PowerUpManagerOpponents : PowerUpManagerBase
{
    private const int NotDrawn = -1;

    private int _powerupLevel = NotDrawn;

    /// <summary>
    /// Filled and emptied only by the slot hooks, in order of pickup, so Last is the newest and is
    /// null when the list is empty.
    /// </summary>
    public LinkedList<IPowerUp> ProjectilePowerUps { get; } = [];
    public LinkedList<IPowerUp> SelfEnhancementPowerUps { get; } = [];
    public LinkedList<IPowerUp> AOEPowerUPS { get; } = [];
    public LinkedList<IPowerUp> DefensivePowerUPS { get; } = [];
    public int _minPowerupLevel { get; init; }
    public AIDifficultyDatabase? _aIDifficultyDatabase { get; init; }

    // Despite their names, these give the newest power of the class.
    public IPowerUp? GetRandomBoostPower() => SelfEnhancementPowerUps.Last?.Value;

    public IPowerUp? GetRandomAOEPower() => AOEPowerUPS.Last?.Value;

    public IPowerUp? GetRandomProjectilePower() => ProjectilePowerUps.Last?.Value;

    public IPowerUp? GetRandomDefensivePower() => DefensivePowerUPS.Last?.Value;

    public override void AddThisPowerUp(IPowerUp PowerToAdd)
    {
        // Without difficulty stats the level stays undrawn, so the next pickup tries again.
        if (_powerupLevel == NotDrawn)
        {
            SetPowerupLevelAccordingToDifficultyStats();
        }

        base.AddThisPowerUp(PowerToAdd);
    }

    public void SetPowerupLevelAccordingToDifficultyStats()
    {
        if (_aIDifficultyDatabase?.CurrentDifficultyStats is not { } stats)
        {
            Log.Warning("You probably forgot to assign AI difficulty databse on Powerup Manager Opponents script on " + Node.Name);
            return;
        }

        _powerupLevel = _minPowerupLevel;
        if (stats.shouldConsiderPowerupLevelIncrease)
        {
            // The + 1 lets the largest increase be drawn too: a minimum of 2 with increases from 1
            // to 3 gives 3, 4 or 5.
            _powerupLevel += Rng.Range(stats.powerupMinLevelIncrease, stats.powerupMaxLevelIncrease + 1);
        }
    }

    /// <summary>The drawn level holds for the commoner powers only. Without a difficulty, the player's own level does.</summary>
    public int GetPowerupLevel(IPowerUp iPower)
    {
        if (_powerupLevel == NotDrawn || _aIDifficultyDatabase?.CurrentDifficultyStats is not { } stats)
        {
            return SavedLevelOf(iPower);
        }

        // A higher probability means a commoner power. With a threshold weight of 30, a power at
        // 40 gets the drawn level and one at 10 gets the minimum.
        return iPower.PickupProbability >= stats.increasePowerupLevelOfThisAndLessRarities.Weight() ? _powerupLevel : _minPowerupLevel;
    }

    public void Fire(IPowerUp power) => power.UseThePowerUp(-1, -1, GetPowerupLevel(power));

    /// <summary>
    /// Forgets the level, so that the next pickup draws a new one.
    /// </summary>
    protected override void OnEnable() => _powerupLevel = NotDrawn;

    protected override void OnSlotFilled(int slot, IPowerUp power) => ClassOf(power).AddLast(power);

    protected override void OnSlotFreed(int slot, IPowerUp power) => ClassOf(power).Remove(power);

    /// <summary>
    /// A new PowerType needs a list and a case here, or filling a slot with it throws.
    /// </summary>
    private LinkedList<IPowerUp> ClassOf(IPowerUp power) => power.GetPowerType() switch
    {
        PowerType.Projectile => ProjectilePowerUps,
        PowerType.Defensive => DefensivePowerUPS,
        PowerType.Boost => SelfEnhancementPowerUps,
        PowerType.AOE => AOEPowerUPS,
        _ => throw new Exception("The power type doesn't belong to any category"),
    };
}
