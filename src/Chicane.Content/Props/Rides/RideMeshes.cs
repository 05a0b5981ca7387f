using Chicane.Content.Cars.Parts;
using Chicane.Content.Powers;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Rides;

/// <summary>What the player's car turns into. All face +z and stand on the origin, and are seen mostly from behind.</summary>
internal static class RideMeshes
{
    public const float BarrelLength = 5.2f;
    public const float SaucerRadius = 3.6f;

    public static readonly Color Alien = Color.Hex(0x7DFF6B);
    public static readonly Vector3 RodTip = new(1.7f, 2.6f, -0.2f);
    public static readonly Vector3 WingJet = new(-3.1f, -0.1f, -1.3f);

    private static readonly Color Army = Color.Hex(0x74D23C);
    private static readonly Color Olive = Color.Hex(0x7F9A3C);
    private static readonly Color Khaki = Color.Hex(0xC9B27A);
    private static readonly Color Copper = Color.Hex(0xE5823A);
    private static readonly Color Volt = Color.Hex(0x7A4DFF);

    /// <summary>
    /// In the turret, under its open hatch: the commander stands in it to the chest, above the star that the chase camera
    /// sees from behind. The hatch is left of the middle and the barrel right of it, so that the barrel shows beside the
    /// head: with the barrel in the middle, the head hid it from the chase camera even with the hatch 0.6 to the left.
    /// </summary>
    public static readonly Vector3 TankHatch = new(-0.66f, 0.72f, -0.3f);

    /// <summary>The barrel's muzzle, in the turret. The barrel rises towards it from its root in the turret's face.</summary>
    public static readonly Vector3 Muzzle = new(0.5f, 1.55f, BarrelLength);

    private static readonly Vector3 BarrelRoot = new(0.5f, 0.65f, 1);

    // The meshes below are built from the places above, which must be set first.
    public static Mesh TankHull { get; } = TankHullShape().ToMesh();
    public static Mesh TankTurret { get; } = TankTurretShape().ToMesh();
    public static Mesh Saucer { get; } = SaucerShape().ToMesh();
    public static Mesh SaucerLights { get; } = SaucerLightsShape().ToMesh();

    private const float DomeRadius = 1.55f;
    private const float DomeFoot = 1.8f;

    /// <summary>
    /// See-through, so that the pilot shows from behind; lightly tinted at the foot, a deep blue at the top. Thinner, it was
    /// lost against the road and the pilot seemed to sit in an open ring, so a white glint runs over its upper left, where
    /// the sun catches it, to say glass.
    /// </summary>
    public static Mesh SaucerDome { get; } = Shape.Merge(
        Shapes.Dome(DomeRadius, 14).At(0, DomeFoot, 0)
            .Gradient(Trim.Neon.WithAlpha(0.32f), Color.Hex(0x1673C4).WithAlpha(0.62f)).Glossy(),
        Shapes.Tube(
                [.. Enumerable.Range(0, 6).Select(i => DomeArc(DomeRadius + 0.02f, 30 + (i * 8), yaw: -50))],
                0.07f,
                5)
            .Glowing(Color.White.WithAlpha(0.9f), 0.8f)).ToMesh();

    /// <summary>A point on a dome over the cockpit, <paramref name="degrees"/> up from its foot, turned about the upright.</summary>
    private static Vector3 DomeArc(float radius, float degrees, float yaw)
    {
        var (up, round) = (float.DegreesToRadians(degrees), float.DegreesToRadians(yaw));
        var across = radius * MathF.Cos(up);
        return new Vector3(across * MathF.Sin(round), DomeFoot + (radius * MathF.Sin(up)), -across * MathF.Cos(round));
    }

    /// <summary>Where the pilot's hips rest, sunk below the cockpit floor so that the legs are hidden.</summary>
    public static readonly Vector3 PilotSeat = new(0, 1.6f, -0.1f);

