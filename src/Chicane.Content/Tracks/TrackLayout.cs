using System.Collections.Concurrent;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>Where a track's road runs, and where things belong on it. Distances count from the finish line and wrap.</summary>
public sealed class TrackLayout
{
    /// <summary>From the middle of the road to the face of either wall.</summary>
    public const float HalfWidth = 15.5f;

    private const float WaypointSpacing = 39;
    private const float FirstSegment = 20;
    private const float WidestBend = 260;
    private const float WallHeight = 14;

    private static readonly ConcurrentDictionary<TrackType, TrackLayout> Known = new();

    private readonly Mesh _floor;
    private readonly Mesh _walls;

    private TrackLayout(TrackType type)
    {
        Type = type;
        Plan = ContentFiles.Json<TrackPlan>($"data/layouts/{type.ToString().ToLowerInvariant()}.json");
        Line = Plan.CentreLine();
        Sections = Line.Points((int)(Length / 6));
        _floor = Strip(Outline.Of(-HalfWidth - 2, 0, HalfWidth + 2, 0)).ToMesh();
        var leftWall = Strip(Outline.Of(-HalfWidth, WallHeight, -HalfWidth, -2));
        _walls = (leftWall + Strip(Outline.Of(HalfWidth, -2, HalfWidth, WallHeight))).ToMesh();

        Shape Strip(Vector2[] profile) => Shapes.Ribbon(Sections, profile, closed: true);
    }

    /// <summary>
    /// The middle of every track's finish line, and the origin of track space. The road is straight and level from 110
    /// before it to 160 after it; on Snow to 360 after it, past the first tutorial's parked cars at 300.
    /// </summary>
    public static TrackPose Start { get; } = new(
        new Vector3(-2395, 18.5f, -1494) - Quaternion.Euler(0, 160, 0) * new Vector3(0, 0, 300), Quaternion.Euler(0, 160, 0));

    public TrackType Type { get; }

    public TrackPlan Plan { get; }

    /// <summary>The middle of the road, in track space.</summary>
    public Spline Line { get; }

    /// <summary>The points of <see cref="Line"/> between which the road is flat, both to the eye and to the wheels.</summary>
    public Vector3[] Sections { get; }

    public float Length => Line.Length;

    /// <summary>On the road's middle, in driving order. The first is on the finish line and the second close behind it.</summary>
    public IEnumerable<TrackPose> Waypoints
    {
        get
        {
            var count = (int)MathF.Round((Length - FirstSegment) / WaypointSpacing);
            return Enumerable.Range(0, count).Select(i => PoseAt(float.Lerp(FirstSegment, Length, (float)i / count)))
                .Prepend(PoseAt(0));
        }
    }

    public IEnumerable<TrackPose> BoostPads => Poses(Plan.BoostPads);

    public IEnumerable<TrackPose> NosPickers => Poses(Plan.NosPickers);

    /// <summary>Places near the road's edge for plants and snow piles.</summary>
    public IEnumerable<TrackPose> Splashers => Poses(Plan.Splashers);

    public IEnumerable<TrackPose> Breakables => Poses(Plan.Breakables);

    /// <summary>Rows of five places across the road, from left to right.</summary>
    public IEnumerable<TrackPose[]> PowerRows =>
        Plan.PowerRows.Select(distance => Enumerable.Range(-2, 5).Select(lane => PoseAt(distance, lane * 5.5f)).ToArray());

    /// <summary>The middle and length of each stretch on which opponents must slow down for a tight bend.</summary>
    public IEnumerable<(TrackPose Middle, float Length)> BrakeZones =>
        Plan.BrakeZones.Select(zone => (PoseAt((zone.X + zone.Y) / 2), zone.Y - zone.X));

    public static TrackLayout Of(TrackType type) => Known.GetOrAdd(type, key => new TrackLayout(key));

    /// <summary>The road's middle along a stretch, in steps of about 6, in track space.</summary>
    public Vector3[] Path(Interval stretch)
    {
        var steps = Math.Max(1, (int)((stretch.Max - stretch.Min) / 6));
        return [.. Enumerable.Range(0, steps + 1).Select(i => Line.At(float.Lerp(stretch.Min, stretch.Max, (float)i / steps)))];
    }

    public TrackPose PoseAt(float distance, float right = 0, float up = 0) =>
        new(Start.ToWorld(Line.Beside(distance, right, up)), Start.Rotation * Quaternion.LookRotation(Line.Forward(distance)));

    /// <summary>One over the bend's radius: positive where the road turns right.</summary>
    public float CurvatureAt(float distance) =>
        Num.DeltaAngle(Line.Yaw(distance - 10), Line.Yaw(distance + 10)) * Num.DegToRad / 20;

    /// <summary>1 in a right-hand bend, -1 in a left-hand one and 0 on a straight.</summary>
    public int BendAt(float distance) => CurvatureAt(distance) switch
    {
        > 1 / WidestBend => 1,
        < -1 / WidestBend => -1,
        _ => 0,
    };

    /// <summary>The solid road, and unseen walls that are too tall to jump, standing in world space.</summary>
    public Node Colliders() => Start.Place(new Node("Colliders")).With(
        new Node("Road", Layers.Ground, Tags.Track).With(Collider.Mesh(_floor)),
        new Node("Walls", Layers.Walls, Tags.TrackWall).With(Collider.Mesh(_walls)));

    private IEnumerable<TrackPose> Poses(Vector2[] places) => places.Select(place => PoseAt(place.X, place.Y));
}
