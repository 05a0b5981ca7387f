/*
 * Builds the crush song as data: note strings, rhythm patterns and chord names go into lines,
 * lines into three sections, and the sections into one Song, which the Crush field turns into a
 * clip. The lengths in each bar of melody add up to 16, the same count as in a drum pattern
 * written out in full. A section names one chord for each bar of its melody, so a bar added to a
 * tune needs a chord as well.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Line;

namespace Chicane.Content.Sounds;

public static partial class Music
{
    /// <summary>A cheeky, bouncing romp in G major, with the chords on the off-beats.</summary>
    private static Song CrushSong()
    {
        const string Verse = """
            G5:1 r:1 D5:1 r:1 B4:2 D5:2 G5:1 A5:1 B5:2 G5:2 r:2 | E5:1 r:1 G5:1 r:1 C6:2 G5:2 E5:3 G5:3 r:2 |
            D5:1 r:1 G5:1 r:1 B5:2 G5:2 A5:1 B5:1 A5:2 G5:2 E5:2 | F#5:2 A5:2 D5:3 r:3 D5:2 E5:2 F#5:2 |
            G5:1 r:1 D5:1 r:1 B4:2 D5:2 G5:1 A5:1 B5:2 G5:2 r:2 | E5:1 r:1 G5:1 r:1 C6:2 G5:2 E6:3 C6:3 r:2 |
            D6:2 C6:1 B5:1 A5:2 F#5:2 D5:2 E5:2 F#5:2 A5:2 | G5:3 r:1 D5:2 r:2 G4:3 r:5 |
            """;
        const string Chorus = """
            E5:3 E5:3 G5:2 E5:4 C5:4 | F#5:3 F#5:3 A5:2 F#5:4 D5:4 |
            B5:3 A5:3 F#5:2 D5:2 F#5:2 A5:4 | G5:6 E5:2 B4:4 r:4 |
            E5:3 E5:3 G5:2 C6:4 G5:4 | F#5:3 F#5:3 A5:2 D6:4 A5:4 |
            B5:2 D6:2 B5:2 G5:2 A5:2 B5:2 A5:4 | G5:8 r:8 |
            """;
        // Four bars for the four chords of the last section; the first counts 1+1+2+2+2+2+2+2+2 =
        // 16.
        const string Tiptoe = """
            E5:1 E5:1 r:2 G5:2 r:2 B5:2 G5:2 E5:2 r:2 | E5:1 E5:1 r:2 G5:2 r:2 C6:2 G5:2 E5:2 r:2 |
            E5:1 E5:1 r:2 A5:2 r:2 C6:2 A5:2 E5:2 r:2 | D5:1 E5:1 F#5:1 G5:1 A5:2 C6:2 D6:2 r:6 |
            """;

        // Spread into all three sections, so a change here is heard throughout the song.
        Line[] bounce =
        [
            Drum(Drums.Kick, 0.6f, "x... .... x... ..o."),
            Drum(Drums.Clap, 0.33f, ".... x... .... x...") with { Room = 0.2f },
            Drum(Drums.Hat, 0.24f, "o.xo") with { Pan = 0.35f },
            Bass(RoundBass, 0.48f, "1--. 5--. 8--. 5-3-"),
        ];
        var offbeats = Chords(Pluck, 0.19f, "..x.") with { Pan = -0.35f };
        // Knock needs its pitch, so a lambda wraps the call; Drums.Kick and the others above can
        // be passed by name.
        var woodBlock = Drum(() => Foley.Knock(900), 0.14f, "..x. .x.. ..x. x.o.") with { Pan = 0.6f };

        // Two instruments share the verse, the marimba 12 semitones below the chip, so the opening
        // G5 is doubled by a G4. The last section leaves out the off-beat chords.
        return new Song(
            138,
            new Section("G C G D G C D G",
            [
                .. bounce,
                offbeats,
                Melody(Chip, 0.24f, Verse) with { Echo = 0.1f },
                Melody(Marimba, 0.2f, Verse, transpose: -12) with { Echo = 0, Pan = 0.3f },
                SnareRoll,
            ]),
            new Section("C D Bm Em C D G G",
            [
                .. bounce,
                offbeats,
                woodBlock,
                Crash,
                Melody(Brass, 0.33f, Chorus),
                Arpeggio(Chip, 0.06f, "0123", lowest: 67) with { Pan = 0.5f },
                TomFill,
            ]),
            new Section("Em C Am D7", [.. bounce, woodBlock, Melody(Marimba, 0.45f, Tiptoe), SnareRoll]))
        { Swing = 0.22f };
    }
}
