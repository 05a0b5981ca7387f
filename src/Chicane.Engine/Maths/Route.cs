/*
 * Samples the way once, in the constructor, into two parallel lists: points and the distance
 * covered up to each. Queries turn a share into a distance, find it by binary search and
 * interpolate between the samples around it, so equal shares cover equal lengths however unevenly
 * the stops lie. At least one point is needed.
 */
namespace Chicane.Engine.Maths;

/// <summary>A way through points, straight or as a Catmull-Rom curve, addressed by the share of its length covered.</summary>
public sealed class Route
{
    private const int SamplesPerCurve = 16;

    private readonly List<Vector3> _samples = [];
    private readonly List<float> _distances = [];

    public Route(IReadOnlyList<Vector3> points, bool curved, bool closed)
    {
        List<Vector3> stops = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        if (closed && stops.Count > 1 && stops[0] == stops[^1])
        {
            stops.RemoveAt(stops.Count - 1);
        }

        var samples = curved ? SamplesPerCurve : 1;
        var legs = closed ? stops.Count : stops.Count - 1;
        for (var leg = 0; leg < legs; leg++)
        {
            for (var i = 0; i < samples; i++)
            {
                // On a straight route i is only 0, so t is 0 and the stop itself comes out.
                Add(CatmullRom(Stop(leg - 1), Stop(leg), Stop(leg + 1), Stop(leg + 2), (float)i / samples));
            }
        }

        Add(Stop(legs));

        // A closed route wraps round, so stop -1 is the last; an open one repeats its end stops.
        Vector3 Stop(int i) => stops[closed ? (i + stops.Count) % stops.Count : Math.Clamp(i, 0, stops.Count - 1)];
    }

    public float Length => _distances[^1];

    /// <summary>A point between <paramref name="b"/> and <paramref name="c"/> on a smooth curve through all four.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));

    public Vector3 PointAt(float share)
    {
        var distance = Num.Clamp01(share) * Length;
        // A miss gives the complement of the first larger entry. Shares 0 and 1 hit entries
        // exactly, so a miss has a neighbour on both sides.
        var next = _distances.BinarySearch(distance);
        return next >= 0
            ? _samples[next]
            : Vector3.Lerp(_samples[~next - 1], _samples[~next], Num.InverseLerp(_distances[~next - 1], _distances[~next], distance));
    }

    public Vector3 Heading(float share) => (PointAt(share + 0.01f) - PointAt(share - 0.01f)).Normalized;

    private void Add(Vector3 point)
    {
        // Must precede the new sample: Length and the last sample still belong to the previous
        // point here.
        _distances.Add(_samples.Count == 0 ? 0 : Length + Vector3.Distance(_samples[^1], point));
        _samples.Add(point);
    }
}
