using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Traffic;

/// <summary>
/// The parts that traffic is put together from. They are far plainer than a player's car: fifteen may be in view.
/// </summary>
internal static class Coachwork
{
    public const float Sill = 0.45f;

    private const float Pillar = 0.26f;
    private const float Proud = 0.03f;

    private static readonly Color UnderEdge = Color.Hex(0x7D87A4);
    private static readonly Color UnderMiddle = Color.Hex(0x343A4E);
    private static readonly Color FuelTank = Color.Hex(0x9AA3BA);

    /// <summary>A car up to its waist, with a bonnet that drops towards the nose.</summary>
    public static Shape Tub(float length, float waist, float width = 3)
    {
        var end = length / 2;
        var side = Outline.Of(
            -end, Sill, end, Sill, end, waist - 0.2f, end - 1.5f, waist, 0.3f - end, waist, -end, waist - 0.12f);
        return Shapes.ExtrudeSide(side, width, 0.16f).Smooth(55).Painted().GroundShaded(0.35f);
    }

    /// <summary>A painted cabin with windows all round. The rakes say how far the roof is set back from each end.</summary>
    public static Shape Cabin(
        float rear, float front, float floor, float height, float rearRake, float frontRake, float width = 2.8f)
    {
        var shell = Shapes.Loft([Ring(0, 0, 0, 0.12f), Ring(0.9f, 0, 0, 0.12f), Ring(1, 0.2f, 0.2f, 0.12f)]).Smooth(45).Painted();
        var post = Shapes.Loft([Ring(0, -2 * Proud, 0, 0), Ring(0.85f, -2 * Proud, 0, 0)])
            .Only(Region.Z((rear + front) / 2 - 0.1f, (rear + front) / 2 + 0.1f));
        return Shape.Merge(shell, Glazing(-Proud, Pillar), Glazing(Pillar, -Proud), post.Painted(0.8f));

        Shape Glazing(float insetX, float insetZ) =>
            Shapes.Loft([Ring(0.1f, insetX, insetZ, 0), Ring(0.8f, insetX, insetZ, 0)]).Windowed();

        Vector3[] Ring(float rise, float insetX, float insetZ, float corner)
        {
            var (from, to) = (rear + rearRake * rise + insetZ, front - frontRake * rise - insetZ);
            return Outline.Rectangle(width - 0.4f * rise - 2 * insetX, to - from, corner)
                .Shifted(0, (from + to) / 2)
                .AtY(floor + height * rise);
        }
    }

    public static Shape Windowed(this Shape shape) =>
        shape.Gradient(Color.Hex(0x16305E), Color.Hex(0x4C9EDC)).Glossy(0.7f).Glowing(0.2f);

    /// <summary>A pair of wheels under dark arches at each place along the vehicle.</summary>
    public static Shape Axles(float width, float radius, params float[] places) =>
        Shape.Merge(places.Select(z => (Wheels(width, radius) + Arches(width, radius)).At(0, radius, z)));

    /// <summary>A pair of wheels on an axle that runs along x through the origin, for a vehicle whose wheels turn.</summary>
    public static Shape Wheels(float width, float radius)
    {
        // A pressed steel wheel: a dished rim, a dark centre with a cap, and the holes between them. All but the rim are
        // flat figures a few triangles each, because a street holds dozens of these.
        var hole = Shapes.Patch(Outline.Circle(radius * 0.07f, 3)).At(radius * 0.43f, 0.701f, 0).Colored(Trim.Dark);
        var wheel = Shape.Merge(
            Shapes.Cylinder(radius, 0.6f, 10, 0.12f).Colored(Trim.Rubber),
            Shapes.Cone(radius * 0.62f, 0.1f, 8, radius * 0.52f).At(0, 0.6f, 0).Colored(Trim.Silver).Glossy(),
            Shapes.Patch(Outline.Circle(radius * 0.32f, 8)).At(0, 0.702f, 0).Colored(Trim.Graphite),
            Shapes.Patch(Outline.Circle(radius * 0.14f, 6)).At(0, 0.704f, 0).Colored(Trim.Silver).Glossy(),
            hole.Around(5));
        return OnAxle(wheel, width);
    }

    /// <summary>The dark arches over a pair of <see cref="Wheels"/>, which stay put while the wheels turn.</summary>
    public static Shape Arches(float width, float radius) =>
        OnAxle(Shapes.Patch(Outline.Arc(radius * 1.22f, 80, 280, 6)).At(0, 0.48f, 0).Colored(Trim.Dark), width);

    private static Shape OnAxle(Shape side, float width) => side.Turned(z: -90).At(width / 2 - 0.46f, 0, 0).Mirrored();

