using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.PowerUps.Opponents;

/// <summary>Once enabled, has an opponent consider each class of power at random intervals that the difficulty sets.</summary>
public sealed class AI_PowerDecider : Component
{
    private PowerUpManagerOpponents _PowerUpBaseOpponent = null!;

    /// <summary>Once cleared, the loops end for good.</summary>
    public bool AI_PowerUse { get; set; } = true;

    public required AIDifficultyDatabase _aIDifficultyDatabase { get; init; }
    public required AI_FireProjectile _AIFireProjectile { get; init; }
    public required AI_SelfFire _AISelfFire { get; init; }

    protected override void OnStart()
    {
        if (_aIDifficultyDatabase.CurrentDifficultyStats is not { } stats)
        {
            return;
        }

        var held = _PowerUpBaseOpponent = Node.FindInParents<PowerUpManagerOpponents>()!;
        var road = held.Node.GetInChildren<TrackPoint>();
        Run(Consider(
            (stats.minInitialWaitBeforeBoostPowerUse, stats.maxInitialWaitBeforeBoostPowerUse),
            (stats.minWaitBeforeBoostPowerUse, stats.maxWaitBeforeBoostPowerUse),
            held.GetRandomBoostPower,
            power => _AISelfFire.FireBoost(power, road)));
        Run(Consider(
            (stats.minInitialWaitBeforeProjectilePowerUse, stats.maxInitialWaitBeforeProjectilePowerUse),
            (stats.minWaitBeforeProjectilePowerUse, stats.maxWaitBeforeProjectilePowerUse),
            held.GetRandomProjectilePower,
            power => _AIFireProjectile.FireProjectile(power, stats)));
        Run(Consider(
            (stats.minInitialWaitBeforeAOEPowerUse, stats.maxInitialWaitBeforeAOEPowerUse),
            (stats.minWaitBeforeAOEPowerUse, stats.maxWaitBeforeAOEPowerUse),
            held.GetRandomAOEPower,
            power => _AIFireProjectile.FireAreaPower(power, stats)));
        Run(Consider(
            (stats.minInitialWaitBeforeDefensivePowerUse, stats.maxInitialWaitBeforeDefensivePowerUse),
            (stats.minWaitBeforeDefensivePowerUse, stats.maxWaitBeforeDefensivePowerUse),
            held.GetRandomDefensivePower,
            _AISelfFire.FireDefence));
    }

    private IEnumerator<Wait> Consider(Interval firstWait, Interval laterWaits, Func<IPowerUp?> held, Action<PowerUpBase> tryToFire)
    {
        yield return Wait.Seconds(firstWait.Draw(Rng.Game));
        while (AI_PowerUse)
        {
            // Like the player, an opponent uses nothing while it is being thrown.
            if (held() is PowerUpBase power && _PowerUpBaseOpponent.TheCarStatus.GetCarStats() != CarStatus.Invulnerable)
            {
                tryToFire(power);
            }

            yield return Wait.Seconds(laterWaits.Draw(Rng.Game));
        }
    }
}
