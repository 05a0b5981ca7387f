/*
 * Carries one racer's name, place and finished state; RaceCompleted pays by the place.
 */
namespace Chicane.Game.Race.Ranking;

/// <summary>A racer's result.</summary>
public sealed class PlayerRaceInformation
{
    public required string NameOfPlayer { get; init; }
    public RacePosition Position { get; set; }
    public bool HasCompletedRace { get; set; }
}
