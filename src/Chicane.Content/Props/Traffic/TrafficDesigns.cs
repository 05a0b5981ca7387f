/*
 * Describes each kind of traffic vehicle as a TrafficDesign: a body, its wheelbase, its length and
 * its paints. TrafficLooks calls these methods through its table of kinds, adds the bumpers,
 * lamps, arches and wheels from Coachwork, and keeps the finished meshes for later copies. Those
 * additions are placed by Length, Width, LampHeight and the wheelbase alone, so these numbers must
 * agree with the body's shape. The nose points to +z and the tail to -z. Painted parts take the
 * colour chosen for a copy, while coloured and enamelled ones keep their own.
 */
using Chicane.Content.Cars.Parts;
using static Chicane.Content.Props.Traffic.Coachwork;

namespace Chicane.Content.Props.Traffic;

/// <summary>The kinds of traffic. Each is told apart by its back and roof, which are what the player sees.</summary>
internal static class TrafficDesigns
{
    /// <summary>
    /// Within this class the plain name Timber means this colour, and not the set of wood tones
    /// that other props use.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0xC98A4B);
    private static readonly Color Pink = Color.Hex(0xFF7FB5);

    /// <summary>
    /// Width, radius, then the z of each axle. The Hatchback has the same width and radius at other
    /// places, so it shares this wheel mesh in TrafficLooks.
    /// </summary>
    private static readonly Wheelbase SaloonWheels = new(3, 0.6f, 2.1f, -2.1f);
    private static readonly Wheelbase VanWheels = new(3, 0.62f, 2.1f, -2.1f);
    /// <summary>
    /// The two rear axles are 1.5 apart, which leaves 0.14 between tyres 1.36 across. The Bus has
    /// the same width and radius, and so the same wheel mesh.
    /// </summary>
    private static readonly Wheelbase LorryWheels = new(3.2f, 0.68f, 2.8f, -1.3f, -2.8f);

    /// <summary>
    /// The cabin's floor is 0.05 below the tub's waist, so that the two overlap without a gap. Its
    /// roof comes to 1.55 + 1.15 = 2.7, which the roof glass straddles.
    /// </summary>
    public static TrafficDesign Hatchback() => new(
        Shape.Merge(
            Tub(5.8f, 1.6f),
            Cabin(-2.75f, 1.4f, 1.55f, 1.15f, 0.55f, 0.95f).Enamelled(Region.Above(2.55f), Trim.Ivory),
            Shapes.Box(2.3f, 0.12f, 0.6f, 0.05f).At(0, 2.62f, -2.3f).Painted(0.8f),
            Shapes.Box(1.4f, 0.06f, 1).At(0, 2.7f, -0.5f).Windowed(),
            Mirrors(1.8f, 1)),
        new(3, 0.6f, 1.8f, -1.8f),
        5.8f, 0xFF5A4E, 0x2FC7B4, 0xFF9F1C, 0xA66BFF);

    public static TrafficDesign Saloon() => new(SaloonBody(), SaloonWheels, 6.8f, 0x2F7BF0, 0xF2F4FA, 0xD8315B, 0x39B56A);

    /// <summary>
    /// The side chequers are boxes 3.03 wide that pass right through the body and show 0.015 on
    /// each side. Odd ones are raised by 0.2, their own height, so the two rows touch only at
    /// corners. The lettering stands 0.02 behind the sign's rear face.
    /// </summary>
    public static TrafficDesign Taxi() => new(
        Shape.Merge(
            SaloonBody(),
            Shapes.Block(1.5f, 0.5f, 0.5f, 0.08f).At(0, 2.55f, -0.3f).Glowing(Trim.Ivory, 0.7f),
            Lettering.Text("TAXI", 0.3f).At(0, 2.8f, -0.57f).Colored(Trim.Dark),
            Shapes.Many(8, i => Shapes.Box(3.03f, 0.2f, 0.28f).At(0, 1.05f + i % 2 * 0.2f, i * 0.28f - 1)).Colored(Trim.Dark),
            Shapes.Many(8, i => Shapes.Box(0.3f, 0.04f, 0.3f).At(i * 0.3f - 1.05f, 1.6f, -2.55f - i % 2 * 0.3f))
                .Colored(Trim.Dark)),
        SaloonWheels,
        6.8f, 0xFFC928);

