/*
 * Models reef life as glowing shapes, with no separate lights for the night. Bodies turned on a
 * lathe are built upright and then laid along z, so fish and whale face +z, unlike props that
 * front to -z. Where a method takes a height, it is the length of the kelp but the level at which
 * shoal and jellyfish float.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Props.Roadside;

/// <summary>What lives on a reef. It all glows a little, to keep its colour in the blue.</summary>
internal static class SeaLife
{
    /// <summary>
    /// Three blades stand 120 degrees apart, each 15% of the height shorter than the last: a height
    /// of 10 gives 10, 8.5 and 7, all starting 0.5 below ground.
    /// </summary>
    public static Shape Kelp(float height) => Shapes.Many(3, blade => Shapes
            .Sheet(Enumerable.Range(0, 7).Select(i =>
            {
                // The sine's argument runs from 0.15 to 0.99 of a half turn, so the blade is 0.32
                // to each side at the root, widest in the middle and almost a point at the tip,
                // without ever crossing over. Adding blade shifts the sway so the three differ.
                var (sway, half) = (0.8f * MathF.Sin(i * 1.3f + blade), 0.7f * float.SinPi(0.15f + i * 0.14f));
                var y = height * (1 - blade * 0.15f) * i / 6 - 0.5f;
                return new Vector3[] { new(sway - half, y, 0.8f), new(sway + half, y, 0.8f) };
            }))
            .TwoSided().Turned(y: blade * 120))
        .Gradient(Color.Hex(0x0F8A5C), Color.Hex(0x8FF060)).Glowing(0.45f);

    public static Shape Coral(uint color)
    {
        // Starts at y = -1 so that the foot is buried; the rod is a side twig.
        var branch = Shapes.Tube([Vector3.Down, new(1.3f, 1.6f, 0), new(1.7f, 4, 0)], 0.42f, 4)
            + Shapes.Rod(new(1.2f, 1.5f, 0), new(2.8f, 2.8f, 0.6f), 0.32f, 3);
        return (branch.Around(3) + Shapes.Cone(0.55f, 5, 4, 0.3f))
            .Gradient(Color.Hex(color).Darker(0.25f), Color.Hex(color).Lighter(0.3f))
            .Glowing(0.85f);
    }

    /// <summary>
    /// The outline climbs to the rim at 2.4 + i and drops inside to 2 + i; halving the colour of
    /// that second ring makes the opening look hollow.
    /// </summary>
    public static Shape Sponges(uint color) => Shapes.Many(3, i => Shapes
        .Lathe(Outline.Of(0.5f, -0.5f, 0.9f, 2.4f + i, 0.4f, 2 + i), 5, 40,
            (ring, _) => Color.Hex(color) * (ring == 0 ? 1 : 0.5f))
        .Turned(x: 16, y: i * 120).At(i - 1, 0, i % 2)).Glowing(0.8f);

    public static Shape Starfish() =>
        Shapes.ExtrudeUp(Outline.Star(1.2f, 0.45f), 0.35f).Glowing(Color.Hex(0xFF6A4A), 0.6f);

    /// <summary>Swims towards +z, centred on the origin.</summary>
    public static Shape Fish(uint color, uint stripe) => Shape.Merge(
        Shapes.Lathe(Outline.Of(0.1f, -1, 0.6f, -0.2f, 0.65f, 0.3f, 0, 1.2f), 4, 90,
            (ring, _) => Color.Hex(ring == 1 ? stripe : color))
            .Turned(x: 90).Scaled(0.55f, 1.2f, 1),
        Shapes.Polygon(new(0, 0, -0.8f), new(0, 0.7f, -1.7f), new(0, -0.7f, -1.7f)).TwoSided().Colored(Color.Hex(color)))
            .Glowing(0.7f);

    public static Shape Shoal(uint color, uint stripe, float height)
    {
        // The colour is the seed, so shoals of one colour always share the same arrangement.
        var (fish, dice) = (Fish(color, stripe), new Variation((int)color));
        return Shapes.Many(7, _ => fish.At(dice.Spread(3), height + dice.Spread(2), dice.Spread(4)));
    }

    /// <summary>
    /// Tentacles hang 3 below the dome, thin end down, and the whole is lifted last, so height
    /// marks the dome's base.
    /// </summary>
    public static Shape Jellyfish(float height) =>
        (Shapes.Dome(1.4f, 7) + Shapes.Cone(0.02f, 3, 3, 0.16f).At(0.7f, -3, 0).Around(4))
        .Gradient(Color.Hex(0xB06BFF), Color.Hex(0xFFB8F0)).Glowing(0.9f).At(0, height, 0);

    public static Shape Whale()
    {
        var back = Color.Hex(0x3558C8);
        // One outline serves as both tail fluke and flipper, each mirrored to the other side.
        var fin = Shapes.ExtrudeUp(Outline.Of(0, 2, 7, -3, 0, -1.5f), 0.5f).Colored(back);
        // The body is laid along z before the belly is painted, because the region goes by height
        // in the swimming pose.
        return Shape.Merge(
            Shapes.Lathe(Outline.Of(0.8f, -17, 3, -9, 5.4f, 0, 5.6f, 7, 4, 12, 0, 14), 10, 70).Turned(x: 90)
                .Colored(back).Colored(Region.Below(-1.6f), Color.Hex(0xD8F0FF)),
            fin.At(0, 0, -17).Mirrored(),
            fin.Turned(z: -25).At(4.5f, -2, 4).Mirrored(),
            Shapes.Sphere(0.8f, 6).At(4.7f, 0.3f, 9).Mirrored().Colored(Color.White),
            Shapes.Sphere(0.45f, 5).At(5.15f, 0.3f, 9.3f).Mirrored().Colored(Trim.Dark)).Glowing(0.4f);
    }
}
