using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps.Hits;

/// <summary>The tests that decide what a hit does to a car.</summary>
public static class CheckIfPowerShouldHit
{
    public static bool IsProjectileHitAllowed(CarStats _CarStats) => _CarStats.GetCarStats() != CarStatus.Invulnerable;

    public static bool IsCarShielded(CarStats _CarStats) => _CarStats.isShielding;

    public static bool isCarVulnerable(CarStats _CarStats) => _CarStats.GetCarStats() == CarStatus.AffectedButVulnerable;
}
