namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Flies off the road; final until the car is placed again.</summary>
public sealed class TCarThrownAway(TheTrafficCar owner) : TCarState(owner, DisplayCurState.ThrownAway);
