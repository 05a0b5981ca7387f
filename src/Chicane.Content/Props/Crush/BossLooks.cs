/*
 * Assembles the node tree of the boss from meshes that are built once and shared, and hands out
 * the nodes that other code animates. The constructor makes the movable parts first, hangs them in
 * the truck, then puts the truck beside the health bar under one root. The truck's tail is at -z,
 * and that is where the face, the doors and the bar look. The geometry and the nodes share their
 * measurements, so the hinges, wheel centres and jets must move together with the shapes they
 * belong to.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Props.Traffic;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Props.Crush;

/// <summary>The crush mode's boss: a giant dumper whose tailgate is a scowling face, and whose doors are its teeth.</summary>
public sealed class BossLooks
{
    public const float Width = 13;
    public const float Length = 20;

    /// <summary>
    /// At z = -10, the plane that face, doors, lamps and health bar are placed from.
    /// </summary>
    private const float Tail = -Length / 2;
    /// <summary>
    /// Measured to the outside of the lugs, and also the height of the axles, so that the wheels
    /// just touch the ground.
    /// </summary>
    private const float WheelRadius = 2.7f;
    /// <summary>
    /// The unscaled length of both the bar's filling and the plates behind it.
    /// </summary>
    private const float BarWidth = 20;

    /// <summary>
    /// Fills the surfaces marked as painted, through the body model's Paint; the wing bones use a
    /// darker shade of it.
    /// </summary>
    private static readonly Color Hide = Color.Hex(0x8A3FE0);
    /// <summary>
    /// The rotation of a closed door's node. Whatever swings a door has to start from here, not
    /// from no rotation.
    /// </summary>
    private static readonly Vector3 Shut = new(90, 180, 0);
    /// <summary>
    /// Without light and fog the bar keeps its colours at any distance and in any scenery.
    /// </summary>
    private static readonly Material Sign = Material.Solid with { Unlit = true, Fogged = false };
    /// <summary>
    /// The shapes are turned into meshes on first use, and later bosses reuse them.
    /// </summary>
    private static readonly Lazy<Mesh> BodyMesh = new(() => (Skip() + Face()).ToMesh());
    private static readonly Lazy<Mesh> WheelMesh = new(() => WheelShape().ToMesh());
    private static readonly Lazy<Mesh> DoorMesh = new(() => DoorShape().ToMesh());
    private static readonly Lazy<Mesh> WingsMesh = new(() => WingShape().Mirrored().ToMesh());
    private static readonly Lazy<Mesh> Strip = new(() => Shapes.Panel(Outline.Rectangle(BarWidth, 1.7f, 0.5f, 2)).ToMesh());

    /// <summary>
    /// The HUD's bar in the world: a lit top over a darker lower half, as the tint sees it. It starts at its left end,
    /// so that scaling it empties it towards the left.
    /// </summary>
    private static readonly Lazy<Mesh> Filling = new(() => Shape.Merge(
            Shapes.Panel(Outline.Rectangle(BarWidth, 1.7f, 0.5f, 2)).Colored(new Color(0.74f, 0.74f, 0.74f)),
            Shapes.Panel(Outline.Rectangle(BarWidth - 0.2f, 0.8f, 0.35f, 2)).At(0, 0.4f, -0.04f).Colored(Color.White))
        .At(BarWidth / 2, 0, 0)
        .ToMesh());

    /// <summary>
    /// Covers the six lazy meshes above; one that is added there belongs in this list too.
    /// </summary>
    public static void Prepare() => Hazard.Prepare(BodyMesh, WheelMesh, DoorMesh, WingsMesh, Strip, Filling);

    /// <summary>
    /// The order matters: the truck's child list spreads Doors and Axles and takes Wings, and the
    /// root takes HealthBar, so those must be assigned before they are read. Spreading a null array
    /// would throw.
    /// </summary>
    public BossLooks()
    {
        // The door at -x comes first.
        Doors = [Door(-1), Door(1)];
        // The pair near the tail comes first, and within a pair the wheel at -x.
        Axles = [Axle(-1, -5.5f), Axle(1, -5.5f), Axle(-1, 6), Axle(1, 6)];
        // Starts at scale 0, so the wings are hidden until someone scales them up. The jets are
        // children of the wings and appear along with them.
        Wings = WingsMesh.Value.ToNode("Wings").At(0, 8.5f, -2).Scaled(0).With(Jet(-1), Jet(1));
        Truck = new Node("Truck").With(new Node("Body")
            .With(new Model(BodyMesh.Value) { Paint = Hide })
            .With([.. Doors, .. Axles, Wings, Lamp(-1), Lamp(1)])
            .With(Load()));
        HealthBar = new Model(Filling.Value, Sign) { CastsShadow = false };
        // The larger z is, the further a plate lies behind the filling, as the bar is seen from
        // -z. The bar is beside the truck rather than in it, so moving or tilting the truck leaves
        // it level. Its filling has its origin at x = -10: scaled to a half along x, it covers -10
        // to 0.
        Root = new Node("Looks").With(new BlobShadow(Width + 3, Length + 3) { GroundHeight = 0 }, new GrowsIn()).With(
            Truck,
            new Node("Health").At(0, 15, Tail).With(
                Plate(Color.White, 1.09f, 2, 0.3f),
                Plate(Palette.Ink, 1.05f, 1.55f, 0.15f),
                new Node("Fill").At(-BarWidth / 2, 0, 0).With(HealthBar),
                BossMark().At((BarWidth / 2) + 0.9f, 0.2f, -0.1f)));
    }

    /// <summary>
    /// Named "Looks", the name by which Shiver finds the sibling that it shakes.
    /// </summary>
    public Node Root { get; }

    /// <summary>All but the health bar and the shadow.</summary>
    public Node Truck { get; }
    /// <summary>
    /// Scale 0 is hidden and 1 is fully spread.
    /// </summary>
    public Node Wings { get; }
    public Model HealthBar { get; }

    /// <summary>Hinged at the top.</summary>
    public Node[] Doors { get; }

    /// <summary>Each carries one wheel, and folds it flat when rolled by a right angle.</summary>
    public Node[] Axles { get; }

    /// <summary>
    /// Width and height are factors on the strip, not units: 1.09 by 2 gives 21.8 by 3.4.
    /// </summary>
    private static Node Plate(Color color, float width, float height, float z) => new Node("Plate")
        .At(0, 0, z)
        .Scaled(width, height, 1)
        .With(new Model(Strip.Value, Sign) { Tint = color, CastsShadow = false });

    /// <summary>The boss's face at the full end of its bar, as the HUD marks whose bar it is. About 4.4 m across, a little taller than the bar.</summary>
    private static Node BossMark() => new Node("Mark")
        .With(new WorldCanvas { Size = new Vector2(440), UnitSize = 0.01f, MaxScale = 100 })
        .With(Gui.Icon(Icons.Boss, 440));

    /// <summary>
    /// Opposite phases keep the two lamps from flashing together.
    /// </summary>
    private static Node Lamp(int side) => Hazard.Beacon(Trim.Red, 3.2f, phase: side * 0.25f).At(side * 5.9f, 3.6f, Tail - 1);

    /// <summary>
    /// Sits at the -z end of the engine rod in WingShape, at x = 11, y = -0.3, z = -4.
    /// </summary>
    private static Node Jet(int side) => Fx.Flame(Fx.Fire).At(side * 11, -0.3f, -4).Turned(yaw: 180).Scaled(5);

    /// <summary>
    /// The node's origin is the hinge. Its child carries the inverse rotation, so the two cancel
    /// out and the teeth hang just as they are modelled while the door is shut.
    /// </summary>
    private static Node Door(int side) => new Node("Door")
        .At(side * 2.3f, 8, Tail - 0.5f)
        .Turned(Quaternion.Euler(Shut))
        .With(DoorMesh.Value.ToNode("Teeth").Turned(Quaternion.Inverse(Quaternion.Euler(Shut))));

    /// <summary>
    /// Two nodes, so that the wheel can go on spinning about its own axis while the axle is folded.
    /// </summary>
    private static Node Axle(int side, float z) => new Node("Axle")
        .At(side * 5.6f, WheelRadius, z)
        .With(WheelMesh.Value.ToNode("Wheel").With(new Spin(Vector3.Right * 500)));

    private static IEnumerable<Node> Load()
    {
        // From -x to +x the fruit stand at x = -4.2 to 4.2, highest in the middle, lean outwards,
        // and alternate between z = -6.5 and -3.5. Their feet, at 10.8 to 11.4, are sunk in the
        // skip, whose top is at 12.2.
        TypeOfFruit[] heap =
            [TypeOfFruit.watermelon, TypeOfFruit.pineapple, TypeOfFruit.orange, TypeOfFruit.apple, TypeOfFruit.pumpkin];
        return heap.Select((kind, i) =>
            FruitLooks.Build(kind).At((i - 2) * 2.1f, 11.4f - (Math.Abs(i - 2) * 0.3f), -6.5f + (i % 2 * 3))
                .Turned(roll: (2 - i) * 12));
    }

    /// <summary>
    /// The skip is 14 long from the tail, so it ends at z = 4 and leaves the rest to the cab. The
    /// horn's scale falls from 1.05 to 0.05, which tapers it almost to a point.
    /// </summary>
    private static Shape Skip() => Shape.Merge(
        Shapes.Block(Width, 8.2f, 14, 0.7f).At(0, 4, Tail + 7).Painted().Glowing(0.3f),
        Shapes.Block(Width + 0.6f, 7, 0.8f, 0.2f).At(0, 4.6f, Tail + 7).Row(3, Vector3.Forward * 4).Painted(0.7f),
        Shapes.Box(Width + 0.8f, 0.8f, 14.6f, 0.25f).At(0, 12.1f, Tail + 7).Enamelled(Hazard.Yellow),
        Shapes.Block(7.5f, 2.6f, Length - 2, 0.3f).At(0, 1.8f, 0).Colored(Trim.Graphite),
        Shapes.SoftBox(10, 4, 6, 0.6f).At(0, 5.5f, 7.2f).Painted(),
        Coachwork.Cabin(4.4f, 9.6f, 7.4f, 3.2f, 0, 1.2f, 9),
        Shapes.Box(Width + 0.6f, 1.3f, 1, 0.2f).YellowAndBlack(1.1f).At(0, 3.6f, Tail - 0.2f),
        Shapes.Tube(Outline.Of(6, 11, 7.9f, 12, 8.6f, 13.6f, 8, 15.4f).AtZ(Tail + 1.5f), 1.1f, 7, scale: t => 1.05f - t)
            .Mirrored().Glowing(Trim.Ivory, 0.4f));

    /// <summary>
    /// Modelled for +x alone and mirrored before it is moved to the tail. The brow climbs from 9.9
    /// near the middle to 11.8 outside, which makes the scowl. The dark red mouth lies behind the
    /// doors.
    /// </summary>
    private static Shape Face() => Shape.Merge(
            Shapes.Extrude(Outline.Of(0.8f, 8.8f, 4.2f, 8.5f, 5.4f, 9.5f, 5.2f, 11.3f, 0.8f, 9.7f), 0.4f)
                .Glowing(Color.Hex(0xFFF04D)),
            Shapes.Extrude(Outline.Ellipse(0.6f, 0.75f, 8), 0.6f).At(2.8f, 9.55f, 0).Colored(Trim.Dark),
            Shapes.Beam(new(0.4f, 9.9f, -0.3f), new(5.8f, 11.8f, -0.3f), 0.9f).Colored(Trim.Dark),
            Shapes.Extrude(Outline.Of(0, 4.3f, 5.3f, 4.3f, 4.9f, 8.2f, 0, 8.2f), 0.3f).Glowing(Color.Hex(0x5A0A1E), 0.6f))
        .Mirrored().At(0, 0, Tail);

    /// <summary>
    /// Hangs down from the hinge at y = 0. The teeth are 3.3 long, so with the hinge at 8 they end
    /// at 4.7, just above the mouth's lower edge at 4.3.
    /// </summary>
    private static Shape DoorShape() =>
        Shapes.Box(4.5f, 0.7f, 0.5f).At(0, -0.3f, 0).Glowing(Hazard.Red, 0.5f)
        + Shapes.Extrude(Outline.Of(-0.72f, -0.6f, 0.72f, -0.6f, 0.6f, -2, 0, -3.3f, -0.6f, -2), 0.4f)
            .Row(3, Vector3.Right * 1.5f).Glowing(Color.White, 0.7f);

    /// <summary>
    /// Built lying down, with its axis along y, then centred so that it spins without wobbling, and
    /// turned to put the axis along x. The lugs reach 2.4 + 0.3 = 2.7, the full WheelRadius.
    /// </summary>
    private static Shape WheelShape() => Shape.Merge(
            Shapes.Cylinder(WheelRadius - 0.2f, 3.2f, 12, 0.5f).Colored(Trim.Rubber),
            Shapes.Block(0.6f, 2.8f, 0.7f).At(WheelRadius - 0.3f, 0.2f, 0).Around(10).Colored(Trim.Graphite),
            Shapes.Cylinder(1.4f, 3.4f, 8).At(0, -0.1f, 0).Glowing(Hazard.Yellow, 0.6f))
        .Centered().Turned(z: 90);

    /// <summary>Raked steeply, or the player, who is level with it, would see only its edge.</summary>
    private static Shape WingShape()
    {
        var sail = Shapes
            .Extrude(Outline.Of(6, -2, 11, -1, 14, -2.6f, 17, 0, 20.5f, -1, 22, 2.4f, 26, 3.5f, 16, 7.5f, 6, 2.5f), 0.5f)
            .Gradient(Hazard.Red, Hazard.Yellow).Glowing(0.5f);
        // The bones fan out from the sail's peak to four of its corners, so these points repeat
        // ones in the outline above and must change with it.
        var bones = Shape.Merge(
            new Vector3[] { new(6, 2.5f, 0), new(14, -2.6f, 0), new(20.5f, -1, 0), new(26, 3.5f, 0) }
                .Select(tip => Shapes.Rod(new(16, 7.5f, 0), tip, 0.6f, 5, 0.35f)));
        // The engine rod is added after the turn, so it stays level and in line with its jet.
        return (sail + bones.Glowing(Hide.Darker(0.3f), 0.3f)).Turned(x: 25)
            + Shapes.Rod(new(11, -0.3f, -4), new(11, -0.3f, 2), 1.5f, 8).Colored(Trim.Graphite);
    }
}
