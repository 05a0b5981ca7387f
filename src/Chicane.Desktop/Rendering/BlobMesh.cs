namespace Chicane.Desktop.Rendering;

/// <summary>
/// The patch of a <see cref="BlobShadow"/>: a rounded square that fades by vertex, which is cheaper than a texture.
/// </summary>
internal static class BlobMesh
{
    private const int Sides = 16;

    public static Mesh Build()
    {
        var ink = Color.Hex(0x0A0C26);
        (float Radius, float Opacity)[] rings = [(0, 1), (0.38f, 0.95f), (0.5f, 0.6f), (0.58f, 0.2f), (0.68f, 0)];
        var vertices = new List<Vertex>();
        foreach (var (radius, opacity) in rings)
        {
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var outward = new Vector3(cos, 0, sin) / MathF.Pow(MathF.Pow(cos, 4) + MathF.Pow(sin, 4), 0.22f);
                vertices.Add(new Vertex(outward * radius, Vector3.Up, ink.WithAlpha(opacity)));
            }
        }

        return Lattice.Wrapped([.. vertices], Sides);
    }
}
