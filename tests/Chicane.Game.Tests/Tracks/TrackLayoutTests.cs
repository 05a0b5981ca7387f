/*
 * Checks the geometry of each track type: the shared start, the spacing of the waypoints, the
 * brake zones and the colliders. Three tests read the layout alone, while the last spawns its
 * colliders in a fresh world and casts rays at them.
 */
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Tests.Tracks;

public class TrackLayoutTests
{
    public static TheoryData<TrackType> Tracks => [.. Enum.GetValues<TrackType>()];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void EveryTrackSharesTheStartStraight(TrackType type)
    {
        // Negative distances lie before the start line. Snow is held to a longer straight, up to
        // 360 instead of 160.
        for (var distance = -110; distance <= (type == TrackType.Snow ? 360 : 160); distance += 10)
        {
            var expected = TrackLayout.Start.ToWorld(Vector3.Forward * distance);
            Assert.InRange(Vector3.Distance(expected, TrackLayout.Of(type).PoseAt(distance).Position), 0, 0.2f);
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void WaypointsAreEvenAndOtherStretchesKeepClear(TrackType type)
    {
        var points = TrackLayout.Of(type).Waypoints.Select(pose => pose.Position).ToArray();

        for (var i = 1; i < points.Length; i++)
        {
            Assert.InRange(Vector3.Distance(points[i], points[(i + 1) % points.Length]), 35, 45);
            // Leaves out near neighbours on the loop. With 20 points and i = 1 it compares points
            // 5 to 16, skipping three ahead and four behind (0, 19, 18, 17). Higher indices need
            // no wrap, since the pair was met from the lower one.
            Assert.All(points.Skip(i + 4).Take(points.Length - 8), other => Assert.True(Vector3.Distance(points[i], other) > 100));
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TightBendsHaveABrakeZone(TrackType type)
    {
        var layout = TrackLayout.Of(type);

        // Curvature is one over the radius, so this picks the places where the radius is under
        // 105, on either hand.
        var tight = Enumerable.Range(0, (int)layout.Length).Where(distance => MathF.Abs(layout.CurvatureAt(distance)) > 1 / 105f);

        Assert.All(tight, distance => Assert.Contains(layout.Plan.BrakeZones, zone => distance > zone.X && distance < zone.Y + 110));
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void TheRoadIsSolidAndWalledAllRound(TrackType type) => Fresh.World(_ =>
    {
        var layout = TrackLayout.Of(type);
        layout.Colliders().Spawn();

        for (var distance = 0f; distance < layout.Length; distance += 7)
        {
            // The ray starts 1 above the road, which is why the ground must be met at a distance
            // of 1.
            var pose = layout.PoseAt(distance, up: 1);
            Expect(pose, Vector3.Down, Layers.Ground, 1);
            Expect(pose, Vector3.Left, Layers.Walls, TrackLayout.HalfWidth);
            Expect(pose, Vector3.Right, Layers.Walls, TrackLayout.HalfWidth);
        }

        static void Expect(TrackPose from, Vector3 direction, int layer, float distance)
        {
            Assert.True(PhysicsWorld.Raycast(from.Position, from.Rotation * direction, 20, LayerMask.Of(layer), out var hit));
            Assert.Equal(distance, hit.Distance, 0.1f);
        }
    });
}
