namespace Chicane.Game.Race.Cars;

/// <summary>The colour of a boost's wheel particles.</summary>
public enum ColorName
{
    blue,
    orange,
}
