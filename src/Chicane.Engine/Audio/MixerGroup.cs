namespace Chicane.Engine.Audio;

/// <summary>One volume control over all the sources routed to it.</summary>
public sealed class MixerGroup
{
    /// <summary>At or below this level a group is silent.</summary>
    public const float MutedDecibels = -80;

    /// <summary>Linear gain: 0 is silent and 1 unchanged.</summary>
    public float Volume { get; set; } = 1;

    /// <summary><see cref="Volume"/> on a scale where 0 is unchanged.</summary>
    public float Decibels
    {
        get => Volume > 0 ? MathF.Max(MutedDecibels, 20 * MathF.Log10(Volume)) : MutedDecibels;
        set => Volume = value > MutedDecibels ? MathF.Pow(10, value / 20) : 0;
    }
}
