/*
 * Builds the scenery of a race meeting as shapes, from tyre stacks and flags up to a grandstand
 * with its crowd. The methods return geometry and leave meshes and nodes to the caller. Small
 * props are single merges of primitives, and larger ones reuse them, as the flag and the
 * grandstand do with Chequers. The crowd's variety comes from one seeded Variation that is passed
 * from method to method, so the order of its draws decides how every fan looks.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Paddock;

/// <summary>What stands about at a race meeting. Each prop stands on the origin, and its front faces -z.</summary>
public static class PaddockProps
{
    /// <summary>The colours of flags, balloons and spectators' shirts.</summary>
    public static readonly Color[] Festive =
    [
        Trim.Red,
        Trim.Gold,
        Color.Hex("#35B6FF"),
        Color.Hex("#4CD964"),
        Trim.Ivory,
        Color.Hex("#FF6FB5"),
    ];

    /// <summary>
    /// Tyres are 0.34 high and stacked at that same step, in the given colour and ivory by turns.
    /// The sideways offset is hashed from the index and the count, so stacks of equal height lean
    /// alike.
    /// </summary>
    public static Shape TyreStack(int tyres, Color color)
    {
        var tyre = Shapes.Lathe(Outline.Of(0.4f, 0, 0.52f, 0.09f, 0.52f, 0.25f, 0.42f, 0.34f, 0.27f, 0.34f, 0.25f, 0.2f), 12, 60)
            .Glossy(0.2f);
        // The dark disc closes the hole 0.1 below the top: with three tyres it lies at 0.92 in a
        // stack of 1.02.
        return Shapes.Many(
            tyres, i => tyre.Colored(i % 2 == 0 ? color : Trim.Ivory).At(0.04f * Noise.Hash(i, tyres, 0), i * 0.34f, 0))
            + Shapes.Patch(Outline.Circle(0.27f)).At(0, tyres * 0.34f - 0.1f, 0).Colored(Trim.Dark);
    }

    /// <summary>
    /// The band is coloured after the enamel, which would otherwise cover it.
    /// </summary>
    public static Shape TrafficCone() =>
        (Shapes.Cone(0.25f, 0.72f, 10, 0.05f) + Shapes.Block(0.6f, 0.07f, 0.6f, 0.025f))
        .Enamelled(Color.Hex("#FF6A14"))
        .Colored(Region.Y(0.32f, 0.48f), Trim.Ivory);

    /// <summary>
    /// The body starts at 0.16 to leave room for castors of radius 0.1, one of which is mirrored
    /// both ways to make four. The handles are centred at z = -0.37, just in front of the body's
    /// face at -0.35.
    /// </summary>
    public static Shape ToolChest() => Shape.Merge(
        Shapes.Block(1.3f, 1.05f, 0.7f, 0.06f).At(0, 0.16f, 0).Enamelled(Trim.Red),
        Shapes.Block(1.38f, 0.08f, 0.78f, 0.03f).At(0, 1.2f, 0).Colored(Trim.Graphite),
        Shapes.Box(0.9f, 0.05f, 0.06f).At(0, 0.7f, -0.37f).Row(4, Vector3.Up * 0.23f).Chromed(),
        Shapes.Sphere(0.1f, 6).At(0.5f, 0.1f, 0.25f).Mirrored().MirroredZ().Colored(Trim.Dark));

    public static Shape Trophy() => Shape.Merge(
        Shapes.Block(0.36f, 0.16f, 0.36f, 0.02f).Colored(Trim.Dark),
        Shapes.Lathe(Outline.Of(0.14f, 0.16f, 0.04f, 0.26f, 0.04f, 0.38f, 0.2f, 0.5f, 0.26f, 0.82f, 0.22f, 0.8f), 10, 70)
            .Gilded(),
        Shapes.Torus(0.12f, 0.028f, 8, 4).Turned(x: 90).At(0.29f, 0.64f, 0).Mirrored().Gilded());

    /// <summary>
    /// The two hoops sit 0.2 above and below the middle, at 0.375 and 0.775, and the ivory band
    /// fills the space between them.
    /// </summary>
    public static Shape Drum(Color color) =>
        (Shapes.Cylinder(0.42f, 1.15f, 12, 0.04f) + Shapes.Torus(0.42f, 0.03f, 12, 4).At(0, 0.575f, 0).Row(2, Vector3.Up * 0.4f))
        .Enamelled(color)
        .Colored(Region.Y(0.42f, 0.73f), Trim.Ivory);

    /// <summary>A board of black and white squares, centred on the origin.</summary>
    public static Shape Chequers(int columns, int rows, float square) => Shapes.Sheet(
        Enumerable.Range(0, rows + 1).Select(row =>
            Enumerable.Range(0, columns + 1).Select(column => new Vector3(column - columns / 2f, row - rows / 2f, 0) * square)
                .ToArray()),
        (row, column) => (row + column) % 2 == 0 ? Trim.Dark : Color.White);

    /// <summary>
    /// The cloth is 1.8 wide and centred at x = 0.9, so its near edge is on the pole. It is warped
    /// after that move, because the displacement is zero at x = 0 and the edge stays fastened while
    /// the rest ripples and droops.
    /// </summary>
    public static Shape ChequeredFlag(float height) => Shape.Merge(
        Shapes.Cylinder(0.05f, height, 6).Chromed(),
        Shapes.Sphere(0.11f, 6).At(0, height, 0).Gilded(),
        Chequers(6, 4, 0.3f).At(0.9f, height - 0.75f, 0)
            .Warped(p => p + new Vector3(0, 0.1f * MathF.Sin(3 * p.X) - 0.12f * p.X, 0.2f * MathF.Sin(4 * p.X)))
            .TwoSided());

    /// <summary>A sagging string of pennants between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        // The number of pennants, rounded down, and also the divisor below, so the points must be
        // at least 0.6 apart. The sag grows with it: points 6.3 apart get ten pennants and hang
        // 0.5 lower in the middle.
        var count = (int)(Vector3.Distance(from, to) / 0.6f);
        var line = Enumerable.Range(0, count + 1)
            .Select(i => Vector3.Lerp(from, to, (float)i / count) + Vector3.Down * count * 0.05f * float.SinPi((float)i / count))
            .ToArray();
        // Neighbouring pennants share a point of the line, so they hang from the cord without
        // gaps.
        return Shapes.Tube(line, 0.02f, 3).Colored(Trim.Ivory) + Shapes.Many(count, i => Shapes
            .Polygon(line[i], line[i + 1], (line[i] + line[i + 1]) / 2 + Vector3.Down * 0.6f)
            .TwoSided()
            .Glowing(Festive[i % Festive.Length], 0.35f));
    }

    public static Shape Palm(float height)
    {
        // The lean grows with the square of the step, so the trunk leaves the ground upright and
        // its top ends 0.02 * 49 = 0.98 to the side.
        var spine = Enumerable.Range(0, 8).Select(i => new Vector3(0.02f * i * i, height * i / 7, 0)).ToArray();
        // Each segment has unequal radii at its ends, 0.22 and 0.3 for the first, so that
        // neighbours meet in a step and the trunk looks ringed.
        var trunk = Shapes.Many(7, i => Shapes.Rod(spine[i], spine[i + 1], 0.22f - 0.012f * i, 7, 0.3f - 0.015f * i)
            .Gradient(Color.Hex("#8A5A32"), Color.Hex("#C8935A")));
        var frond = Shapes.Sheet(Enumerable.Range(0, 6).Select(i =>
            {
                // The midrib climbs to about 0.66 at i = 2 and droops to -0.53 at i = 5. The width
                // follows a sine that reaches zero at i = 5, which closes the frond in a point.
                // Its edges hang lower than the midrib by half the width, which gives it a fold.
                var (width, y, z) = (0.55f * float.SinPi(0.1f + 0.18f * i), 0.62f * i - 0.145f * i * i, 0.6f * i);
                return new Vector3[] { new(-width, y - width * 0.5f, z), new(0, y, z), new(width, y - width * 0.5f, z) };
            }))
            .TwoSided()
            .Gradient(Color.Hex("#1F9A45"), Color.Hex("#8FE03A"), Vector3.Forward)
            .Glowing(0.2f);
        var nuts = Shapes.Sphere(0.2f, 5).At(0, -0.15f, 0.26f).Around(3).Colored(Color.Hex("#6B3A1C"));
        // The crown is built around the origin and then moved to the last point of the spine, so
        // it follows any change of height or lean.
        return trunk + Shape.Merge(frond.Around(6), frond.Scaled(0.75f).Turned(x: -32, y: 30).Around(4), nuts).At(spine[^1]);
    }

    /// <summary>A row of pit garages under a striped awning, each 5 wide.</summary>
    public static Shape PitGarages(int bays)
    {
        var width = bays * 5f;
        // The front wall is at z = 0, and the bays are spread evenly about x = 0: three of them
        // stand at -5, 0 and 5. An awning stripe is always 5 / 7 wide, however many bays there
        // are. The doors cycle through the first four Festive colours, starting from the second,
        // so reordering that array repaints them.
        return Shape.Merge(
            Shapes.Block(width + 0.6f, 4.8f, 6, 0.12f).At(0, 0, 3).Colored(Trim.Ivory).GroundShaded(0.2f),
            Shapes.Block(width + 1, 0.4f, 6.4f, 0.1f).At(0, 4.7f, 3).Enamelled(Color.Hex("#1673C4")),
            Shapes.Wedge(width, 0.7f, 1.4f).At(0, 3.1f, -0.7f).Colored(Trim.Red)
                .Striped(Vector3.Right, width / (bays * 7), Trim.Ivory),
            Shapes.Many(bays, bay => Shape.Merge(
                Shapes.Block(4.1f, 3, 0.1f).Colored(Trim.Graphite),
                Shapes.Box(3.7f, 0.42f, 0.2f, 0.06f).At(0, 1.45f, -0.04f)
                    .Row(6, Vector3.Up * 0.46f).Enamelled(Festive[(bay + 1) % 4]),
                Lettering.Text($"PIT {bay + 1}", 0.55f, 0.15f).At(0, 4.25f, -0.05f).Colored(Color.Hex("#1B2260")))
                .At((bay - (bays - 1) / 2f) * 5, 0, 0)));
    }

    /// <summary>A roofed stand with its crowd, in blue under a gold roof unless told otherwise.</summary>
    /// <param name="snowy">Lays snow on the roof, with icicles along its front.</param>
    public static Shape Grandstand(
        float width, int seed = 0, (Color Front, Color Back)? rows = null, (Color Ground, Color Stripe)? roof = null,
        bool snowy = false)
    {
        // Both shapes come back in the same space, so joining them puts the arms on their owners.
        var (stand, wavers) = WavingGrandstand(width, seed, rows, roof, snowy);
        return stand + wavers;
    }

    /// <summary>A <see cref="Grandstand"/> whose waving arms are a shape apart, to be moved up and down.</summary>
    public static (Shape Stand, Shape Wavers) WavingGrandstand(
        float width, int seed = 0, (Color Front, Color Back)? rows = null, (Color Ground, Color Stripe)? roof = null,
        bool snowy = false)
    {
        // Filled as a side effect while the stand is built below, so it can be merged only after
        // that.
        var wavers = new List<Shape>();
        var variation = new Variation(seed);
        var (front, back) = rows ?? (Color.Hex("#2C62D8"), Color.Hex("#35B6FF"));
        var (cover, stripe) = roof ?? (Trim.Gold, Trim.Ivory);
        Color[] skins = [Color.Hex("#FFCFA8"), Color.Hex("#EBA976"), Color.Hex("#A9693F")];
        var (body, head) = (Shapes.Cone(0.3f, 0.55f, 5, 0.18f), Shapes.Sphere(0.22f, 5).At(0, 0.72f, 0));
        // Rounded down, so a stand 10 wide seats 12 in a row. Seats are then set 0.76 apart, not
        // 0.8, which keeps the ends of the row inside the stand.
        var seats = (int)(width / 0.8f);
        var stand = Shape.Merge(
            Shapes.Many(4, row => Shape.Merge(
                Shapes.Block(width, 1 + row * 0.65f, 1.1f).At(0, 0, row * 1.1f).Colored(row % 2 == 0 ? front : back),
                Shapes.Many(seats, seat =>
                {
                    var (fan, wave) = Fan(variation, body, head, skins);
                    // The feet go 0.05 to 0.2 below the top of the step, which is at 1 + row *
                    // 0.65, so nobody floats above it.
                    var at = new Vector3(
                        (seat - (seats - 1) / 2f) * 0.76f + variation.Spread(0.15f),
                        0.95f + row * 0.65f - variation.Range(0, 0.15f), row * 1.1f);
                    // The arm gets the same offset as its fan. For a fan who does not wave, this
                    // adds an empty shape.
                    wavers.Add(wave.At(at));
                    return fan.At(at);
                }))),
            Shapes.Box(width + 0.8f, 0.25f, 5.2f).Colored(cover)
                .Striped(Vector3.Right, (width + 0.8f) / 13, stripe).Glowing(0.3f)
                .Turned(x: -14).At(0, 5.5f, 1.8f),
            Shapes.Cylinder(0.1f, 6, 6).At(0, 0, 3.9f).Row(4, Vector3.Right * width / 3).Colored(Trim.Ivory),
            Chequers((int)(width / 0.4f), 2, 0.4f).At(0, 0.5f, -0.58f));
        // The snow draws from the variation after the crowd has, so the same seed gives the same
        // crowd with or without it.
        return (snowy ? stand + SnowyRoof(width + 0.8f, variation) : stand, Shape.Merge([.. wavers]));
    }

    /// <summary>
    /// One of a crowd, of a size, turn and shirt of its own, with arms: down, both thrown up, or one up to wave. A crowd of
    /// one pose and one size reads as a row of pegs.
    /// </summary>
    /// <returns>The fan, and the arm that waves, which is empty unless one arm alone is up.</returns>
    private static (Shape Fan, Shape Wave) Fan(Variation variation, Shape body, Shape head, Color[] skins)
    {
        var skin = variation.Pick(skins);
        var shirt = variation.Pick(Festive).Darker(variation.Range(0, 0.25f));
        var pose = variation.Range(0, 1);
        // The place of the right hand: at a height of 1.25 when up, or beside the hip. The arm
        // helper negates x for the left.
        Vector3 Hand(float up) => up > 0 ? new(0.36f, 0.95f + 0.3f * up, -0.05f) : new(0.4f, 0.18f, -0.12f);
        var (right, left) = pose switch
        {
            < 0.35f => (0f, 0f),
            < 0.65f => (1f, 1f),
            _ => (1f, 0f),
        };
        var fist = Shapes.Box(0.15f, 0.15f, 0.15f).Colored(skin);
        var arm = (Vector3 hand, float side) => Shapes.Rod(new(0.17f * side, 0.48f, 0), hand with { X = hand.X * side }, 0.075f, 3)
            .Colored(shirt) + fist.At(hand with { X = hand.X * side });
        // The hair is drawn even for a fan who ends up without it, so every fan takes the same
        // number of draws and a change to the odds leaves the others as they were.
        var hair = Shapes.Sphere(0.235f, 5).Scaled(1, 0.55f, 1).At(0, 0.84f, 0.03f)
            .Colored(variation.Pick([Color.Hex("#7C4826"), Color.Hex("#2A1C14"), Color.Hex("#E8B84A"), Color.Hex("#B8442A")]));
        // The waving arm rises from low in the body, so that it stays joined to it as it moves up and down.
        var waves = right > left;
        var raised = waves
            ? Shapes.Rod(new(0.1f, 0.3f, 0), Hand(1) + Vector3.Up * 0.1f, 0.075f, 3).Colored(shirt)
                + fist.At(Hand(1) + Vector3.Up * 0.1f)
            : arm(Hand(right), 1);
        // A waving arm is left out here because it is returned separately and would appear twice.
        var fan = Shape.Merge(
            body.Colored(shirt),
            head.Colored(skin),
            arm(Hand(left), -1),
            waves ? Shape.Empty : raised,
            variation.Range(0, 1) < 0.6f ? hair : Shape.Empty);
        // Drawn once and applied to both shapes, or the waving arm would come away from its
        // shoulder.
        var (size, turn) = (variation.Range(0.82f, 1.18f), variation.Spread(28));
        return (fan.Glowing(0.2f).Scaled(size).Turned(y: turn),
            waves ? raised.Glowing(0.2f).Scaled(size).Turned(y: turn) : Shape.Empty);
    }

    /// <summary>A drift on the stand's sloping roof, lumpy along its front edge, which drips icicles.</summary>
    private static Shape SnowyRoof(float width, Variation variation)
    {
        var snow = Color.Hex("#F6FAFF");
        // Half the number of icicles: over a stand 10 wide the roof is 10.8, which gives 8 lumps
        // and 16 icicles.
        var lumps = (int)(width / 1.3f);
        var drift = Shape.Merge(
            Shapes.Block(width + 0.1f, 0.34f, 5.1f, 0.12f).At(0, 0.12f, 0),
            Shapes.Many(lumps, i => Shapes.Sphere(variation.Range(0.32f, 0.5f), 5)
                .Scaled(1.6f, 0.7f, 1).At((i - (lumps - 1) / 2f) * width / lumps, 0.3f, -2.45f)))
            .Gradient(Color.Hex("#BBD6F7"), snow).Glowing(0.3f);
        var icicles = Shapes.Many(lumps * 2, i => Shapes.Cone(0.09f, variation.Range(0.35f, 0.9f), 3)
            .Turned(x: 180).At((i - lumps + 0.5f) * width / (lumps * 2), 0, -2.55f)).Glowing(Color.Hex("#CDEEFF"), 0.4f);
        // Built flat, then given the tilt of the stand's roof and set 0.12 above it. The angle and
        // position must follow any change to that roof.
        return (drift + icicles).Turned(x: -14).At(0, 5.62f, 1.8f);
    }

    /// <summary>
    /// The number of gores is even, so the two colours alternate all the way round. The ropes run
    /// from 0.6 to 1.6, overlapping the basket's rim at 0.7 and the mouth of the envelope at 1.5.
    /// </summary>
    public static Shape HotAirBalloon(Color first, Color second) => Shape.Merge(
        Shapes.Lathe(
            [new(0.6f, 1.5f), .. Outline.Arc(2.6f, -40, 90, 6).Shifted(0, 5)], 12, 60,
            (_, gore) => gore % 2 == 0 ? first : second).Glowing(0.25f),
        Shapes.Block(0.9f, 0.7f, 0.9f).Colored(Trim.Leather),
        Shapes.Rod(new(0.4f, 0.6f, 0.4f), new(0.45f, 1.6f, 0.45f), 0.04f, 3).Around(4).Colored(Trim.Dark));
}
