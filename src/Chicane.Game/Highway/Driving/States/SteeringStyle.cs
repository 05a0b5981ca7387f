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

    /// <summary>A released button straightens the car after the state's own <c>StraightenDelay</c>, not the usual 0.05 s.</summary>
    public bool StraightensAfterOwnDelay { get; init; }

    /// <summary>Whether straightening shows both lane buttons released, so a press the other button cut short is not left shown.</summary>
    public bool ReleasesButtonsWhenStraightening { get; init; }

    /// <summary>Whether leaving the state shows both lane buttons released.</summary>
    public bool ReleasesButtonsAtExit { get; init; } = true;

    /// <summary>Units a second sideways for a move speed of 1.</summary>
    public float LateralFactor { get; init; } = PlayerVehicle.UnitsPerSecond;

    /// <summary>Units a second forward for a speed of 1.</summary>
    public float ForwardFactor { get; init; } = PlayerVehicle.UnitsPerSecond;
}
