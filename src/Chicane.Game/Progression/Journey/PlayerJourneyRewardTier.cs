/*
 * Groups the coins, cards and gems of five finishing places under one tier name; every place is a
 * required property, so an initializer that leaves one out does not compile.
 */
namespace Chicane.Game.Progression.Journey;

/// <summary>The rewards of all five places.</summary>
public sealed record PlayerJourneyRewardTier
{
    public required string tierName { get; init; }
    public required PlayerJourneyPositionRewards firstPosition { get; init; }
    public required PlayerJourneyPositionRewards secondPosition { get; init; }
    public required PlayerJourneyPositionRewards thirdPosition { get; init; }
    public required PlayerJourneyPositionRewards fourthPosition { get; init; }
    public required PlayerJourneyPositionRewards fifthPosition { get; init; }
}