    /// <summary>
    /// The roof is at 2.65 and the bars on it reach 2.79, so the luggage starts at 2.78 to rest on
    /// them. The wooden panel is 0.04 wider than the body and shows on both sides.
    /// </summary>
    public static TrafficDesign Estate() => new(
        Shape.Merge(
            Tub(6.8f, 1.6f),
            Cabin(-3.25f, 1.6f, 1.55f, 1.1f, 0.35f, 0.9f),
            Shapes.Box(3.04f, 0.4f, 2.4f).At(0, 1.1f, 0).Colored(Timber),
            Shapes.Box(2.3f, 0.14f, 0.14f).At(0, 2.72f, -1.1f).Row(2, Vector3.Forward * 2).Colored(Trim.Graphite),
            Shapes.Ellipsoid(0.5f, 0.1f, 2.2f, 8).At(0.55f, 2.88f, -1).Enamelled(Trim.Ivory)
                .Enamelled(Region.X(0.43f, 0.67f), Trim.Red),
            Shapes.Block(0.9f, 0.5f, 1.3f, 0.1f).At(-0.6f, 2.78f, -1.5f).Colored(Trim.Leather),
            Shapes.Block(0.8f, 0.4f, 0.9f, 0.1f).At(-0.6f, 2.78f, -0.3f).Colored(Trim.Gold),
            Mirrors(1.8f, 1.2f)),
        SaloonWheels,
        6.8f, 0x58C4F5, 0x8FD14F, 0xFF8A5B);

    /// <summary>
    /// The tub is solid, so the bed is made by sides and a tailgate that rise to 2.05 round a dark
    /// plate just above the waist of 1.7. The cargo stands on that plate.
    /// </summary>
    public static TrafficDesign Pickup() => new(
        Shape.Merge(
            Tub(7, 1.7f),
            Cabin(-0.5f, 2, 1.65f, 1.25f, 0.15f, 0.7f),
            Shapes.Block(2.5f, 0.06f, 2.7f).At(0, 1.68f, -1.9f).Colored(Trim.Graphite),
            Shapes.Block(0.26f, 0.55f, 2.9f, 0.07f).At(1.33f, 1.5f, -1.95f).Mirrored().Painted(),
            Shapes.Block(2.7f, 0.55f, 0.24f, 0.07f).At(0, 1.5f, -3.33f).Painted(0.85f),
            Shapes.Block(1.1f, 1, 1.1f, 0.08f).Turned(y: 12).At(-0.5f, 1.7f, -1.4f).Colored(Timber),
            Shapes.Cylinder(0.45f, 1.05f, 8, 0.06f).At(0.6f, 1.7f, -2.5f).Enamelled(Color.Hex(0x2F7BF0)),
            Shapes.Box(0.3f, 0.26f, 0.2f).At(0, 3, 0.8f).Row(4, Vector3.Right * 0.5f).Glowing(Trim.Amber, 0.6f),
            Mirrors(1.95f, 1.6f)),
        new(3, 0.7f, 2.2f, -2.1f),
        7, 0xE8452C, 0x2E9E5B, 0x3D6BE0);

    /// <summary>
    /// The load box ends at y = 3.4 and the rack's rails start at 3.43. Seven rungs, 0.6 apart,
    /// span the rails from z = -2.7 to 0.9.
    /// </summary>
    public static TrafficDesign Van() => new(
        Shape.Merge(
            VanBody(Region.Y(1.7f, 2)),
            Shapes.Box(0.1f, 0.14f, 4.2f).At(0.45f, 3.5f, -0.9f).Mirrored().Colored(Trim.Silver),
            Shapes.Box(0.9f, 0.1f, 0.1f).At(0, 3.5f, -0.9f).Row(7, Vector3.Forward * 0.6f).Colored(Trim.Silver)),
        VanWheels,
        6.8f, 0xFF8A1E, 0x17B3A3, 0x7A5CF0);

