/*
 * Builds the distant scenery that surrounds a place, in towers, peaks, mesas or hills. Each kind
 * describes a single shape standing at the origin, and Ring calls that description once per shape
 * and spreads the results around the viewer. All draws come from one Variation in turn, so adding
 * or reordering a draw changes the shapes after it.
 */
namespace Chicane.Content.Roads;

/// <summary>Rings of far-off shapes for <see cref="Atmosphere.Backdrop"/>.</summary>
internal static class Skylines
{
    private const float Radius = 100;

    /// <summary>Reaches below the horizon, which lies above the end of the ground when the camera is high.</summary>
    private const float Footing = 6;

    public static Shape Towers(bool night, float height = 1) => Ring(110, dice =>
    {
        var (width, top) = (dice.Range(2.4f, 4.6f), dice.Range(4, 13) * height);
        var tower = Shapes.Block(width, top + Footing, width).At(0, -Footing, 0)
            + Shapes.Block(width * 0.5f, top * dice.Range(1, 1.2f), width * 0.5f);
        var color = Color.Hex(dice.Pick(0x6F8FE0u, 0x8C86E0u, 0x5FA3DCu));
        var pane = Shapes.Panel(Outline.Rectangle(width * 0.2f, 0.4f));
        // Whole-number division puts two picks on each row, which may fall on the same column. The
        // panes sit just proud of the -z wall, which faces the middle once Ring has moved the
        // tower out.
        var windows = Shapes.Many(
            (int)top * 2, i => pane.At(dice.Pick(-0.3f, 0, 0.3f) * width, 0.3f + i / 2 * 0.9f, -width * 0.52f));
        return tower.Colored(color) + (night ? windows.Glowing(Color.Hex(0xFFD98A)) : windows.Colored(color.Lighter(0.5f)));
    });

    public static Shape Peaks(Color rock, Color cap, float height) => Ring(30, dice =>
    {
        var top = dice.Range(0.55f, 1) * height;
        return Shapes.Lathe(Outline.Of(19, -1, 11, top * 0.4f, 5, top * 0.72f, 0, top), 7).Roughened(1.3f, 5, dice.Index(99))
            .Colored(rock).Colored(Region.Above(top * 0.62f), cap);
    });

    public static Shape Mesas(Color rock) => Ring(26, dice =>
    {
        var (width, top) = (dice.Range(3, 9), dice.Range(5, 11));
        return Shapes.Lathe(Outline.Of(width + 7, -1, width + 1, top * 0.45f, width, top), 6).Flat()
            .Colored(rock).Colored(Region.Y(top * 0.68f, top * 0.8f), rock.Lighter(0.3f));
    });

    public static Shape Hills(Color color, float height, int count = 24) => Ring(count, dice =>
        Shapes.Dome(1, 9).Scaled(dice.Range(12, 22), dice.Range(0.5f, 1) * height, 9).At(0, -0.5f, 0).Flat()
            .Colored(color * dice.Range(0.85f, 1.1f)));

    private static Shape Ring(int count, Func<Variation, Shape> build)
    {
        // Seeded by the count, so the same ring comes out every time, and night towers match those
        // of day.
        var dice = new Variation(count);
        // Moved out first, then swung round the centre. The jitter of 0.3 of a slot is under half,
        // so neighbours keep their order.
        return Shapes.Many(count, i =>
            build(dice).At(0, 0, Radius + dice.Spread(10)).Turned(y: (i + dice.Spread(0.3f)) * 360 / count));
    }
}
