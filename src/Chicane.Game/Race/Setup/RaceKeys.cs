namespace Chicane.Game.Race.Setup;

/// <summary>The keys under which the content keeps a race's cars and drivers.</summary>
public static class RaceKeys
{
    public const string PlayerCars = "ArcadePlayerCars/";
    public const string OpponentCars = "ArcadeOpponentsCars/";
    public const string PlayerDrivers = "ArcadePlayerCharacters/";
    public const string OpponentDrivers = "ArcadeOpponentsCharacters/";
    public const string ChallengeSelection = "ChallengeSelectionScreenBeach";
}
