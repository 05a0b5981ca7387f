namespace Chicane.Game.Race.Cars;

/// <summary>Which indicators blink.</summary>
public enum IndicatorsOn
{
    Off,
    Right,
    Left,
    All,
}
