/*
 * Builds effect layers in tiers: Blip and Burst shape a bare tone or noise, Thump, Knock and Clang
 * combine those, and Blast, Shards, Splinters and Crunch scatter many small hits over a longer
 * sound. The number that Scatter hands to each hit varies its pitch or filter. Rush and Motor
 * start from looping noise and drones instead, and apply no Decay or Fade, which would break the
 * join.
 */
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>The small gestures that sound effects are layered from. Each has its own envelope.</summary>
public static class Foley
{
    /// <summary>
    /// The modes of a struck plate, as multiples of its lowest. They are not harmonic, which is what says metal.
    /// </summary>
    private static readonly float[] PlateModes = [1, 1.59f, 2.14f, 2.76f, 3.92f, 5.4f];

    public static Signal Blip(float seconds, Glide pitch, Wave wave = Wave.Sine) => Tone(wave, seconds, pitch).Decay(4);

    /// <summary>
    /// The filter follows the pitch at 3.5 times its frequency, so a square's third harmonic passes
    /// and the fifth and higher are dulled, equally at any pitch.
    /// </summary>
    public static Signal Beep(float seconds, Glide pitch) =>
        Tone(Wave.Square, seconds, pitch).LowPass(pitch * 3.5f).Fade(0.004f, seconds * 0.35f);

    public static Signal Thump(float seconds, float hertz) => Blip(seconds, (hertz * 2.2f, hertz * 0.8f, hertz * 0.5f)).Drive(2);

    /// <summary>
    /// Bursts of equal length start from identical noise, so only the centre and resonance tell
    /// them apart.
    /// </summary>
    public static Signal Burst(float seconds, Glide centre, float resonance = 0.8f) =>
        Noise(seconds).BandPass(centre, resonance).Decay();

    public static Signal Whoosh(float seconds, Glide centre, float peak = 0.4f) =>
        Noise(seconds).BandPass(centre, 1.6f).Swell(peak).Drive(3);

    public static Signal Knock(float hertz) => Blip(0.08f, (hertz * 1.15f, hertz))
        .Add(Blip(0.04f, hertz * 2.7f), 0.5f)
        .Add(Burst(0.015f, hertz * 4), 0.9f);

    public static Signal Clang(float seconds, float hertz)
    {
        var plate = new Signal(seconds).Add(Burst(0.03f, 3500), 0.8f);
        foreach (var mode in PlateModes)
        {
            // Higher modes are both shorter and quieter: in a 1 s clang the 5.4 mode lasts 0.43 s
            // at level 0.15, so the ring settles towards its lowest pitch.
            plate.Add(Blip(seconds / MathF.Sqrt(mode), hertz * mode), 0.35f / MathF.Sqrt(mode));
        }

        return plate;
    }

    /// <summary>
    /// The thump takes half the length and the debris is scattered over the first 60%. A roll of
    /// 0.5 centres a burst on 1800 Hz.
    /// </summary>
    public static Signal Blast(float seconds, float hertz) => Noise(seconds).LowPass((5000, 420, 110)).Drive(5).Decay(4)
        .Add(Thump(seconds * 0.5f, hertz), 0.8f)
        .Scatter(14, seconds * 0.6f, roll => Burst(0.05f, 700 + 2200 * roll), 0.5f);

    /// <summary>
    /// The scatter stops 0.16 s before the end to leave room for a whole 0.15 s clang, so the
    /// length must be more than that.
    /// </summary>
    public static Signal Shards(float seconds) =>
        new Signal(seconds).Scatter(22, seconds - 0.16f, roll => Clang(0.15f, 1900 + 1300 * roll));

    public static Signal Splinters(float seconds, float hertz) => new Signal(seconds)
        .Add(Burst(0.12f, 1700).Drive(4))
        .Scatter(11, seconds - 0.09f, roll => Knock(hertz * (1 + 1.6f * roll)), 0.7f);

    /// <summary>
    /// The thump keeps its length and pitch, falling from 165 to 37.5 Hz, whatever is asked for;
    /// only the clangs follow the given pitch.
    /// </summary>
    public static Signal Crunch(float seconds, float hertz) => Noise(seconds).LowPass((6000, 500)).Drive(3).Decay(7)
        .Add(Thump(0.25f, 75))
        .Add(Clang(seconds * 0.7f, hertz), 0.7f)
        .Scatter(9, seconds * 0.6f, roll => Clang(0.14f, hertz * (1.3f + 3 * roll)), 0.5f);

    /// <summary>Tiny bells on a pentatonic scale, so that they agree with any jingle in C.</summary>
    public static Signal Sparkle(float seconds) => new Signal(seconds).Scatter(
        (int)(seconds * 18), seconds - 0.2f, roll => Blip(0.18f, Notes.Hertz(96 + (int)((int)(roll * 8) * 2.4f))));

    /// <summary>
    /// The wobble is deep enough to roughen the tone: 1000 Hz swings between 650 and 1350. Decay
    /// comes last, so Drive receives the layers before they die away.
    /// </summary>
    public static Signal Zap(float seconds, Glide pitch) => Tone(Wave.Saw, seconds, Glide.Vibrato(pitch, 67, 0.35f))
        .Add(Noise(seconds).HighPass(2500).Tremolo(47, 1), 0.8f)
        .Drive(2.5f)
        .LowPass(8000)
        .Decay(3);

    /// <summary>
    /// The chord holds ratios to the root, not pitches: 1.25 over 400 Hz adds 500 Hz. With none,
    /// only the root sounds.
    /// </summary>
    public static Signal Horn(float seconds, float hertz, params ReadOnlySpan<float> chord)
    {
        var horn = Ensemble(seconds, hertz, 0.003f);
        foreach (var ratio in chord)
        {
            horn.Add(Tone(Wave.Saw, seconds, hertz * ratio), 0.7f);
        }

        return horn.Drive(1.2f).LowPass(hertz * 6, 1.4f).Fade(0.03f, seconds * 0.2f);
    }

    /// <summary>A looping band of noise: wind, surf, jets and rumble.</summary>
    public static Signal Rush(float seconds, Glide centre, float resonance = 0.7f) =>
        Noise(seconds, loops: true).BandPass(centre, resonance).LowPass(centre * 4);

    /// <summary>
    /// A looping engine that fires <paramref name="hertz"/> times a second, brighter and harsher under load (0 to 1).
    /// </summary>
    public static Signal Motor(float seconds, float hertz, float load) =>
        Drone(Wave.Saw, seconds, Glide.Vibrato(hertz, 7, 0.004f))
        .Add(Drone(Wave.Pulse, seconds, hertz / 2), 0.55f)
        .Add(Drone(Wave.Saw, seconds, hertz / 4), 0.35f)
        .Add(Drone(Wave.Sine, seconds, hertz * 1.5f + 1), 0.2f)
        .Add(Rush(seconds, 900).Tremolo(MathF.Round(hertz / 2), 0.9f), 1.3f)
        .Drive(0.7f + 1.3f * load)
        .Resonate(420, 1.2f)
        .Resonate(1150, load)
        .LowPass(700 + 1900 * load);
}
