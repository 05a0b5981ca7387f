/*
 * Builds every hit afresh from short tones and noise with chained filters and envelopes; Noise is
 * seeded by its length, so a hit starts from the same noise at each call.
 */
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>Single drum hits.</summary>
public static class Drums
{
    public static Signal Kick() => Tone(Wave.Sine, 0.24f, (92, 52, 44)).Decay(3.5f)
        .Add(Tone(Wave.Sine, 0.035f, (420, 90)).Decay(2), 0.6f)
        .Add(Noise(0.008f).LowPass(5000).Decay(), 0.4f)
        .Drive(1.5f);

    public static Signal Snare() => Noise(0.24f).BandPass(3200, 0.5f).Decay()
        .Add(Tone(Wave.Triangle, 0.12f, (240, 175, 165)).Decay(4), 0.8f)
        .Drive(1.6f);

    /// <summary>
    /// The three bursts start 9 ms apart, so the longer tail enters at 3 × 9 = 27 ms, where a
    /// fourth would.
    /// </summary>
    public static Signal Clap() => new Signal(0.22f)
        .Repeat(3, 0.009f, _ => Noise(0.015f).Decay(3))
        .Add(Noise(0.19f).Decay(6), at: 0.027f)
        .BandPass(1500, 0.9f)
        .Drive(3);

    public static Signal Hat() => Noise(0.05f).HighPass(7500).Decay();

    public static Signal OpenHat() => Noise(0.2f).HighPass(6800).Decay(3.5f);

    public static Signal Shaker() => Noise(0.08f).BandPass(7000, 1.2f).Swell(0.25f);

    public static Signal Cymbal() => Noise(1.6f).HighPass(3800).Resonate(5600, 1).LowPass((15000, 7000)).Decay(4.5f);

    /// <summary>
    /// At 100 Hz the pitch falls from 140 through 100 to 90.
    /// </summary>
    public static Signal Tom(float hertz) => Tone(Wave.Sine, 0.22f, (hertz * 1.4f, hertz, hertz * 0.9f)).Decay(4)
        .Add(Noise(0.02f).LowPass(3000).Decay(), 0.4f);
}
