using System.Collections.Concurrent;
using Chicane.Content.Cars;
using Chicane.Content.Scenes.Race;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

public static partial class TrackLooks
{
    private static readonly ConcurrentDictionary<TrackType, Picture> Postcards = new();
    private static readonly ConcurrentDictionary<(TrackType, int, int), Picture> Races = new();

    private static readonly (string Car, string Driver, float Behind, float Right, float Yaw)[] Field =
    [
        ("newcar1", "Jack", 0, 0, 9),
        ("newcar2", "Mia", 6.5f, 3.2f, -5),
        ("Jin", "Rocco", 4.5f, -5.8f, 6),
        ("newcar8", "Duke", 15, -2.2f, 0),
    ];

    /// <summary>The track's best-known corner from above the road, 640 by 400.</summary>
    public static Picture Picture(TrackType type) => Postcards.GetOrAdd(type, _ =>
    {
        // Each is a distance along the lap, an offset to the right and a height.
        var (from, to) = type switch
        {
            TrackType.Beach => (new Vector3(140, -4, 15), new Vector3(290, -28, 10)),
            TrackType.Snow => (new Vector3(122, 6, 9), new Vector3(240, -10, 19)),
            _ => (new Vector3(20, 2, 13), new Vector3(170, -32, 20)),
        };
        var layout = TrackLayout.Of(type);
        var view = new Viewpoint(layout.PoseAt(from.X, from.Y, from.Z).Position, layout.PoseAt(to.X, to.Y, to.Z).Position, 48);
        return new Snapshot($"{type} postcard", 640, 400, () => BuildInView(type, view)) { From = view };
    });

    /// <summary>Four cars that come down the track at the viewer.</summary>
    public static Picture RacePicture(TrackType type, int width, int height) => Races.GetOrAdd((type, width, height), _ =>
    {
        // On the beach the start gantry stands behind the field, kept to the left quarter: the mode card shows only the
        // middle half of the picture, and would cut the name on it in two.
        var (distance, right, aim) = type switch
        {
            TrackType.Beach => (110f, -4f, -2.4f),
            TrackType.Snow => (250f, -4f, -0.4f),
            _ => (945f, -2f, -0.4f),
        };
        var leader = TrackLayout.Of(type).PoseAt(distance, right);
        var view = new Viewpoint(leader.ToWorld(new Vector3(3.6f, 1.7f, 7.6f)), leader.ToWorld(new Vector3(aim, 2.3f, -2)), 46);
        return new Snapshot($"{type} race", width, height, Stage) { From = view };

        Node Stage() => new Node("Race").With(BuildInView(type, view), TrackLayout.Start.Place(new Node("Gate").With(StartLights.Lit())))
            .With(Field.Select(racer =>
                Racer(racer.Car, racer.Driver, TrackLayout.Of(type).PoseAt(distance - racer.Behind, right + racer.Right),
                    racer.Yaw)));
    });

    /// <summary>A car with its driver, posed on the road for a picture.</summary>
    internal static Node Racer(string carTag, string driverTag, TrackPose pose, float yaw = 0) =>
        pose.Place(new Node("Racer")).With(PosedCars.Driven(carTag, driverTag, pose.Position.Y).Root.Turned(yaw: yaw));
}
