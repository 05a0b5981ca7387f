namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Has vanished; final until the car is placed again.</summary>
public sealed class TCarPoofedOff(TheTrafficCar owner) : TCarState(owner, DisplayCurState.PoofedOff);
