using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>One piece's five lanes with their wear, markings and kerbs.</summary>
internal static class Roadway
{
    /// <summary>To the outer edge of the kerb.</summary>
    public const float HalfWidth = 14.5f;

    private const float Length = RoadLooks.PieceLength;
    private const float Lane = 5;
    private const float KerbStart = 13.5f;
    private const float Step = 5;

    // Each coat lies above the last, and all below the cars' blob shadows.
    private const float GrainHeight = 0.01f;
    private const float PaintHeight = 0.022f;
    private const float OverlayHeight = 0.035f;

    /// <summary>How far a mark's fill lies above its rim.</summary>
    private const float RimGap = 0.004f;

    public static Shape Surface(Color asphalt, Color kerb)
    {
        float[] columns = [-KerbStart, .. Enumerable.Range(-5, 11).Select(i => i * Lane / 2), KerbStart];
        var tarmac = Shapes.Sheet(Stations().Select(z => columns.Select(x => new Vector3(x, 0, z)).ToArray()))
            .Colored(p => asphalt * Wear(p));
        var kerbs = Shapes.Ribbon(
            [.. Stations().Select(z => Vector3.Forward * z)],
            Outline.Of(KerbStart, 0, KerbStart + 0.2f, 0.18f, HalfWidth, 0.18f, HalfWidth, -0.1f),
            color: (segment, _) => segment % 2 == 0 ? kerb : Trim.Ivory);
        var dash = Mark(0.28f, 6).Glowing(Trim.Ivory, 0.3f).Row(4, Vector3.Right * Lane).At(0, PaintHeight, 0);
        var stud = Shapes.Cone(0.17f, 0.08f, 4, 0.08f).Glowing(Trim.Beam).Row(4, Vector3.Right * Lane).At(0, 0, -7);
        var edge = Mark(0.3f, Step).Glowing(Color.Hex(0xFFD23F), 0.3f).At(2.5f * Lane + 0.1f, PaintHeight, 0).Mirrored();
        return Shape.Merge(tarmac, kerbs.Mirrored(), Grain(asphalt), Along(dash + stud, 15), Along(edge, Step));
    }

    public static Shape TwoWayLines()
    {
        var lines = Mark(1, Length).At(0, OverlayHeight - 0.006f, 0).Colored(Trim.Graphite)
            + Mark(0.28f, Length).At(0.32f, OverlayHeight, 0).Mirrored().Glowing(Trim.Gold, 0.7f);
        return lines.At(Lane / 2, 0, Length / 2);
    }

    /// <summary>
    /// Apart from the lines, since they fade near the lens, and a line's few long triangles would fade all along the piece.
    /// </summary>
    public static Shape OncomingArrows()
    {
        // Paint, not light: lit as brightly as the lane lines, and rimmed in white, so that the head alone, seen past a
        // car that drives over the shaft, still reads as part of an arrow on the road and not as a red glow under it.
        var outline = Outline.Of(0, -4, 1.4f, -0.6f, 0.45f, -0.6f, 0.45f, 4, -0.45f, 4, -0.45f, -0.6f, -1.4f, -0.6f);
        var arrow = Shapes.Patch(outline.Inset(-0.22f)).Glowing(Trim.Ivory, 0.3f)
            + Shapes.Patch(outline).At(0, RimGap, 0).Glowing(Color.Hex(0xE8323E), 0.3f);
        return Along(arrow.Row(2, Vector3.Right * Lane).At(1.5f * Lane, OverlayHeight, 0), 40);
    }

    /// <summary>Repeats a shape down a piece, at a spacing that must divide its length.</summary>
    public static Shape Along(Shape shape, float spacing) =>
        shape.Row((int)(Length / spacing), Vector3.Forward * spacing).At(0, 0, Length / 2);

    /// <summary>
    /// Draws a profile of (x, y) points, listed from left to right, down a piece in short lengths that lamps can light.
    /// </summary>
    public static Shape Run(IReadOnlyList<Vector2> profile, Func<int, int, Color> color) =>
        Shapes.Sheet(Stations().Select(z => profile.AtZ(z)), color);

    private static IEnumerable<float> Stations() => Enumerable.Range(0, (int)(Length / Step) + 1).Select(i => i * Step);

    private static Shape Mark(float width, float length) => Shapes.Patch(Outline.Rectangle(width, length));

    /// <summary>Darker down the middle of each lane, and blotchy.</summary>
    private static float Wear(Vector3 point) =>
        1 - 0.04f * float.CosPi(2 * point.X / Lane) + 0.03f * Noise.Hash((int)(point.X * 2), 0, (int)(point.Z % Length));

    /// <summary>Streaks and mended patches, which give the eye something to see the speed by.</summary>
    private static Shape Grain(Color asphalt)
    {
        var dice = new Variation(3);
        var fleck = Mark(1, 1);
        var streaks = Shapes.Many(260, _ => fleck.Scaled(dice.Range(0.06f, 0.2f), 1, dice.Range(0.5f, 2.6f))
            .At(dice.Spread(13), GrainHeight, dice.Range(2, Length - 2))
            .Colored(asphalt * dice.Pick(0.88f, 1.1f, 1.15f)));
        var patches = Shapes.Many(4, i => Shapes.Patch(Outline.Rectangle(dice.Range(2, 3), dice.Range(4, 7), 0.4f))
            .At((i * 2 % 5 - 2) * Lane + dice.Spread(0.6f), GrainHeight / 2, 14 + i * 29)
            .Colored(asphalt * 0.9f));
        var cover = Shapes.Patch(Outline.Circle(0.85f)).Colored(asphalt * 0.78f)
            + Mark(1.1f, 0.14f).Row(3, Vector3.Forward * 0.36f).At(0, GrainHeight, 0).Colored(asphalt * 1.1f);
        var skid = Shapes.Sheet(Enumerable.Range(0, 9)
            .Select(i => Outline.Of(-0.2f, 0, 0.2f, 0).Shifted(1.4f * float.SinPi(i / 9f), 0).AtZ(i * 2.5f)))
            .Colored(p => asphalt * (1 - 0.24f * float.SinPi(p.Z / 20)))
            .Row(2, Vector3.Right * 1.9f);
        return Shape.Merge(
            streaks,
            patches,
            cover.At(-Lane, 1.5f * GrainHeight, 31),
            cover.At(2 * Lane, 1.5f * GrainHeight, 88),
            skid.At(4, 1.5f * GrainHeight, 46));
    }
}
