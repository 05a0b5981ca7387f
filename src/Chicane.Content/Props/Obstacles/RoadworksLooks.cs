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

    private const float BoardHeight = 6.6f;

    private static readonly ConcurrentDictionary<(int, int), Mesh> Sites = [];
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
        }
    }

    /// <summary>Its origin is the middle of its far end.</summary>
    /// <param name="side">Where its arrow sends the player: -1 left, 1 right, 0 either way.</param>
    public static Node Site(int lanes, int side)
    {
        var half = HalfWidth(lanes);
        var looks = Hazard.Appearing(
            half * 2,
            SiteLength,
            SiteMesh(lanes, side).ToNode("Site"),
            Hazard.Beacon(Trim.Amber, 3.2f).At(-2.8f, BoardHeight + 2.1f, (-SiteLength / 2) + 0.6f),
            Hazard.Beacon(Trim.Amber, 3.2f, phase: 0.5f).At(2.8f, BoardHeight + 2.1f, (-SiteLength / 2) + 0.6f));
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
        var wall = Shapes.ExtrudeSide(Outline.Of(-0.7f, 0, 0.7f, 0, 0.25f, 2.4f, -0.25f, 2.4f), half * 2).RedAndWhite(1.1f);
        var cone = Shapes.Cone(0.55f, 1.7f, 7, 0.1f).Colored(Hazard.Orange)
            .Colored(Region.Y(0.7f, 1.1f), Color.White).Glowing(0.4f)
            + Shapes.Block(1.3f, 0.12f, 1.3f).Colored(Trim.Dark);
        var pipe = Shapes.Rod(new(0, 0.8f, -4), new(0, 0.8f, 4), 0.8f, 8).Colored(Palette.Secondary)
            + Shapes.Panel(Outline.Circle(0.6f, 8)).At(0, 0.8f, -4.03f).MirroredZ().Colored(Trim.Dark);
        return Shape.Merge(
            Shapes.Block(half * 2, 0.12f, SiteLength).Colored(Color.Hex(0xB9844C)),
            wall.At(0, 0, Near + 0.7f),
            cone.At(half - 0.4f, 0, 1).Row(6, Vector3.Forward * 4).Mirrored(),
            ArrowBoard(side).At(0, 0, Near + 1.8f),
            Digger().Turned(y: 200).At(lanes > 2 ? -2.6f : 0, 0, 4),
            Shapes.Rock(2.6f, 3).Scaled(1, 0.8f, 1.2f).At(1.2f, 0.5f, -5.5f).Colored(Color.Hex(0xE3B566)).Speckled(),
            lanes > 2 ? (pipe.Row(2, Vector3.Right * 1.65f) + pipe.At(0, 1.4f, 0)).At(3.6f, 0, 5) : Shape.Empty);
    }

    private static Shape ArrowBoard(int side)
    {
        var chevron = Shapes.Panel(Outline.Of(-0.9f, -1.1f, -0.1f, -1.1f, 0.9f, 0, -0.1f, 1.1f, -0.9f, 1.1f, 0.1f, 0));
        var arrows = side == 0
            ? chevron.At(1.4f, 0, 0).Mirrored()
            : chevron.Row(3, Vector3.Right * 1.8f).Turned(z: side > 0 ? 0 : 180);
        return Shape.Merge(
            Shapes.Block(0.4f, BoardHeight, 0.4f).At(2.2f, 0, 0.3f).Mirrored().Colored(Trim.Steel),
            Shapes.Box(7, 3.5f, 0.4f, 0.15f).At(0, BoardHeight, 0).Glowing(Hazard.Orange, 0.5f),
            Shapes.Box(6.4f, 2.9f, 0.46f).At(0, BoardHeight, 0).Colored(Trim.Dark),
            arrows.At(0, BoardHeight, -0.3f).Glowing(Hazard.Yellow),
            Shapes.Sphere(0.45f, 6).At(2.8f, BoardHeight + 2.1f, 0).Mirrored().Glowing(Trim.Amber));
    }

    private static Shape Digger() => Shape.Merge(
        Shapes.Block(1.1f, 1.4f, 6, 0.45f).At(1.6f, 0, 0).Mirrored().Colored(Trim.Rubber),
        Shapes.SoftBox(4, 1.8f, 5, 0.3f).At(0, 2.3f, -0.4f).Enamelled(Hazard.Yellow),
        Coachwork.Cabin(-0.6f, 2, 3.1f, 2.2f, 0.1f, 0.5f, 2.2f).At(-0.8f, 0, 0),
        Shapes.Beam(new(1.1f, 2.8f, 1), new(1.1f, 10, 4), 0.95f).Enamelled(Hazard.Yellow),
        Shapes.Beam(new(1.1f, 10.3f, 3.6f), new(1.1f, 5, 8), 0.75f).Enamelled(Hazard.Yellow),
        Shapes.Rod(new(1.1f, 6.5f, 1.8f), new(1.1f, 10.6f, 3.2f), 0.2f).Chromed(),
        Shapes.Wedge(2.2f, 2, 2.2f).At(1.1f, 3.3f, 7.6f).Colored(Trim.Graphite));
}
