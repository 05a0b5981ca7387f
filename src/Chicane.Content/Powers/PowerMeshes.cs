using Chicane.Content.Effects;

namespace Chicane.Content.Powers;

/// <summary>What the powers fire and strap on. Rockets point along +z; gadgets stand on the origin.</summary>
internal static class PowerMeshes
{
    public static readonly Color Spark = Color.Hex(0xFFF04A);
    public static readonly Color Ward = Color.Hex(0x35E0FF);

    private static readonly Color Red = Color.Hex(0xF2323F);
    private static readonly Color Shell = Color.Hex(0xF7F4EE);
    private static readonly Color Iron = Color.Hex(0x2A2D45);
    public static readonly Color Steel = Color.Hex(0xB9C3D6);
    private static readonly Color Copper = Color.Hex(0xE5823A);
    private static readonly Color Blue = Color.Hex(0x1F8BFF);

    public static Mesh Rocket { get; } = Missile(0.6f, 3.2f, part => part.Colored(Red)).ToMesh();

    /// <summary>
    /// Its nose and fins take the model's paint. Slim, with short fins and a small glow in its tail with no dark nozzle round it: seen from
    /// behind, a wide one with a dark nozzle round a yellow disc and long fins read as a road sign.
    /// </summary>
    public static Mesh Dart { get; } = Missile(0.26f, 2.2f, part => part.Painted(), finReach: 1.45f, nozzle: false).ToMesh();

    public static Mesh Booster { get; } = Shape.Merge(
        Missile(0.3f, 1.6f, part => part.Colored(Palette.Orange)).At(0, 0.45f, 0),
        Shapes.Block(0.14f, 0.25f, 0.6f).Colored(Iron)).ToMesh();

    /// <summary>Of radius 1. Its belt and studs take the model's paint. Red all over, since what hurts is red.</summary>
    public static Mesh Bomb { get; } = Shape.Merge(
        Shapes.Sphere(1, 12).Colored(Red).Glossy().Glowing(0.15f),
        Shapes.Torus(0.98f, 0.14f, 14, 4).Painted().Glowing(0.8f),
        Shapes.Cone(0.26f, 0.45f, 6).At(0, 0.92f, 0).Turned(x: 52).Around(5).Painted().Glowing(0.8f),
        Shapes.Cone(0.26f, 0.45f, 6).At(0, 0.92f, 0).Turned(x: 132).Around(5).Painted().Glowing(0.8f),
        Shapes.Cylinder(0.3f, 0.3f, 8).At(0, 0.92f, 0).Colored(Steel),
        Shapes.Rod(new(0, 1.2f, 0), new(0.15f, 1.6f, 0), 0.07f).Colored(Color.Hex(0xE8C98A))).ToMesh();

    /// <summary>Upright, centred, and the same from both sides.</summary>
    public static Mesh ShieldBlock { get; } = MakeShield().ToMesh();

    /// <summary>Lying on a low rack, necks forward: upright, the chase camera sees them over the driver's head.</summary>
    public static Mesh Bottles { get; } = Shape.Merge(
        Bottle().Turned(x: 90).At(0.3f, 0.34f, -0.95f).Mirrored(),
        Shapes.Block(1.15f, 0.1f, 1, 0.04f).At(0, 0, -0.45f).Colored(Iron)).ToMesh();

    public static Mesh Coil { get; } = Shape.Merge(
        Shapes.Cone(0.42f, 0.25f, 10, 0.28f).Colored(Iron),
        Shapes.Cylinder(0.11f, 1.15f, 8).Colored(Steel).Glossy(),
        Shapes.Many(4, i => Shapes.Torus(0.3f - i * 0.04f, 0.07f, 12, 5).At(0, 0.38f + i * 0.19f, 0)).Colored(Copper).Glossy(),
        Shapes.Sphere(0.26f).At(0, 1.3f, 0).Glowing(Color.Lerp(Color.White, Fx.Plasma, 0.5f))).ToMesh();

