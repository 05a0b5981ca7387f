namespace Chicane.Game.Progression.Cars;

/// <summary>Top speed, acceleration and grip, in the units of whoever uses the set.</summary>
public sealed record CarPerformanceDetails
{
    public required float CarTopSpeed { get; init; }
    public required float CarMaxAcceleration { get; init; }

    /// <summary>Grip.</summary>
    public required float CarTopGrid { get; init; }

    public float GetCarTopSpeed() => CarTopSpeed;

    public float GetCarMaxAcceleration() => CarMaxAcceleration;

    public float GetCarMaxGrip() => CarTopGrid;
}
