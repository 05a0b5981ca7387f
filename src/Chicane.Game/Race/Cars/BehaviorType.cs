namespace Chicane.Game.Race.Cars;

/// <summary>The handling preset that every car is given when it is created.</summary>
public enum BehaviorType
{
    Simulator,
    Racing,
    SemiArcade,
    Drift,
    Fun,
    Custom,
}