    /// <summary>The cab and frame of a lorry 8 long, whose load goes on at a height of 1.4, behind z = 1.6. It has no wheels.</summary>
    public static Shape LorryChassis() => Shape.Merge(
        Shapes.SoftBox(3.1f, 1.6f, 2.3f, 0.2f).At(0, 1.3f, 2.85f).Painted(),
        Cabin(1.7f, 4, 2, 1.35f, 0, 0.35f, 3.1f),
        Shapes.Block(3, 0.75f, 5.8f, 0.08f).At(0, 0.7f, -1.1f).Colored(Trim.Graphite),
        Shapes.Cylinder(0.13f, 2.8f, 6).At(1.45f, 1.2f, 1.6f).Mirrored().Chromed(),
        Shapes.Block(0.25f, 0.14f, 0.2f).At(0, 3.35f, 3.2f).Row(3, Vector3.Right * 0.7f).Glowing(Trim.Amber));

    /// <summary>Bumpers, grille, number plate and lamps.</summary>
    public static Shape Ends(TrafficDesign design)
    {
        var (end, side, y) = (design.Length / 2, design.Width / 2, design.LampHeight);
        return Shape.Merge(
            Shapes.Box(design.Width + 0.06f, 0.36f, 0.6f, 0.12f).At(0, 0.62f, end - 0.14f).MirroredZ().Colored(Trim.Graphite),
            Shapes.Box(0.62f, 0.36f, 0.16f, 0.05f).At(side - 0.65f, y, -end).Mirrored().Glowing(Trim.Red, 0.8f),
            Shapes.Box(0.2f, 0.32f, 0.14f).At(side - 0.24f, y, end - 0.02f).Mirrored().MirroredZ().Glowing(Trim.Amber, 0.3f),
            Shapes.Box(0.56f, 0.36f, 0.16f, 0.07f).At(side - 0.66f, y, end).Mirrored().Glowing(Trim.Beam),
            Shapes.Box(0.72f, 0.28f, 0.1f).At(0, y - 0.08f, -end).Colored(Trim.Ivory),
            Shapes.Box(0.5f, 0.09f, 0.12f).At(0, y - 0.08f, -end).Colored(Trim.Graphite),
            Shapes.Box(0.95f, 0.36f, 0.1f).At(0, y - 0.05f, end).Colored(Trim.Dark),
            Underside(design));
    }

    /// <summary>
    /// What a thrown car shows as it tumbles: a chassis plate that darkens towards its middle, wheel wells, axles, a
    /// fuel tank and an exhaust. It is grey and a little self-lit, since from below it faces away from the sun and a
    /// black face there reads as a missing mesh.
    /// </summary>
    public static Shape Underside(TrafficDesign design)
    {
        var (end, half, axles) = (design.Length / 2, design.Width / 2, design.Wheels);
        var plate = Shapes.Box(design.Width - 1.1f, 0.24f, design.Length - 0.9f, 0.08f).At(0, 0.3f, 0).Colored(p =>
            Color.Lerp(UnderEdge, UnderMiddle, 1 - MathF.Max(MathF.Abs(p.X) / (half - 0.55f), MathF.Abs(p.Z) / (end - 0.45f))));
        var wells = Shape.Merge(axles.Places.Select(z =>
            Shapes.Box(0.5f, 0.06f, axles.Radius * 2.5f).At(half - 0.45f, 0.42f, z).Mirrored().Colored(Trim.Dark)));
        var shafts = Shape.Merge(axles.Places.Select(z =>
            Shapes.Rod(new(0.5f - half, 0.12f, z), new(half - 0.5f, 0.12f, z), 0.11f).Colored(Trim.Steel)));
        return Shape.Merge(
            plate.Glowing(0.22f),
            wells,
            shafts.Glossy(0.5f).Glowing(0.25f),
            Shapes.Rod(new(0, 0.17f, end - 1.2f), new(0, 0.17f, 1.2f - end), 0.09f).Colored(Trim.Graphite).Glowing(0.2f),
            Shapes.Box(0.9f, 0.3f, 1).At(-0.45f, 0.16f, -0.35f * end).Colored(FuelTank).Glossy(0.4f).Glowing(0.2f),
            Shapes.Rod(new(0.6f, 0.14f, 0.3f * end), new(0.6f, 0.14f, 0.1f - end), 0.1f).Chromed());
    }

    public static Shape Mirrors(float y, float z, float width = 3) =>
        Shapes.Box(0.36f, 0.26f, 0.16f).At(width / 2 + 0.08f, y, z).Mirrored().Colored(Trim.Graphite);
}