    /// <summary>
    /// The cone is built upright and then tipped by 62 degrees towards -x. Its foot is at x = 1.05,
    /// so the cherry, 2.5 along it, ends near x = -1.16 and y = 4.62, and the whole lies across the
    /// middle of the roof.
    /// </summary>
    public static TrafficDesign IceCreamVan() => new(
        Shape.Merge(
            VanBody(Region.Above(1.9f)),
            Shapes.Box(3.06f, 0.8f, 2.4f).At(0, 2.4f, -1.2f).Windowed(),
            Shapes.Box(3.5f, 0.14f, 2.8f).At(0, 2.95f, -1.2f).Colored(Pink).Striped(Vector3.Forward, 0.4f, Color.White),
            Shape.Merge(
                    Shapes.Lathe(Outline.Of(0.08f, 0, 0.6f, 1.4f), 8).Colored(Color.Hex(0xE8A64E)),
                    Shapes.Sphere(0.72f, 8).At(0, 1.7f, 0).Enamelled(Pink),
                    Shapes.Sphere(0.2f, 6).At(0, 2.5f, 0).Enamelled(Trim.Red))
                .Turned(z: 62).At(1.05f, 3.45f, -1)),
        VanWheels,
        6.8f, 0xFF8FC0, 0x6FE0C8);

    /// <summary>
    /// The window boxes are slightly larger than the body and pass through it, so one box glazes
    /// two opposite sides. Width has to be set here, since the default of 3 would put the lamps and
    /// bumpers too far in for a body of 3.2.
    /// </summary>
    public static TrafficDesign Bus() => new(
        Shape.Merge(
            Shapes.SoftBox(3.2f, 3.2f, 8.4f, 0.3f).At(0, 2.05f, 0).Painted().Enamelled(Region.Above(3.25f), Trim.Ivory),
            Shapes.Box(3.24f, 0.95f, 1.05f).At(0, 2.6f, 0).Row(6, Vector3.Forward * 1.25f).Windowed(),
            Shapes.Box(2.5f, 1.05f, 8.44f).At(0, 2.55f, 0).Windowed(),
            Shapes.Box(3.23f, 0.16f, 7.7f).At(0, 1.8f, 0).Colored(Trim.Ivory),
            Shapes.Box(1.7f, 0.07f, 0.1f).At(0, 1.7f, -4.2f).Row(3, Vector3.Up * 0.14f).Colored(Trim.Dark),
            Shapes.Block(1.7f, 0.28f, 1.5f, 0.1f).At(0, 3.62f, 0).Row(2, Vector3.Forward * 3.8f).Painted(0.85f),
            Mirrors(2.6f, 3.9f, 3.3f)),
        new(3.2f, 0.68f, 2.6f, -2.5f),
        8.4f, 0xF23B3B, 0xFFB81C, 0x2A9DF4)
    { Width = 3.2f };

    /// <summary>
    /// The box stands on the frame's top at 1.45 and ends at z = 1.4, clear of the cab. It is
    /// enamelled whole, and then the band from 1.9 to 2.5 is painted again to show the copy's
    /// colour.
    /// </summary>
    public static TrafficDesign BoxLorry() => Lorry(
        Shape.Merge(
            Shapes.Block(3.2f, 2.6f, 5.4f, 0.1f).At(0, 1.45f, -1.3f).Enamelled(Trim.Ivory)
                .Within(Region.Y(1.9f, 2.5f), band => band.Painted()),
            Shapes.Box(3, 0.08f, 0.16f).At(0, 4.06f, -1.3f).Row(5, Vector3.Forward * 1.1f).Colored(Trim.Steel),
            Shapes.Box(0.08f, 2.3f, 0.1f).At(0, 2.75f, -4).Row(3, Vector3.Right * 1.35f).Colored(Trim.Steel),
            Shapes.Extrude(Outline.Star(0.5f, 0.22f), 0.06f).At(0.68f, 3.2f, -4).Mirrored().Painted()),
        0x2F7BF0, 0x39B56A, 0xF0522F);

