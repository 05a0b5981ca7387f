namespace Chicane.Game.HighwayContent.Crush;

/// <summary>A balloon by its colour, or a whole bunch.</summary>
public enum TypeOfBallon
{
    greenballon,
    blueballon,
    redballon,
    purpleballon,
    yellowballon,
    ballonstand,
}
