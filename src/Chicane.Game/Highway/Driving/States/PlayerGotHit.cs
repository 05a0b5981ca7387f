namespace Chicane.Game.Highway.Driving.States;

/// <summary>Has no behaviour, and is no state: a hit that does not crash the car leaves it in the state that it was in.</summary>
public sealed class PlayerGotHit : Component;
