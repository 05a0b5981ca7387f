/*
 * Composes the highway song from three melodies and a set of backing lines that the sections
 * share. The first two sections spread the full backing and add a tune to it; the third picks out
 * a few lines by hand, which is how the drums drop away. Melody bars and chord names must agree in
 * number: eight, eight and four.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Line;

namespace Chicane.Content.Sounds;

public static partial class Music
{
    /// <summary>A night drive in A minor over an octave bass, with a break where the drums drop out.</summary>
    private static Song HighwaySong()
    {
        const string Verse = """
            E5:3 A4:3 E5:2 D5:2 C5:2 D5:2 E5:2 | C5:3 A4:3 F4:4 r:2 A4:2 C5:2 |
            E5:3 G4:3 E5:2 D5:2 C5:2 D5:2 G5:2 | D5:3 B4:3 G4:6 r:4 |
            E5:3 A4:3 E5:2 D5:2 C5:2 D5:2 E5:2 | F5:3 C5:3 A5:4 r:2 G5:2 F5:2 |
            E5:3 C5:3 G5:4 E5:2 D5:2 C5:2 | D5:6 B4:2 D5:4 r:4 |
            """;
        const string Chorus = """
            A5:6 G5:2 A5:2 C6:4 A5:2 | G5:6 D5:2 G5:2 B5:4 G5:2 |
            E5:3 G5:3 B5:2 A5:2 G5:2 E5:2 G5:2 | A5:10 r:2 E5:2 G5:2 |
            A5:6 G5:2 A5:2 C6:4 A5:2 | D6:6 B5:2 G5:2 B5:4 D6:2 |
            C6:3 B5:3 A5:2 E5:2 G5:2 B5:4 | A5:12 r:4 |
            """;
        // Lengths add up to 16 in each bar here too: 6+2+8 in the first.
        const string Break = "F5:6 E5:2 D5:8 | E5:6 C5:2 A4:8 | A4:4 C5:4 F5:4 A5:4 | G5:8 D5:4 B4:4 |";

        // Kept apart from the full backing because the break uses it without the snare, hat and
        // synth bass.
        var pad = Chords(Pad, 0.11f, "x--- ---- ---- ----") with { Pan = -0.3f };
        // Enters with the chorus and carries on through the break, which ties the two together.
        var arpeggio = Arpeggio(Pluck, 0.15f, "0213 2431", lowest: 60) with { Pan = 0.45f };
        Line[] cruising =
        [
            pad,
            Crash,
            Drum(Drums.Kick, 0.7f, "x..."),
            Drum(Drums.Snare, 0.36f, ".... x... .... x...") with { Room = 0.7f },
            Drum(Drums.Hat, 0.24f, "ooxo") with { Pan = 0.3f },
            Bass(SynthBass, 0.44f, "1-8- 1-88") with { Ducks = true },
        ];

        // In the break the kick is held back to the last bar, where it joins the tom fill to lead
        // back to the verse as the tune loops. The round bass there strikes once a bar in place of
        // the busy synth bass.
        return new Song(
            126,
            new Section("Am F C G Am F C G", [.. cruising, Melody(Pluck, 0.6f, Verse), SnareRoll]),
            new Section("F G Em Am F G Am Am",
            [
                .. cruising,
                arpeggio,
                Drum(Drums.OpenHat, 0.12f, "..x.") with { Pan = -0.3f },
                Drum(Drums.Clap, 0.2f, ".... x... .... x..."),
                Melody(Lead, 0.27f, Chorus),
            ]),
            new Section(
                "Dm Am F G",
                pad,
                arpeggio,
                Crash,
                Bass(RoundBass, 0.32f, "1--- ---- ---- ----"),
                Melody(Bell, 0.32f, Break),
                Drum(Drums.Kick, 0.6f, "x...").InLastBar(),
                TomFill))
        { Pump = 0.55f };
    }
}
