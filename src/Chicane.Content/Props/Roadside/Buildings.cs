/*
 * Builds town props from scaled unit panes and blocks, each returned as a Prop whose Solid is the
 * building and whose Lights are copies of its glass in lamp colours. Shop and Tower share one
 * window generator, Windows, and take size from the caller and variety from the dice passed in.
 * Draws happen in the order the code runs, so a draw added early alters what the later ones get.
 * Buildings stand on y = 0 with their front towards -z, and overlapping surfaces are kept about
 * 0.1 apart so that the right one shows.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;

namespace Chicane.Content.Props.Roadside;

/// <summary>A town's buildings, with windows that light up at night.</summary>
internal static class Buildings
{
    /// <summary>
    /// The front wall of Shop and Tower therefore lies at z = -8, and Windows also uses this as the
    /// length of the side walls.
    /// </summary>
    public const float Depth = 16;

    /// <summary>
    /// Spacing of the window rows; a framed window is 3 high, which leaves 1.2 of wall between
    /// rows.
    /// </summary>
    private const float Storey = 4.2f;
    private const float ShopHeight = 5.4f;

    private static readonly Color Glass = Color.Hex(0x2F62B4);
    /// <summary>
    /// Sides of 1 let the factors given to Scaled be read as finished sizes.
    /// </summary>
    private static readonly Shape Square = Trackside.Pane(1, 1);
    private static readonly Shape Cube = Shapes.Block(1, 1, 1);

    private static readonly uint[] Walls = [0xFF8A6B, 0xFFC95C, 0x5FD0C5, 0xF58FB8, 0x7FB2FF, 0xB79BF5, 0xF6EBD9, 0xE0604C];
    /// <summary>
    /// Entry 0 is also the fixed lamp colour of Diner and FillingStation, so reordering the list
    /// changes them too.
    /// </summary>
    private static readonly uint[] Lamplight = [0xFFD66B, 0xFFE9A8, 0xFFBE5C, 0x9BE8FF];

    /// <summary>
    /// Its base is at y = 0, so Shop can set it straight on the roof; the cone overhangs the tank
    /// by 0.3.
    /// </summary>
    private static readonly Shape WaterTank = Shapes.Cylinder(1.7f, 3.4f, 7).Colored(Timber.Mid)
        + Shapes.Cone(2, 1.3f, 7).At(0, 3.4f, 0).Colored(Timber.Dark);

    /// <summary>Flats over a shop with an awning and a sign.</summary>
    public static Prop Shop(float width, int floors, string trade, Variation dice)
    {
        // The dice choose one of four positions in Festive, not a colour, so that palette needs at
        // least six entries.
        var (wall, paint) = (Color.Hex(dice.Pick(Walls)), PaddockProps.Festive[dice.Pick(0, 2, 3, 5)]);
        // Three floors give 5.4 + 12.6 + 1.5 = 19.5, the underside of the ivory cornice.
        var top = ShopHeight + floors * Storey + 1.5f;
        var windows = Windows(width, ShopHeight + 1.4f, floors, framed: true, dice);
        // Three shop panes whose gap stays 0.7 at any width, since the step is 0.7 more than a
        // pane. Together they span width - 1.6, the same as the awning. At z = -8.3 they stand 0.1
        // clear of the ground floor, which is 0.4 deeper than the wall above.
        var front = Square.Scaled(width / 3 - 1, 2.9f, 1).Row(3, Vector3.Right * (width / 3 - 0.3f))
            .At(0, 2.1f, -Depth / 2 - 0.3f);
        var sign = Trackside.Board(trade, 7, 2.4f, paint.Darker(0.15f)).Turned(y: 90);
        // A second board turned half round, 0.02 away from the first, lets the sign be read from
        // both directions along the street.
        var hanging = (sign + sign.Turned(y: 180).At(0.02f, 0, 0)).Scaled(0.7f).At(width / 2 - 1, 7.2f, -Depth / 2 - 2.6f);
        // The rooftop draws come before the lamp colour because arguments are evaluated from left
        // to right. The lit shop front sits 0.08 ahead of the day glass, or the glass would hide
        // it.
        return new Prop(
            Shape.Merge(
                Block(width, top, Depth).Glowing(wall, 0.25f).GroundShaded(0.15f),
                Block(width + 0.3f, ShopHeight, Depth + 0.4f).Glowing(wall.Darker(0.15f), 0.25f),
                Block(width + 0.9f, 0.8f, Depth + 0.9f).At(0, top, 0).Colored(Trim.Ivory),
                Block(width - 1, 0.1f, Depth - 1).At(0, top + 0.8f, 0).Colored(Color.Hex(0x8A88A8)),
                (dice.Chance(0.5f) ? WaterTank : Block(4, 2.2f, 3).Colored(Trim.Silver))
                    .At(dice.Spread(3), top + 0.8f, dice.Spread(3)),
                Awning(width - 1.6f, paint).At(0, 3.7f, -Depth / 2),
                front.Gradient(Glass, Glass.Lighter(0.5f)).Glowing(0.3f),
                hanging,
                windows.Solid),
            windows.Lights + front.At(0, 0, -0.08f).Glowing(Color.Hex(dice.Pick(Lamplight))));
    }

    /// <summary>A plainer, taller block for the second row.</summary>
    public static Prop Tower(float width, int floors, Variation dice)
    {
        var (wall, top) = (Color.Lerp(Color.Hex(dice.Pick(Walls)), Color.Hex(0x8FB4F0), 0.45f), floors * Storey + 3);
        var windows = Windows(width, 2, floors, framed: false, dice);
        // Lights carry over from Windows unchanged, but Solid is replaced, so windows.Solid has to
        // be merged back in or the glass would vanish.
        return windows with
        {
            Solid = Shape.Merge(
                Block(width, top, Depth).Colored(wall).GroundShaded(),
                Block(width * 0.6f, 4, Depth * 0.6f).At(0, top, 0).Colored(wall.Lighter(0.4f)),
                Block(0.4f, 12, 0.4f).At(0, top, 0).Colored(Trim.Red),
                windows.Solid),
        };
    }

    /// <summary>A low diner under an outsized doughnut.</summary>
    public static Prop Diner()
    {
        var (pink, dice) = (Color.Hex(0xFF6FB5), new Variation(2));
        // The icing and the 18 sprinkles, 20 degrees apart, are put on while the ring lies flat,
        // because the icing is chosen by height. Only afterwards is the ring stood upright.
        var ring = Shapes.Torus(3.6f, 1.9f, 14, 7).Colored(Color.Hex(0xE8A64E)).Colored(Region.Above(0.2f), pink)
            + Shapes.Many(18, i => Block(0.9f, 0.25f, 0.3f).Turned(y: dice.Range(0, 180)).At(0, 1.7f, dice.Range(3, 4.3f))
                .Turned(y: i * 20).Colored(dice.Pick(PaddockProps.Festive)));
        // One wall's four panes, 0.1 outside the 14-wide block, are repeated on all four sides;
        // the night copy is widened by 1% to lie just outside them.
        var windows = Square.Scaled(2.6f, 2, 1).Row(4, Vector3.Right * 3.2f).At(0, 2.6f, -7.1f).Around(4);
        return new Prop(
            Shape.Merge(
                Shapes.Block(14, 4.6f, 14, 0.3f).Colored(Trim.Ivory).Colored(Region.Below(1.3f), Color.Hex(0x19B5C8)),
                Shapes.Block(16, 0.8f, 16, 0.3f).At(0, 4.5f, 0).Glowing(pink, 0.4f),
                windows.Colored(Glass),
                ring.Turned(x: -90).At(0, 10.4f, 0).Glowing(0.45f)),
            windows.Scaled(1.01f, 1, 1.01f).Glowing(Color.Hex(Lamplight[0])));
    }

    public static Prop FillingStation()
    {
        var pump = Shapes.Block(1.3f, 2.8f, 1, 0.2f).Colored(Trim.Red).Colored(Region.Y(1.6f, 2.4f), Trim.Ivory);
        var shop = Square.Scaled(3, 2.4f, 1).Row(3, Vector3.Right * 3.8f).At(0, 2.3f, 5.9f);
        // The slab runs from y = -1 to 0.2, which is why the pumps start at 0.2 and the pool of
        // light lies at 0.3. The shop's front is at z = 6, with its glass at 5.9 and its night
        // glow at 5.8.
        return new Prop(
            Shape.Merge(
                Block(30, 1.2f, 26).At(0, -1, 3).Colored(Color.Hex(0xC9BBB0)),
                Shapes.Block(18, 1.3f, 10, 0.3f).At(0, 6, -3).Glowing(Trim.Ivory, 0.3f)
                    .Within(Region.Y(6.35f, 6.95f), band => band.Glowing(Trim.Red)),
                Block(0.6f, 6, 0.6f).At(7, 0, -3).Mirrored().Colored(Trim.Ivory),
                pump.Row(3, Vector3.Right * 4).At(0, 0.2f, -3),
                Shapes.Block(14, 5, 8, 0.2f).At(0, 0, 10).Colored(Color.Hex(0x2FC7B4)).Colored(Region.Above(4.2f), Trim.Ivory),
                shop.Colored(Glass)),
            shop.At(0, 0, -0.1f).Glowing(Color.Hex(Lamplight[0]))
            + Shapes.Patch(Outline.Rectangle(17, 9, 2)).At(0, 0.3f, -3).Glowing(Color.Hex(0xC9A878)));
    }

    private static Shape Block(float width, float height, float depth) => Cube.Scaled(width, height, depth);

    /// <summary>
    /// Ten points along each edge make nine stripes, so both outer ones take the given colour. The
    /// first two edges form the hanging flap and the third meets the wall. Dividing by 9f avoids
    /// integer division.
    /// </summary>
    private static Shape Awning(float width, Color color) => Shapes.Sheet(
            new[] { (Y: -0.5f, Z: -2.6f), (Y: 0, Z: -2.6f), (Y: 1.3f, Z: 0) }
                .Select(edge => Enumerable.Range(0, 10).Select(i => new Vector3(width * (i / 9f - 0.5f), edge.Y, edge.Z))
                .ToArray()),
            (_, stripe) => stripe % 2 == 0 ? color : Trim.Ivory)
        .TwoSided().Glowing(0.35f);

    /// <summary>Rows of windows on the front and both sides; the back is never seen from the road.</summary>
    private static Prop Windows(float width, float fromY, int floors, bool framed, Variation dice)
    {
        var (pane, frame) = (Square.Scaled(framed ? 1.9f : 3, 2.3f, 1), Square.Scaled(2.5f, 3, 1).Colored(Trim.Ivory));
        // Glass stands 0.1 ahead of the frame, and the lit pane below another 0.1 ahead of the
        // glass.
        var glass = pane.At(0, 0, -0.1f).Gradient(Glass, Glass.Lighter(0.4f));
        var window = framed ? glass + frame : glass;
        List<Shape> solid = [], lights = [];
        // Span is the length of the wall and reach the building's size across it, so the two swap
        // for the side walls.
        foreach (var (yaw, span, reach) in new[] { (0, width, Depth), (90, Depth, width), (-90, Depth, width) })
        {
            // A width of 14 gives 3 columns. A span under 4 gives none, and the loop is then
            // skipped before anything is divided by columns.
            var columns = (int)(span / 4);
            for (var i = 0; i < columns * floors; i++)
            {
                // Centres the columns on the wall: for 3 columns on a width of 14 the offsets are
                // -4.17, 0 and 4.17. Dividing by 2f keeps the half step that an even number of
                // columns needs.
                var across = (i % columns - (columns - 1) / 2f) * (span - 1.5f) / columns;
                // The translation applies first and the rotation then swings the placed window
                // round to its wall; reversed, side windows would turn on the spot and stay at the
                // front.
                var pose = Matrix4x4.CreateTranslation(across, fromY + (i / columns + 0.4f) * Storey, -reach / 2 - 0.1f)
                    * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
                solid.Add(window.Transformed(pose));
                // The lamp colour is drawn only for a lit window, so the number of draws varies
                // with the outcome.
                if (dice.Chance(0.6f))
                {
                    lights.Add(pane.At(0, 0, -0.2f).Glowing(Color.Hex(dice.Pick(Lamplight))).Transformed(pose));
                }
            }
        }

        return new Prop(Shape.Merge(solid), Shape.Merge(lights));
    }
}
