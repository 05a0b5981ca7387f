/*
 * Lays arrows along the lanes and, if asked, gates one checkpoint interval apart. Each kind is a
 * strip node whose TCS_RoadPooling gets the camera, a spacing and a template that wraps one shared
 * mesh in a node. The meshes are lazy, so a road without checkpoints does not make the gate's mesh
 * here.
 */
using Chicane.Content.Props;
using Chicane.Content.Tracks.Scenery;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Road;

namespace Chicane.Content.Scenes.Highway;

/// <summary>The arrows painted on the lanes, and the gates that stand at the checkpoints.</summary>
public static class RoadMarkers
{
    private const float ArrowSpacing = 420;
    private const float GateSpacing = DistanceCalculator.KmBetweenCheckpoints * DistanceCalculator.UnitsPerKm;

    /// <summary>
    /// One mesh holds an arrow for each lane below Lanes.FirstOncoming. The outline gives only the
    /// right half, 1.2 wide and from -4 to 5 along the road, and Symmetric supplies the other.
    /// </summary>
    private static readonly Lazy<Mesh> ArrowMesh = new(() => Shapes
        .Many(
            Lanes.FirstOncoming,
            lane => Shapes.Patch(Outline.Of(0, 5, 1.2f, 1, 0.35f, 1, 0.35f, -4, 0, -4).Symmetric()).At(Lanes.X(lane), 0.04f, 0))
        .Colored(Color.Hex(0xE8ECF4))
        .ToMesh());

    private static readonly Lazy<Mesh> GateMesh = new(() => Gate().ToMesh());

    public static Node Build(Camera camera, bool withCheckpoints) => new Node("Markers").With(
        Strip("Arrows", () => ArrowMesh.Value.ToNode("Arrows").GoneAheadOfCar(NearLens.RoadArrowsAhead).At(0, 0, 60), ArrowSpacing, camera, withRun: false),
        withCheckpoints
            ? Strip("Checkpoints", () => GateMesh.Value.ToNode("Checkpoint"), GateSpacing, camera, withRun: true)
            : null);

    private static Node Strip(string name, Template piece, float spacing, Camera camera, bool withRun) => new Node(name).With(
        new TCS_RoadPooling { mainCamera = camera, roadObjects = [(piece, spacing)], offsetspawn = withRun });

    /// <summary>Low enough for the tunnels.</summary>
    private static Shape Gate()
    {
        const int Squares = 20;
        const float Square = 1.4f;
        const float Reach = Squares * Square / 2;
        // Two rows of 20: i / Squares adds one in the second row, so square 20 (20 + 1, ink) lies
        // beside square 0 (white). The centres run from -13.3 to 13.3.
        var chequers = Shapes.Many(Squares * 2, i => Shapes
            .Patch(Outline.Rectangle(Square, Square))
            .Colored((i + (i / Squares)) % 2 == 0 ? Color.White : Palette.Ink)
            .At(((i % Squares) + 0.5f) * Square - Reach, 0, (i / Squares - 0.5f) * Square));
        var post = Shapes.Block(1.4f, 16, 1.4f, 0.25f).Colored(Palette.Confirm)
            + Shapes.Block(0.6f, 12, 1.5f).Colored(Color.White).Glowing().At(0, 1, 0);
        return Shape.Merge(
            post.At(Reach, 0, 0).Mirrored(),
            Shapes.Box(Reach * 2, 3.6f, 1, 0.25f).Colored(Palette.Confirm).At(0, 14.6f, 0),
            chequers.Turned(x: -90).Glowing(0.6f).At(0, 14.6f, -0.56f),
            chequers.Scaled(1, 1, 2).At(0, 0.05f, 0));
    }
}
