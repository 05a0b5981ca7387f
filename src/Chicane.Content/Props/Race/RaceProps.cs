using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Alpine;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Seaside;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Effects;

namespace Chicane.Content.Props.Race;

/// <summary>The looks of what cars meet on the road. Each is a new node that stands on its origin and faces +z.</summary>
public static class RaceProps
{
    private static readonly Color Nitro = Color.Hex(0x2FA8FF);
    private static readonly Color Boost = Color.Hex(0xFFB01F);

    private static readonly Mesh PadPlate = Shape.Merge(
        Shapes.ExtrudeUp(Outline.Rectangle(6.4f, 10.4f, 1, 2), 0.06f).Glowing(Trim.Neon),
        Shapes.Patch(Outline.Rectangle(5.6f, 9.6f, 0.7f, 2)).At(0, 0.09f, 0).Glowing(Color.Hex(0x2238C8), 0.7f),
        Shapes.Block(0.3f, 0.3f, 0.9f).At(3.05f, 0, 0).Row(5, Vector3.Forward * 1.9f).Mirrored().Glowing(Color.White)).ToMesh();

    private static readonly Mesh PadArrow = Shapes
        .ExtrudeUp(Outline.Of(0, -0.2f, 2.3f, -1.7f, 2.3f, -0.1f, 0, 1.5f).Symmetric(), 0.14f).Glowing().ToMesh();

    private static readonly Mesh Bottle = Shape.Merge(
        Shapes.Lathe(Outline.Of(0.6f, 0, 0.8f, 0.2f, 0.8f, 1.8f, 0.6f, 2.25f, 0.25f, 2.5f), 10, 60).Glowing(Nitro, 0.45f).Glossy()
            .Colored(Region.Y(0.7f, 1.5f), Color.White),
        (Shapes.Cylinder(0.2f, 0.4f, 6).At(0, 2.5f, 0) + Shapes.Box(0.9f, 0.2f, 0.3f).At(0, 2.9f, 0)).Glowing(Trim.Red, 0.4f),
        Lettering.Text("NOS", 0.5f).At(0, 1.1f, -0.82f).Around(2).Colored(Trim.Dark)).Centered().Turned(z: 18).ToMesh();

    /// <summary>
    /// About as wide as a kart's body and no higher than its roll bar: the bigger box, which floated at the camera's height,
    /// filled the frame as it passed and slid under the minimap.
    /// </summary>
    private static readonly Mesh Cube = Shape.Merge(
        Shapes.Box(1.5f, 1.5f, 1.5f, 0.22f)
            .ColoredByFace((_, normal) => Vector3.Sum(Vector3.Abs(normal)) > 1.1f ? Trim.Gold : Color.Hex(0xB03CFF))
            .Glowing(0.6f),
        MysteryMark().Scaled(0.62f).At(0, 0, -0.77f).Around(4)).Turned(x: 12, z: 12).ToMesh();

    private static readonly Mesh Halo = Shapes.Cone(2.6f, 0.04f, 12).At(0, 0.08f, 0)
        .Gradient(Color.White.WithAlpha(0), Color.White).ToMesh();
    private static readonly Mesh Plant = Plants.Agave().Scaled(1.25f).ToMesh();
    private static readonly Mesh SnowPile = AlpineProps.SnowPile().ToMesh();

    private static readonly Mesh[] Breakables =
    [
        SeasideProps.MelonStall().ToMesh(),
        AlpineProps.Snowman().ToMesh(),
        (HarbourProps.Crate(1.7f).Row(2, Vector3.Right * 1.8f) + HarbourProps.Crate(1.5f).Turned(y: 20).At(0, 1.7f, 0)).ToMesh(),
    ];

    private static readonly Color[][] Splinters =
    [
        [Color.Hex(0x2FA548), Color.Hex(0xFF4D5E), Timber.Light],
        [Color.White, Color.Hex(0xCFE6FF), Trim.Red],
        [Timber.Light, Timber.Dark],
    ];

    /// <summary>Sand, snow and harbour grime.</summary>
    private static readonly Color[] SmashDust = [Color.Hex(0xE8D2A0), Color.Hex(0xF2F7FF), Color.Hex(0xB9B3A8)];

    private static readonly Mesh[] Critters =
        [Animals.Crab().ToMesh(), Animals.Penguin().ToMesh(), HarbourProps.Forklift().ToMesh()];

    private static readonly Mesh Gull = Animals.Gull().ToMesh();

    // The lamp that flashes is a separate model; here both lenses sit dark under their hoods, on a board with a white
    // edge that keeps it from reading as a plain black box.
    private static readonly Mesh SignalPost = Shape.Merge(
        AlpineProps.SnowPole().Scaled(1.6f),
        Shapes.Box(3.4f, 0.5f, 0.15f).Turned(z: 35).Mirrored().At(0, 6.6f, -0.25f).Colored(Trim.Gold),
        Shapes.Box(3.3f, 1.5f, 0.3f, 0.12f).At(0, 4.6f, -0.1f).Colored(Trim.Ivory),
        Shapes.Box(3, 1.3f, 0.4f, 0.15f).At(0, 4.6f, -0.2f).Colored(Trim.Dark),
        Shapes.Panel(Outline.Circle(0.52f, 10)).At(0.8f, 4.6f, -0.41f).Mirrored().Colored(Color.Hex(0x5C1A26)).Glossy(),
        Shapes.Cylinder(0.6f, 0.22f, 10).Turned(x: 90).Only(Region.Above(0.15f)).TwoSided().At(0.8f, 4.6f, -0.62f).Mirrored()
            .Colored(Trim.Dark)).ToMesh();