    /// <summary>
    /// In a cupola on the cab's roof, whose collar lifts the driver's head over the pods' tops for the chase camera: from
    /// the cab itself, the pods would hide all but the cap.
    /// </summary>
    public static readonly Vector3 CabHatch = new(0, 2.55f, 1.5f);

    private const float CupolaHeight = 0.55f;

    /// <summary>
    /// Metres out from the middle to each of the barrage truck's pods, which stand behind the cupola: far enough apart that
    /// the chase camera sees the driver's head and shoulders between them, as a pod's width (1.6) closer they hid all but
    /// the cap.
    /// </summary>
    public const float PodX = 1.6f;

    /// <summary>
    /// One unit high, hanging from the origin. It thins out to nothing at its foot, which the chase camera sees only when
    /// the bottom of the picture has cut the rest of it.
    /// </summary>
    public static Mesh Beam { get; } = Shapes.Loft(
            [Outline.Circle(4.6f, 16).AtY(-1), Outline.Circle(3, 16).AtY(-0.55f), Outline.Circle(1.3f, 16).AtY(0)],
            caps: false,
            (ring, _) => Alien.WithAlpha(ring switch { 0 => 0, 1 => 0.1f, _ => 0.5f }))
        .ToMesh();

    public static Mesh BarrageTruck { get; } = BarrageTruckShape().ToMesh();
    public static Mesh BarragePods { get; } = BarragePodsShape().ToMesh();
    public static Mesh Rods { get; } = RodsShape().ToMesh();

    /// <summary>Stands for the electric car on the ramp.</summary>
    public static Mesh ElectricToken { get; } = (RodsShape().Scaled(1.5f) + Shapes
        .Extrude(Outline.Of(0.6f, 4.2f, -1, 1.9f, -0.1f, 1.9f, -0.6f, 0.4f, 1, 2.7f, 0.1f, 2.7f), 0.5f, 0.08f)
        .At(0, 0.4f, 0).Glowing(PowerMeshes.Spark)).ToMesh();

    /// <summary>The left one.</summary>
    public static Mesh Wing { get; } = WingShape().ToMesh();

    /// <summary>The left track of a tank, its belt running round road wheels, 1.1 wide and centred on x = 0.</summary>
    private static Shape Track(Color mudguard) => Shape.Merge(
        Shapes.ExtrudeSide(Outline.Of(-2.7f, 0, 2.5f, 0, 3.4f, 1, 3, 1.5f, -3.1f, 1.5f, -3.4f, 0.9f).Rounded(0.3f), 1.1f, 0.08f)
            .Colored(Trim.Rubber).Striped(Vector3.UnitY, 0.22f, Trim.Graphite.Lighter(0.2f)),
        Shapes.Cylinder(0.5f, 0.12f, 8, 0.04f).Turned(z: -90).At(0.52f, 0.68f, 0).Row(5, Vector3.Forward * 1.2f)
            .Colored(Trim.Steel),
        Shapes.Box(1.3f, 0.25f, 6.7f, 0.1f).At(0, 1.62f, 0).Enamelled(mudguard)
            .Enamelled(Region.Z(-2.7f, -2.2f), Trim.Gold).Enamelled(Region.Z(-1.9f, -1.65f), Trim.Gold));

