namespace Chicane.Game.Highway.Traffic;

/// <summary>What a traffic car is doing. Left and right are pushes; the last is a lane change of its own.</summary>
public enum DisplayCurState
{
    DrivingNormally,
    PushedForward,
    TurningLeft,
    TuringRight,
    ThrownAway,
    PoofedOff,
    TurningL_R,
}
