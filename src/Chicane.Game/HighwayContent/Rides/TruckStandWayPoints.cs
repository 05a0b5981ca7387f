namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The way up a truck's loading ramp and down again, in the space of this node.</summary>
public sealed class TruckStandWayPoints : Component
{
    /// <summary>How far behind the ramp the descent ends.</summary>
    private const float RunOut = 5;

    /// <summary>From the foot of the ramp to the top.</summary>
    public required IReadOnlyList<Vector3> LocalPoints { get; init; }

    public IReadOnlyList<Vector3> LocalPointsReversed =>
        field ??= [.. LocalPoints.Reverse(), LocalPoints[0] + (Vector3.Back * RunOut)];
}
