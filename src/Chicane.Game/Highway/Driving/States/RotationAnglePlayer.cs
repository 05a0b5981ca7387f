namespace Chicane.Game.Highway.Driving.States;

/// <summary>The way the car last turned.</summary>
public enum RotationAnglePlayer
{
    Straight,
    Right,
    Left,
}
