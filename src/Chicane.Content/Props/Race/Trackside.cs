using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Paddock;

namespace Chicane.Content.Props.Race;

/// <summary>The furniture of a circuit. Each stands on the origin and reads from -z.</summary>
public static class Trackside
{
    /// <summary>From the middle of the road to the legs of what spans it.</summary>
    public const float HalfSpan = 18;

    /// <summary>The middle of the housing under the start gantry, whose lamps a race adds.</summary>
    public const float LampHeight = 8.7f;

    public static readonly Color Navy = Color.Hex(0x1F2A78);

    /// <summary>A flat rectangle, centred, that faces -z.</summary>
    public static Shape Pane(float width, float height) => Shapes.Panel(Outline.Rectangle(width, height));

    /// <summary>A square lattice girder between two points.</summary>
    public static Shape Truss(Vector3 from, Vector3 to, float width)
    {
        var length = Vector3.Distance(from, to);
        var bays = Math.Max(1, (int)(length / width / 1.2f));
        var half = width / 2;
        var chord = Shapes.Block(width * 0.16f, length, width * 0.16f).At(half, 0, half);
        var braces = Shapes.Many(bays, i => Pane(width * 0.11f, float.Hypot(width, length / bays))
            .Turned(z: MathF.Atan2(width, length / bays) * Num.RadToDeg * (i % 2 == 0 ? 1 : -1))
            .At(0, (i + 0.5f) * length / bays, half)
            .TwoSided());
        return (chord + braces).Around(4).Pointing(to - from).At(from);
    }

    /// <summary>The box that holds the start lamps, centred on them: it goes with them, not with the gantry.</summary>
    public static Shape LampHousing() => Shapes.Box(7.8f, 2.5f, 1, 0.2f).Colored(Trim.Dark);

    /// <summary>A banner with a slogan, high over the road.</summary>
    public static Shape Overhead(string text, Color ground, Color frame) => Shape.Merge(
        Truss(Vector3.Down * 2, Vector3.Up * 13.5f, 1.4f).At(HalfSpan, 0, 0).Mirrored().Colored(frame),
        Truss(new(-HalfSpan, 12, 0.9f), new(HalfSpan, 12, 0.9f), 1.4f).Colored(frame),
        Board(text, 24, 4, ground).At(0, 12, 0));

    /// <summary>Two masts with a string of pennants across the road.</summary>
    public static Shape Pennants() =>
        Shapes.Cone(0.3f, 15, 5, 0.18f).At(HalfSpan - 1, -2, 0).Mirrored().Colored(Trim.Ivory)
        + PaddockProps.Bunting(Vector3.Left * (HalfSpan - 1) / 2.6f, Vector3.Right * (HalfSpan - 1) / 2.6f).Scaled(2.6f)
            .At(0, 12.8f, 0);

    public static Shape Billboard(string text, Color ground) =>
        Board(text, 17, 6, ground).At(0, 8, 0) + Shapes.Block(0.6f, 8, 0.6f).At(5.5f, -2, 0.5f).Mirrored().Colored(Trim.Graphite);

    /// <summary>A framed sign, centred, whose lettering shrinks to fit.</summary>
    public static Shape Board(string text, float width, float height, Color ground)
    {
        var letters = Lettering.Text(text, height * 0.56f);
        var fit = Math.Min(1, width * 0.86f / (letters.Max.X - letters.Min.X));
        return Shape.Merge(
            Shapes.Box(width, height, 0.4f).Glowing(Trim.Ivory, 0.3f),
            Pane(width - height * 0.12f, height * 0.88f).At(0, 0, -0.25f).Gradient(ground.Darker(0.18f), ground).Glowing(0.6f),
            letters.Scaled(fit).At(0, 0, -0.32f).Glowing(Color.White, 0.8f));
    }

    /// <summary>A board of arrows that point right (1) or left (-1).</summary>
    public static Shape Chevrons(int direction, Color ground, Color arrow) => Shape.Merge(
        Shapes.Block(0.3f, 4, 0.3f).At(2, -1, 0.3f).Mirrored().Colored(Trim.Graphite),
        Shapes.Box(6.2f, 2.8f, 0.25f).At(0, 3.4f, 0).Glowing(ground, 0.55f),
        Shapes.Panel(Outline.Of(-0.95f, -1.1f, -0.05f, -1.1f, 0.95f, 0, -0.05f, 1.1f, -0.95f, 1.1f, 0.05f, 0))
            .Row(3, Vector3.Right * 1.8f).Scaled(direction, 1, 1).At(0, 3.4f, -0.2f).Glowing(arrow, 0.9f));

    /// <summary>A tall, curved flag on a pole.</summary>
    public static Shape Feather(Color color) =>
        Shapes.Cone(0.12f, 10, 3, 0.06f).At(0, -1, 0).Colored(Trim.Ivory)
        + Shapes.Panel(Outline.Of(0, 2, 1.5f, 2.8f, 1.9f, 7, 1.4f, 8.7f, 0, 9.3f))
            .Colored(color).Colored(Region.Y(3.8f, 4.7f), Color.White).TwoSided().Glowing(0.5f);

    /// <summary>A street lamp whose arm reaches towards -z.</summary>
    public static Shape LampPost(Color post) => Shape.Merge(
        Shapes.Tube([Vector3.Down, new(0, 10, 0), new(0, 11.6f, -1.2f), new(0, 11.9f, -4.5f)], 0.24f, 4).Colored(post),
        Shapes.Box(1.1f, 0.35f, 2.4f).At(0, 11.9f, -4.8f).Colored(post),
        Shapes.Box(0.9f, 0.35f, 2).At(0, 11.6f, -4.8f).Glowing(Trim.Beam));
}
