namespace Chicane.Game.Race.Cars;

/// <summary>How many layers the engine's sound has.</summary>
public enum AudioType
{
    OneSource,
    TwoSource,
    ThreeSource,
    Off,
}
