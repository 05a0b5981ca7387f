using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Traffic;
using Chicane.Game.Highway;

namespace Chicane.Content.Props.Obstacles;

/// <summary>
/// Sites, trestles, drums and bombs. All stand on their origin, but for the drum and the bomb, which are
/// centred.
/// </summary>
public static class RoadworksLooks
{
    public const float SiteLength = 24;
    public const float DrumRadius = 1.25f;
    public const float DrumLength = 4;

    /// <summary>Metres to the arrow board's middle: over the roof of a bus two seconds ahead.</summary>
    private const float WallHeight = 3.4f;

    private const float BoardHeight = 9;

    /// <summary>Metres to the lamps on the barrier's corners: over the roof of a van, so that the site's width shows.</summary>
    private const float PostHeight = 6.6f;

    /// <summary>Seconds of one blink of the board's chevrons: a steady board reads as scenery until it is near.</summary>
    private const float BlinkSeconds = 0.7f;

    private static readonly ConcurrentDictionary<(int, int), Mesh> Sites = [];
    private static readonly ConcurrentDictionary<int, Mesh> Chevrons = [];
    private static readonly Lazy<Mesh> WoodenTrestle = new(() => TrestleShape(Trim.Leather).ToMesh());
    private static readonly Lazy<Mesh> MetalTrestle = new(() => TrestleShape(Trim.Steel).ToMesh());

    private static readonly Lazy<Mesh> DrumMesh = new(() => Shape.Merge(
        Shapes.Cylinder(DrumRadius, DrumLength, 12, 0.12f).Colored(Hazard.Red)
            .Striped(Vector3.Up, DrumLength / 5, Color.White).Glowing(0.4f),
        Shapes.Cylinder(DrumRadius + 0.1f, 0.2f, 12).At(0, DrumLength / 2 - 0.1f, 0)
            .Row(2, Vector3.Up * (DrumLength - 0.1f)).Colored(Trim.Graphite),
        WarningPlate().At(0, DrumLength / 2, -DrumRadius).Around(2)).Centered().ToMesh());

    private static readonly Lazy<Mesh> BombMesh = new(() => Shape.Merge(
        Shapes.Sphere(1.3f, 12).Gradient(Trim.Dark, Color.Hex(0x565C8C)).Glossy(),
        Shapes.Torus(1.28f, 0.13f).Glowing(Hazard.Yellow),
        Shapes.Cylinder(0.42f, 0.45f, 8).At(0, 1.15f, 0).Gilded(),
        Shapes.Rod(new(0, 1.5f, 0), new(0.35f, 2.15f, 0), 0.09f).Colored(Trim.Ivory)).ToMesh());

    /// <param name="sites">The lanes and side of each <see cref="Site"/> that may be asked for.</param>
    public static void Prepare(IEnumerable<(int Lanes, int Side)> sites)
    {
        Hazard.Prepare(WoodenTrestle, MetalTrestle, DrumMesh, BombMesh);
        foreach (var (lanes, side) in sites)
        {
            _ = SiteMesh(lanes, side);
            _ = ChevronMesh(side);
        }
    }

    /// <summary>Its origin is the middle of its far end.</summary>
    /// <param name="side">Where its arrow sends the player: -1 left, 1 right, 0 either way.</param>
    public static Node Site(int lanes, int side)
    {
        const float Near = -SiteLength / 2;
        var half = HalfWidth(lanes);
        var chevrons = ChevronMesh(side).ToNode("Chevrons").At(0, BoardHeight, Near + 2.2f - 0.4f);
        var blink = new Motion(BlinkSeconds, t => chevrons.Active = t < 0.6f) { Loops = true };
        // Orange rather than amber: amber's glare washes out to white against a bright sky or snow.
        var looks = Hazard.Appearing(
            half * 2,
            SiteLength,
            SiteMesh(lanes, side).ToNode("Site").With(blink),
            chevrons,
            Hazard.Beacon(Hazard.Orange, 4.4f).At(-4.2f, BoardHeight + 3.1f, Near + 1.2f),
            Hazard.Beacon(Hazard.Orange, 4.4f, phase: 0.5f).At(4.2f, BoardHeight + 3.1f, Near + 1.2f),
            Hazard.Beacon(Hazard.Orange, 3.2f, phase: 0.25f).At(-half + 0.6f, PostHeight + 0.5f, Near + 0.4f),
            Hazard.Beacon(Hazard.Orange, 3.2f, phase: 0.75f).At(half - 0.6f, PostHeight + 0.5f, Near + 0.4f));
        return looks.At(0, 0, -SiteLength / 2);
    }

    /// <summary>One lane wide.</summary>
    public static Node Trestle(bool isMetal = false) => Hazard.Appearing(
        4.4f,
        1.8f,
        (isMetal ? MetalTrestle : WoodenTrestle).Value.ToNode("Trestle"),
        Hazard.Beacon(Trim.Amber, 1.5f).At(0, 3.1f, -0.35f));

