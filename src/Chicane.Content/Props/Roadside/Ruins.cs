/*
 * Builds a jungle's ruins and a waterfall, with Mossy giving the stonework its shared finish.
 * Mossy recolours each face, so details in other colours are added after it. Methods that return a
 * Shape as a Prop get empty Lights; only Idol has something extra for the night.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;

namespace Chicane.Content.Props.Roadside;

/// <summary>The jungle's lost city and its falls.</summary>
internal static class Ruins
{
    private static readonly Color Stone = Color.Hex(0xC4B896);
    private static readonly Color Moss = Color.Hex(0x6FBF3F);
    private static readonly Color Water = Color.Hex(0x4FD8F0);

    public static Prop Temple()
    {
        // Torch returns a Prop, so its Solid is taken out for merging; nothing is lost, because
        // its Lights are empty.
        var torches = Torch().Solid.At(6, 0, -22).Mirrored();
        // Terraces shrink from 36 to 12 and rise by 3.6 while being 4 high, so each sinks 0.4 into
        // the next. The top one ends at 17.4, and the twelfth step at 17.45, level with it; the
        // shrine starts at 17 to leave no gap.
        return Shape.Merge(
            Shapes.Many(5, i => Mossy(Shapes.Block(36 - i * 6, 4, 36 - i * 6, 0.5f).Tapered(0.94f).At(0, i * 3.6f - 1, 0))),
            Shapes.Many(12, i => Shapes.Block(7, 1.5f, 6).At(0, i * 1.45f, -18.5f + i * 1.2f)
                .Colored(Stone.Lighter(0.2f + i % 2 * 0.2f)))
                .Around(4),
            Shapes.Block(8, 6, 8, 0.4f).At(0, 17, 0).Colored(Stone).Colored(Region.Y(21, 22.2f), Color.Hex(0xE0522F)),
            Shapes.Block(3, 3.6f, 8.2f).At(0, 17, 0).Around(4).Glowing(Trim.Amber),
            torches);
    }

    public static Prop Idol()
    {
        // Used twice: dark in the solid, and glowing 0.1 further forward at night.
        var eyes = Shapes.Box(1.1f, 0.6f, 0.3f).At(1.1f, 5, -2.1f).Mirrored();
        return new Prop(
            Mossy(Shape.Merge(
                Shapes.Block(4.6f, 8, 4.2f, 0.6f).At(0, -1, 0),
                Shapes.Box(4.8f, 0.8f, 1.2f, 0.2f).At(0, 5.8f, -2),
                Shapes.Block(1.5f, 2.6f, 1.6f).Tapered(0.5f).At(0, 2.8f, -2.2f),
                Shapes.Box(0.8f, 3, 1.2f, 0.2f).At(2.5f, 4, 0).Mirrored()))
            + (eyes + Shapes.Box(2.4f, 0.5f, 0.3f).At(0, 1.7f, -2.1f)).Colored(Trim.Graphite),
            eyes.At(0, 0, -0.1f).Glowing(Color.Hex(0x5CFFD0)));
    }

    /// <summary>
    /// Drums are 1.9 high and 1.9 apart, each turned 14 degrees more than the one below.
    /// </summary>
    public static Shape Column() => Mossy(
        Shapes.Many(3, i => Shapes.Block(2, 1.9f, 2, 0.2f).Turned(y: i * 14).At(0, i * 1.9f - 0.4f, 0)));

    /// <summary>
    /// The flame belongs to the solid, so it burns by day as well.
    /// </summary>
    public static Prop Torch() => Shapes.Lathe(Outline.Of(0.25f, -0.5f, 0.18f, 3, 0.6f, 3.7f), 5).Colored(Timber.Dark)
        + Shapes.Lathe(Outline.Of(0.3f, 3.7f, 0.6f, 4.2f, 0, 5.4f), 4).Gradient(Trim.Gold, Color.Hex(0xFF5A1E)).Glowing();

    public static Shape Waterfall()
    {
        var (rock, dice) = (Color.Hex(0x7F8A94), new Variation(4));
        // Five rows of eight points make a curtain seven strips wide, from the pool up over the
        // lip. Hashing row and strip fixes each patch's shade.
        var fall = Shapes.Sheet(
            new[] { (Y: 0f, Z: -7f), (Y: 9, Z: -6.6f), (Y: 17, Z: -5.6f), (Y: 21, Z: -3.5f), (Y: 21.5f, Z: 4) }
                .Select(edge => Enumerable.Range(0, 8).Select(i => new Vector3(i * 1.3f - 4.5f, edge.Y, edge.Z)).ToArray()),
            (row, strip) => Water.Lighter(0.4f + 0.4f * Noise.Hash(row, strip, 0)));
        // The middle boulder is set back to z = 4 and is lower than its neighbours, 2.1 against
        // 2.2, leaving a notch for the water. The outermost are scaled 1.9.
        return Shape.Merge(
            Shapes.Many(5, i => Rocks.Boulder(8, rock, Moss, i).Scaled(1, i == 2 ? 2.1f : 2.5f - Math.Abs(i - 2) * 0.3f, 1)
                .At(i * 8 - 16, 0, i == 2 ? 4 : 1)),
            fall.Glowing(0.7f),
            Shapes.Patch(Outline.Ellipse(14, 9)).At(0, 0.6f, -11).Glowing(Water, 0.5f),
            Shapes.Many(7, i => Shapes.Rock(dice.Range(1.2f, 2), i, 5).At(i * 1.6f - 4.8f, 1, -7.5f)).Glowing(Color.White, 0.7f));
    }

    /// <summary>
    /// A normal above 0.8 means a face within about 37 degrees of level. Turn or tilt a shape
    /// before calling this, or the moss will no longer be on top.
    /// </summary>
    private static Shape Mossy(Shape shape) => shape.ColoredByFace((_, normal) => normal.Y > 0.8f ? Moss : Stone).Speckled();
}