    private static Shape TankHullShape()
    {
        var track = Shape.Merge(
            Track(Army.Darker(0.35f)),
            Shapes.Box(0.8f, 0.55f, 1.3f, 0.08f).At(0.15f, 2, -0.8f).Enamelled(Trim.Red),
            Shapes.Box(0.6f, 0.26f, 0.14f, 0.04f).At(0, 1.62f, -3.38f).Glowing(Trim.Red));
        var side = Outline.Of(-3, 0.5f, 2.6f, 0.5f, 3.3f, 1.3f, 2, 2.05f, -2.4f, 2.05f, -3.1f, 1.4f);
        return Shape.Merge(
            track.At(1.6f, 0, 0).Mirrored(),
            Shapes.ExtrudeSide(side, 2.6f, 0.15f).Enamelled(Army).GroundShaded(),
            Shapes.Box(1.7f, 0.08f, 0.12f).At(0, 2.08f, -1.95f).Row(4, Vector3.Forward * 0.22f).Colored(Trim.Dark),
            Shapes.Box(2.1f, 0.4f, 0.3f).At(0, 0.6f, -3.1f)
                .Colored(Trim.Gold).Striped(new Vector3(0.7f, 0.7f, 0), 0.25f, Trim.Dark),
            Shapes.Cylinder(0.36f, 1, 10, 0.06f).Turned(z: -90).At(0.08f, 1.75f, -3.1f).Mirrored().Enamelled(Trim.Amber),
            Shapes.Rod(new(0.6f, 1.1f, -2.8f), new(0.6f, 1.1f, -3.4f), 0.2f, 8).Mirrored().Colored(Trim.Dark));
    }

    private static Shape TankTurretShape() => Shape.Merge(
        Shapes.SoftBox(2.7f, 1.15f, 2.9f, 0.4f).OnGround().Tapered(0.8f).Enamelled(Army)
            .Enamelled(Region.Below(0.22f), Army.Darker(0.5f)),
        Shapes.Rod(new(1.35f, 0.75f, -0.7f), new(1.35f, 0.95f, 0.9f), 0.3f, 8).Mirrored().Enamelled(Trim.Ivory),
        Shapes.Extrude(Outline.Star(0.42f, 0.18f), 0.1f).Turned(x: 14).At(0, 0.58f, -1.32f).Glowing(Color.White, 0.4f),
        Hatch(TankHatch with { Y = 1.12f }),
        Shapes.Rod(BarrelRoot, Muzzle, 0.28f, 10).Enamelled(Army.Darker(0.15f)),
        Shapes.Rod(Vector3.Lerp(BarrelRoot, Muzzle, 0.81f), Muzzle, 0.44f, 10).Enamelled(Trim.Gold),
        Shapes.Rod(new(0.9f, 1, -0.9f), new(1, 2.6f, -1.2f), 0.04f, 4).Colored(Trim.Dark),
        Shapes.Extrude(Outline.Of(0, 0, 0.9f, 0.25f, 0, 0.5f), 0.04f).At(1, 2.05f, -1.15f).Glowing(Trim.Red, 0.5f));

    private static Shape SaucerShape() => Shape.Merge(
        Shapes.Lathe(
            Outline.Of(1.3f, 0, 2.6f, 0.3f, SaucerRadius, 0.85f, SaucerRadius, 1.15f, 2.7f, 1.6f, 1.7f, 1.85f),
            20,
            35,
            (ring, side) => ring == 2 ? Volt : ring == 3 && side % 4 < 2 ? Trim.Red : Trim.Silver).Glossy().Glowing(0.3f),
        Shapes.Cylinder(1.7f, 0.06f, 14).At(0, 1.8f, 0).Colored(Trim.Graphite),
        Shapes.Torus(1.6f, 0.14f, 16, 5).At(0, 1.85f, 0).Gilded(),
        Shapes.Torus(1.3f, 0.2f, 14, 5).Glowing(Alien),
        Fin().Turned(z: -50).At(2.1f, 1.3f, -1.3f).Mirrored(),
        Shapes.Rod(new(1, 1.1f, -2.4f), new(1, 1.1f, -3.8f), 0.5f, 10).Mirrored().Colored(Trim.Graphite).Glossy());

    /// <summary>
    /// Swept back from a long root to a rounded tip, thinning towards it, with a red tip and a lamp: a plain slab read as
    /// a bar, the plainest shape on the ship.
    /// </summary>
    private static Shape Fin() => Shape.Merge(
        Shapes.ExtrudeSide(Outline.Of(-1.1f, 0, 0.7f, 0, -0.35f, 1.55f, -0.95f, 1.6f).Rounded(0.18f), 0.44f, 0.12f)
            .Tapered(0.5f, 1).Enamelled(Volt).Enamelled(Region.Above(1.15f), Trim.Red),
        Shapes.Sphere(0.13f, 6).At(0, 1.62f, -0.7f).Glowing(Alien));

