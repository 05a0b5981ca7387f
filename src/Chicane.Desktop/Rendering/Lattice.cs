namespace Chicane.Desktop.Rendering;

/// <summary>Joins rings of vertices into a surface.</summary>
internal static class Lattice
{
    /// <summary>The vertices come ring after ring, each closed on itself.</summary>
    public static Mesh Wrapped(Vertex[] vertices, int sides)
    {
        var indices = new List<ushort>();
        for (var here = 0; here < vertices.Length - sides; here++)
        {
            var next = (here / sides * sides) + ((here + 1) % sides);
            foreach (var index in (ReadOnlySpan<int>)[here, next, next + sides, here, next + sides, here + sides])
            {
                indices.Add((ushort)index);
            }
        }

        return new Mesh(vertices, [.. indices]);
    }
}
