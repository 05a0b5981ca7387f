namespace Chicane.Game.HighwayContent.Obstacles.Dragons;

/// <summary>The first dragon flies on the right and the second on the left.</summary>
public enum DragonNumber
{
    FirstDragon,
    SecondDragon,
}
