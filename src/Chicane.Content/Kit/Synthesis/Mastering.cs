using System.Runtime.CompilerServices;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>Turns recipes into clips: centred on zero, at a set loudness, short of clipping, and quiet at the ends.</summary>
public static class Mastering
{
    private const float Ceiling = 0.9f;
    private const float Knee = 0.6f;
    private const float MomentSeconds = 0.15f;

    /// <summary>
    /// A sound that plays once, detuned by up to <paramref name="vary"/>. The recipe is given silence to add to.
    /// </summary>
    public static SoundClip Effect(
        float seconds, Loudness loudness, Func<Signal, Signal> recipe, float vary = 0, [CallerMemberName] string name = "")
    {
        Signal Render() => recipe(new Signal(seconds)).HighPass(25).Fade(0.0005f, seconds * 0.1f);
        return new SoundClip(name, Signal.FramesIn(seconds), 1, () => ToPcm(loudness, Render())) { PitchVariation = vary };
    }

    /// <summary>A sound whose end joins its start. Its layers are drones, looping noise, or have an envelope.</summary>
    public static SoundClip Loop(
        float seconds, Loudness loudness, Func<Signal, Signal> recipe, [CallerMemberName] string name = "")
    {
        Signal Render() => recipe(new Signal(seconds, loops: true)).HighPass(25);
        return new SoundClip(name, Signal.FramesIn(seconds), 1, () => ToPcm(loudness, Render())) { IsSeamless = true };
    }

    /// <summary>Interleaves signals of equal length.</summary>
    public static short[] ToPcm(Loudness loudness, params Signal[] channels)
    {
        var gain = MathF.Pow(10, (int)loudness / 20f) / channels.Max(LoudestMoment);
        var pcm = new short[channels[0].Samples.Length * channels.Length];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            var samples = channels[channel].Samples;
            for (var i = 0; i < samples.Length; i++)
            {
                pcm[i * channels.Length + channel] = (short)MathF.Round(RoundOff(samples[i] * gain) * short.MaxValue);
            }
        }

        return pcm;
    }

    private static float RoundOff(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
    }

    /// <summary>The highest short-term RMS, with the bass counted for less, as the ear does.</summary>
    private static float LoudestMoment(Signal signal)
    {
        float bass = 0, power = 0, loudest = 1e-12f;
        foreach (var sample in signal.Samples)
        {
            bass += (sample - bass) * (MathF.Tau * 120 / Signal.Rate);
            var heard = sample - 0.8f * bass;
            power += (heard * heard - power) / (MomentSeconds * Signal.Rate);
            loudest = MathF.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }
}
