namespace Chicane.Content.Kit.Synthesis;

/// <summary>A mono sound under construction. Every operation changes it in place and returns it, so recipes chain.</summary>
/// <param name="seconds">Its fixed length.</param>
/// <param name="loops">Whether what is added past the end comes round to the start.</param>
public sealed partial class Signal(float seconds, bool loops = false)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>Frequencies and envelopes are worked out once for this many samples.</summary>
    internal const int Block = 16;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public float Seconds => seconds;

    public bool Loops => loops;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes in a layer, starting <paramref name="at"/> seconds in.</summary>
    public Signal Add(Signal layer, float level = 1, float at = 0)
    {
        var target = FramesIn(at);
        var rest = layer.Samples.AsSpan();
        while (rest.Length > 0 && (loops || target < Samples.Length))
        {
            target %= Samples.Length;
            var part = Samples.AsSpan(target, Math.Min(rest.Length, Samples.Length - target));
            for (var i = 0; i < part.Length; i++)
            {
                part[i] += rest[i] * level;
            }

            rest = rest[part.Length..];
            target += part.Length;
        }

        return this;
    }

    /// <summary>Adds <paramref name="count"/> layers in even time. Each is made from its number.</summary>
    public Signal Repeat(int count, float every, Func<int, Signal> layer, float level = 1, float at = 0)
    {
        for (var i = 0; i < count; i++)
        {
            Add(layer(i), level, at + i * every);
        }

        return this;
    }

    /// <summary>Adds layers at random times and levels, the same on every run. Each is made from a number in 0..1.</summary>
    public Signal Scatter(int count, float over, Func<float, Signal> layer, float level = 1, float at = 0)
    {
        var random = new Random(count + Samples.Length);
        for (var i = 0; i < count; i++)
        {
            var along = (i + random.NextSingle()) / count;
            var dying = loops ? 1 : 1 - 0.85f * along;
            Add(layer(random.NextSingle()), level * dying * (0.5f + 0.5f * random.NextSingle()), at + along * over);
        }

        return this;
    }

    /// <summary>Multiplies by a gain that is a function of the time in seconds.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        var gain = gainAt(0);
        for (var start = 0; start < Samples.Length; start += Block)
        {
            var end = Math.Min(start + Block, Samples.Length);
            var slope = (gainAt((float)end / Rate) - gain) / (end - start);
            for (var i = start; i < end; i++)
            {
                Samples[i] *= gain;
                gain += slope;
            }
        }

        return this;
    }

    /// <summary>The envelope of something struck: it starts at once and has died away by the end.</summary>
    public Signal Decay(float steepness = 5) =>
        Shape(time => MathF.Exp(-steepness * time / seconds)).Fade(0.001f, seconds * 0.15f);

    /// <summary>The envelope of something held: seconds to rise at the start and to fall at the end.</summary>
    public Signal Fade(float rise, float fall) =>
        Shape(time => Math.Clamp(MathF.Min(time / rise, (seconds - time) / fall), 0, 1));

    /// <summary>The envelope of something passing by, loudest at a fraction of its length.</summary>
    public Signal Swell(float peak = 0.5f) =>
        Fade(seconds * peak, seconds * (1 - peak)).Fade(seconds * peak, seconds * (1 - peak));

    /// <summary>Beats in loudness. In a loop, choose a rate that fits a whole number of times.</summary>
    public Signal Tremolo(float rate, float depth) =>
        Shape(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    /// <summary>Soft clipping, which adds grit and body.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }
}
