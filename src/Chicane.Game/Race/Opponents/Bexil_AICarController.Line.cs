/*
 * Chooses where on the current wayline the car aims, as a percentage of the line's length.
 * NextDestination calls ChooseLine after moving on to the next waypoint; that either draws the aim
 * towards a pad through FlockTowardsBoostPad or lets it wander through
 * CalculateRandomPercentageOnWayline. Both work from the old percentageOnWayLine, so a car drifts
 * across the road from line to line, and CalculatePointOnWayLine turns the value into a position.
 */
using Chicane.Game.Foundation;

namespace Chicane.Game.Race.Opponents;

// Where across the road the car aims: it wanders at random, or is drawn to a boost pad.
public sealed partial class Bexil_AICarController
{
    /// <summary>Without one the car takes no notice of boost pads.</summary>
    public AIDifficultyDatabase? _aIDifficultyDatabase { get; set; }

    public LayerMask _boostPadLayer { get; set; } = LayerMask.Of(Layers.BoostPads);
    public string _boostPadTag { get; set; } = Tags.BoostPad;
    public float percentageOnWayLine { get; set; } = 50;
    public float percentageRandomnessForNextWayPoint { get; set; } = 30;

    /// <summary>
    /// Needs a container with waypoints; callers check for that first.
    /// </summary>
    private Wayline CurrentLine => waypointsContainer!.waylines[currentWaypoint];

    private AIDifficultyStats? Difficulty => _aIDifficultyDatabase?.CurrentDifficultyStats;

    /// <summary>
    /// Half the randomness to each side: 30 lets the aim move by up to 15 either way.
    /// </summary>
    private float Wander => percentageRandomnessForNextWayPoint / 2;

    public static Vector3 CalculatePointOnWayLine(Node waypoint, float percentage) => waypoint.Get<Wayline>().PointAt(percentage);

    public void CalculateRandomPercentageOnWayline()
    {
        var percentage = percentageOnWayLine;
        percentage = percentage is > 0 and < 100 ? Num.Clamp(percentage + Rng.Range(-Wander, Wander), 0, 100) : percentage;
        // The clamp can leave the aim exactly on an end of the line, and it is then thrown back
        // inside by a random amount. With a Wander of 15, 95 + 12 becomes 100 and ends up between
        // 85 and 100.
        percentageOnWayLine = percentage switch
        {
            0 => Rng.Range(0, Wander),
            100 => 100 - Rng.Range(0, Wander),
            _ => percentage,
        };
    }

    /// <summary>Of the pads ahead, the one that is most nearly in line.</summary>
    public Collider? GetClosestBoostPadCollider()
    {
        var radius = Difficulty?.boostPadDetectionRadiusForFlocking ?? 0;
        (Collider? Pad, float Offset) best = (null, float.MaxValue);
        var ahead = Node.Position + (Node.Forward * radius);
        foreach (var pad in PhysicsWorld.OverlapSphere(ahead, radius, _boostPadLayer, triggers: true))
        {
            // Only the sideways distance counts, so a far pad straight ahead beats a near one off
            // to the side.
            var offset = MathF.Abs(Vector3.Dot(pad.Node.Position - Node.Position, Node.Right));
            best = pad.Node.Tag == _boostPadTag && offset < best.Offset ? (pad, offset) : best;
        }

        return best.Pad;
    }

    /// <summary>Moves the aim a limited step towards a band round the pad, or lets it wander within the band.</summary>
    public void FlockTowardsBoostPad(Collider pad)
    {
        if (Difficulty is not { boostPadFlockingPercentageRange: var width, maxPercentageChangeForBoostPadFlocking: var stride })
        {
            return;
        }

        var (now, middle) = (percentageOnWayLine, CurrentLine.PercentageOf(pad.Bounds.Center));
        var (low, high) = (middle - (width / 2), middle + (width / 2));
        if (now > low && now < high)
        {
            // Each side is limited by the band as well as by Wander. At 55 in a band from 50 to
            // 70, with a Wander of 15, the result lies between 50 and 70.
            percentageOnWayLine += Rng.Range(
                -Num.Clamp(Math.Min(Wander, now - low), 0, now), Num.Clamp(Math.Min(Wander, high - now), 0, 100 - now));
            return;
        }

        // From outside, the aim heads for the nearer edge, and what remains of the stride may
        // carry it into the band. From 20 towards a band of 50 to 70, a stride of 35 reaches 50
        // and adds up to 5, while a stride of 10 stops at 30.
        var edge = now < middle ? low : high;
        var reached = Num.MoveTowards(now, edge, stride);
        var leftOver = Num.Clamp(stride - MathF.Abs(edge - now), 0, width) * MathF.Sign(middle - now);
        percentageOnWayLine = reached + Rng.Range(0, Num.Clamp(leftOver, -reached, 100 - reached));
    }

    private void ChooseLine()
    {
        // The draw comes before the physics query, so the search for pads is made only when the
        // car is willing to follow one.
        if (Difficulty is { flockOnBoostPads: true } stats && Rng.Range(0, 0.99f) < stats.probabilityOfBoostPadFlocking
            && GetClosestBoostPadCollider() is { } pad)
        {
            FlockTowardsBoostPad(pad);
        }
        else
        {
            CalculateRandomPercentageOnWayline();
        }

        if (percentageOnWayLine is < 0 or > 100)
        {
            Log.Error("Percentage on way line is out of bounds");
        }
    }
}