    private static Shape SaucerLightsShape() =>
        Shapes.Sphere(0.24f, 6).At(SaucerRadius - 0.55f, 0.45f, 0).Around(10).Glowing(Trim.Gold);

    /// <summary>A khaki launcher carrier on tracks; its cab's nose and windows at the front, the pods' cradle behind.</summary>
    private static Shape BarrageTruckShape()
    {
        var side = Outline.Of(-3.1f, 0.9f, 3.2f, 0.9f, 3.4f, 1.5f, 2.6f, 1.8f, 2, 2.6f, 0.8f, 2.6f, 0.6f, 1.7f, -3.1f, 1.7f);
        return Shape.Merge(
            Track(Olive.Darker(0.35f)).At(1.7f, 0, 0).Mirrored(),
            Shapes.ExtrudeSide(side, 2.6f, 0.15f).Enamelled(Olive).GroundShaded(),
            Shapes.Box(2.66f, 0.45f, 1.1f, 0.08f).At(0, 2.15f, 1.45f).Windowed(),
            Shapes.Box(2.4f, 0.4f, 0.3f).At(0, 1.1f, -3.15f)
                .Colored(Trim.Gold).Striped(new Vector3(0.7f, 0.7f, 0), 0.3f, Trim.Dark),
            Shapes.Box(0.5f, 0.26f, 0.14f, 0.04f).At(0.8f, 1.45f, -3.12f).Mirrored().Glowing(Trim.Red),
            Shapes.Cylinder(0.8f, 0.7f, 10).At(0, 1.7f, -1.2f).Colored(Trim.Graphite),
            Shapes.Cylinder(0.6f, CupolaHeight + 0.1f, 12, 0.08f).At(CabHatch with { Y = 2.5f }).Enamelled(Olive),
            Hatch(CabHatch with { Y = 2.56f + CupolaHeight }));
    }

    /// <summary>An open hatch for a driver to stand in: a gilded rim round a dark hole, its lid thrown open to the left.</summary>
    private static Shape Hatch(Vector3 at) => Shape.Merge(
        Shapes.Torus(0.5f, 0.1f, 12, 5).At(0, 0.12f, 0).Enamelled(Trim.Gold),
        Shapes.Cylinder(0.46f, 0.1f, 10).Colored(Trim.Dark),
        Shapes.Cylinder(0.48f, 0.08f, 10, 0.03f).Turned(z: 70).At(-0.55f, 0.12f, 0).Enamelled(Trim.Gold)).At(at);

