using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>What stands across the road where one place gives way to the next.</summary>
internal static class Gates
{
    /// <summary>Above the camera's highest place on the ground.</summary>
    public const float Headroom = 14.5f;

    private const float Opening = 17;

    private const float LetterHeight = 2.3f;

    private static readonly Color Concrete = Color.Hex(0xE6DDD2);

    /// <summary>
    /// The banks of a bridge between two landscapes, which hide the step from one to the other. What stands in the road
    /// and spans it, piers, deck and the sign of the place's name, is a mesh of its own (<see cref="OverpassArch"/>),
    /// which fades as a whole before the camera passes under it.
    /// </summary>
    public static Shape Overpass(Bank bank) => bank.Build(Opening + 4, 15);

    /// <summary>The piers and deck of <see cref="Overpass"/>, with the place's name on it; the name comes last.</summary>
    public static Shape OverpassArch(string name, Color accent)
    {
        var pier = Shapes.Block(5, 34.2f, 14, 0.4f).At(Opening + 2.5f, -17, 0).Colored(Concrete)
            .Striped(Vector3.Up, 1.7f, Concrete.Darker(0.1f))
            .Colored(Region.Y(0, 2.4f), accent)
            .Glowing(0.25f)
            + Shapes.Box(0.4f, 2.6f, 0.7f).At(Opening, 7, 0).Row(3, Vector3.Forward * 4).Glowing(Trim.Beam);
        return Shape.Merge(
            pier.Mirrored(),
            Shapes.Block(2 * Opening + 2, 2.6f, 11, 0.3f).At(0, Headroom, 0).Glowing(Concrete, 0.2f),
            Shapes.Block(2 * Opening + 11, 0.9f, 14.6f, 0.2f).At(0, Headroom + 2.6f, 0).Glowing(accent, 0.3f),
            Sign(name, accent).At(0, Headroom + 2.2f, -7.6f));
    }

    /// <summary>A lit board that faces the driver. Its letters come last, as <see cref="Lettered"/> expects.</summary>
    public static Shape Sign(string text, Color color)
    {
        var letters = Lettering.Text(text, LetterHeight);
        var width = letters.Max.X * 2 + 4;
        return Shape.Merge(
            Shapes.Extrude(Outline.Rectangle(width + 0.7f, 5.1f, 1, 2), 0.4f).Glowing(Trim.Ivory, 0.7f),
            Shapes.Panel(Outline.Rectangle(width, 4.4f, 0.7f, 2)).At(0, 0, -0.3f).Glowing(color * 0.8f, 0.7f),
            letters.At(0, 0, -0.45f).Glowing(Color.White));
    }

    /// <summary>
    /// The mesh of a gate whose last part is a <see cref="Sign"/> of <paramref name="text"/>, with the sign's letters as
    /// its fine print: simplified with the rest, they would go before the name could no longer be read.
    /// </summary>
    public static Mesh Lettered(Shape gate, string text)
    {
        var letters = Lettering.Text(text, LetterHeight).TriangleCount;
        return gate.ToMesh().WithFinePrint(3 * (gate.TriangleCount - letters), 0.6f * LetterHeight);
    }

    /// <summary>
    /// A frame over the road with an arrow for each lane, <paramref name="z"/> along the plot. Its posts stand with the
    /// scenery; what spans the road goes overhead, to fade as a whole before the camera passes under it.
    /// </summary>
    public static void Gantry(Plot plot, Color color, float z)
    {
        var arrow = Shapes.Panel(Outline.Of(0, -1, 1, 0.1f, 0.35f, 0.1f, 0.35f, 1, -0.35f, 1, -0.35f, 0.1f, -1, 0.1f));
        var board = Shapes.Box(4.2f, 3.2f, 0.3f, 0.1f).Glowing(color, 0.5f) + arrow.At(0, 0, -0.25f).Glowing(Color.White);
        foreach (var x in (ReadOnlySpan<float>)[-16.4f, 16.4f])
        {
            plot.AddPost(Shapes.Block(0.7f, Headroom + 2.6f, 0.7f).At(x, 0, z).Colored(Trim.Steel), x, z, Headroom + 2.6f);
        }
        plot.AddOverhead(Shape.Merge(
            Shapes.Box(33, 0.35f, 0.5f).At(0, Headroom + 1.5f, 0).Row(2, Vector3.Up * 1.6f).Colored(Trim.Steel),
            board.Row(5, Vector3.Right * 5).At(0, Headroom + 1.5f, -0.45f)).At(0, 0, z));
    }
}
