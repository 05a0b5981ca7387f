namespace Chicane.Game.Progression.Cars;

/// <summary>The authored record of one car.</summary>
public sealed record CarDetails
{
    public required string DisplayName { get; init; }

    /// <summary>The price in diamonds.</summary>
    public required int PriceInStars { get; init; }
    public required int PriceInCoins { get; init; }
    public required Color DefaultColor { get; init; }

    /// <summary>For races: top speed in km/h, acceleration as engine torque.</summary>
    public required CarPerformanceDetails CarPerformance { get; init; }

    /// <summary>For the highway: top speed in hundreds of units a second, and how much of it is gained each second.</summary>
    public required CarPerformanceDetails CarPerformanceEndless { get; init; }

    /// <summary>For the garage's bars, 0 to 10.</summary>
    public required CarPerformanceDetails CarPerformanceGarage { get; init; }

    public int GetPriceInStars() => PriceInStars;

    public int GetPriceInCoins() => PriceInCoins;

    public Color GetDefaultColor() => DefaultColor;

    public CarPerformanceDetails GetCarPerformanceDetails() => CarPerformance;

    public CarPerformanceDetails GetCarPerformanceDetailsEndless() => CarPerformanceEndless;

    public CarPerformanceDetails GetCarPerformanceGeneralGarage() => CarPerformanceGarage;
}
