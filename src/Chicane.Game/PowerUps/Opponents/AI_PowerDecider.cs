/*
 * Runs four loops side by side, for boosts, projectiles, area powers and defences, on timings from
 * the difficulty or from fixed defaults. At each look a loop asks the manager for a held power of
 * its class and hands it to a component that fires it only if the road or the cars around suit. A
 * refused power is left where it is, so a later look can find it again. The loops share nothing
 * but the manager, the car's status and the flag that ends them.
 */
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Waypoints;

using ClassTimings = (
    Chicane.Game.PowerUps.Opponents.AI_PowerDecider.Timing Boost,
    Chicane.Game.PowerUps.Opponents.AI_PowerDecider.Timing Projectile,
    Chicane.Game.PowerUps.Opponents.AI_PowerDecider.Timing Area,
    Chicane.Game.PowerUps.Opponents.AI_PowerDecider.Timing Defence);

namespace Chicane.Game.PowerUps.Opponents;

/// <summary>Once enabled, has an opponent consider each class of power at random intervals that the difficulty sets.</summary>
public sealed class AI_PowerDecider : Component
{
    // For a race whose difficulty is unknown: boosts, attacks, area attacks and defences.
    private static readonly ClassTimings DefaultTimings = (
        new((5, 8), (0.5f, 2)), new((6, 10), (0.03f, 0.2f)), new((6, 10), (0.5f, 2)), new((4, 7), (0.5f, 2)));

    private PowerUpManagerOpponents _PowerUpBaseOpponent = null!;

    /// <summary>Once cleared, the loops end for good.</summary>
    public bool AI_PowerUse { get; set; } = true;

    public required AIDifficultyDatabase _aIDifficultyDatabase { get; init; }
    public required AI_FireProjectile _AIFireProjectile { get; init; }
    public required AI_SelfFire _AISelfFire { get; init; }

    protected override void OnStart()
    {
        var held = _PowerUpBaseOpponent = Node.FindInParents<PowerUpManagerOpponents>()!;
        // Searched from the manager's node, the root of the car, because this component sits
        // somewhere below it.
        var road = held.Node.GetInChildren<TrackPoint>();
        // Read once: the loops keep these timings and odds even if the current difficulty changes
        // later.
        var stats = _aIDifficultyDatabase.CurrentDifficultyStats;
        if (stats is null)
        {
            Log.Warning("Did you forget to attach AI difficulty Database on AI Power Decider of " + held.Node.Name);
        }

        // With the defaults, a boost is first considered after 5 to 8 seconds, then every 0.5 to
        // 2. All four parts have the same type, so a swapped order would compile and go unnoticed.
        var (boost, projectile, area, defence) = stats is null ? DefaultTimings : TimingsOf(stats);
        Run(Consider(boost, held.GetRandomBoostPower, power => _AISelfFire.FireBoost(power, road)));
        Run(Consider(projectile, held.GetRandomProjectilePower, power => _AIFireProjectile.FireProjectile(power, stats)));
        Run(Consider(area, held.GetRandomAOEPower, power => _AIFireProjectile.FireAreaPower(power, stats)));
        Run(Consider(defence, held.GetRandomDefensivePower, _AISelfFire.FireDefence));
    }

    /// <summary>
    /// The order must match the names in the tuple type: boost, projectile, area, defence.
    /// </summary>
    private static ClassTimings TimingsOf(AIDifficultyStats stats) => (
        new((stats.minInitialWaitBeforeBoostPowerUse, stats.maxInitialWaitBeforeBoostPowerUse),
            (stats.minWaitBeforeBoostPowerUse, stats.maxWaitBeforeBoostPowerUse)),
        new((stats.minInitialWaitBeforeProjectilePowerUse, stats.maxInitialWaitBeforeProjectilePowerUse),
            (stats.minWaitBeforeProjectilePowerUse, stats.maxWaitBeforeProjectilePowerUse)),
        new((stats.minInitialWaitBeforeAOEPowerUse, stats.maxInitialWaitBeforeAOEPowerUse),
            (stats.minWaitBeforeAOEPowerUse, stats.maxWaitBeforeAOEPowerUse)),
        new((stats.minInitialWaitBeforeDefensivePowerUse, stats.maxInitialWaitBeforeDefensivePowerUse),
            (stats.minWaitBeforeDefensivePowerUse, stats.maxWaitBeforeDefensivePowerUse)));

    /// <summary>
    /// The held power is fetched anew at each look, as slots fill and empty between looks; null
    /// means that there is none of this class, and the loop just waits again.
    /// </summary>
    private IEnumerator<Wait> Consider(Timing waits, Func<IPowerUp?> held, Action<PowerUpBase> tryToFire)
    {
        yield return Wait.Seconds(waits.First.Draw(Rng.Game));
        // Tested only after a wait, so clearing the flag lets the current wait run out but allows
        // no further look.
        while (AI_PowerUse)
        {
            // Like the player, an opponent uses nothing while it is being thrown.
            if (held() is PowerUpBase power && _PowerUpBaseOpponent.TheCarStatus.GetCarStats() != CarStatus.Invulnerable)
            {
                tryToFire(power);
            }

            yield return Wait.Seconds(waits.Later.Draw(Rng.Game));
        }
    }

    /// <summary>Seconds before a class of power is first considered, and between later looks.</summary>
    public readonly record struct Timing(Interval First, Interval Later);
}
