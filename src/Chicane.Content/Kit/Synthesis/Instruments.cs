/*
 * Voices take a pitch and a held time and return a new signal, most of them a little longer than
 * the held time so that the note can ring on. Play is what joins them to a tune: it reads the
 * melody, calls the voice once for each note and mixes the result into the signal it was given.
 * Pitches that pass through Sung waver only on longer notes.
 */
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>The pitched voices of the tunes and jingles. Each is an <see cref="Instrument"/>.</summary>
public static class Instruments
{
    /// <summary>
    /// The upper partials and the knock have fixed lengths, so a longer note prolongs only the
    /// fundamental.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) => Tone(Wave.Sine, seconds + 0.35f, hertz).Decay(3.5f)
        .Add(Tone(Wave.Sine, 0.3f, hertz * 2).Decay(), 0.25f)
        .Add(Tone(Wave.Sine, 0.14f, hertz * 4).Decay(), 0.45f)
        .Add(Noise(0.012f).BandPass(2500).Decay(), 0.4f);

    public static Signal Bell(float hertz, float seconds) => Tone(Wave.Sine, seconds + 0.4f, hertz).Decay()
        .Add(Modulated(seconds + 0.3f, hertz, 3, 1.2f).Decay(7), 0.5f);

    /// <summary>
    /// The modulation starts at 1.9 and shrinks by a factor of e^-5 to about 0.01, so a bright
    /// attack ends as nearly a pure sine.
    /// </summary>
    public static Signal Keys(float hertz, float seconds) => Modulated(seconds + 0.12f, hertz, 1, 1.9f).Decay(2)
        .Add(Tone(Wave.Sine, 0.1f, hertz * 8).Decay(), 0.07f);

    /// <summary>
    /// Scaling a glide keeps its vibrato rate and depth, so the octave wavers in step with the
    /// fundamental.
    /// </summary>
    public static Signal Flute(float hertz, float seconds) => Tone(Wave.Triangle, seconds + 0.05f, Sung(hertz, seconds))
        .Add(Tone(Wave.Sine, seconds + 0.05f, Sung(hertz, seconds) * 2), 0.2f)
        .Add(Noise(0.09f).BandPass(hertz * 2, 3).Decay(), 0.7f)
        .Fade(0.025f, 0.08f);

    public static Signal Pluck(float hertz, float seconds) =>
        Ensemble(seconds + 0.14f, hertz).LowPass((7000, 1500, 700), 1.3f).Decay(4);

    public static Signal Chip(float hertz, float seconds) =>
        Tone(Wave.Pulse, seconds + 0.03f, Sung(hertz, seconds)).LowPass(5500).Decay(1.1f);

    public static Signal Lead(float hertz, float seconds) => Ensemble(seconds + 0.05f, Sung(hertz, seconds))
        .Add(Tone(Wave.Square, seconds + 0.05f, Sung(hertz, seconds) * 0.5f), 0.3f)
        .LowPass((6500, 4200, 3200), 1)
        .Fade(0.006f, 0.07f);

    /// <summary>
    /// The filter is most open halfway through the whole sound, so the swell stretches with the
    /// note.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        Ensemble(seconds + 0.06f, Sung(hertz, seconds), 0.004f).LowPass((1500, 4500, 1800), 1.1f).Fade(0.015f, 0.09f);

    public static Signal Pad(float hertz, float seconds) =>
        Ensemble(seconds + 0.25f, hertz, 0.008f).LowPass((1100, 2400, 1300)).Fade(0.12f, 0.35f);

    /// <summary>An overdriven root and fifth, muted with the palm when short.</summary>
    public static Signal PowerChord(float hertz, float seconds) => Ensemble(seconds + 0.03f, hertz, 0.003f)
        .Add(Tone(Wave.Saw, seconds + 0.03f, hertz * 1.5f), 0.7f)
        .LowPass(seconds < 0.15f ? (2200, 400) : (3000, 1500))
        .Drive(7)
        .HighPass(140)
        .LowPass(3600, 1.1f)
        .Decay(seconds < 0.15f ? 1.6f : 0.6f);

    /// <summary>
    /// The saw rises from -1 at phase 0, so its fundamental is opposite to the sine's: at phase
    /// 0.25 it is -0.5 where the sine is 1. The negative level turns it round, so that the two
    /// reinforce each other in the bass rather than cancel.
    /// </summary>
    public static Signal RoundBass(float hertz, float seconds) => Tone(Wave.Sine, seconds, hertz)
        .Add(Tone(Wave.Saw, seconds, hertz).LowPass((1300, 450, 280), 1.2f), -0.6f)
        .Decay(0.9f);

    /// <summary>
    /// Here the sine is the one inverted, to match the saw.
    /// </summary>
    public static Signal SynthBass(float hertz, float seconds) => Tone(Wave.Saw, seconds, hertz).LowPass((2400, 600, 320), 1.6f)
        .Add(Tone(Wave.Sine, seconds, hertz), -0.5f)
        .Drive(1.4f)
        .Decay(0.7f);

    /// <summary>
    /// Plays a melody written as <see cref="Notes.Melody"/> reads it, at <paramref name="step"/> seconds a sixteenth.
    /// </summary>
    public static Signal Play(this Signal signal, Instrument instrument, string melody, float step, float level = 1, float at = 0)
    {
        // The melody is read as it is played, so a misplaced word throws after the notes before it
        // have already been mixed in.
        foreach (var note in Notes.Melody(melody))
        {
            // At 0.125 s a step, a note at step 8 lasting 4 starts 1 s after the offset and is
            // held for 0.5 s.
            signal.Add(instrument(Notes.Hertz(note.Pitch), note.Steps * step), level, at + note.Step * step);
        }

        return signal;
    }

    /// <summary>Only notes long enough to settle get vibrato.</summary>
    private static Glide Sung(float hertz, float seconds) => Glide.Vibrato(hertz, 5.5f, seconds > 0.35f ? 0.006f : 0);
}
