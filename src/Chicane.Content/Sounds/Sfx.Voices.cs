/*
 * Builds the spoken exclamations from vowel glides and hisses that stand in for the consonants.
 * Each clip gives Voice a function that places its syllables in time, and Voice adds the length,
 * loudness, reverb and variation they share. The pieces are laid almost end to end by hand, so
 * changing one length means moving the offsets after it.
 */
using System.Runtime.CompilerServices;
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Speech;

namespace Chicane.Content.Sounds;

public static partial class Sfx
{
    public static readonly SoundClip VoiceGreat = Voice(s => s
        .Add(Syllable("uei", 0.42f, (330, 520, 400)))
        .Add(Hiss(0.05f, 5000), 0.3f, at: 0.43f));

    public static readonly SoundClip VoiceAlright = Voice(s => s
        .Add(Syllable("ou", 0.17f, (340, 320)))
        .Add(Syllable("uai", 0.4f, (380, 560, 420)), at: 0.17f));

    public static readonly SoundClip VoiceExcellent = Voice(s => s
        .Add(Syllable("e", 0.15f, (480, 560)))
        .Add(Hiss(0.09f, 6000), 0.4f, at: 0.14f)
        .Add(Syllable("e", 0.12f, 470), at: 0.22f)
        .Add(Syllable("ueu", 0.26f, (420, 350)), at: 0.35f));

    /// <summary>
    /// The hiss runs from 0.26 to 0.36 s and overlaps the syllables on both sides, which end at
    /// 0.28 s and start at 0.35 s; with a gap the word would fall into two.
    /// </summary>
    public static readonly SoundClip VoiceAwesome = Voice(s => s
        .Add(Syllable("ao", 0.28f, (400, 580, 540)))
        .Add(Hiss(0.1f, 6000), 0.4f, at: 0.26f)
        .Add(Syllable("au", 0.26f, (440, 340)), at: 0.35f));

    public static readonly SoundClip VoiceWow = Voice(s => s.Add(Syllable("uau", 0.55f, (320, 600, 340))));

    public static readonly SoundClip VoiceBoost = Voice(s => s
        .Add(Syllable("ouu", 0.38f, (300, 460, 520)))
        .Add(Hiss(0.15f, 6000), 0.4f, at: 0.35f));

    public static readonly SoundClip VoiceOuch = Voice(s => s
        .Add(Syllable("aau", 0.3f, (600, 480, 300)))
        .Add(Hiss(0.13f, 3400), 0.5f, at: 0.3f));

    public static readonly SoundClip VoiceWoohoo = Voice(s => s
        .Add(Syllable("uo", 0.22f, (360, 540)))
        .Add(Hiss(0.08f, 1200), 0.4f, at: 0.2f)
        .Add(Syllable("ou", 0.42f, (620, 740, 480)), at: 0.26f));

    /// <summary>
    /// The longest word: it ends at 0.28 + 0.42 = 0.7 s, which leaves 0.15 s of the clip for the
    /// reverb.
    /// </summary>
    public static readonly SoundClip VoiceYahoo = Voice(s => s
        .Add(Syllable("iaa", 0.24f, (340, 480)))
        .Add(Hiss(0.08f, 1200), 0.4f, at: 0.22f)
        .Add(Syllable("ou", 0.42f, (600, 680, 520)), at: 0.28f));

    /// <summary>
    /// The compiler fills in name with the field being initialised, such as VoiceWow. It is handed
    /// on explicitly because a caller name taken inside this method would be Voice for every clip.
    /// The reverb follows words, so it covers the whole exclamation.
    /// </summary>
    private static SoundClip Voice(Func<Signal, Signal> words, [CallerMemberName] string name = "") =>
        Mastering.Effect(0.85f, Loudness.Normal, s => words(s).Reverb(0.12f), vary: 0.04f, name);
}
