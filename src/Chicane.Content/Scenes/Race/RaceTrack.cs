/*
 * Builds a track as one node tree from two sources: TrackLayout says where things stand, and
 * TrackLooks and RaceProps say what they look like. Build joins the colliders and looks with
 * trigger zones, pads, pickers and props, most of them placed by Each, which makes one prop for
 * each pose in a list of the layout. The gate stands on TrackLayout.Start, which does not depend
 * on the type and is also used for the grid and finish in RaceScene.
 */
using Chicane.Content.Cars;
using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Props.Race;
using Chicane.Content.Sounds;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Scenes.Race;

/// <summary>A track as it is raced: its layout and looks, with waypoints, pads, pickups and props.</summary>
internal static class RaceTrack
{
    private const float RoadWidth = 2 * TrackLayout.HalfWidth;
    private const float PickerReturnSeconds = 5;

    public static Node Build(TrackType type)
    {
        var layout = TrackLayout.Of(type);
        var looks = TrackLooks.Build(type);
        // The looks must contain an Atmosphere: its horizon colour is read at once for the fog, so
        // that the road fades into the same colour as the sky's edge.
        var air = looks.GetInChildren<Atmosphere>();
        return new Node(type.ToString()).With(new TrackFog { FogColor = air.Horizon, SkyBox_ = air }).With(
            layout.Colliders(),
            looks,
            Waypoints(layout),
            TrackLayout.Start.Place(Gate()),
            layout.PoseAt(-70).Place(Zone("WrongStart", 4).With(new InitialWrongWayDetect())),
            layout.PoseAt(0).Place(Zone("SpeedCheck", 4).With(new CheckPlayerSpeed { Key = Tags.MainCollider })),
            new Node("BrakeZones").With(layout.BrakeZones.Select(zone => zone.Middle.Place(BrakeZone(zone.Length)))),
            PowerBoxes.Build(layout),
            Each("BoostPads", layout.BoostPads, BoostPad),
            Each("NosPickers", layout.NosPickers, NosPicker),
            Each("Splashers", layout.Splashers, () => Splasher(type)),
            Each("Breakables", layout.Breakables, () => Breakable(type)),
            TrackLife.Build(layout));
    }

    /// <summary>
    /// The template is called again for each pose, so each prop has its own node and state; one
    /// shared node could not stand in two places or be taken separately.
    /// </summary>
    private static Node Each(string name, IEnumerable<TrackPose> poses, Template prop) =>
        new Node(name).With(poses.Select(pose => pose.Place(prop())));

    private static Node Waypoints(TrackLayout layout) => Each("Waypoints", layout.Waypoints, () => new Node("Waypoint").With(new Wayline()))
        .With(new WaypointsManager(), new Bexil_AIWaypointsContainer());

    /// <summary>The signs and lamps on the gantry over the line.</summary>
    private static Node Gate()
    {
        // FINISH starts inactive, so only START shows on the gantry at first.
        var gate = new Start_EndPoint
        {
            StartPoint = Trackside.Board("START", 10, 2.2f, Color.Hex(0x249A3C)).At(0, 16, 0).ToNode("Start"),
            EndPoint = Trackside.Board("FINISH", 19, 4.6f, Color.Hex(0xE8343C)).At(0, 12.3f, -1.7f).ToNode("Finish").Inactive(),
        };
        return new Node("Gate").With(gate).With(gate.StartPoint, gate.EndPoint, StartLights.Build());
    }

    /// <summary>
    /// Ten wider than the road, so it reaches five past each edge and a car that runs wide still
    /// passes through it.
    /// </summary>
    private static Node Zone(string name, float length) => new Node(name).With(Trigger.Box(RoadWidth + 10, 20, length));

    private static Node BrakeZone(float length) =>
        Zone("BrakeZone", length).With(new Bexil_AIBrakeZone { targetSpeed = RaceTuning.Current.BrakeZoneSpeed });

    private static Node BoostPad() =>
        new Node("BoostPad", Layers.BoostPads, Tags.BoostPad).With(Trigger.Box(6, 3, 10)).With(RaceProps.BoostPad());

    private static Node NosPicker()
    {
        var picker = new ShieldPicker { Key = Tags.MainCollider, PlayerCar = true, Shield = RaceProps.NosPicker() };
        picker.Taken.Add(() =>
        {
            // A car without a NosBurst above the collider gets no burst, but the sound and the
            // bottle's return still follow.
            picker.TakenBy?.Node.FindInParents<NosBurst>()?.Play();
            SoundBoard.PlaySound(Sfx.PowerPickup);
            // The wait belongs to the picker, which ResultsStage disables so that no bottle comes
            // back behind the results.
            picker.After(PickerReturnSeconds, () => picker.Shield.Active = true);
        });
        // The trigger is on the parent and the bottle is a child, so hiding the bottle leaves the
        // picker itself active.
        return new Node("NosPicker").With(Trigger.Box(5, 5, 3), picker).With(picker.Shield);
    }

    /// <summary>
    /// Any type other than Snow gets the desert hit, a newly added one included.
    /// </summary>
    private static Node Splasher(TrackType type) => new Node("Splasher")
        .With(Trigger.Box(2.6f, 4, 2.6f), type == TrackType.Snow ? new SnowProbe_Hit() : new DesertProbe_Hit())
        .With(RaceProps.Splasher(type));

    private static Node Breakable(TrackType type)
    {
        // Whole and broken forms are both built with the track, the broken one inactive, so
        // neither has to be built during the race.
        var prop = new DestroyProbs { Object_Dummy = RaceProps.Breakable(type), Object_Animated = RaceProps.Broken(type).Inactive() };
        return new Node("Breakable").With(Trigger.Box(3, 4, 3), prop).With(prop.Object_Dummy, prop.Object_Animated);
    }
}
