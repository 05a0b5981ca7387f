namespace Chicane.Game.Race.Opponents;

/// <summary>The line across the road at a waypoint, on which opponents pick their aim: 0 percent is its left end.</summary>
public sealed class Wayline : Component
{
    public float leftSideLength { get; init; } = 12;
    public float rightSideLength { get; init; } = 12;

    private float Length => leftSideLength + rightSideLength;

    public Vector3 PointAt(float percentage) => Node.Position + (Node.Right * ((Length * percentage / 100) - leftSideLength));

    /// <summary>The percentage of the line's nearest point.</summary>
    public float PercentageOf(Vector3 point) => Num.Clamp01(Vector3.Dot(point - PointAt(0), Node.Right) / Length) * 100;
}
