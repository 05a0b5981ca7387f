using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Game.UI.Audio.Triggers;

namespace Chicane.Content.Tracks.Scenery;

/// <summary>Scenery that moves, for <see cref="TrackSite.Act"/>.</summary>
internal static class Movers
{
    /// <summary>Turns about its own z axis, like a rotor.</summary>
    public static Template Rotor(Mesh mesh, Vector3 at, float yaw, float degreesPerSecond) => () =>
        new Node("Rotor").At(at).Turned(yaw: yaw)
            .With(mesh.ToNode("Blades").Turned(roll: at.X).With(new Spin(Vector3.Forward * degreesPerSecond)));

    /// <summary>Goes clockwise round a level circle, nose first.</summary>
    public static Template Circling(Mesh mesh, Vector3 centre, float radius, float speed, int count = 1) => () => new Node("Ring")
        .At(centre)
        .With(new Spin(Vector3.Up * (speed / radius * Num.RadToDeg)))
        .With(Enumerable.Range(0, count).Select(i => new Node("Arm").Turned(yaw: 360f * i / count + centre.X).With(
            mesh.ToNode("Body").At(-radius, 0, 0).With(new Bob(Vector3.Up * 0.3f, 2.5f)))));

    public static Template Swaying(Mesh mesh, Vector3 at, float yaw, Vector3 reach, float seconds) => () =>
        mesh.ToNode("Swaying").At(at).Turned(yaw: yaw).With(new Bob(reach, seconds));

    public static void Balloons(TrackSite site, params Vector3[] places)
    {
        foreach (var (i, at) in places.Index())
        {
            var balloon = PaddockProps.HotAirBalloon(PaddockProps.Festive[i % 4], PaddockProps.Festive[i % 2 == 0 ? 4 : 5]);
            site.Act(Swaying(balloon.Scaled(4.2f).ToMesh(), at, 0, new Vector3(6, 4, 0), 14));
        }
    }

    /// <summary>A flock that wheels over the road at each distance, and calls as the camera comes under it.</summary>
    public static void Gulls(TrackSite site, params float[] distances)
    {
        var gull = Animals.Gull().Turned(z: -18).ToMesh();
        foreach (var distance in distances)
        {
            var flock = Circling(gull, site.Line.Beside(distance, -8, 24), 22, 12, 3);
            site.Act(() => flock().With(new FlockCall()));
        }
    }
}
