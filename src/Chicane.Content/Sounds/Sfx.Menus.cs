/*
 * Synthesises the sounds of menus, rewards and results as static clips. A clip gives Effect or
 * Loop its length, its loudness and a function that layers tones and noises onto a signal and
 * returns it. Stab, Star and Fanfare hold the recipes that several clips share. Melodies are
 * written as note:steps, followed by the seconds per step, so clip lengths and at: offsets have to
 * be kept in line with the notes by hand. All finds clips by reflection over public static fields,
 * so a clip declared in another way is not listed.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Foley;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Mastering;
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Sounds;

public static partial class Sfx
{
    public static readonly SoundClip Click = Effect(0.1f, Loudness.Soft, s => s
        .Add(Blip(0.08f, (620, 1050, 1100)))
        .Add(Burst(0.01f, 3500), 0.5f), vary: 0.03f);

    public static readonly SoundClip Back = Effect(0.14f, Loudness.Soft, s => s
        .Add(Blip(0.12f, (760, 440, 400)))
        .Add(Burst(0.01f, 2200), 0.5f), vary: 0.03f);

    public static readonly SoundClip Select = Effect(0.45f, Loudness.Soft, s => s.Play(Marimba, "C6:1 F6:1", 0.05f));

    /// <summary>
    /// The engine starts at 0.05 s and lasts 0.55 s, which ends it exactly with the 0.6 s clip.
    /// </summary>
    public static readonly SoundClip CarSelect = Effect(0.6f, Loudness.Normal, s => s
        .Add(Whoosh(0.25f, (700, 2500)), 0.5f)
        .Add(Rev(0.55f, (70, 190, 95)), at: 0.05f), vary: 0.06f);

    public static readonly SoundClip PanelOpen = Effect(0.5f, Loudness.Faint, s => s
        .Add(Whoosh(0.18f, (600, 3000), 0.7f), 0.6f)
        .Play(Marimba, "F5:1", 0.04f, at: 0.11f));

    public static readonly SoundClip PlopIn = Effect(0.14f, Loudness.Soft, s => s
        .Add(Blip(0.13f, (280, 900, 1200))), vary: 0.06f);

    public static readonly SoundClip PlopOut = Effect(0.14f, Loudness.Soft, s => s
        .Add(Blip(0.13f, (1000, 380, 240))), vary: 0.06f);

    /// <summary>
    /// The tremolo makes 16 whole cycles in the one-second loop, so its level meets itself at the
    /// seam; a rate that is not whole would jump there.
    /// </summary>
    public static readonly SoundClip Drag = Loop(1, Loudness.Faint, s => s.Add(Rush(1, 1400, 1.5f).Tremolo(16, 0.5f)));

    /// <summary>Claiming, unlocking and buying.</summary>
    public static readonly SoundClip Purchase = Effect(1.3f, Loudness.Loud, s => s
        .Scatter(5, 0.18f, roll => Clang(0.18f, 2000 + 800 * roll), 0.6f)
        .Play(Bell, "C6:1 E6:1 G6:1 C7:6", 0.07f, at: 0.08f)
        .Play(Keys, "r:3 C5:7", 0.07f, 0.5f, at: 0.08f)
        .Add(Sparkle(0.8f), 0.25f, at: 0.3f)
        .Reverb(0.2f));

    /// <summary>
    /// The brass chord and the first bell note both enter at 0.24 s, just before the 0.3 s whoosh
    /// runs out, so the rush leads into them without a gap.
    /// </summary>
    public static readonly SoundClip Reward = Effect(1.4f, Loudness.Loud, s => s
        .Add(Whoosh(0.3f, (600, 4500), 0.8f), 0.5f)
        .Add(Stab(Brass, "C", 0.4f), 0.5f, at: 0.24f)
        .Play(Bell, "G6:1 C7:5", 0.08f, 0.7f, at: 0.24f)
        .Add(Sparkle(0.9f), 0.3f, at: 0.3f)
        .Reverb(0.25f));

    /// <summary>
    /// Eight blips 0.07 s apart fill the 0.56 s loop exactly, which keeps the beat even across the
    /// seam. The count has to stay even too, or the alternation of the two pitches would stumble
    /// there.
    /// </summary>
    public static readonly SoundClip CountCoins = Loop(0.56f, Loudness.Soft, s => s
        .Repeat(8, 0.07f, i => Blip(0.09f, i % 2 == 0 ? 2093 : 2349).Add(Clang(0.05f, 2093), 0.4f)));

    /// <summary>
    /// Six notes of 0.12 s make up the 0.72 s loop; adding a note means lengthening the loop by one
    /// step.
    /// </summary>
    public static readonly SoundClip CountDiamonds = Loop(0.72f, Loudness.Soft, s => s
        .Play(Bell, "C7:1 G6:1 E7:1 G6:1 D7:1 G6:1", 0.12f));

    /// <summary>
    /// The three stars climb the C major chord, C, E and G, so that played in turn they sound like
    /// one rising figure.
    /// </summary>
    public static readonly SoundClip Star1 = Star("C6");

    public static readonly SoundClip Star2 = Star("E6");

    public static readonly SoundClip Star3 = Star("G6");

    /// <summary>
    /// The creak is the upper part of a very low saw wave: the band around 700 to 1200 Hz removes
    /// its fundamental and much of its level, which the gain of 3 makes up for. It ends at 0.41 s,
    /// as the bells come in at 0.4 s.
    /// </summary>
    public static readonly SoundClip ChestOpen = Effect(1.4f, Loudness.Loud, s => s
        .Add(Knock(260))
        .Add(Tone(Wave.Saw, 0.35f, (38, 85)).BandPass((700, 1200), 7).Swell(), 3, at: 0.06f)
        .Play(Bell, "G5:1 C6:1 E6:1 G6:4", 0.06f, 0.6f, at: 0.4f)
        .Add(Sparkle(0.9f), 0.3f, at: 0.45f));

    /// <summary>
    /// Drive stands inside the first Add, so it distorts only the pop and not the scattered paper
    /// or the sparkle.
    /// </summary>
    public static readonly SoundClip Confetti = Effect(1, Loudness.Normal, s => s
        .Add(Burst(0.07f, 1400).Drive(5))
        .Add(Blip(0.09f, (500, 140)))
        .Scatter(30, 0.8f, roll => Burst(0.02f, 4000 + 4000 * roll), 0.5f)
        .Add(Sparkle(0.9f), 0.2f), vary: 0.05f);

    /// <summary>
    /// The falling whistle lasts 0.35 s and the thump lands at 0.34 s, so the two read as one fall.
    /// The wobble after it ends at 0.69 s, just inside the clip.
    /// </summary>
    public static readonly SoundClip CharacterFall = Effect(0.7f, Loudness.Normal, s => s
        .Add(Tone(Wave.Sine, 0.35f, (1500, 500)).Fade(0.04f, 0.04f), 0.35f)
        .Add(Thump(0.15f, 130), at: 0.34f)
        .Add(Blip(0.33f, Glide.Vibrato((190, 330), 19, 0.15f), Wave.Triangle), 0.7f, at: 0.36f));

    /// <summary>The pegs slow down over the whole clip, so a spin should last about as long.</summary>
    public static readonly SoundClip WheelSpin = Effect(4.5f, Loudness.Soft, s =>
    {
        const int Pegs = 44;
        for (var peg = 0; peg < Pegs; peg++)
        {
            // Solves an evenly braked turn for the time of each peg: peg 0 falls at 0 s, peg 33 at
            // 4.5 * (1 - 0.5) = 2.25 s, and the last, 43, at about 3.82 s. The gaps grow from
            // about 0.05 s to 0.28 s. Without the cast the division would be whole-numbered and
            // put every peg at 0. Add changes s itself, so its result can be dropped.
            s.Add(Knock(1150 - 7 * peg), at: 4.5f * (1 - MathF.Sqrt(1 - (float)peg / Pegs)));
        }

        return s;
    });

    /// <summary>
    /// The last note, E6, follows eight single steps, at 8 * 0.07 = 0.56 s, which is where the
    /// brass chord is placed.
    /// </summary>
    public static readonly SoundClip WheelPrize = Effect(1.8f, Loudness.Loud, s => s
        .Play(Chip, "C5:1 E5:1 G5:1 E5:1 G5:1 C6:1 G5:1 C6:1 E6:7", 0.07f, 0.6f)
        .Add(Stab(Brass, "C", 0.5f), 0.35f, at: 0.56f)
        .Add(Sparkle(1.1f), 0.3f, at: 0.55f)
        .Reverb(0.25f));

    /// <summary>
    /// The last argument is the number of steps before the final note: 1+1+1+2+1+2+2 = 10, so the
    /// band enters at 0.85 s and the clip lasts 2.45 s. The snare takes the four steps before that,
    /// so the number must not be below 4. Change the melody and this has to be counted again.
    /// </summary>
    public static readonly SoundClip LevelUp = Fanfare("G4:1 C5:1 E5:1 G5:2 E5:1 A5:2 B5:2 C6:9", 0.085f, 10);

    public static readonly SoundClip Win = Fanfare("E5:2 G5:1 C6:3 A5:2 F5:1 A5:3 B5:1 A5:1 B5:1 D6:1 C6:11", 0.09f, 16);

    /// <summary>
    /// Melody and bass reach their last note after nine steps of 0.1 s, and the A minor chord joins
    /// them there at 0.9 s.
    /// </summary>
    public static readonly SoundClip Lose = Effect(2.2f, Loudness.Normal, s => s
        .Play(Brass, "E4:3 D4:3 B3:3 A3:9", 0.1f)
        .Play(RoundBass, "A2:3 F2:3 E2:3 A1:9", 0.1f, 0.7f)
        .Add(Stab(Keys, "Am", 0.9f), 0.3f, at: 0.9f)
        .Reverb(0.25f));

    /// <summary>
    /// Eight steps of 0.125 s make a one-second bar, so the chords, one per second, follow the
    /// tune: C, F, G, C. Kick and clap alternate every half second, and the last kick falls at 3 s,
    /// on the closing note.
    /// </summary>
    public static readonly SoundClip AdJingle = Effect(4.6f, Loudness.Normal, s => s
        .Play(Marimba, "G5:2 E5:1 G5:3 C6:2 A5:2 F5:1 A5:3 C6:2 | B5:2 G5:1 B5:3 D6:2 C6:8", 0.125f)
        .Play(RoundBass, "C2:3 C3:3 G2:2 F2:3 F3:3 C3:2 | G2:3 G3:3 B2:2 C2:7", 0.125f, 0.6f)
        .Repeat(4, 1, bar => Stab(Keys, bar == 1 ? "F" : bar == 2 ? "G" : "C", 0.8f), 0.22f)
        .Repeat(7, 0.5f, beat => beat % 2 == 0 ? Drums.Kick() : Drums.Clap(), 0.5f)
        .Repeat(12, 0.25f, _ => Drums.Shaker(), 0.25f)
        .Reverb(0.15f));

    /// <summary>
    /// Sums one note per pitch of the chord into a signal half a second longer than the notes are
    /// held, which leaves them room to ring. The seed is a new signal on each call, as Add writes
    /// into it.
    /// </summary>
    private static Signal Stab(Instrument instrument, string chord, float seconds) => Notes.Chord(chord, 57)
        .Aggregate(new Signal(seconds + 0.5f), (stab, pitch) => stab.Add(instrument(Notes.Hertz(pitch), seconds)));

    /// <summary>
    /// Halving the frequency puts the pluck an octave below the bell. Reverb comes last so that it
    /// covers all the layers.
    /// </summary>
    private static SoundClip Star(string note) => Effect(0.9f, Loudness.Loud, s => s
        .Add(Thump(0.14f, 140), 0.6f)
        .Add(Bell(Notes.Hertz(note), 0.4f))
        .Add(Pluck(Notes.Hertz(note) / 2, 0.2f), 0.6f)
        .Add(Sparkle(0.6f), 0.2f)
        .Reverb(0.2f));

    /// <summary>A brass call in C whose last note, starting on <paramref name="finale"/>, brings in the whole band.</summary>
    private static SoundClip Fanfare(string melody, float step, int finale) => Effect(finale * step + 1.6f, Loudness.Loud, s => s
        .Play(Brass, melody, step)
        .Play(Bell, melody, step, 0.3f)
        .Repeat(4, step, _ => Drums.Snare(), 0.25f, at: (finale - 4) * step)
        .Add(Stab(Brass, "C", 0.9f).Add(Drums.Kick(), 2).Add(RoundBass(Notes.Hertz("C2"), 0.9f), 1.5f), 0.4f, at: finale * step)
        .Add(Drums.Cymbal(), 0.35f, at: finale * step)
        .Reverb(0.3f));
}
