/*
 * Pairs each type of goal with its picture. GoalHud builds one panel for each entry, and
 * LevelScreen looks up the picture of the newest level's goal.
 */
using Chicane.Game.HighwayContent.Challenges.Records;

namespace Chicane.Content.Screens.Challenges;

/// <summary>How each type of goal is pictured.</summary>
internal static class GoalLooks
{
    /// <summary>
    /// A new goal type needs an entry here: without one the HUD has no panel for it, and the
    /// indexer in LevelScreen throws when the card is shown. Pictures may repeat, as the ramp does
    /// for RampJumpChallenge and DestroyVehicleWithTruckStand, but a repeated key would silently
    /// replace the earlier entry.
    /// </summary>
    public static IReadOnlyDictionary<HighwayChallengeTypes, Sprite> Icon { get; } = new Dictionary<HighwayChallengeTypes, Sprite>
    {
        [HighwayChallengeTypes.SpecificDistanceInTime] = Icons.Flag,
        [HighwayChallengeTypes.CollectCoinsWithMagnet] = Icons.Coin,
        [HighwayChallengeTypes.RampJumpChallenge] = Icons.Ramp,
        [HighwayChallengeTypes.DistanceWithoutHitInTime] = Icons.Shield,
        [HighwayChallengeTypes.CrossCarsWithinTime] = Icons.SteeringWheel,
        [HighwayChallengeTypes.MaintanSpeedForTime] = Icons.Speed,
        [HighwayChallengeTypes.ComboStreakWithinTime] = Icons.Flame,
        [HighwayChallengeTypes.DestroyVehiclesWithBoost] = Icons.Explosion,
        [HighwayChallengeTypes.DestroyVehiclesWithTank] = Icons.Tank,
        [HighwayChallengeTypes.DestroyVehicleWithTruckStand] = Icons.Ramp,
        [HighwayChallengeTypes.DestroyVehicleByPushing] = Icons.Car,
        [HighwayChallengeTypes.DestroyVehiclesWithSpaceShip] = Icons.Crosshair,
        [HighwayChallengeTypes.CollectCoinsWithHelicopter] = Icons.Helicopter,
        [HighwayChallengeTypes.DestroyVehiclesWithElectriccar] = Icons.ElectricCurrent,
        [HighwayChallengeTypes.CollectCards] = Icons.Card,
        [HighwayChallengeTypes.DestroyVehiclesWithBarrageTank] = Icons.Barrage,
        [HighwayChallengeTypes.CollectStars] = Icons.Star,
        [HighwayChallengeTypes.DodgeCylindersFallingFromDumper] = Icons.Warning,
    };
}
