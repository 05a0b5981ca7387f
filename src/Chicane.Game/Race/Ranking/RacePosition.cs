namespace Chicane.Game.Race.Ranking;

/// <summary>A racer's place; the value is the place's number.</summary>
public enum RacePosition
{
    None,
    First,
    Second,
    Third,
    Fourth,
    Fifth,
}
