namespace Chicane.Content.Kit.Meshes;

/// <summary>A smooth curve through points (centripetal Catmull-Rom, which never loops), addressed by distance along it.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 24;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(IEnumerable<Vector3> points, bool closed = false)
    {
        _points = [.. points];
        if (_points.Length < 2)
        {
            throw new ArgumentException("A curve needs two points or more.", nameof(points));
        }

        Closed = closed;
        _distances = new float[Spans * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(Evaluate(i - 1), Evaluate(i));
        }
    }

    public bool Closed { get; }

    public float Length => _distances[^1];

    private int Spans => Closed ? _points.Length : _points.Length - 1;

    /// <summary>Distances wrap round a closed curve and stop at the ends of an open one.</summary>
    public Vector3 At(float distance)
    {
        distance = Closed ? distance - MathF.Floor(distance / Length) * Length : Math.Clamp(distance, 0, Length);
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
        {
            return Evaluate(found);
        }

        var after = Math.Clamp(~found, 1, _distances.Length - 1);
        return Evaluate(after - 1 + (distance - _distances[after - 1]) / (_distances[after] - _distances[after - 1]));
    }

    public Vector3 Forward(float distance)
    {
        var reach = Length / (_distances.Length - 1) / 2;
        distance = Closed ? distance : Math.Clamp(distance, 0, Length);
        return Vector3.Normalize(At(distance + reach) - At(distance - reach));
    }

    /// <summary>The level direction to the right of travel.</summary>
    public Vector3 Right(float distance) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward(distance)));

    /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
    public float Yaw(float distance)
    {
        var forward = Forward(distance);
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }

    public Vector3 Beside(float distance, float right, float up = 0) =>
        At(distance) + Right(distance) * right + Vector3.UnitY * up;

    /// <summary>How far along the curve one of its defining points lies.</summary>
    public float DistanceOfPoint(int index) => _distances[index * SamplesPerSpan];

    /// <summary>Evenly spaced points. An open curve gives both ends; a closed one does not repeat its start.</summary>
    public Vector3[] Points(int count) =>
        [.. Enumerable.Range(0, count).Select(i => At(Length * i / (Closed ? count : count - 1)))];

    private Vector3 Evaluate(float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), Spans - 1);
        var t = sample / SamplesPerSpan - span;
        var (p0, p1, p2, p3) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        var (d0, d1, d2) = (Knot(p0, p1), Knot(p1, p2), Knot(p2, p3));
        var start = ((p1 - p0) / d0 - (p2 - p0) / (d0 + d1)) * d1 + (p2 - p1);
        var end = ((p3 - p2) / d2 - (p3 - p1) / (d1 + d2)) * d1 + (p2 - p1);
        return p1 + t * (start + t * (3 * (p2 - p1) - 2 * start - end + t * (2 * (p1 - p2) + start + end)));

        static float Knot(Vector3 a, Vector3 b) => Math.Max(1e-3f, MathF.Sqrt(Vector3.Distance(a, b)));
    }

    private Vector3 Point(int index) =>
        Closed ? _points[(index + _points.Length) % _points.Length]
        : index < 0 ? 2 * _points[0] - _points[1]
        : index >= _points.Length ? 2 * _points[^1] - _points[^2]
        : _points[index];
}
