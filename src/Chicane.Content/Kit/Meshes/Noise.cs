/*
 * Blends values hashed from whole-number grid corners into smooth noise. At mixes the eight
 * corners around a point, and Fractal sums At at doubling frequencies. Hash keeps no state, so
 * equal input and seed give equal results.
 */
namespace Chicane.Content.Kit.Meshes;

/// <summary>Repeatable noise from -1 to 1, with features about one unit apart.</summary>
public static class Noise
{
    public static float At(float x, float z, int seed = 0) => At(new Vector3(x, 0, z), seed);

    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        // Flattens the slope at cell borders, so that neighbouring cells join without a crease;
        // 0.25 becomes about 0.156.
        t = t * t * (new Vector3(3) - 2 * t);
        return float.Lerp(Layer(y), Layer(y + 1), t.Y);

        float Layer(int atY) => float.Lerp(Row(atY, z), Row(atY, z + 1), t.Z);
        float Row(int atY, int atZ) => float.Lerp(Hash(x, atY, atZ, seed), Hash(x + 1, atY, atZ, seed), t.X);
    }

    /// <summary>Layers of ever finer and fainter noise, as for hills.</summary>
    public static float Fractal(float x, float z, int octaves = 3, int seed = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            float scale = 1 << octave;
            sum += At(x * scale, z * scale, seed + octave) / scale;
            total += 1 / scale;
        }

        // Dividing by the summed weights, 1.75 for three octaves, keeps the range of a single
        // layer.
        return sum / total;
    }

    /// <summary>An unrelated value for every cell of a grid.</summary>
    public static float Hash(int x, int y, int z, int seed = 0)
    {
        var bits = unchecked(
            (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B9 + 0x632BE5AB);
        bits = unchecked((bits ^ (bits >> 16)) * 0x7FEB352D);
        bits = unchecked((bits ^ (bits >> 15)) * 0x846CA68B);
        // The shift leaves 24 bits, which a float holds exactly, so the result runs from -1 to
        // just under 1.
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 23) - 1;
    }
}
