using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>The arch that the tunnels and the glass tube share.</summary>
internal static class Vault
{
    public const float HalfWidth = 17;

    private const float Top = 23;

    /// <summary>Half the width of the face round the mouth.</summary>
    private const float Wing = 23;

    /// <summary>From the left foot over to the right one. It clears the camera in every lane.</summary>
    public static Vector2[] Profile { get; } = Across(
        Outline.Of(HalfWidth, 0, HalfWidth, 2.5f, HalfWidth - 0.2f, 5.5f, HalfWidth - 1.2f, 9.5f, 13.4f, 13.4f, 9.8f, 16.4f,
            5.2f, 18.3f));

    /// <summary>The mouth in a cliff, without its sign (<see cref="PortalSign"/>).</summary>
    public static Shape Portal(Color accent, Bank bank)
    {
        Vector2[] outline = [.. Profile, new(Wing, 0), new(Wing, Top), new(-Wing, Top), new(-Wing, 0)];
        var stone = Color.Lerp(Color.Hex(0xF6DDB8), bank.Rock, 0.25f);
        var face = Shapes.Extrude(outline, 12).Colored(stone * 0.55f);
        var rim = Shapes.Sweep(Profile.Select(p => p * 1.04f).AtZ(-6), Outline.Rectangle(2, 1.8f), color: (voussoir, _) =>
            voussoir % 2 == 0 ? accent : Trim.Ivory);
        var coping = Shapes.Block(2 * Wing + 1.6f, 1.4f, 13.6f, 0.3f).At(0, Top - 0.2f, 0).Colored(stone * 0.8f);
        var buttress = Shapes.Block(3.4f, Top - 1, 2.4f, 0.35f).Tapered(0.7f).At(Wing - 2.2f, 0, -6.6f).Mirrored()
            .Colored(stone * 0.9f);
        return Shape.Merge(
            Shape.Merge(face, Ashlar(outline, stone), coping, buttress).GroundShaded(0.4f).Glowing(0.15f),
            rim.Glowing(0.4f),
            bank.Build(22, Top - 3));
    }

    /// <summary>Where it hangs on <see cref="Portal"/>'s face.</summary>
    public static Shape PortalSign(string name, Color accent) => Gates.Sign(name, accent).At(0, Gates.Headroom + 4.6f, -7.6f);

    /// <summary>
    /// Dressed blocks in courses that break joint, laid a little proud of the face so that its dark shows between them.
    /// </summary>
    private static Shape Ashlar(Vector2[] outline, Color stone)
    {
        const float Course = 2.3f;
        const float Length = 4.2f;
        const float Joint = 0.14f;
        var front = Shapes.Panel(outline).At(0, 0, -6.06f);
        return Shapes.Many((int)MathF.Ceiling(Top / Course), row => Shapes.Many((int)(2 * Wing / Length) + 2, column =>
        {
            var left = -Wing + (column - row % 2 * 0.5f) * Length;
            var block = Region.X(left + Joint, left + Length - Joint) & Region.Y(row * Course + Joint, (row + 1) * Course - Joint);
            return front.Only(block).Colored(stone * (0.88f + 0.12f * Noise.Hash(row, column, 7)));
        }));
    }

    private static Vector2[] Across(Vector2[] rightHalf) =>
        [.. rightHalf.Select(p => p with { X = -p.X }), .. rightHalf.Reverse()];
}