    /// <summary>Upright.</summary>
    public static Node Drum() => DrumMesh.Value.ToNode("Drum");

    public static Node Bomb() =>
        BombMesh.Value.ToNode("Bomb").With(Hazard.Beacon(Fx.Ember, 1.1f).At(0.35f, 2.2f, -0.1f)).FadesNearLens(NearLens.Highway);

    private static float HalfWidth(int lanes) => (lanes * Lanes.Width / 2f) - 0.5f;

    private static Mesh SiteMesh(int lanes, int side) =>
        Sites.GetOrAdd((lanes, side), _ => SiteShape(HalfWidth(lanes), lanes, side).ToMesh());

    /// <summary>The lit chevrons that blink over the board's unlit ones; centred on the board's face.</summary>
    private static Mesh ChevronMesh(int side) => Chevrons.GetOrAdd(side, _ => Arrows(side).Glowing(Hazard.Yellow).ToMesh());

    /// <param name="side">Where they point: -1 left, 1 right, 0 both ways.</param>
    private static Shape Arrows(int side)
    {
        var chevron = Shapes.Panel(Outline.Of(-0.9f, -1.1f, -0.1f, -1.1f, 0.9f, 0, -0.1f, 1.1f, -0.9f, 1.1f, 0.1f, 0));
        var arrows = side == 0
            ? chevron.At(1.5f, 0, 0).Mirrored()
            : chevron.Row(3, Vector3.Right * 1.8f).Turned(z: side > 0 ? 0 : 180);
        return arrows.Scaled(1.4f);
    }

    private static Shape WarningPlate()
    {
        var triangle = Outline.Of(-0.95f, -0.7f, 0.95f, -0.7f, 0, 0.95f);
        var mark = Shapes.Panel(Outline.Of(-0.06f, -0.18f, 0.06f, -0.18f, 0.12f, 0.35f, -0.12f, 0.35f))
            + Shapes.Panel(Outline.Circle(0.1f, 6)).At(0, -0.38f, 0);
        return Shape.Merge(
            Shapes.Extrude(triangle, 0.1f).Colored(Trim.Dark),
            Shapes.Panel(triangle.Inset(0.11f)).At(0, 0, -0.07f).Glowing(Hazard.Yellow, 0.6f),
            mark.At(0, 0, -0.09f).Colored(Trim.Dark));
    }

    private static Shape TrestleShape(Color legs) => Shape.Merge(
        Shapes.Box(4.3f, 0.85f, 0.22f).RedAndWhite().Row(2, Vector3.Up * 1.15f).Turned(x: 16.5f).At(0, 1.75f, -0.53f),
        Shapes.Beam(new(1.7f, 0, 0.8f), new(1.7f, 2.7f, 0), 0.28f).MirroredZ().Mirrored().Colored(legs),
        Shapes.Sphere(0.33f, 6).At(0, 3.1f, -0.1f).Glowing(Trim.Amber));

    private static Shape SiteShape(float half, int lanes, int side)
    {
        const float Near = -SiteLength / 2;
        var wall = Shapes.ExtrudeSide(Outline.Of(-0.8f, 0, 0.8f, 0, 0.3f, WallHeight, -0.3f, WallHeight), half * 2, 0.12f)
            .RedAndWhite(1.3f);
        var wallLamps = Shapes.Sphere(0.6f, 6).At(half - 0.6f, PostHeight + 0.5f, 0).Mirrored().Glowing(Hazard.Orange)
            + Shapes.Box(0.4f, PostHeight - WallHeight + 0.2f, 0.4f).At(half - 0.6f, (PostHeight + WallHeight) / 2, 0).Mirrored()
                .RedAndWhite(0.7f);
        var cone = Shapes.Cone(0.75f, 2.6f, 8, 0.12f).Colored(Hazard.Orange)
            .Colored(Region.Y(0.75f, 1.15f), Color.White).Colored(Region.Y(1.6f, 1.95f), Color.White).Glowing(0.5f)
            + Shapes.Block(1.6f, 0.16f, 1.6f, 0.05f).Colored(Trim.Dark);
        var pipe = Shapes.Rod(new(0, 0.8f, -4), new(0, 0.8f, 4), 0.8f, 8).Colored(Palette.Secondary)
            + Shapes.Panel(Outline.Circle(0.6f, 8)).At(0, 0.8f, -4.03f).MirroredZ().Colored(Trim.Dark);
        return Shape.Merge(
            Shapes.Block(half * 2, 0.12f, SiteLength).Colored(Color.Hex(0xB9844C)),
            wall.At(0, 0, Near + 0.8f),
            wallLamps.At(0, 0, Near + 0.8f),
            cone.At(half - 0.4f, 0, 1).Row(5, Vector3.Forward * 5).Mirrored(),
            ArrowBoard(side).At(0, 0, Near + 2.2f),
            Digger().Turned(y: 200).At(lanes > 2 ? -2.6f : 0, 0, 4),
            Shapes.Rock(2.6f, 3).Scaled(1, 0.8f, 1.2f).At(1.2f, 0.5f, -5.5f).Colored(Color.Hex(0xE3B566)).Speckled(),
            lanes > 2 ? (pipe.Row(2, Vector3.Right * 1.65f) + pipe.At(0, 1.4f, 0)).At(3.6f, 0, 5) : Shape.Empty);
    }

