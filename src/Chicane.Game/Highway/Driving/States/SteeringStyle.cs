using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>Where one state's steering differs from another's.</summary>
public sealed record SteeringStyle
{
    /// <summary>Rolls into a lane change in place of turning.</summary>
    public bool Banks { get; init; }

    public bool CountsNearMisses { get; init; } = true;

    /// <summary>Whether a button held against the road's edge straightens the car.</summary>
    public bool StraightensAtEdge { get; init; } = true;

    /// <summary>Units a second sideways for a move speed of 1.</summary>
    public float LateralFactor { get; init; } = PlayerVehicle.UnitsPerSecond;

    /// <summary>Units a second forward for a speed of 1.</summary>
    public float ForwardFactor { get; init; } = PlayerVehicle.UnitsPerSecond;
}
