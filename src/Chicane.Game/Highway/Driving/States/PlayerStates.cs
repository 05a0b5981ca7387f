/*
 * Names the states for requests and transitions. PlayerStateMachine registers each state under its
 * class's name, so a constant must match that name exactly, and renaming a class means changing
 * its string.
 */
namespace Chicane.Game.Highway.Driving.States;

/// <summary>The names of the player's states, which are those of their classes.</summary>
public static class PlayerStates
{
    public const string Normal = "PlayerNormalMovement";
    public const string OnRamp = "PlayerIsOnRamp";
    public const string OnTruckStand = "PlayerIsOnTruckStand";
    public const string Flying = "PlayerIsFlying";
    public const string Crashed = "PlayerGotCrashed";
    public const string Tank = "PlayerIsATank";
    public const string SpaceShip = "PlayerIsASpaceShip";
    public const string Barrage = "PlayerIsBarragePowered";
    public const string ElectroCar = "PlayerIsAElectroCar";
}