    /// <summary>Round the foot of a chased car, with an arrow over its roof.</summary>
    public static Mesh TargetMark { get; } = Shape.Merge(
        Shapes.Torus(3.1f, 0.18f, 24, 4).At(0, -0.3f, 0),
        Shapes.Cone(0.6f, 1, 4).Turned(x: 180).At(0, 4.4f, 0)).Glowing(Red).ToMesh();

    /// <summary>
    /// A ring of five stars of radius 0.6 about the origin, each facing out: round a helmet, not a wider one over the car.
    /// Each is inked by a thinner, larger star of ink inside it, whose edge is all that shows.
    /// </summary>
    public static Mesh DizzyStars { get; } = Shape.Merge(
            Shapes.Extrude(Outline.Star(0.22f, 0.1f), 0.08f).Glowing(Palette.Coin),
            Shapes.Extrude(Outline.Star(0.27f, 0.13f), 0.05f).Colored(Palette.Ink))
        .Turned(z: 18).At(0, 0, 0.6f).Around(5).ToMesh();

    /// <param name="finReach">How far the fins reach from the axis, in radii.</param>
    private static Shape Missile(float radius, float length, Func<Shape, Shape> livery, float finReach = 1.9f, bool nozzle = true)
    {
        var body = Shapes.Lathe(Outline.Of(0.7f, 0, 1, 0.2f, 1, 0.62f), 12).Colored(Shell);
        var nose = Shapes.Lathe(Outline.Of(1.03f, 0.62f, 0.85f, 0.78f, 0.5f, 0.91f, 0, 1), 12);
        var band = Shapes.Lathe(Outline.Of(1.04f, 0.32f, 1.04f, 0.42f), 12);
        var fins = Shapes.Extrude(Outline.Of(0.7f, 0.02f, finReach, -0.1f, finReach, 0.1f, 0.95f, 0.36f), 0.22f).Around(4).Turned(y: 45);
        var shell = (body + livery(nose + band + fins)).Glossy(0.7f);
        var fire = Shapes.Lathe(Outline.Of(0, -0.16f, 0.55f, -0.1f), 10).Glowing(Palette.Coin);
        var exhaust = Shapes.Lathe(Outline.Of(0.75f, -0.1f, 0.5f, 0.02f), 10).Colored(Iron);
        return (nozzle ? Shape.Merge(shell, exhaust, fire) : Shape.Merge(shell, fire))
            .Scaled(radius, length, radius)
            .At(0, -length / 2, 0)
            .Pointing(Vector3.Forward);
    }

    private static Shape Bottle() => Shape.Merge(
        Shapes.Lathe(Outline.Of(0.19f, 0, 0.24f, 0.06f, 0.24f, 0.66f, 0.18f, 0.8f, 0.07f, 0.88f)).Colored(Blue).Glossy().Glowing(0.25f),
        Shapes.Cylinder(0.25f, 0.26f, 12).At(0, 0.26f, 0).Colored(Shell),
        Shapes.Extrude(Outline.Of(0.04f, 0.11f, -0.08f, -0.02f, -0.01f, -0.02f, -0.04f, -0.11f, 0.08f, 0.03f, 0.01f, 0.03f), 0.04f)
            .At(0, 0.39f, -0.25f).Colored(Palette.Orange),
        Shapes.Cylinder(0.06f, 0.14f, 6).At(0, 0.86f, 0).Colored(Steel),
        Shapes.Torus(0.1f, 0.035f, 8, 4).At(0, 1, 0).Colored(Red));

    private static Shape MakeShield()
    {
        var outline = Outline.Of(0, 1.35f, 0.5f, 1.1f, 1.1f, 1.05f, 1.1f, 0, 0.75f, -0.8f, 0, -1.4f).Symmetric();
        return Shape.Merge(
            Shapes.Extrude(outline, 0.3f, 0.06f).Colored(Shell).Glossy().Glowing(0.5f),
            Shapes.Extrude(outline.Inset(0.2f), 0.42f, 0.05f).Gradient(Blue, Ward).Glowing(0.7f),
            Shapes.Extrude(Outline.Star(0.55f, 0.25f), 0.52f).At(0, 0.1f, 0).Glowing(Color.White));
    }
}
