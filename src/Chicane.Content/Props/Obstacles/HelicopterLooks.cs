/*
 * Builds the scene nodes for the helicopter, its rope, the marker and the winged letter boxes.
 * Private shape methods describe the geometry, static lazies and a dictionary keep the resulting
 * meshes, and the public methods wrap those shared meshes in new nodes with their own motion.
 * Prepare may be called first to build the fixed meshes early; without it they are built at first
 * use. Whatever moves on its own, such as a rotor or a wing, has its own mesh and node, so offsets
 * in the node methods must agree with the shapes they attach to.
 */
using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Obstacles;

/// <summary>The helicopter, the marker under it and the letter boxes that it brings.</summary>
public static class HelicopterLooks
{
    /// <summary>
    /// Keyed by the text alone, which is enough because the box's width and lettering size follow
    /// from it. Entries stay for the life of the process, so the dictionary grows with the number
    /// of different texts.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Mesh> Boxes = [];
    private static readonly Lazy<Mesh> Hull = new(() => HullShape().ToMesh());
    private static readonly Lazy<Mesh> Blades = new(() => BladeShape().ToMesh());
    private static readonly Lazy<Mesh> RightWing = new(() => WingShape().ToMesh());
    /// <summary>
    /// The mirroring is baked into the mesh, so Wing can treat both sides alike and change just the
    /// sign of the flap.
    /// </summary>
    private static readonly Lazy<Mesh> LeftWing = new(() => WingShape().Scaled(-1, 1, 1).ToMesh());
    /// <summary>
    /// One unit high, so that a node's Y scale is the rope's length.
    /// </summary>
    private static readonly Lazy<Mesh> RopeMesh = new(() => Shapes.Cylinder(0.08f, 1, 4).Colored(Trim.Ivory).ToMesh());

    /// <summary>
    /// The halo and the ring lie at heights of 0.1 and 0.2, clear of the ground and of one another,
    /// while the cone of light fades from an alpha of 0.4 to nothing.
    /// </summary>
    private static readonly Lazy<Mesh> MarkerMesh = new(() => Shape.Merge(
        Halos.Lying(4, Fx.Plasma).At(0, 0.1f, 0),
        Shapes.Torus(2.3f, 0.16f, 16, 4).At(0, 0.2f, 0).Colored(Fx.Plasma),
        Shapes.Cone(2.2f, 5, 12, 1.2f).Gradient(Fx.Plasma.WithAlpha(0.4f), Fx.Plasma.WithAlpha(0))).ToMesh());

    /// <summary>
    /// Metres. Leaving, it falls back past the highway camera and leaves the picture some 10 m from the lens: by 15 m it
    /// has faded away, rather than sweeping a corner with its rotor.
    /// </summary>
    private const float NearFade = 30;

    /// <summary>
    /// Leaves out the letter boxes, whose meshes depend on the text: LetterBox builds one the first
    /// time it is asked for that text.
    /// </summary>
    public static void Prepare() => Hazard.Prepare(Hull, Blades, RopeMesh, MarkerMesh, RightWing, LeftWing);

    /// <summary>Centred on its cabin.</summary>
    public static Node Helicopter()
    {
        // Both rotors share the blade mesh. The tail's is rolled by 90 degrees to stand upright
        // beside the fin, and scaled to a quarter in X and Z, so its reach falls from 5.2 to 1.3
        // while the blades keep their thickness.
        var looks = new Node("Looks").With(new GrowsIn()).With(
            new Node("Hull").With(new Model(Hull.Value) { Glow = 0.35f }),
            Blades.Value.ToNode("Rotor").At(0, 2.1f, 0).With(new Spin(new Vector3(0, 1100, 0))),
            Blades.Value.ToNode("TailRotor").At(0.4f, 1.5f, -6).Turned(roll: 90)
                .Scaled(0.25f, 1, 0.25f).With(new Spin(new Vector3(0, 1500, 0))));
        // Runs after the parts are attached, since it reaches just the models already in the tree;
        // a part added below this loop would not fade with the rest.
        foreach (var model in looks.AllInChildren<Model>())
        {
            model.NearFade = NearFade;
        }

        return looks;
    }

    /// <summary>One unit high, standing on its origin.</summary>
    public static Node Rope() => RopeMesh.Value.ToNode("Rope");

    public static Node Marker() => MarkerMesh.Value.ToNode("Marker", Material.Light);

    /// <summary>Centred, and lettered on both sides; its wings flap.</summary>
    public static Node LetterBox(string letters)
    {
        // BoxShape takes its width from the same function, which keeps the wing roots on the
        // crate's sides: "FLY" gives 5.2, so they sit at 2.6 and -2.6.
        var width = BoxWidth(letters);
        return new Node("Looks").With(
            Boxes.GetOrAdd(letters, text => BoxShape(text).ToMesh()).ToNode("Box"),
            Wing(RightWing.Value, 1).At(width / 2, 0.3f, 0),
            Wing(LeftWing.Value, -1).At(-width / 2, 0.3f, 0),
            Fx.Glints(Fx.Ember, new Vector3(5, 4, 3)));
    }

    /// <param name="side">1 for the right wing, -1 for the left.</param>
    private static Node Wing(Mesh mesh, int side)
    {
        var wing = mesh.ToNode("Wing");
        // The sine is zero at both ends of the cycle, so the loop has no jump. A quarter of the
        // way through, the right wing is rolled by 22 degrees and the left by -22, so they beat as
        // mirror images.
        return wing.With(new Motion(0.45f, t => wing.Turned(roll: side * 22 * MathF.Sin(t * MathF.Tau))) { Loops = true });
    }