    /// <summary>
    /// On a striped mast, with a warning plate under it, so that its chevrons show over the traffic; the striped frame
    /// reads as a hazard where a dark face would sink into a tunnel's gloom.
    /// </summary>
    private static Shape ArrowBoard(int side)
    {
        var mast = Shapes.Box(0.6f, BoardHeight, 0.6f, 0.08f).At(0, BoardHeight / 2, 0.4f).YellowAndBlack(0.9f);
        return Shape.Merge(
            mast.At(2.6f, 0, 0).Mirrored(),
            Shapes.Beam(new(2.6f, 0.5f, 0.4f), new(-2.6f, 4.4f, 0.4f), 0.25f).Mirrored().Colored(Trim.Steel),
            Shapes.Box(9.6f, 4.9f, 0.5f, 0.2f).At(0, BoardHeight, 0).RedAndWhite(0.8f),
            Shapes.Box(8.6f, 3.9f, 0.56f).At(0, BoardHeight, 0).Colored(Trim.Dark),
            Arrows(side).At(0, BoardHeight, -0.33f).Colored(Color.Hex(0x5A4A1E)),
            WarningPlate().Scaled(1.5f).At(0, BoardHeight - 4, -0.1f),
            Shapes.Cylinder(0.3f, 0.6f, 6).At(4.2f, BoardHeight + 2.6f, 0).Mirrored().Colored(Trim.Dark),
            Shapes.Sphere(0.8f, 6).At(4.2f, BoardHeight + 3.1f, 0).Mirrored().Glowing(Hazard.Orange));
    }

    /// <summary>Chunky enough to read from afar: tracks, a cab, a bevelled boom and stick, rams and a toothed bucket.</summary>
    private static Shape Digger()
    {
        Vector3 shoulder = new(1.1f, 3.4f, 1.2f), elbow = new(1.1f, 10.5f, 4.6f), wrist = new(1.1f, 5.6f, 8.4f);
        var track = Shapes.ExtrudeSide(Outline.Of(-3.2f, 0.5f, -2.6f, 0, 2.6f, 0, 3.2f, 0.5f, 2.7f, 1.5f, -2.7f, 1.5f), 1.3f, 0.15f)
            .Colored(Trim.Rubber)
            + Shapes.Cylinder(0.5f, 1.4f, 8).Turned(z: 90).At(0, 0.75f, 0).Row(3, Vector3.Forward * 2.5f).Colored(Trim.Steel);
        var bucket = Shape.Merge(
            Shapes.ExtrudeSide(Outline.Of(0, 0, 1.6f, -0.3f, 1.9f, -1.9f, 0.3f, -2.2f, -0.5f, -1.2f), 2.4f, 0.1f)
                .Colored(Trim.Graphite),
            Shapes.Cone(0.2f, 0.6f, 4).Turned(x: 180).At(0, -1.95f, 1.75f).Row(4, Vector3.Right * 0.6f).Colored(Trim.Steel));
        return Shape.Merge(
            track.At(1.7f, 0, 0).Mirrored(),
            Shapes.Cylinder(1.6f, 0.5f, 10).At(0, 1.75f, 0).Colored(Trim.Dark),
            Shapes.SoftBox(4.4f, 2.2f, 5.4f, 0.35f).At(0, 2.1f, -0.5f).Enamelled(Hazard.Yellow),
            Shapes.SoftBox(4.2f, 1.3f, 1.4f, 0.3f).At(0, 2.6f, -3.4f).YellowAndBlack(0.7f),
            Coachwork.Cabin(-0.6f, 2.3f, 3.3f, 2.4f, 0.1f, 0.5f, 2.4f).At(-0.9f, 0, 0),
            Shapes.Sphere(0.35f, 6).At(-1.7f, 5.9f, -0.2f).Glowing(Trim.Amber),
            Shapes.Beam(shoulder, elbow, 1.4f, 1.1f).Enamelled(Hazard.Yellow),
            Shapes.Beam(elbow, wrist, 1.0f, 0.9f).Enamelled(Hazard.Yellow),
            Shapes.Cylinder(0.65f, 1.7f, 8).Turned(z: 90).At(elbow).Colored(Trim.Graphite),
            Shapes.Rod(new(1.1f, 2.9f, 2.2f), new(1.1f, 8.2f, 3.6f), 0.28f).Chromed(),
            Shapes.Rod(new(1.1f, 11.3f, 4.2f), new(1.1f, 7.4f, 7.6f), 0.22f).Chromed(),
            bucket.Turned(x: -20).At(wrist + new Vector3(0, 0.2f, 0)));
    }
}
