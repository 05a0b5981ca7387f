namespace Chicane.Game.Progression.Cars;

/// <summary>Cars by tag, in the garage's order.</summary>
public sealed class CarsDictionary : OrderedDictionary<string, CarDetails>;
