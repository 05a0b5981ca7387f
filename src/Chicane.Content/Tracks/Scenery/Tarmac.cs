/*
 * Makes one small noise picture and spreads it over road meshes, with texture coordinates taken
 * from position so that the grain runs on unbroken between separate meshes.
 */
using SkiaSharp;

namespace Chicane.Content.Tracks.Scenery;

/// <summary>The grain of a road, which multiplies its vertex colours.</summary>
internal static class Tarmac
{
    private const int Side = 128;
    private const float TileLength = 9;

    public static Material Material { get; } = new() { Texture = Grain() };

    /// <summary>Lays the grain over a mesh from above.</summary>
    public static Mesh Grained(Mesh mesh)
    {
        foreach (ref var vertex in mesh.Vertices)
        {
            // Overwrites the given mesh's own coordinates; the picture starts again every 9 units.
            vertex.Uv = vertex.Position.XZ / TileLength;
        }

        return mesh;
    }

    private static Picture Grain()
    {
        var picture = Picture.Draw("Tarmac", Side, Side, canvas =>
        {
            using var paint = new SKPaint();
            for (var i = 0; i < Side * Side; i++)
            {
                var (x, y) = (i % Side, i / Side);
                // Blocks of 4 and 16 pixels both divide 128, so no block is cut at the picture's
                // edge.
                var grey = 0.93f + 0.045f * Noise.Hash(x, y, 0) + 0.015f * Noise.Hash(x / 4, y / 4, 1)
                    + 0.01f * Noise.Hash(x / 16, y / 16, 2);
                paint.Color = new Color(grey, grey, grey);
                canvas.DrawRect(x, y, 1, 1, paint);
            }
        });
        // Needed because coordinates run far beyond 0 to 1.
        picture.Repeats = true;
        return picture;
    }
}
