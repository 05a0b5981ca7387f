namespace Chicane.Game.Race.Cars;

/// <summary>Where the player's inputs come from. With Mobile, keys press the on-screen controls.</summary>
public enum ControllerType
{
    Keyboard,
    Mobile,
    Custom,
}
