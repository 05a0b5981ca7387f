using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>What stands across the road where one place gives way to the next.</summary>
internal static class Gates
{
    /// <summary>Above the camera's highest place on the ground.</summary>
    public const float Headroom = 14.5f;

    private const float Opening = 17;

    private static readonly Color Concrete = Color.Hex(0xE6DDD2);

    /// <summary>A bridge with the place's name, between two banks that hide the step from one landscape to the other.</summary>
    public static Shape Overpass(string name, Color accent, Func<Vector3, Vector3, Color> ground)
    {
        var pier = Shapes.Block(5, 36, 14, 0.4f).At(Opening + 2.5f, -17, 0).Colored(Concrete)
            .Colored(Region.Y(0, 2.4f), accent);
        return Shape.Merge(
            Bank(Opening + 4, 18).ColoredByFace(ground).Speckled(),
            pier.Mirrored(),
            Shapes.Block(2 * Opening + 2, 2.6f, 11, 0.3f).At(0, Headroom, 0).Glowing(Concrete, 0.2f),
            Sign(name, accent).At(0, Headroom + 2.2f, -5.8f));
    }

    /// <summary>A rocky ridge on both sides, from <paramref name="fromX"/> outwards, that reaches down below any water.</summary>
    public static Shape Bank(float fromX, float height)
    {
        var ridge = Shapes.Loft(Enumerable.Range(0, 16).Select(i =>
        {
            var (x, top) = (fromX + i * i * 1.25f, height + i * 1.2f + (i == 0 ? 0 : 3 * Noise.Hash(i, 1, 0)));
            var depth = 6 + Math.Min(i, 5) * 1.6f;
            return Outline.Of(-1.7f, -16, -1.15f, 0, -0.85f, top * 0.55f, -0.35f, top, 0.35f, top, 0.85f, top * 0.55f, 1.15f, 0, 1.7f, -16)
                .Select((p, k) => new Vector3(x, p.Y, (p.X + 0.14f * Noise.Hash(i, k, 2)) * depth))
                .ToArray();
        }));
        return ridge.Flat().Mirrored();
    }

    /// <summary>A lit board that faces the driver.</summary>
    public static Shape Sign(string text, Color color)
    {
        var letters = Lettering.Text(text, 2.3f);
        var width = letters.Max.X * 2 + 4;
        return Shape.Merge(
            Shapes.Extrude(Outline.Rectangle(width + 0.7f, 5.1f, 1, 2), 0.4f).Glowing(Trim.Ivory, 0.7f),
            Shapes.Panel(Outline.Rectangle(width, 4.4f, 0.7f, 2)).At(0, 0, -0.3f).Glowing(color * 0.8f, 0.7f),
            letters.At(0, 0, -0.45f).Glowing(Color.White));
    }

    /// <summary>A frame over the road with an arrow for each lane.</summary>
    public static Shape Gantry(Color color)
    {
        var arrow = Shapes.Panel(Outline.Of(0, -1, 1, 0.1f, 0.35f, 0.1f, 0.35f, 1, -0.35f, 1, -0.35f, 0.1f, -1, 0.1f));
        var board = Shapes.Box(4.2f, 3.2f, 0.3f, 0.1f).Glowing(color, 0.5f) + arrow.At(0, 0, -0.25f).Glowing(Color.White);
        return Shape.Merge(
            Shapes.Block(0.7f, Headroom + 2.6f, 0.7f).At(16.4f, 0, 0).Mirrored().Colored(Trim.Steel),
            Shapes.Box(33, 0.35f, 0.5f).At(0, Headroom + 1.5f, 0).Row(2, Vector3.Up * 1.6f).Colored(Trim.Steel),
            board.Row(5, Vector3.Right * 5).At(0, Headroom + 1.5f, -0.45f));
    }
}