    /// <summary>
    /// The tank is turned to lie along z before it is scaled, so 0.9 flattens its height and 1.12
    /// widens it. Its underside comes to about 1.34, a little inside the frame, and its front end
    /// to z = 1.5.
    /// </summary>
    public static TrafficDesign Tanker() => Lorry(
        Shape.Merge(
            Shapes.Lathe(Outline.Of(0.7f, -2.75f, 1.35f, -2.35f, 1.35f, 2.35f, 0.7f, 2.75f), 12, 50)
                .Turned(x: 90).Scaled(1.12f, 0.9f, 1).At(0, 2.55f, -1.25f).Chromed()
                .Within(Region.Z(-3.1f, -2.5f), band => band.Painted())
                .Within(Region.Z(0, 0.6f), band => band.Painted()),
            Shapes.Cylinder(0.42f, 0.3f, 8).At(0, 3.65f, -1.25f).Row(2, Vector3.Forward * 1.4f).Colored(Trim.Graphite),
            Shapes.Box(0.75f, 0.75f, 0.06f).Turned(z: 45).At(0, 2.55f, -4.02f).Glowing(Trim.Amber, 0.4f)),
        0xE8352C, 0x1FA85B);

    public static TrafficDesign TimberLorry()
    {
        // The sawn ends face the traffic behind, so they carry the growth rings that say wood rather than pipe.
        var rings = Shapes.Panel(Outline.Circle(0.36f, 7)).Colored(Color.Hex(0xD79A57))
            + Shapes.Panel(Outline.Circle(0.2f, 7)).At(0, 0, -0.01f).Colored(Color.Hex(0xF2C27E))
            + Shapes.Panel(Outline.Circle(0.07f, 5)).At(0, 0, -0.02f).Colored(Color.Hex(0xA8652E));
        // The log runs from z = -4 to 1.3. Faces that look along z get the pale colour of cut
        // wood, and the rings stand 0.01 behind the rear one so that they are not lost in it.
        var log = Shapes.Cylinder(0.5f, 5.3f, 7).Turned(x: 90).At(0, 0, -4)
                .ColoredByFace((_, normal) => Math.Abs(normal.Z) > 0.9f ? Color.Hex(0xFAD89C) : Color.Hex(0x96582E))
            + rings.At(0, 0, -4.01f).Glowing(0.2f);
        // Tiers of three, two and one log, each centred, so a log lies over the gap between two
        // below. The rise of 0.83 is the height of a triangle with sides of 0.96; change both
        // together.
        return Lorry(
            Shape.Merge(
                Shapes.Many(3, tier => log.At(0, 1.9f + tier * 0.83f, 0).Row(3 - tier, Vector3.Right * 0.96f)),
                Shapes.Block(0.16f, 1.7f, 0.2f).At(1.52f, 1.3f, -1.3f).Row(3, Vector3.Forward * 2).Mirrored().Painted()),
            0xFFB81C, 0x17B3A3);
    }

    /// <summary>
    /// The load is not moved, so it must be built in the chassis's own coordinates. Give at least
    /// one paint, because TrafficLooks divides by their number.
    /// </summary>
    private static TrafficDesign Lorry(Shape load, params uint[] paints) =>
        new(LorryChassis() + load + Mirrors(2.5f, 3.5f, 3.2f), LorryWheels, 8, paints) { Width = 3.1f, LampHeight = 1.1f };

    /// <summary>
    /// The cabin starts at z = -2.3 and the tub at -3.4, which leaves a boot 1.1 long for the
    /// Taxi's second set of chequers.
    /// </summary>
    private static Shape SaloonBody() =>
        Shape.Merge(Tub(6.8f, 1.6f), Cabin(-2.3f, 1.6f, 1.55f, 1.05f, 0.85f, 0.95f), Mirrors(1.8f, 1.2f));

    /// <summary>
    /// The region is enamelled after the box is painted, so it stays ivory in all paints. The
    /// cabin's upright rear end, at z = 0.4, is buried in the box, which reaches 1.02.
    /// </summary>
    private static Shape VanBody(Region white) => Shape.Merge(
        Tub(6.8f, 1.7f),
        Cabin(0.4f, 2.6f, 1.65f, 1.4f, 0, 0.8f),
        Shapes.SoftBox(3, 2.2f, 4.4f, 0.25f).At(0, 2.3f, -1.18f).Painted().Enamelled(white, Trim.Ivory),
        Shapes.Box(0.95f, 0.75f, 0.08f).At(0.6f, 2.55f, -3.38f).Mirrored().Windowed(),
        Shapes.Box(0.05f, 1.7f, 0.08f).At(0, 2.25f, -3.38f).Colored(Trim.Graphite),
        Mirrors(2, 2.1f));
}
