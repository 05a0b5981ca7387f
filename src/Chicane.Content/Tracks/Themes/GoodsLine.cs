using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks.Scenery;
using Chicane.Game.Race.Props;

namespace Chicane.Content.Tracks.Themes;

/// <summary>A railway across the track with a shed at each end, between which a goods train runs again and again.</summary>
internal static class GoodsLine
{
    private const float Speed = 24;

    /// <summary>The length of line between the sheds.</summary>
    private const float Open = 200;

    private const float WarningLength = 130;

    /// <summary>A line over the road, on a girder bridge with warning lights before it.</summary>
    public static void Over(TrackSite site, float distance, Color steel)
    {
        const float Height = 10.5f;
        var girders = Shape.Merge(
            Shapes.Box(9, 2, Open).At(0, -1.6f, 0),
            Shapes.Box(0.8f, 0.8f, 48).At(4.4f, 8.5f, 0).Mirrored(),
            Shapes.Beam(new(4.4f, -1, 6), new(4.4f, 8.5f, 0), 0.6f).MirroredZ().Row(5, Vector3.Forward * 12).Mirrored());
        var piers = Shapes.Block(7, Height, 3).At(0, -Height - 2, 0).Row(4, Vector3.Forward * 42).Colored(HarbourProps.Concrete);
        var (middle, yaw) = (site.Line.Beside(distance, 0, Height), site.Line.Yaw(distance) - 90);
        site.Put(new Prop(girders.Glowing(steel, 0.4f) + piers, Reach.Far), middle, yaw);
        site.OnRoad(Trackside.Board("GOODS LINE", 17, 2.8f, Trim.Red).At(0, Height - 1.7f, -5), Reach.Far, distance);
        site.Shade((distance - 4, distance + 4), 0.3f);
        Lay(site, middle, yaw);

        // An open yard before the line keeps the train in sight.
        site.Claim(site.Line.Beside(distance - 38, 45), 32);
        site.Claim(site.Line.Beside(distance - 38, -45), 32);
        var (foot, heading) = (site.Line.At(distance - 24), site.Line.Yaw(distance));
        site.Act(() => new Node("Signals").At(foot).Turned(yaw: heading).With(Signal(-1), Signal(1)));
    }

    /// <param name="middle">At the height of the rails.</param>
    public static void Lay(TrackSite site, Vector3 middle, float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        var sheds = HarbourProps.TrainShed(middle.Y).At(0, -middle.Y, (Open + HarbourProps.TrainLength) / 2).MirroredZ();
        site.Put(new Prop(HarbourProps.Railway(Open) + sheds, Reach.Far), middle, yaw);
        for (var along = -Open; along <= Open; along += 12)
        {
            site.Claim(middle + turn * Vector3.Forward * along, 10);
        }

        var train = HarbourProps.GoodsTrain().ToMesh();
        site.Act(() => Service(train).At(middle).Turned(turn));
    }

    private static Node Service(Mesh mesh)
    {
        var depot = Vector3.Back * Open / 2;

        // A train runs along its own y axis, so its node lies on its face and its looks stand up again.
        var train = new Node("Train").At(depot).Turned(pitch: 90)
            .With(new Train_Transform { Train_Tsf = true, Speed = Speed })
            .With(mesh.ToNode("Looks").Turned(pitch: -90));
        var timetable =
            new Clip("Timetable", (Open + HarbourProps.TrainLength) / Speed).Looping().Event(0, () => train.At(depot));
        return new Node("GoodsLine").With(new Animator(timetable)).With(train);
    }

    private static Node Signal(int side)
    {
        var post = RaceProps.CrossingSignal(out var lights).At(side * (TrackLayout.HalfWidth + 2.6f), 0, 0).Scaled(1.4f);
        var approach = Trigger.Box(2 * TrackLayout.HalfWidth + 40, 20, WarningLength).At(0, 0, -WarningLength / 2);
        return new Node("Warning").With(approach, new Train_Transform { Train_Warning = true, Lights = lights.Inactive() })
            .With(post);
    }
}
