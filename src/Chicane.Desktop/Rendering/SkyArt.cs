namespace Chicane.Desktop.Rendering;

/// <summary>
/// Paints the sheet of clouds, sun, moon and star. Red says how much light falls on a pixel, alpha what it covers.
/// </summary>
internal static class SkyArt
{
    public const int Width = 1024;
    public const int Height = 1024;
    public const int CloudKinds = 6;
    public const float CloudAspect = 2;

    private const int Cell = 256;

    /// <summary>Regions of the sheet as left, top, width and height, from 0 to 1.</summary>
    public static Vector4 Sun => new(0, 0.75f, 0.25f, 0.25f);

    public static Vector4 Moon => new(0.25f, 0.75f, 0.25f, 0.25f);

    public static Vector4 Star => new(0.5f, 0.75f, 1 / 64f, 1 / 64f);

    public static Vector4 Cloud(int kind) => new(kind % 2 * 0.5f, kind / 2 * 0.25f, 0.5f, 0.25f);

    public static byte[] Paint()
    {
        var pixels = new byte[Width * Height * 4];
        Parallel.For(0, CloudKinds, kind =>
        {
            var puffs = Puffs(new Random(11 + kind * 7), tall: kind % 3 != 2);
            Fill(pixels, Cloud(kind), point => CloudAt(puffs, point));
        });
        Fill(pixels, Sun, SunAt);
        Fill(pixels, Moon, MoonAt);
        Fill(pixels, Star, StarAt);
        return pixels;
    }

    /// <summary>The painter gets a point with the region's centre at zero, y up and ±1 at the top and bottom.</summary>
    private static void Fill(byte[] pixels, Vector4 region, Func<Vector2, (float Light, float Cover)> painter)
    {
        int left = (int)(region.X * Width), top = (int)(region.Y * Height);
        int width = (int)(region.Z * Width), height = (int)(region.W * Height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (light, cover) = painter(new Vector2(2 * x + 1 - width, height - 2 * y - 1) / height);
                int at = ((top + y) * Width + left + x) * 4;
                pixels[at] = (byte)(Math.Clamp(light, 0, 1) * 255);
                pixels[at + 3] = (byte)(Math.Clamp(cover, 0, 1) * 255);
            }
        }
    }

    /// <summary>Circles as x, y and radius, back to front: big ones heaped in the middle, then a low row before them.</summary>
    private static List<Vector3> Puffs(Random random, bool tall)
    {
        var puffs = new List<Vector3>();
        float peak = (random.NextSingle() - 0.5f) * 0.7f;
        (int Count, float Spread, float Lift, float Size)[] rows =
            [(3, 0.75f, 0.56f, 0.62f), (5, 1.3f, 0.2f, 0.54f), (10, 1.62f, 0, 0.38f)];
        foreach (var (count, spread, lift, size) in rows)
        {
            for (int i = 0; i < count; i++)
            {
                float x = ((i + 0.35f + random.NextSingle() * 0.3f) / count * 2 - 1) * spread;
                float heap = Math.Max(1 - MathF.Abs(x - peak) / 2.1f, 0.15f) * (tall ? 1 : 0.62f);
                float radius = size * (0.48f + 0.52f * heap) * (0.85f + 0.3f * random.NextSingle());
                puffs.Add(new Vector3(x, -0.62f + lift * heap * 1.35f + radius * 0.25f, radius));
            }
        }

        return puffs;
    }

    private static (float Light, float Cover) CloudAt(List<Vector3> puffs, Vector2 point)
    {
        const float Edge = Cell / 4f;
        float light = 1, cover = 0;
        foreach (var puff in puffs)
        {
            var offset = point - new Vector2(puff.X, puff.Y);
            float inside = Math.Clamp((puff.Z - offset.Length()) * Edge, 0, 1);
            if (inside > 0)
            {
                // Each puff is bright at its crown; its underside melts into whatever lies behind.
                float crown = Math.Clamp(0.62f + (offset.Y - offset.X * 0.35f) / puff.Z * 0.55f, 0, 1);
                float shows = inside * (1 - cover * (1 - crown * crown));
                light = float.Lerp(light, 0.5f + 0.5f * crown, shows);
                cover = Math.Max(cover, inside);
            }
        }

        float aboveBase = point.Y + 0.68f;
        return (light * 1.2f * Math.Clamp(0.15f + aboveBase * 1.9f, 0, 1), cover * Math.Clamp(aboveBase * 16, 0, 1));
    }

    private static (float Light, float Cover) SunAt(Vector2 point) => (1, Disc(point, 0.3f) + Halo(point) * 0.9f);

    private static (float Light, float Cover) MoonAt(Vector2 point)
    {
        float craters = Disc(point - new Vector2(-0.1f, 0.1f), 0.075f) + Disc(point - new Vector2(0.12f, -0.03f), 0.05f)
            + Disc(point - new Vector2(-0.03f, -0.16f), 0.06f) + Disc(point - new Vector2(0.08f, 0.17f), 0.03f);
        return (1 - craters * 0.8f, Disc(point, 0.3f) + Halo(point) * 0.4f);
    }

    private static (float Light, float Cover) StarAt(Vector2 point) => (1, Halo(point) * 2.2f);

    private static float Disc(Vector2 point, float radius) => Math.Clamp((radius - point.Length()) * Cell / 3, 0, 1);

    private static float Halo(Vector2 point) => MathF.Pow(Math.Max(0.97f - point.Length(), 0), 2.2f);
}
