using Chicane.Content.Roads;
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;
using Chicane.Game.Highway.Viewing;

namespace Chicane.Content.Scenes.Highway;

/// <summary>Gives the road's looks their ground, rails and zones, and lays them by the plan.</summary>
public static class HighwayRoad
{
    private const float Length = RoadLooks.PieceLength;
    private const float HalfWidth = 14.5f;
    private const int PiecesInFront = 3;

    /// <summary>Short of the piece's end, so that a car which starts on a joint is in one zone only.</summary>
    private const float ZoneLength = Length - 20;

    private static HighwayTuning Tuning => HighwayTuning.Shipped;

    /// <param name="props">Null outside the crush mode.</param>
    public static RoadPooling Build(CrushProps? props, Node cameraRig)
    {
        var isCrush = props is not null;
        RoadLooks.Prepare(Looks(isCrush));
        var patches = isCrush
            ? Tuning.CrushRoad.SelectMany(
                each => Patches(each, RoadLooks.Of(each.Place), HighwayEnvionmentType.Patch, each.Place, props))
            : Tuning.Road.SelectMany(each => Patches(each, RoadLooks.Of(each.Place), each.Place));
        var road = new RoadPooling { TheCamera = cameraRig, MaximumPatchesInFront = PiecesInFront, RoadPatches = [.. patches] };
        road.CreateRoadEditor(from: -Length);
        return road;
    }

    /// <summary>
    /// When a highway scene is on its way, its road's looks are built on other cores while the loader waits, and so are
    /// those of its obstacles. On the way home the road's are let go before the highway is emptied, so that the home's
    /// build fills the space they held.
    /// </summary>
    public static void GetReadyFor(string sceneName)
    {
        if (sceneName is SceneKeys.Highway or SceneKeys.Challenge or SceneKeys.Crush)
        {
            var isCrush = sceneName == SceneKeys.Crush;
            RoadLooks.PrepareSoon(Looks(isCrush));
            HighwayObstacles.PrepareSoon(isCrush);
        }
        else if (sceneName == SceneKeys.Home)
        {
            RoadLooks.LeaveTheRoad();
        }
    }

    public static Atmosphere FirstAir(bool isCrush) =>
        (isCrush ? RoadLooks.Of(Tuning.CrushRoad[0].Place) : RoadLooks.Of(Tuning.Road[0].Place)).Air();

    private static IEnumerable<RoadLook> Looks(bool isCrush) => isCrush
        ? Tuning.CrushRoad.Select(each => RoadLooks.Of(each.Place))
        : Tuning.Road.Select(each => RoadLooks.Of(each.Place));

    private static IEnumerable<RoadPatch> Patches<TPlace>(
        HighwayTuning.Stretch<TPlace> stretch,
        RoadLook look,
        HighwayEnvionmentType type,
        CrushHighwayEnvirornment? crushPlace = null,
        CrushProps? props = null)
    {
        var air = look.Air();
        return Enumerable.Range(0, stretch.Pieces).Select(index => new RoadPatch(type, () => Piece(index), Length));

        Node Piece(int index)
        {
            var isHigh = stretch.SeenFromAbove.Contains(index);
            var zone = new Node("Zone", Layers.Zones).With(
                Trigger.Box(60, 120, ZoneLength).At(0, 40, ZoneLength / 2),
                new ChangeCamera { neutralview = !isHigh, defaultview = isHigh },
                new FogControllerHighway
                {
                    Look = air,
                    Place = type,
                    HighwayEnvirornment = look.IsDark ? HighwayEnvirornment.Night : HighwayEnvirornment.Day,
                    CrushHighwayEnvirornment = crushPlace,
                });
            var marks = RoadLooks.TwoWayMarks().Inactive();
            return new Node($"{stretch.Place}")
                .With(new TwoWayMarkings { Marks = marks })
                .With(look.Piece(index), marks, zone, Ground(), Solids(), crushPlace is { } place ? props?.Rows(place, index) : null);
        }
    }

    /// <summary>Tells a car in the air that it is down.</summary>
    private static Node Ground() =>
        new Node("Ground", Layers.Ground, Tags.Ground).With(Trigger.Box(HalfWidth * 2, 1, Length).At(0, 0, Length / 2));

    /// <summary>Only a crashing car meets these, and they keep it in the picture.</summary>
    private static Node Solids() => new Node("Solids", Layers.Walls).With(
        Collider.Box(60, 10, Length).At(0, -5, Length / 2),
        Collider.Box(10, 40, Length).At(-HalfWidth - 5, 20, Length / 2),
        Collider.Box(10, 40, Length).At(HalfWidth + 5, 20, Length / 2));
}
