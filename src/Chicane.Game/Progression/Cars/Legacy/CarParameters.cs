namespace Chicane.Game.Progression.Cars.Legacy;

/// <summary>A car's starting and highest figures in the old garage table.</summary>
public sealed record CarParameters(
    float ThisCarDefaultSpeed,
    float ThisCarDefaultAcceleration,
    float ThisCarDefaultHandling,
    float ThisCarMaxSpeedAllowed,
    float ThisCarMaxAccelerationAllowed,
    float ThisCarMaxHandlingAllowed);