    private static readonly Mesh SignalLamp = Shapes.Panel(Outline.Circle(0.5f, 8)).Glowing(Trim.Red).ToMesh();

    /// <summary>6 wide and 10 long, with arrows that chase forwards.</summary>
    public static Node BoostPad()
    {
        const float Seconds = 0.45f;
        var arrows = Enumerable.Range(0, 3).Select(_ => new Model(PadArrow) { CastsShadow = false }).ToArray();
        var chase = new Clip("Chase", Seconds).Looping().Drive(time =>
        {
            for (var i = 0; i < arrows.Length; i++)
            {
                arrows[i].Tint = Color.Lerp(Trim.Beam, Boost, Num.Clamp01(2 * Num.Repeat(time / Seconds - i / 3f, 1)));
            }
        });
        chase.Sample(0);
        return new Node("PadLooks")
            .With(new Animator(chase))
            .With(PadPlate.ToNode("Plate"))
            .With(arrows.Select((arrow, i) => new Node("Arrow").At(0, 0, (i - 1) * 2.8f).With(arrow)));
    }

    public static Node NosPicker() => Floating("Bottle", Bottle, Nitro, 2, 1);

    public static Node PowerBox() => Floating("Box", Cube, Color.Hex(0xD070FF), 1.3f, 0.75f);

    /// <summary>A juicy plant or a heap of snow, about 4 wide. Its one model is on the node itself.</summary>
    public static Node Splasher(TrackType track) => (track == TrackType.Snow ? SnowPile : Plant).ToNode("Splasher");

    /// <summary>A melon stall, a snowman or a pile of crates, about 3.5 wide.</summary>
    public static Node Breakable(TrackType track) => Breakables[(int)track].ToNode("Intact");

    /// <summary>The pieces of a <see cref="Breakable"/>, which fly whenever the node is activated.</summary>
    public static Node Broken(TrackType track) =>
        new Node("Broken").With(Fx.Shards(Splinters[(int)track], SmashDust[(int)track]).At(0, 1, 0));

    /// <summary>A crab, a penguin or a forklift, which waddles as it goes.</summary>
    public static Node Critter(TrackType track)
    {
        var body = Critters[(int)track].ToNode("Body");
        var roll = Vector3.Forward * (track == TrackType.SeaPort ? 1 : 9);
        return new Node("Critter")
            .With(new Animator(new Clip("Waddle", 0.5f).Looping().Turn(body, (0, roll), (0.25f, -roll), (0.5f, roll))))
            .With(new BlobShadow(2.4f, 2.4f) { GroundLayers = LayerMask.Of(Game.Foundation.Layers.Ground) })
            .With(body);
    }

    /// <summary>A gull that beats its wings.</summary>
    public static Node Flyer()
    {
        var body = Gull.ToNode("Body");
        var beat =
            new Clip("Beat", 0.6f).Looping().Stretch(body, (0, Vector3.One), (0.3f, new(0.9f, 0.35f, 1)), (0.6f, Vector3.One));
        return new Node("Gull").With(new Animator(beat)).With(body);
    }

    /// <summary>
    /// A railway signal that faces oncoming cars. Its lamps flash by turns while <paramref name="lights"/> is active.
    /// </summary>
    public static Node CrossingSignal(out Node lights)
    {
        var lamp = SignalLamp.ToNode("Lamp");
        var (left, right) = (new Vector3(-0.8f, 4.6f, -0.45f), new Vector3(0.8f, 4.6f, -0.45f));
        var flash = new Clip("Flash", 0.6f).Looping().Drive(time => lamp.LocalPosition = time < 0.3f ? left : right);
        lights = new Node("Lights").With(new Animator(flash)).With(lamp.At(left));
        return new Node("Signal").With(SignalPost.ToNode("Post"), lights);
    }

    /// <summary>
    /// A hooked mark over a dot, 1 high and facing -z: a glossy white tube on a thicker ink one, set a little behind it, so that
    /// it reads as an outlined icon on the box's face and not as a letter of type.
    /// </summary>
    private static Shape MysteryMark()
    {
        var hook = Enumerable.Range(0, 9)
            .Select(i => float.DegreesToRadians(165 - (i * 225f / 8)))
            .Select(angle => new Vector3(0.2f * MathF.Cos(angle), 0.22f + (0.2f * MathF.Sin(angle)), 0))
            .Append(new Vector3(0, -0.08f, 0))
            .Append(new Vector3(0, -0.14f, 0))
            .ToArray();
        var dot = new Vector3(0, -0.36f, 0);
        return Shape.Merge(
            (Shapes.Tube(hook, 0.085f, 8) + Shapes.Sphere(0.1f, 8).At(dot)).Glowing(Color.White, 0.8f).Glossy(),
            (Shapes.Tube(hook, 0.135f, 8) + Shapes.Sphere(0.15f, 8).At(dot)).Colored(Trim.Dark).At(0, 0, 0.05f));
    }

    /// <param name="height">Metres from the road to the middle of the mesh.</param>
    /// <param name="halo">The glow's size on the road, 1 for a 2.6 m wide one.</param>
    private static Node Floating(string name, Mesh mesh, Color glow, float height, float halo) => new Node(name).With(
        new Node("Halo").Scaled(halo).With(new Model(Halo, Material.Light) { Tint = glow.WithAlpha(0.7f), DrawDistance = 200 }),
        new Node("Float").At(0, height, 0).With(
            new Model(mesh) { DrawDistance = 420 }, new ObjectRotation { Speed = 110 }, new Bob(Vector3.Up * 0.3f, 1.6f)));
}
