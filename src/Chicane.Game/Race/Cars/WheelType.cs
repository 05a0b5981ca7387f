namespace Chicane.Game.Race.Cars;

/// <summary>Which wheels are driven.</summary>
public enum WheelType
{
    FWD,
    RWD,
    AWD,
    BIASED,
}
