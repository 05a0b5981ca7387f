/*
 * Holds the tuning figures for one difficulty as plain, init-only data. AIDifficultyDatabase finds
 * a record by its level, AIDifficulty turns the speed figures into a top speed, and
 * Bexil_AICarController uses the boost pad figures when it picks its line.
 */
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Difficulty;

namespace Chicane.Game.Race.Opponents;

/// <summary>How opponents drive and fight at one difficulty.</summary>
public sealed record AIDifficultyStats
{
    public required string _difficultyName { get; init; }
    /// <summary>
    /// The key for the lookup. If two records share a level, the first in the list is used.
    /// </summary>
    public required DifficultyLevel difficultyLevel { get; init; }

    // The rubber band. Percentages are of the car's own top speed, and intervals are seconds.
    public required float maxDynamicSpeedPercentage { get; init; }
    /// <summary>
    /// Floor of the pace that is followed: a player who stands still draws opponents down to this
    /// figure and no further.
    /// </summary>
    public required float minDynamicSpeedPercentage { get; init; }
    /// <summary>
    /// The most that the followed pace can rise in one step: from 90, a value of 5 allows 95 at
    /// most.
    /// </summary>
    public required float maxDynamicSpeedIncreasePercentage { get; init; }
    /// <summary>
    /// Given as a positive amount, since Follow subtracts it.
    /// </summary>
    public required float maxDynamicSpeedDecreasePercentage { get; init; }
    /// <summary>
    /// Must be above 0, or KeepPace logs an error and ends after its first step.
    /// </summary>
    public required float defualtMaxSpeedChangeInterval { get; init; }
    /// <summary>
    /// How long the opening speed holds before the player's pace begins to count.
    /// </summary>
    public required float defaultMaxSpeedFirstChangeInterval { get; init; }
    /// <summary>
    /// Also part of the opening speed. During the race it blends into the middle figure over the
    /// first half.
    /// </summary>
    public required float addedSpeedPercentageOnStart { get; init; }
    /// <summary>
    /// Reached at half distance. With 10 here and 4 at the finish, three quarters of the way gives
    /// 7.
    /// </summary>
    public required float addedSpeedPercentageOnMid { get; init; }
    public required float addedSpeedPercentageOnFinish { get; init; }

    // Which powers are dealt, and at what level.
    public required bool shouldConsiderPowerupExclusions { get; init; }
    public required PowerupRarity excludeThisAndGreaterRarities { get; init; }
    public required bool shouldConsiderPowerupLevelIncrease { get; init; }
    public required PowerupRarity increasePowerupLevelOfThisAndLessRarities { get; init; }
    public required int powerupMinLevelIncrease { get; init; }
    public required int powerupMaxLevelIncrease { get; init; }
    public required int decreaseInPlayerPowerupRarityStep { get; init; }
    public required int decreaseInOpponentPowerupRarityStep { get; init; }

    // When powers are used, in seconds, and on whom.
    public required float minInitialWaitBeforeBoostPowerUse { get; init; }
    public required float maxInitialWaitBeforeBoostPowerUse { get; init; }
    public required float minWaitBeforeBoostPowerUse { get; init; }
    public required float maxWaitBeforeBoostPowerUse { get; init; }
    public required float probabilityToIgnoreBoostPadsForBoostPowerups { get; init; }
    public required float minInitialWaitBeforeProjectilePowerUse { get; init; }
    public required float maxInitialWaitBeforeProjectilePowerUse { get; init; }
    public required float minWaitBeforeProjectilePowerUse { get; init; }
    public required float maxWaitBeforeProjectilePowerUse { get; init; }
    public required float probabilityOfTargetingPlayersWithProjectilePowerups { get; init; }
    public required float probabilityOfTargetingOpponentsWithProjectilePowerups { get; init; }
    public required float minInitialWaitBeforeAOEPowerUse { get; init; }
    public required float maxInitialWaitBeforeAOEPowerUse { get; init; }
    public required float minWaitBeforeAOEPowerUse { get; init; }
    public required float maxWaitBeforeAOEPowerUse { get; init; }
    public required float probabilityOfTargetingPlayersWithAOEPowerups { get; init; }
    public required float probabilityOfTargetingOpponentsWithAOEPowerups { get; init; }
    public required float minInitialWaitBeforeDefensivePowerUse { get; init; }
    public required float maxInitialWaitBeforeDefensivePowerUse { get; init; }
    public required float minWaitBeforeDefensivePowerUse { get; init; }
    public required float maxWaitBeforeDefensivePowerUse { get; init; }

    // Making for boost pads. Percentages are of a wayline's length.
    public required bool flockOnBoostPads { get; init; }
    /// <summary>
    /// Serves as both the radius of the search sphere and the distance of its centre ahead of the
    /// car, so 30 covers from 0 to 60 ahead.
    /// </summary>
    public required float boostPadDetectionRadiusForFlocking { get; init; }
    /// <summary>
    /// The full width of the band, half on each side of the pad: 20 round a pad at 60 spans 50 to
    /// 70.
    /// </summary>
    public required float boostPadFlockingPercentageRange { get; init; }
    /// <summary>
    /// The limit for one choice of line from outside the band, including any random part beyond the
    /// band's edge.
    /// </summary>
    public required float maxPercentageChangeForBoostPadFlocking { get; init; }
    /// <summary>
    /// Compared with a draw from 0 to 0.99, so 1 passes every time and 0 not at all.
    /// </summary>
    public required float probabilityOfBoostPadFlocking { get; init; }
}