    /// <summary>
    /// Two open cradles of four rockets each. From behind, the chase camera sees their nozzles and fins; from above and
    /// ahead, their bodies and coloured noses. Closed boxes round the tubes read as loudspeakers.
    /// </summary>
    private static Shape BarragePodsShape()
    {
        var rockets = Shapes.Many(4, i => Shape.Merge(
                Shapes.Rod(new(0, 0, -1.5f), new(0, 0, 1.4f), 0.3f, 12).Colored(Trim.Silver)
                    .Enamelled(Region.Z(0.9f, 1.15f), PowerEffects.Fireworks[i]),
                Shapes.Rod(new(0, 0, 1.4f), new(0, 0, 2.3f), 0.3f, 12, 0.04f).Enamelled(PowerEffects.Fireworks[i]),
                Shapes.Rod(new(0, 0, -1.5f), new(0, 0, -1.75f), 0.22f, 10, 0.27f).Colored(Trim.Graphite),
                Shapes.Sphere(0.16f, 6).At(0, 0, -1.7f).Glowing(Trim.Amber),
                Shapes.Box(0.05f, 0.62f, 0.45f).At(0, 0, -1.3f).Turned(z: 45).Colored(Trim.Red),
                Shapes.Box(0.05f, 0.62f, 0.45f).At(0, 0, -1.3f).Turned(z: -45).Colored(Trim.Red))
            .At((i % 2 * 0.7f) - 0.35f, (i / 2 * 0.66f) - 0.33f, 0));
        var cradle = Shape.Merge(
            Shapes.Box(1.7f, 0.16f, 3, 0.05f).At(0, -0.72f, -0.1f).Enamelled(Olive.Darker(0.2f)),
            Shapes.Box(0.12f, 0.9f, 3, 0.04f).At(0.8f, -0.25f, -0.1f).Mirrored().Enamelled(Olive),
            Shapes.Box(1.84f, 0.14f, 0.26f, 0.04f).At(0, 0.7f, 0).Row(2, Vector3.Forward * 1.9f).Enamelled(Khaki),
            Shapes.Box(0.14f, 1.5f, 0.26f, 0.04f).At(0.85f, 0, 0).Row(2, Vector3.Forward * 1.9f).Mirrored()
                .Enamelled(Khaki));
        // Each on a mount of its own, under it: one across between them hid the driver's chest.
        return (rockets + cradle + Shapes.Box(1, 0.5f, 1).At(0, -1.05f, 0).Colored(Trim.Graphite)).At(PodX, 0, 0).Mirrored();
    }

    private static Shape RodsShape()
    {
        var foot = new Vector3(0.7f, 0.1f, 0);
        var coils = Shapes.Many(4, i =>
            Shapes.Torus(0.42f - (i * 0.06f), 0.09f, 10, 4).Turned(z: -22).At(Vector3.Lerp(foot, RodTip, 0.25f + (i * 0.15f))));
        var rod = Shape.Merge(
            Shapes.Rod(foot, RodTip, 0.13f).Chromed(),
            coils.Enamelled(Copper),
            Orb().At(RodTip));
        return rod.Mirrored() + Shapes.Box(2, 0.5f, 0.9f, 0.12f).At(0, 0.15f, 0).Enamelled(Volt);
    }

    /// <summary>
    /// White-hot in the middle of the side that the chase camera sees, above and behind, going over to the spark's yellow
    /// and to amber at the rim: lit evenly, a glowing ball is a flat disc.
    /// </summary>
    private static Shape Orb()
    {
        var towardsCamera = Vector3.Normalize(new Vector3(0, 0.45f, -0.9f));
        var rim = Color.Hex(0xFFA01F);
        return Shapes.Sphere(0.42f, 14).Colored(p =>
        {
            var facing = Vector3.Dot(Vector3.Normalize(p), towardsCamera);
            return facing > 0.35f
                ? Color.Lerp(PowerMeshes.Spark, Color.White, Num.Clamp01((facing - 0.55f) / 0.35f))
                : Color.Lerp(rim, PowerMeshes.Spark, Num.Clamp01((facing + 0.2f) / 0.55f));
        }).Glowing();
    }

    private static Shape WingShape() => Shape.Merge(
        Shapes.ExtrudeUp(Outline.Of(-1, 1.4f, -1, -1.3f, -5.2f, -1.9f, -5.2f, -0.9f), 0.2f, 0.06f)
            .Enamelled(Trim.Ivory).Enamelled(Region.X(-4.7f, -3.9f), Trim.Red),
        Shapes.ExtrudeSide(Outline.Of(-1.9f, 0, -0.9f, 0, -1.8f, 1.1f, -2.3f, 1.1f), 0.16f).At(-5.2f, 0, 0).Enamelled(Trim.Red),
        Shapes.Rod(WingJet, WingJet + (Vector3.Forward * 2), 0.46f, 10, 0.36f).Chromed(),
        Shapes.Sphere(0.34f, 8).At(WingJet).Glowing(Trim.Amber));
}
