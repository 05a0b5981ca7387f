namespace Chicane.Game.Progression.Garage;

/// <summary>Names the car that a row of prices belongs to.</summary>
public sealed class CarPriceSlideValues : Component
{
    public required string CarTag { get; init; }

    public string GetCarTag() => CarTag;
}
