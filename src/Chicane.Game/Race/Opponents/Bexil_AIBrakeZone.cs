namespace Chicane.Game.Race.Opponents;

/// <summary>A trigger in which opponents slow down.</summary>
public sealed class Bexil_AIBrakeZone : Component
{
    /// <summary>In km/h. Gas fades out towards it, so cars settle somewhat below.</summary>
    public required float targetSpeed { get; init; }
}
