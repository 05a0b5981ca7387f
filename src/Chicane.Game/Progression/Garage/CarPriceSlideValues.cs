namespace Chicane.Game.Progression.Garage;

/// <summary>Names the car that a row of prices belongs to.</summary>
/// <remarks>
/// No scene holds it: the garage reads prices and figures from each car's data, and nothing asks a row for its car.
/// </remarks>
public sealed class CarPriceSlideValues : Component
{
    public required string CarTag { get; init; }

    public string GetCarTag() => CarTag;
}
