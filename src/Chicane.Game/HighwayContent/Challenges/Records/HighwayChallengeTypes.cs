namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>What a challenge asks for.</summary>
public enum HighwayChallengeTypes
{
    SpecificDistanceInTime,
    CollectCoinsWithMagnet,
    RampJumpChallenge,

    /// <summary>Has no check, so a run of this type never ends.</summary>
    ComboCarsWithinTime,
    DistanceWithoutHitInTime,
    CrossCarsWithinTime,
    MaintanSpeedForTime,
    ComboStreakWithinTime,
    DestroyVehiclesWithBoost,
    DestroyVehiclesWithTank,
    DestroyVehicleWithTruckStand,
    DestroyVehicleByPushing,

    /// <inheritdoc cref="ComboCarsWithinTime"/>
    SpecificDistanceWithBoostersInTime,

    /// <inheritdoc cref="ComboCarsWithinTime"/>
    CollectSpecificBoostersInTime,
    DestroyVehiclesWithSpaceShip,
    CollectCoinsWithHelicopter,
    DestroyVehiclesWithElectriccar,
    CollectCards,
    DestroyVehiclesWithBarrageTank,
    CollectStars,
    DodgeCylindersFallingFromDumper,
}
