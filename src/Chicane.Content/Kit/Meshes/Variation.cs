namespace Chicane.Content.Kit.Meshes;

/// <summary>
/// Seeded choices for authoring, apart from the game's random numbers, so that a place looks the same at every visit.
/// </summary>
public sealed class Variation(int seed)
{
    private int _draws;

    public float Range(float min, float max) => float.Lerp(min, max, (Noise.Hash(_draws++, 0, 0, seed) + 1) / 2);

    /// <summary>From 0 up to but not including <paramref name="count"/>.</summary>
    public int Index(int count) => Math.Min(count - 1, (int)Range(0, count));

    /// <summary>Up to <paramref name="reach"/> either side of 0.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Range(0, 1) < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    /// <summary>A near-white to multiply with: a little darker, and a little warmer or cooler.</summary>
    public Color Tint(float amount = 0.12f)
    {
        var (brightness, warmth) = (1 - Range(0, amount), Spread(amount / 2));
        return new Color(brightness - Math.Max(0, -warmth), brightness, brightness - Math.Max(0, warmth));
    }

    /// <summary>The prop turned any way about y, and a little changed in size and tint.</summary>
    public Shape Vary(Shape prop, float size = 0.2f, float tint = 0.12f)
    {
        var scale = 1 + Spread(size);
        var stretch = Matrix4x4.CreateScale(scale, scale * (1 + Spread(size / 2)), scale);
        return prop.Transformed(stretch * Matrix4x4.CreateRotationY(Range(0, MathF.Tau))).Tinted(Tint(tint));
    }
}
