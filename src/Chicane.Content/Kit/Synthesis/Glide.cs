namespace Chicane.Content.Kit.Synthesis;

/// <summary>
/// A frequency in hertz over the life of a signal. Written as a number when steady, as <c>(from, to)</c>, or as
/// <c>(from, midway, to)</c>; it moves evenly in pitch, not in hertz.
/// </summary>
public readonly record struct Glide(float From, float Midway, float To)
{
    private float VibratoRate { get; init; }

    private float VibratoDepth { get; init; }

    public static implicit operator Glide(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Glide((float From, float To) path) =>
        new(path.From, MathF.Sqrt(path.From * path.To), path.To);

    public static implicit operator Glide((float From, float Midway, float To) path) => new(path.From, path.Midway, path.To);

    public static Glide operator *(Glide glide, float ratio) =>
        glide with { From = glide.From * ratio, Midway = glide.Midway * ratio, To = glide.To * ratio };

    /// <summary>The same path wavering <paramref name="rate"/> times a second, by a fraction of its frequency.</summary>
    public static Glide Vibrato(Glide path, float rate, float depth) => path with { VibratoRate = rate, VibratoDepth = depth };

    public float At(float seconds, float length)
    {
        var halves = 2 * seconds / length;
        var (start, end, along) = halves < 1 ? (From, Midway, halves) : (Midway, To, halves - 1);
        var hertz = start == end ? start : start * MathF.Pow(end / start, along);
        return VibratoDepth == 0 ? hertz : hertz * (1 + VibratoDepth * MathF.Sin(MathF.Tau * VibratoRate * seconds));
    }
}