    /// <summary>
    /// The root edge lies on x = 0 and the feathers reach out to 1.7, so a roll about the origin
    /// swings the wing from where it joins the box.
    /// </summary>
    private static Shape WingShape() => Shapes.Extrude(
            Outline.Of(0, -0.6f, 0.8f, -0.4f, 0.7f, -0.1f, 1.3f, 0.2f, 1.1f, 0.5f, 1.7f, 1.3f, 0, 0.6f), 0.25f, 0.06f)
        .Gradient(Color.Hex(0xCFE6FF), Color.White).Glowing(0.7f).Glossy();

    /// <summary>
    /// There are just two widths: none or one letter gives 3.2, and two or more give 5.2 however
    /// long the text is.
    /// </summary>
    private static float BoxWidth(string letters) => letters.Length > 1 ? 5.2f : 3.2f;

    /// <summary>A bevelled gold crate with corner studs, a glossy blue face and the HUD's slanted capitals on it.</summary>
    private static Shape BoxShape(string letters)
    {
        var width = BoxWidth(letters);
        const float Height = 3.2f;
        const float Depth = 2.4f;
        // Smaller than the crate by 0.7 both ways, which leaves a gold border of 0.35 around it.
        var plate = Shapes.Box(width - 0.7f, Height - 0.7f, 0.3f, 0.12f).Gradient(Color.Hex(0x0F3FA8), Color.Hex(0x3C9BFF))
            .Glowing(0.45f).Glossy();
        var text = DisplayLettering.Text(letters, letters.Length > 1 ? 1.35f : 1.9f, Color.White, 0.22f, 0.14f)
            .Glowing(0.6f).Glossy();
        // The front is towards -z. The plate's surface lies at -1.35 and the text is centred at
        // -1.4, so the letters stand out from it.
        var face = plate.At(0, 0, -Depth / 2) + text.At(0, -0.05f, (-Depth / 2) - 0.2f);
        var stud = Shapes.Sphere(0.2f, 6).Gilded();
        var studs = stud.At((width / 2) - 0.22f, (Height / 2) - 0.22f, (-Depth / 2) - 0.05f).Mirrored();
        // The first stud was mirrored in X to make two; this flips the pair in Y to make four. It
        // works because the crate is centred on the origin.
        studs += studs.Scaled(1, -1, 1);
        var rim = Shapes.Box(width + 0.12f, 0.5f, Depth + 0.12f, 0.15f).Enamelled(Color.Hex(0xE89B12));
        // The face and studs are repeated by a half turn, not a reflection, so the letters also
        // read correctly from behind.
        return Shape.Merge(
            Shapes.Box(width, Height, Depth, 0.35f).Gradient(Color.Hex(0xF2A516), Palette.Coin).Glowing(0.45f).Glossy(0.8f),
            rim.At(0, (Height / 2) - 0.2f, 0),
            rim.At(0, (-Height / 2) + 0.2f, 0),
            (face + studs).Around(2));
    }

    /// <summary>
    /// The nose points along +z and the tail boom runs to -6.2. The mast rises from 1.3 to 2.2 and
    /// the fin stands around z = -6; Helicopter places its rotors by these, so move them together.
    /// </summary>
    private static Shape HullShape() => Shape.Merge(
        Shapes.Ellipsoid(1.7f, 1.5f, 2.7f, 12).Enamelled(Palette.Coin).Enamelled(Region.Y(-0.6f, -0.15f), Color.White),
        Shapes.Ellipsoid(1.45f, 1.1f, 1.7f, 10).At(0, 0.35f, 1.25f).Windowed(),
        Shapes.Ellipsoid(1.72f, 0.5f, 0.8f, 8).At(0, 0.45f, -0.4f).Windowed(),
        Shapes.Capsule(new(0.6f, 1.3f, 0.3f), new(0.6f, 1.2f, -1.7f), 0.5f).Mirrored().Enamelled(Color.White),
        Shapes.Rod(new(0, 0.2f, -2), new(0, 0.8f, -6.2f), 0.7f, 8, 0.28f).Enamelled(Palette.Coin),
        Shapes.ExtrudeSide(Outline.Of(-6.4f, 0.3f, -5.3f, 0.7f, -6.2f, 2.4f, -6.8f, 2.4f), 0.24f).Enamelled(Palette.Secondary),
        Shapes.Box(2.8f, 0.16f, 0.8f, 0.05f).At(0, 0.7f, -5).Enamelled(Palette.Secondary),
        Shapes.Cylinder(0.25f, 0.9f, 6).At(0, 1.3f, 0).Colored(Trim.Graphite),
        Shapes.Capsule(new(1.5f, -2, -1.9f), new(1.5f, -2, 2.1f), 0.16f, 6).Mirrored().Colored(Trim.Graphite),
        Shapes.Rod(new(0.9f, -1, 1), new(1.5f, -2, 1), 0.11f).Mirrored().MirroredZ().Colored(Trim.Graphite));

    /// <summary>
    /// The tip is coloured before the blade is repeated: the region is a range of Z, and after the
    /// quarter turns it would catch just the blade that lies along +z.
    /// </summary>
    private static Shape BladeShape() =>
        Shapes.Box(0.55f, 0.1f, 5).At(0, 0, 2.7f).Colored(Trim.Graphite).Colored(Region.Z(4.3f, 6), Palette.Coin).Around(4)
        + Shapes.Dome(0.45f, 8).Colored(Palette.Coin);
}
