/*
 * Composes the race song in four sections of 4, 8, 4 and 8 bars, with as many chords as melody
 * bars in each. Backing is layered: a common snare and bass go into two fuller sets, one for the
 * riff and verse, the other for the climb and chorus. Each section then spreads one set and adds
 * its melody and fills. Changing the common part therefore alters the whole song, while changing a
 * fuller set alters just two sections.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Line;

namespace Chicane.Content.Sounds;

public static partial class Music
{
    /// <summary>Fast rock in E minor: a riff, a verse, a climb, and a chorus that soars.</summary>
    private static Song RaceSong()
    {
        const string Riff = """
            E4:2 E4:1 G4:2 E4:1 A4:2 E4:2 B4:2 A4:2 G4:2 | E4:2 E4:1 G4:2 E4:1 A4:2 D5:3 B4:5 |
            E4:2 E4:1 G4:2 E4:1 A4:2 E4:2 C5:2 B4:2 G4:2 | A4:3 F#4:3 D4:2 F#4:2 A4:2 D5:4 |
            """;
        const string Verse = """
            B4:2 B4:2 E5:3 D5:3 B4:2 G4:2 A4:2 | B4:6 G4:2 E4:4 r:4 |
            C5:2 C5:2 E5:3 D5:3 C5:2 B4:2 G4:2 | A4:6 B4:2 D5:4 r:4 |
            B4:2 B4:2 E5:3 D5:3 B4:2 G4:2 A4:2 | B4:6 E5:2 G5:4 F#5:2 D5:2 |
            E5:6 C5:2 G4:2 C5:2 E5:4 | F#5:6 E5:2 D5:4 r:4 |
            """;
        // Each bar starts a note higher than the last, on A4, B4, C5 and D5, over the chords Am,
        // Bm, C and D. The final rest of 4 leaves the end of the snare roll uncovered before the
        // chorus.
        const string Climb = "A4:3 C5:3 E5:6 C5:4 | B4:3 D5:3 F#5:6 D5:4 | C5:3 E5:3 G5:6 E5:4 | D5:3 F#5:3 A5:6 r:4 |";
        const string Chorus = """
            G5:3 G5:3 G5:2 E5:2 G5:2 A5:4 | F#5:3 F#5:3 F#5:2 D5:4 A4:4 |
            B4:2 D5:2 G5:2 A5:2 B5:4 A5:2 G5:2 | G5:3 F#5:3 E5:6 r:2 E5:1 F#5:1 |
            G5:3 G5:3 G5:2 E5:2 G5:2 C6:4 | A5:3 A5:3 A5:2 F#5:4 D5:2 F#5:2 |
            B5:3 G5:3 E5:2 G5:2 F#5:2 D5:4 | E5:12 r:4 |
            """;

        // Has no kick or cymbals, since the two sets built on it bring their own.
        Line[] beat =
        [
            Drum(Drums.Snare, 0.45f, ".... x... .... x...") with { Room = 0.3f },
            Bass(SynthBass, 0.36f, "1-1- 1-1- 1-1- 1-8-"),
        ];
        // Spreading copies the lines into a new array, so what is added here does not reach the
        // other set.
        Line[] driving =
        [
            .. beat,
            Drum(Drums.Kick, 0.65f, "x... ..x. x.o. ...."),
            Drum(Drums.Hat, 0.2f, "x.o.") with { Pan = 0.35f },
            Bass(PowerChord, 0.15f, "1-11 1.1- 11.1 1-1.", lowest: 40) with { Pan = -0.55f },
        ];
        // Opens the sound out: a plain kick on every fourth step, longer power chords and a held
        // pad replace the broken rhythm of the riff.
        Line[] soaring =
        [
            .. beat,
            Drum(Drums.Kick, 0.65f, "x..."),
            Drum(Drums.OpenHat, 0.15f, "..x.") with { Pan = 0.35f },
            Bass(PowerChord, 0.15f, "1--1 --1- 1--- 1-1-", lowest: 40) with { Pan = -0.55f },
            Chords(Pad, 0.09f, "x--- ---- ---- ----") with { Pan = 0.5f },
        ];
        var arpeggio = Arpeggio(Pluck, 0.12f, "0123 2123") with { Pan = 0.55f };

        // The arpeggio plays under the verse and chorus but not the climb, so its return helps the
        // chorus to lift. Brass doubles the chorus 12 semitones below the lead.
        return new Song(
            152,
            new Section("Em Em C D", [.. driving, Crash, Melody(Pluck, 0.55f, Riff) with { Pan = 0.2f }, TomFill]),
            new Section("Em Em C D Em Em C D", [.. driving, Crash, arpeggio, Melody(Lead, 0.28f, Verse)]),
            new Section("Am Bm C D", [.. soaring, Melody(Brass, 0.3f, Climb), SnareRoll]),
            new Section("C D G Em C D Em Em",
            [
                .. soaring,
                Crash,
                arpeggio,
                Melody(Lead, 0.3f, Chorus),
                Melody(Brass, 0.14f, Chorus, transpose: -12) with { Pan = 0.3f },
                TomFill,
            ]))
        { Pump = 0.35f };
    }
}
