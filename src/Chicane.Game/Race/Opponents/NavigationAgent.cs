namespace Chicane.Game.Race.Opponents;

/// <summary>
/// Finds the way to a point on the track: on along the road, edging over to the point's side of it. A straight line
/// would cut into the inside wall of every bend. It only plans, and moves nothing.
/// </summary>
public sealed class NavigationAgent(IReadOnlyList<Node> waypoints)
{
    /// <summary>A car follows a new direction this much later, so the road is read that far ahead.</summary>
    private const float LeadSeconds = 0.7f;

    /// <summary>The time in which it means to reach the destination's side of the road.</summary>
    private const float ApproachSeconds = 0.8f;

    private const float ShortestApproach = 15;

    private readonly Vector3[] _road = [.. waypoints.Select(waypoint => waypoint.Position.WithY(0))];

    /// <summary>A level unit vector. The speed is in units a second.</summary>
    public Vector3 DirectionTo(Vector3 destination, Vector3 position, float speed)
    {
        if (_road.Length < 3 || Vector3.Distance(destination, position) < ShortestApproach)
        {
            return (destination - position).WithY(0).Normalized;
        }

        var (here, goal) = (Locate(position), Locate(destination));
        var sideways = (goal.Offset - here.Offset) / Math.Max(ShortestApproach, speed * ApproachSeconds);
        var heading = HeadingAt(here.Segment, here.Distance + (speed * LeadSeconds));
        return (heading + (Vector3.Cross(Vector3.Up, heading) * Num.Clamp(sideways, -1, 1))).Normalized;
    }

    private Vector3 Corner(int index) => _road[(index + _road.Length) % _road.Length];

    private Vector3 Leg(int segment) => Corner(segment + 1) - Corner(segment);

    /// <summary>The nearest segment, the distance along it, and how far right of the road's middle the point lies.</summary>
    private (int Segment, float Distance, float Offset) Locate(Vector3 point)
    {
        point = point.WithY(0);
        var nearest = 0;
        for (var i = 1; i < _road.Length; i++)
        {
            nearest = Vector3.DistanceSquared(_road[i], point) < Vector3.DistanceSquared(_road[nearest], point) ? i : nearest;
        }

        var isPast = Vector3.Dot(point - _road[nearest], HeadingAt(nearest, 0)) >= 0;
        var segment = isPast ? nearest : (nearest + _road.Length - 1) % _road.Length;
        var leg = Leg(segment);
        var share = Num.Clamp01(Vector3.Dot(point - Corner(segment), leg) / Math.Max(leg.LengthSquared(), 1e-6f));
        var middle = Route.CatmullRom(Corner(segment - 1), Corner(segment), Corner(segment + 1), Corner(segment + 2), share);
        return (segment, share * leg.Length(), Vector3.Dot(point - middle, Vector3.Cross(Vector3.Up, leg.Normalized)));
    }

    private Vector3 HeadingAt(int segment, float distance)
    {
        for (var passed = 0; passed < _road.Length && distance > Leg(segment).Length(); passed++)
        {
            distance -= Leg(segment++).Length();
        }

        var own = Leg(segment).Normalized;
        var share = Num.InverseLerp(0, Leg(segment).Length(), distance);
        return Vector3.Lerp(Leg(segment - 1).Normalized + own, own + Leg(segment + 1).Normalized, share).Normalized;
    }
}
