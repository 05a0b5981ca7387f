using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>The arch that the tunnels and the glass tube share.</summary>
internal static class Vault
{
    public const float HalfWidth = 17;

    private const float Top = 23;

    /// <summary>From the left foot over to the right one. It clears the camera in every lane.</summary>
    public static Vector2[] Profile { get; } = Across(
        Outline.Of(HalfWidth, 0, HalfWidth, 2.5f, HalfWidth - 0.2f, 5.5f, HalfWidth - 1.2f, 9.5f, 13.4f, 13.4f, 9.8f, 16.4f,
            5.2f, 18.3f));

    /// <summary>The mouth in a cliff.</summary>
    public static Shape Portal(string name, Color accent, Bank bank)
    {
        var face = Shapes.Extrude([.. Profile, new(23, 0), new(23, Top), new(-23, Top), new(-23, 0)], 12);
        var rim = Shapes.Sweep(Profile.Select(p => p * 1.04f).AtZ(-6), Outline.Rectangle(2, 1.8f), color: (stone, _) =>
            stone % 2 == 0 ? accent : Trim.Ivory);
        return Shape.Merge(
            face.Colored(Color.Hex(0xC8C0C4)).GroundShaded(),
            rim.Glowing(0.4f),
            bank.Build(22, Top - 3),
            Gates.Sign(name, accent).At(0, Gates.Headroom + 4.6f, -7.6f));
    }

    private static Vector2[] Across(Vector2[] rightHalf) =>
        [.. rightHalf.Select(p => p with { X = -p.X }), .. rightHalf.Reverse()];
}
