using Chicane.Content.Cars;
using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Tutorials.Races;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// What the power race lays out on the first straight: a wall of boxes that cannot be missed, the line at which the player
/// is asked to fire, and the opponents parked beyond it.
/// </summary>
internal sealed class PowerRaceCourse
{
    private const float CarsToLine = 58;
    private const float LineToBoxes = 26;

    /// <summary>The boxes are approached in slow motion, which leaves time to read the hint.</summary>
    private const float SlowStretch = 45;

    private const float SlowMotion = 0.45f;

    private readonly TrackLayout _layout;

    public PowerRaceCourse(TrackLayout layout, OpponentsSpawner opponents)
    {
        _layout = layout;
        float cars = layout.Type == TrackType.Snow ? 300 : 160;
        var parking = layout.PoseAt(cars, up: CarRig.RideHeight);
        OpponentsWaypoint = layout.Waypoints.Index().First(each => each.Index > 0 && IsBeyond(each.Item, parking)).Index;
        FiringLine = layout.PoseAt(cars - CarsToLine).Place(Line("FiringLine")).Inactive();
        BoxGroup = new Node("TutorialBoxes").Inactive().With(Boxes());
        PowerUps = new Node("PowerUps").With(BoxGroup);
        opponents._spawnPoints =
        [
            .. new Vector3[] { new(3, 0, -6), new(-5, 0, 0), new(9, 0, 6) }
                .Select(slot => new Node("Parking").At(parking.ToWorld(slot)).Turned(parking.Rotation)),
        ];
        var boxes = Carry(new Node("Mount"), BoxesOnceMoved(), layout.PoseAt(cars - CarsToLine - LineToBoxes, up: BoxHeight));
        Root = new Node("Course").With(opponents._spawnPoints).With(boxes.With(PowerUps), FiringLine);
        if (layout.Type == TrackType.SeaPort)
        {
            MountSeaPortCars(opponents, parking);
        }
    }

    public Node Root { get; }
    public Node PowerUps { get; }
    public Node BoxGroup { get; }
    public Node FiringLine { get; }
    public int OpponentsWaypoint { get; }

    /// <summary>Of the pickup's origin over the road. On snow it goes there by itself.</summary>
    private static float BoxHeight => TutorialPowerPickup.HeightOnSnow - TrackLayout.Start.Position.Y;

    private static bool IsBeyond(TrackPose waypoint, TrackPose parking) =>
        (parking.Rotation.Inverted * (waypoint.Position - parking.Position)).Z > 12;

    private static TrackPose Pose((Vector3 Position, float Yaw) place) => new(place.Position, Quaternion.Euler(0, place.Yaw, 0));

    private static TrackPose Within(TrackPose outer, TrackPose inner) =>
        new(outer.ToWorld(inner.Position), outer.Rotation * inner.Rotation);

    /// <summary>The tutorial gives its props fixed local poses, so their parent is posed to bring them onto the road.</summary>
    private static Node Carry(Node parent, TrackPose local, TrackPose wanted)
    {
        var rotation = wanted.Rotation * local.Rotation.Inverted;
        return parent.At(wanted.Position - rotation * local.Position).Turned(rotation);
    }

    /// <summary>Leaves the cars' parent on the grid, where every other race needs it.</summary>
    private static void MountSeaPortCars(OpponentsSpawner opponents, TrackPose parking)
    {
        var slots = opponents.seaportMapPositions;
        var middle = Within(Pose(PowerPickupTuT.SeaPortCars), Pose((slots.Aggregate(Vector3.Add) / slots.Count, 180)));
        Carry(opponents.OpponentsParentT.Parent!, middle, parking);
        opponents.OpponentsParentT.SetPose(TrackLayout.Start.Position, TrackLayout.Start.Rotation);
    }

    private static Node Line(string name) => new Node(name).With(Trigger.Box(2 * TrackLayout.HalfWidth + 10, 30, 3));

    private static Node Boxes()
    {
        var pickup = new TutorialPowerPickup();
        var row = new Node("Row").At(0, -BoxHeight, 0).With(Enumerable.Range(-3, 7).Select(Box));
        var stars = PowerBoxes.Burst(local: false);
        var burst = new Node("Burst").With(stars.At(0, 0.7f, 0));
        var slowLine = Line("SlowLine").At(0, 0, -SlowStretch).With(new ChangeTimeScaleOnTrigge { TimeScale = SlowMotion });
        pickup.Taken.Add(() =>
        {
            row.Active = slowLine.Active = false;
            var car = PlayerCarSpawner.ThePlayer!;
            burst.SetPose(car.ToWorld(new Vector3(0, 0, 8)), car.Rotation);
            stars.Get<ParticleEmitter>().Play();
        });
        return Line("TutorialBox").With(PowerBoxes.Templates().OfType<RocketPowerG>().Single(), pickup)
            .With(row, burst, slowLine);

        static Node Box(int lane) => new Node("Box").At(lane * 4.2f, 0, 0).Scaled(1.15f).With(RaceProps.PowerBox().PopsIn());
    }

    private TrackPose BoxesOnceMoved() => _layout.Type switch
    {
        TrackType.Beach => Pose((Vector3.Up * PowerPickupTuT.HeightOnBeach, 0)),
        TrackType.SeaPort => Within(Pose(PowerPickupTuT.SeaPortPowerUps), Pose(PowerPickupTuT.SeaPortBox)),
        _ => Pose(default),
    };
}
