/*
 * Builds the scene nodes for the three vehicles and for a loose tyre. Shape methods merge the
 * primitives, static lazies turn each result into a mesh once, and the public methods wrap the
 * shared meshes in new nodes. Hazard.Appearing gives the police car, the dumper and the tank's
 * hull their growth and ground shadow, while the turret and the tyre are plain nodes. Prepare can
 * build the meshes ahead of their first use. Several measurements recur between a shape and the
 * node or part placed on it, and have to be changed together.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Obstacles;

/// <summary>The police car, the dumper and the enemy tank. They stand on their origin and face +z.</summary>
public static class PursuerLooks
{
    /// <summary>In the turret's looks, whose barrel points along +z.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.9f, 6.4f);

    private static readonly Color Blue = Color.Hex(0x2F7BFF);
    /// <summary>
    /// Shared by the hull and the turret, which are separate meshes but must look like one tank.
    /// </summary>
    private static readonly Color Armour = Color.Hex(0xC9333F);
    private static readonly Lazy<Mesh> PoliceMesh = new(() => PoliceShape().ToMesh());
    private static readonly Lazy<Mesh> DumperMesh = new(() => DumperShape().ToMesh());
    private static readonly Lazy<Mesh> HullMesh = new(() => HullShape().ToMesh());
    private static readonly Lazy<Mesh> TurretMesh = new(() => TurretShape().ToMesh());

    /// <summary>
    /// The cylinders stand on their base, so they are centred before being turned: the tyre then
    /// rolls about its own middle, with its axle along X. The hub is 0.04 longer than the tyre and
    /// lowered by 0.02, so it shows by 0.02 on either side.
    /// </summary>
    private static readonly Lazy<Mesh> TyreMesh = new(() =>
        (Shapes.Cylinder(0.5f, 0.4f, 12, 0.08f).Colored(Trim.Rubber)
            + Shapes.Cylinder(0.26f, 0.44f, 8).At(0, -0.02f, 0).Colored(Hazard.Yellow))
        .Centered().Turned(z: 90).ToMesh());

    public static void Prepare() => Hazard.Prepare(PoliceMesh, DumperMesh, HullMesh, TurretMesh, TyreMesh);

    /// <summary>
    /// The first two numbers are the shadow's width and length, a little more than the car's 3.2 by
    /// 6.8. Half a cycle apart, the beacons take turns: when one is at its full radius of 3.2, the
    /// other is down to a fifth of it, 0.64.
    /// </summary>
    public static Node Police() => Hazard.Appearing(
        3.6f,
        7.4f,
        new Node("Body").With(new Model(PoliceMesh.Value) { Paint = Color.Hex(0x1D2A66) }),
        Hazard.Beacon(Trim.Red, 3.2f).At(-0.8f, 3.1f, -0.8f),
        Hazard.Beacon(Blue, 3.2f, phase: 0.5f).At(0.8f, 3.1f, -0.85f));

    /// <summary>Without its left rear tyre. The floor of its skip is at a height of 3.8.</summary>
    public static Node Dumper() => Hazard.Appearing(
        6,
        13,
        new Node("Truck").With(new Model(DumperMesh.Value) { Paint = Hazard.Orange }),
        Hazard.Beacon(Trim.Amber, 3).At(-2.2f, 8.1f, 2.6f),
        Hazard.Beacon(Trim.Amber, 3, phase: 0.5f).At(2.2f, 8.1f, 2.6f));

    /// <summary>One unit across.</summary>
    public static Node Tyre() => TyreMesh.Value.ToNode("Tyre");

    public static Node TankHull() => Hazard.Appearing(6.6f, 9, HullMesh.Value.ToNode("Hull"));

    /// <summary>
    /// Has no shadow or growth of its own. It is meant to be a child of the hull's node, as in the
    /// gallery, and so follows the hull's transform.
    /// </summary>
    public static Node TankTurret() => TurretMesh.Value.ToNode("Turret");

    private static Shape PoliceShape()
    {
        // Red is on the -x side and blue on the +x side, to match the beacons that Police hangs
        // near them. The lettering at z = -3.3 lies just outside its white board, whose surface is
        // at -3.28.
        var body = Shape.Merge(
            Coachwork.Tub(6.8f, 1.65f, 3.2f).Enamelled(Region.Z(-1.7f, 1.5f), Color.White),
            Coachwork.Cabin(-2.1f, 1.5f, 1.6f, 1.1f, 0.7f, 0.9f, 3).Enamelled(Region.Above(2.5f), Color.White),
            Shapes.Block(1.1f, 0.45f, 0.6f, 0.1f).At(-0.65f, 2.7f, -0.3f).Glowing(Trim.Red),
            Shapes.Block(1.1f, 0.45f, 0.6f, 0.1f).At(0.65f, 2.7f, -0.3f).Glowing(Blue),
            Shapes.Box(3.3f, 0.42f, 0.3f).At(0, 0.62f, -3.5f).RedAndWhite(0.35f),
            Shapes.Box(3.1f, 0.6f, 0.16f, 0.05f).At(0, 2, -3.2f).Colored(Color.White),
            Lettering.Text("POLICE", 0.44f).At(0, 2, -3.3f).Colored(Blue),
            Coachwork.Mirrors(1.85f, 1.1f, 3.2f),
            Coachwork.Axles(3.25f, 0.65f, 2.1f, -2.1f));
        // The ends are worked out from a design that holds the body, so the body has to be
        // complete first. The axle figures, the length of 6.8 and the width of 3.2 repeat those
        // given to the coachwork above and must stay equal to them.
        return body + Coachwork.Ends(new TrafficDesign(body, new(3.25f, 0.65f, 2.1f, -2.1f), 6.8f) { Width = 3.2f });
    }

    private static Shape DumperShape()
    {
        // Its height of 1.5 equals its radius, so the wheel rests on the ground once it is moved
        // along Z to an axle.
        var wheel = (Shapes.Cylinder(1.5f, 1.2f, 12, 0.25f).Colored(Trim.Rubber)
            + Shapes.Cylinder(0.8f, 1.3f, 8).At(0, -0.05f, 0).Colored(Hazard.Yellow))
            .Centered().Turned(z: 90).At(2.3f, 1.5f, 0);
        var side = Shapes.ExtrudeSide(Outline.Of(-6.4f, 3.4f, 2.4f, 3.4f, 2.8f, 7.4f, -1, 6.4f, -6.8f, 5.6f), 0.4f, 0.1f)
            .At(2.7f, 0, 0);
        // The last wheel is the one that isn't mirrored, which leaves the gap at the left rear.
        // The skip's floor is 0.6 thick from a height of 3.2, which gives the 3.8 promised by
        // Dumper; the orange patches lie at 3.82 so that they show above it.
        return Shape.Merge(
            Shapes.Block(3.2f, 1.8f, 11.5f, 0.15f).At(0, 1.4f, 0).Colored(Trim.Graphite),
            Shapes.SoftBox(5.2f, 2.4f, 3.6f, 0.3f).At(0, 3.9f, 4.6f).Painted(),
            DumperNose().At(0, 3.7f, 6.4f),
            Shapes.Patch(Outline.Rectangle(5, 0.35f)).At(0, 3.82f, -2).Row(6, Vector3.Forward * 1.5f).Colored(Hazard.Orange),
            Shapes.Panel(Outline.Rectangle(5, 1)).YellowAndBlack(0.7f).At(0, 6.6f, 2.28f),
            Shapes.Cylinder(0.26f, 5, 6).At(2.75f, 3.4f, 3.2f).Mirrored().Chromed(),
            Coachwork.Cabin(3, 6.2f, 5, 2, 0, 0.6f, 4.6f),
            (side.Mirrored() + Shapes.Block(5.4f, 0.6f, 9).At(0, 3.2f, -2) + Shapes.Block(5.8f, 4, 0.4f).At(0, 3.4f, 2.5f))
                .Enamelled(Hazard.Yellow),
            Shapes.Block(5.8f, 0.35f, 3.6f, 0.1f).At(0, 7.3f, 4.2f).Enamelled(Hazard.Yellow),
            Shapes.Block(0.3f, 2.2f, 0.45f).At(2.95f, 3.4f, 0).Row(4, Vector3.Forward * 2.2f)
                .At(0, 0, -2.2f).Mirrored().Colored(Hazard.Orange),
            Shapes.Box(5.9f, 1.3f, 0.4f).At(0, 3.5f, -6.6f).YellowAndBlack(0.7f),
            Shapes.Box(3.2f, 0.7f, 0.4f).At(0, 1.5f, -5.9f).RedAndWhite(),
            Shapes.Box(0.9f, 0.55f, 0.2f).At(1, 2.35f, -5.85f).Mirrored().Glowing(Trim.Red),
            Shapes.Sphere(0.45f, 6).At(2.2f, 8, 3).Mirrored().Glowing(Trim.Amber),
            wheel.At(0, 0, 4.2f).Mirrored(),
            wheel.At(0, 0, -1).Mirrored(),
            wheel.At(0, 0, -4.3f));
    }

    /// <summary>
    /// Laid out around the middle of the grille; DumperShape moves it to z = 6.4, the front of the
    /// bonnet.
    /// </summary>
    private static Shape DumperNose() => Shape.Merge(
        Shapes.Box(2.4f, 1.4f, 0.2f).Colored(Trim.Dark),
        Shapes.Box(0.2f, 1.3f, 0.3f).Row(5, Vector3.Right * 0.48f).Chromed(),
        Shapes.Ellipsoid(0.45f, 0.45f, 0.2f, 8).At(1.8f, 0.1f, 0).Mirrored().Glowing(Trim.Beam),
        Shapes.Box(5.4f, 0.8f, 0.7f).YellowAndBlack(0.7f).At(0, -1.25f, -0.15f));

    /// <summary>
    /// The teeth are triangles that point down, 0.6 wide and 0.62 apart. Five of them span 3.08 and
    /// so fit on the dark plate of 3.2.
    /// </summary>
    private static Shape TankGrin() =>
        Shapes.Box(3.2f, 1.1f, 0.2f).Colored(Trim.Dark)
        + Shapes.Extrude(Outline.Of(-0.3f, 0.5f, 0, -0.3f, 0.3f, 0.5f), 0.3f)
            .Row(5, Vector3.Right * 0.62f).Glowing(Trim.Ivory, 0.5f);

    /// <summary>
    /// The armour is tapered before it is raised, and its top lies at 1.9 + 1.2 = 3.1. A turret
    /// placed at a height of 3, as in the gallery, therefore sinks in by 0.1 and leaves no gap. The
    /// road wheels are 0.1 longer than the tracks are wide, so their ends show.
    /// </summary>
    private static Shape HullShape() => Shape.Merge(
        Shapes.Block(1.5f, 2, 8.6f, 0.6f).At(2.35f, 0, 0).Colored(Trim.Rubber)
            .Striped(Vector3.Up, 0.4f, Trim.Graphite).Mirrored(),
        Shapes.Cylinder(0.7f, 1.6f, 8).Centered().Turned(z: 90).At(2.35f, 1, 0)
            .Row(4, Vector3.Forward * 1.9f).Mirrored().Colored(Trim.Steel),
        Shapes.Cone(0.36f, 0.14f, 6, 0.2f).Turned(z: -90).At(3.15f, 1, 0).Row(4, Vector3.Forward * 1.9f).Mirrored().Gilded(),
        Shapes.Block(3.6f, 1.8f, 7.6f, 0.3f).At(0, 0.6f, 0).Colored(Trim.Graphite),
        TankGrin().At(0, 1.35f, 3.95f),
        Shapes.Box(0.9f, 0.35f, 0.3f).At(2.3f, 2.3f, 4.1f).Mirrored().Glowing(Trim.Beam),
        Shapes.Block(2.2f, 0.1f, 0.18f).At(0, 3.1f, -2.8f).Row(3, Vector3.Forward * 0.35f).Colored(Trim.Dark),
        Shapes.Block(6.3f, 1.2f, 8.4f, 0.3f).Tapered(0.82f, 0.85f).At(0, 1.9f, 0).Enamelled(Armour),
        Shapes.Box(3.2f, 0.9f, 0.3f).At(0, 1.35f, -3.9f).YellowAndBlack(0.4f),
        Shapes.Box(0.9f, 0.35f, 0.3f).At(2.3f, 2.3f, -4.1f).Mirrored().Glowing(Trim.Amber),
        Shapes.Rod(new(1.5f, 2.9f, -2.8f), new(1.5f, 3.6f, -3.9f), 0.28f).Mirrored().Chromed());

    /// <summary>
    /// The barrel ends at Muzzle, so the shape and the published point agree. The dark collar runs
    /// on to 6.45 and the glowing core to 6.5, so the core shows at the mouth. Those depths are
    /// plain numbers: if Muzzle moves along Z, they must move too.
    /// </summary>
    private static Shape TurretShape() => Shape.Merge(
        Shapes.Block(4, 1.9f, 4.4f, 0.45f).Tapered(0.72f, 0.75f).Enamelled(Armour)
            .Enamelled(Region.Z(-1.1f, -0.6f), Trim.Ivory)
            .Enamelled(Region.Below(0.35f), Trim.Graphite),
        Shapes.Box(1.5f, 1.3f, 0.9f, 0.2f).At(0, Muzzle.Y, 2.1f).Colored(Trim.Graphite),
        Shapes.Rod(Muzzle.WithZ(2), Muzzle, 0.42f, 8).Colored(Trim.Steel),
        Shapes.Rod(Muzzle.WithZ(5.3f), Muzzle.WithZ(6.45f), 0.66f, 10).Colored(Trim.Dark),
        Shapes.Rod(Muzzle, Muzzle.WithZ(6.5f), 0.4f, 8).Glowing(Fx.Fire),
        Shapes.Box(0.85f, 0.3f, 0.5f).Turned(z: 22).At(1.1f, 1.35f, 1.72f).Mirrored().Glowing(Hazard.Yellow),
        Shapes.Cylinder(0.9f, 0.4f, 10, 0.12f).At(0, 1.85f, -0.4f).Colored(Trim.Graphite),
        Shapes.Rod(new(1.1f, 1.6f, -1.3f), new(1.2f, 4.6f, -1.5f), 0.06f, 4).Colored(Trim.Dark),
        Shapes.Box(1.3f, 0.8f, 0.06f).At(1.85f, 4.1f, -1.5f).YellowAndBlack(0.3f));
}
