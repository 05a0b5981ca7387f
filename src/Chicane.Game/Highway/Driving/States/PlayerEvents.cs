/*
 * Gives each event its own identifier as its text through nameof, so renaming a constant also
 * changes the string sent to the state machine.
 */
namespace Chicane.Game.Highway.Driving.States;

/// <summary>The events that the player's state machine knows.</summary>
public static class PlayerEvents
{
    public const string GoNormalMovement = nameof(GoNormalMovement);
    public const string GoOnRamp = nameof(GoOnRamp);
    public const string GoOnStand = nameof(GoOnStand);
    public const string GoFly = nameof(GoFly);
    public const string GoTank = nameof(GoTank);
    public const string GoBarrage = nameof(GoBarrage);
}
