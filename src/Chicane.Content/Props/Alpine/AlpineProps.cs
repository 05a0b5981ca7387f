/*
 * Models winter-resort props as Shapes composed from primitives, with no state kept between calls,
 * so a caller gets a new shape each time. Heights are chosen so that stacked pieces meet exactly,
 * and details on a wall are set slightly further towards -z than the wall itself, or the two
 * surfaces would flicker through each other. Several props begin below y = 0, which keeps their
 * feet hidden where the ground dips. Paint is applied in call order, so a colour given for a
 * Region must follow the colour of the whole piece.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Race;

namespace Chicane.Content.Props.Alpine;

/// <summary>A mountain resort in winter. Each prop stands on the origin, and its front faces -z.</summary>
public static class AlpineProps
{
    /// <summary>
    /// Both the top of the truss and the crossbar take this height, so cables strung between pylons
    /// have to use it too.
    /// </summary>
    public const float PylonHeight = 34;

    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color SnowShade = Color.Hex(0xBBD6F7);
    public static readonly Color Ice = Color.Hex(0x62D2F5);
    public static readonly Color Granite = Color.Hex(0x7886BE);

    /// <summary>
    /// Shared by the chalet's windows, the tower's windows and the lantern, so that lit things
    /// match.
    /// </summary>
    private static readonly Color Lamplight = Color.Hex(0xFFD25A);

    public static Shape Chalet(Color boards, Color shutters)
    {
        // The shutters are one wide pane behind a narrower lit one: (3.6 - 1.9) / 2 leaves 0.85
        // showing on either side.
        var window = Trackside.Pane(3.6f, 2.3f).At(0, 0, -0.06f).Colored(shutters)
            + Trackside.Pane(1.9f, 2.1f).At(0, 0, -0.14f).Glowing(Lamplight);
        var roof = Outline.Of(0, 14.4f, 10, 7.4f, 10, 8, 0, 15).Symmetric();
        // The snow starts at y = 15, where the timber of the roof ends, and overhangs it by 0.2 at
        // the eaves. Move both outlines together.
        var snow = Outline.Of(0, 15, 10.2f, 7.9f, 10.2f, 8.8f, 9, 10.1f, 0, 16.3f).Symmetric();
        // The ground floor rises from -4 to 4.5, where the gabled storey starts. It is square, so
        // its windows go round four walls, while the gables take theirs on two. The storey is 15.6
        // deep against 15, hence windows at z = -7.8 above and -7.5 below.
        return Shape.Merge(
            Shapes.Block(15, 8.5f, 15).At(0, -4, 0).Glowing(Trim.Ivory, 0.35f),
            Shapes.Extrude(Outline.Of(-7.8f, 4.5f, 7.8f, 4.5f, 7.8f, 9, 0, 14.5f, -7.8f, 9), 15.6f)
                .Colored(boards).Striped(Vector3.Up, 1.7f, boards.Darker(0.13f)).Glowing(0.3f),
            Shapes.Extrude(roof, 18.6f).Colored(Timber.Dark),
            Shapes.Extrude(snow, 19).Glowing(Snow, 0.35f),
            window.Row(2, Vector3.Right * 7.5f).At(0, 2.4f, -7.5f).Around(4),
            window.Row(3, Vector3.Right * 4.4f).At(0, 7.6f, -7.8f).Around(2),
            window.Scaled(0.8f).At(0, 11.2f, -7.8f).Around(2),
            Trackside.Pane(2.2f, 3.8f).At(0, 1.7f, -7.6f).Colored(shutters),
            Shapes.Block(14, 1.5f, 2).At(0, 4.5f, -8.8f).Colored(Timber.Light),
            Shapes.Block(2, 5, 2).At(4, 12, 3).Colored(Granite).Colored(Region.Above(16.3f), Snow));
    }

    public static Shape ClockTower()
    {
        // Rim, lit dial and hands lie at 0, -0.15 and -0.3, each nearer the viewer than the last.
        var clock = Shape.Merge(
            Shapes.Panel(Outline.Circle(3.6f, 12)).Colored(Trackside.Navy),
            Shapes.Panel(Outline.Circle(3, 12)).At(0, 0, -0.15f).Glowing(Trim.Beam),
            (Trackside.Pane(0.5f, 2.6f).At(0, 1.2f, 0) + Trackside.Pane(2, 0.5f).At(0.9f, 0, 0)).At(0, 0, -0.3f)
                .Colored(Trim.Dark));
        // The shaft runs from -4 to 34, where the four-sided spire begins. The dials, 3.6 in
        // radius about y = 28, cover 24.4 to 31.6.
        return Shape.Merge(
            Shapes.Block(10, 38, 10).At(0, -4, 0).Glowing(Color.Hex(0xFFE3B0), 0.2f),
            Shapes.Block(11, 0.9f, 11).At(0, 22, 0).Row(3, Vector3.Up * 11).Colored(Timber.Mid),
            clock.At(0, 28, -5.15f).Around(4),
            Trackside.Pane(2, 4.5f).At(0, 11, -5.1f).Row(2, Vector3.Up * 11).Around(4).Glowing(Lamplight),
            Shapes.Lathe(Outline.Of(8.6f, 34, 4.4f, 39, 0, 56), 4, 10).Colored(Trim.Red).Colored(Region.Y(34, 36), Snow),
            Shapes.Sphere(1.1f, 5).At(0, 56, 0).Gilded());
    }

    /// <summary>About 4 high.</summary>
    public static Shape Snowman(int sides = 8) => Shape.Merge(
        Shape.Merge(
            Shapes.Sphere(1.15f, sides).At(0, 0.9f, 0),
            Shapes.Sphere(0.85f, sides).At(0, 2.15f, 0),
            Shapes.Sphere(0.62f, sides).At(0, 3.2f, 0)).Glowing(Snow, 0.25f),
        (Shapes.Cylinder(0.66f, 0.26f, sides).At(0, 2.65f, 0)
            + Shapes.Box(0.3f, 0.9f, 0.12f).Turned(x: 18).At(0.35f, 2.35f, -0.76f)).Glowing(Trim.Red, 0.2f),
        Shapes.Lathe(Outline.Of(0.7f, 3.65f, 0.42f, 3.73f, 0.46f, 4.35f), sides).Colored(Trackside.Navy),
        Shapes.Cone(0.12f, 0.65f, 4).Turned(x: -90).At(0, 3.2f, -0.55f).Glowing(Color.Hex(0xFF7A1A), 0.3f),
        Shapes.Box(0.13f, 0.16f, 0.13f).At(0.21f, 3.4f, -0.52f).Mirrored().Colored(Trim.Dark),
        Shapes.Box(0.15f, 0.15f, 0.15f).At(0, 2.12f, -0.79f).Row(2, Vector3.Up * 0.38f).Colored(Trim.Dark),
        Shapes.Rod(new(0.7f, 2.3f, 0), new(1.8f, 3.1f, 0), 0.07f, 3).Mirrored().Colored(Timber.Dark));

    /// <summary>
    /// Smoothing and gradient follow the merge, so the three rocks are shaded as one heap.
    /// </summary>
    public static Shape SnowPile() => Shape.Merge(
        Shapes.Rock(1.6f, 1).At(0, 0.4f, 0),
        Shapes.Rock(1.1f, 2, 6).At(1.4f, 0.2f, -0.3f),
        Shapes.Rock(1, 3, 6).At(-1.4f, 0.1f, 0.2f)).Smooth(60).Gradient(SnowShade, Color.White).Glowing(0.25f);

    /// <summary>
    /// The dome's arc starts at -10 degrees, about 1 below the ground. Adding ring and block
    /// numbers staggers the two tints like a chequerboard. The amber doorway stands at z = -7.7,
    /// just clear of the tunnel, whose end is at -5.6 - 2 = -7.6.
    /// </summary>
    public static Shape Igloo() => Shape.Merge(
        Shapes.Lathe(Outline.Arc(6, -10, 90, 5), 10, 10, (ring, block) => (ring + block) % 2 == 0 ? Snow : Color.Hex(0xCDE8FF)),
        Shapes.Extrude(Outline.Arc(3, -10, 190, 6), 4).At(0, 0, -5.6f).Colored(Snow),
        Shapes.Panel(Outline.Arc(2.1f, -10, 190, 6)).At(0, 0, -7.7f).Colored(Trim.Amber)).Glowing(0.25f);

    /// <summary>
    /// The first crystal is the tall, nearly upright one; the others lean by 30 degrees and are
    /// spread 85 degrees apart. The seed turns the cluster and varies the smaller sizes. Caps can
    /// be left out because the top ring has no radius and the bottom one is buried at -1.
    /// </summary>
    public static Shape IceCrystals(int seed) => Shapes.Many(5, i => Shapes
        .Loft([Outline.Circle(0.9f, 4).AtY(-1), Outline.Circle(1.4f, 4).AtY(6), Outline.Circle(0, 4).AtY(8.5f)], caps: false)
        .Gradient(Color.Hex(0x2F9BF0), Color.Hex(0xC8FAFF))
        .Scaled(i == 0 ? 1.3f : 0.75f + 0.25f * Noise.Hash(i, seed, 0))
        .Turned(x: i == 0 ? 4 : 30, y: i * 85 + seed * 40)).Glowing(0.4f);

    /// <summary>
    /// The parts are stacked without gaps: the post ends at -1 + 8 = 7, and the lamp at 7 + 1.3 =
    /// 8.3, where the snow cap sits.
    /// </summary>
    public static Shape Lantern() => Shape.Merge(
        Shapes.Cone(0.3f, 8, 4, 0.16f).At(0, -1, 0).Colored(Trackside.Navy),
        Shapes.Cone(0.5f, 1.3f, 4, 0.8f).At(0, 7, 0).Glowing(Lamplight),
        Shapes.Cone(1.15f, 0.9f, 4).At(0, 8.3f, 0).Colored(Snow));

    /// <summary>
    /// The rings stand 1.1 apart, from 0 to 4.4, only to give the stripes edges: bands 0 and 2 are
    /// navy, 1 and 3 orange.
    /// </summary>
    public static Shape SnowPole() =>
        Shapes.Loft([.. Enumerable.Range(0, 5).Select(i => Outline.Circle(0.16f, 3).AtY(i * 1.1f))], caps: false,
            (ring, _) => ring % 2 == 1 ? Color.Hex(0xFF5A1E) : Trackside.Navy).Glowing(0.4f);

    /// <summary>Carries two cables that run along z, 4 to either side.</summary>
    public static Shape Pylon() =>
        (Trackside.Truss(Vector3.Down * 5, Vector3.Up * PylonHeight, 2.6f) + Shapes.Box(10, 1, 1.4f).At(0, PylonHeight, 0))
        .Glowing(Trim.Red, 0.2f);

    /// <summary>Hangs from the origin, and takes the model's paint.</summary>
    public static Shape CableCar() => Shape.Merge(
        Shapes.Block(0.35f, 3.4f, 0.35f).At(0, -3.2f, 0).Colored(Trim.Graphite),
        Shapes.Box(4.6f, 4.8f, 5.8f, 0.8f).At(0, -5.4f, 0).Painted().Glowing(0.25f)
            .Colored(Region.Y(-5.4f, -4), Color.Hex(0xBDEBFF)).Colored(Region.Above(-3.6f), Snow));
}
