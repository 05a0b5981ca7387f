namespace Chicane.Content.Tracks;

/// <summary>
/// A track as its designer writes it. Positions are in track space: the origin is the middle of the finish line and the
/// race sets off along +z. A place on the road is [distance from the line, offset to the right].
/// </summary>
/// <param name="Corners">The lap as a polygon that closes along the z axis, each corner rounded by an arc.</param>
/// <param name="Heights">[distance, height] keys, eased between. The road is level before the first and after the last.</param>
/// <param name="BrakeZones">[from, to] distances.</param>
public sealed record TrackPlan(
    TrackPlan.Corner[] Corners,
    Vector2[] Heights,
    Vector2[] BrakeZones,
    Vector2[] BoostPads,
    float[] PowerRows,
    Vector2[] NosPickers,
    Vector2[] Splashers,
    Vector2[] Breakables)
{
    private const float Spacing = 12;

    public sealed record Corner(Vector2 At, float Radius);

    /// <summary>The middle of the road, from the finish line round to it again.</summary>
    public Spline CentreLine()
    {
        var path = new Route(
            [.. Corners.Index().SelectMany(corner => Arc(corner.Index)).Prepend(Vector3.Zero)], curved: false, closed: true);
        var count = (int)(path.Length / Spacing);
        var even = Enumerable.Range(0, count).Select(i => path.PointAt((float)i / count)).ToArray();

        // Averaging with the neighbours eases each straight into its arc, so that steering can build up.
        var eased = even.Select((point, i) => (even[(i + count - 1) % count] + point + even[(i + 1) % count]) / 3);
        return new Spline(eased.Select((point, i) => point.WithY(HeightAt(path.Length * i / count))), closed: true);
    }

    private float HeightAt(float distance)
    {
        var next = Array.FindIndex(Heights, key => key.X > distance);
        return next <= 0
            ? 0
            : Num.SmoothStep(
                Heights[next - 1].Y, Heights[next].Y, Num.InverseLerp(Heights[next - 1].X, Heights[next].X, distance));
    }

    private IEnumerable<Vector3> Arc(int index)
    {
        const int Steps = 32;
        var (corner, radius) = (Point(index), Corners[index].Radius);
        var (arriving, leaving) = ((corner - Point(index - 1)).Normalized, (Point(index + 1) - corner).Normalized);
        var turn = Vector3.SignedAngle(arriving, leaving, Vector3.Up);
        var entry = corner - arriving * radius * MathF.Tan(MathF.Abs(turn) * Num.DegToRad / 2);
        var centre = entry + Vector3.Cross(Vector3.Up, arriving) * radius * MathF.Sign(turn);
        return Enumerable.Range(0, Steps + 1).Select(i => centre + Quaternion.Euler(0, turn * i / Steps, 0) * (entry - centre));
    }

    private Vector3 Point(int index)
    {
        var at = Corners[(index + Corners.Length) % Corners.Length].At;
        return new Vector3(at.X, 0, at.Y);
    }
}
