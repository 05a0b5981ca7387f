namespace Chicane.Content.Kit.Meshes;

/// <summary>A <see cref="Vertex"/> at full precision, so that repeated shading does not band.</summary>
internal readonly record struct ShapeVertex(
    Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0, float Glow = 0, float Paint = 0)
{
    public Vertex Packed => new(Position, Normal, Color) { Gloss = ToByte(Gloss), Glow = ToByte(Glow), Paint = ToByte(Paint) };

    private static byte ToByte(float share) => (byte)MathF.Round(Num.Clamp01(share) * 255);
}
