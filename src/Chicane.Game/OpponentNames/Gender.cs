namespace Chicane.Game.OpponentNames;

/// <summary>Which list a first name is drawn from.</summary>
public enum Gender
{
    Male,
    Female,
}
