/*
 * Composes the home song: two eight-bar sections over a shared groove, then four bars with most of
 * the groove taken away. Each melody string has as many bars as its section has chords, and the
 * lengths in a bar add up to 16. The groove is an array spread into the first two sections, while
 * the third lists its own sparser lines and keeps only the shaker.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Line;

namespace Chicane.Content.Sounds;

public static partial class Music
{
    /// <summary>A lazy, sunny groove in F major: marimba, then flute, then a breather.</summary>
    private static Song HomeSong()
    {
        const string Verse = """
            C5:3 A4:3 C5:2 F5:3 E5:1 F5:2 G5:2 | E5:3 C5:3 A4:4 r:2 A4:2 C5:2 |
            D5:3 Bb4:3 D5:2 F5:3 G5:1 F5:2 D5:2 | E5:3 D5:3 C5:6 r:4 |
            C5:3 A4:3 C5:2 F5:3 E5:1 F5:2 G5:2 | A5:3 F5:3 D5:4 r:2 D5:2 F5:2 |
            G5:3 F5:3 D5:2 Bb4:3 C5:1 D5:2 F5:2 | E5:3 G5:3 C5:6 r:4 |
            """;
        // Bars 1, 3 and 5 open with a rest of 2, so those phrases start after the bar does; the
        // rest has to be counted, as in 2+2+2+2+3+3+2 = 16.
        const string Chorus = """
            r:2 F5:2 F5:2 G5:2 A5:3 G5:3 F5:2 | G5:6 E5:2 C5:4 r:4 |
            r:2 E5:2 E5:2 F5:2 G5:3 F5:3 E5:2 | F5:6 D5:2 A4:4 r:4 |
            r:2 D5:2 D5:2 F5:2 Bb5:3 A5:3 G5:2 | G5:3 E5:3 C5:2 E5:2 G5:2 A5:2 G5:2 |
            F5:10 r:2 A5:2 G5:2 | F5:4 C5:2 A4:2 F4:4 r:4 |
            """;
        // The closing G4, A4, Bb4 climb to the C5 that opens the verse, so the join is a melodic
        // step when the tune loops.
        const string Breather = "r:8 A5:3 F5:3 D5:2 | E5:6 r:10 | r:8 F5:3 D5:3 Bb4:2 | C5:6 r:4 G4:2 A4:2 Bb4:2 |";

        // Named on its own because the breather needs it without the rest of the groove.
        var shaker = Drum(Drums.Shaker, 0.42f, "xoxo") with { Pan = 0.4f };
        Line[] groove =
        [
            shaker,
            Drum(Drums.Kick, 0.55f, "x... ..o. x... ...."),
            Drum(Drums.Clap, 0.26f, ".... x... .... x...") with { Room = 0.4f },
            Drum(() => Drums.Tom(300), 0.13f, "...x .... ..x. ...o") with { Pan = -0.5f },
            Bass(RoundBass, 0.4f, "1--. ..5- 1-.8 ..5-"),
            Chords(Keys, 0.11f, "x--. ..x- ..x- .x-.") with { Pan = -0.25f },
        ];

        // In the second section the marimba doubles the flute 12 semitones lower, and quieter, so
        // the flute stays in front.
        return new Song(
            108,
            new Section("F Am7 Bb C F Dm7 Gm7 C", [.. groove, Melody(Marimba, 0.42f, Verse), TomFill]),
            new Section("Bbmaj7 C Am7 Dm7 Gm7 C F F",
            [
                .. groove,
                Crash,
                Melody(Flute, 0.3f, Chorus),
                Melody(Marimba, 0.2f, Chorus, transpose: -12) with { Pan = 0.3f },
                Chords(Pad, 0.05f, "x--- ---- ---- ----") with { Pan = 0.3f },
            ]),
            new Section(
                "Bbmaj7 Am7 Gm7 C",
                shaker,
                Drum(Drums.Kick, 0.45f, "x... .... .... ...."),
                Bass(RoundBass, 0.38f, "1--- ---- --5- 8---"),
                Chords(Keys, 0.14f, "x--- --x- ---- ----"),
                Arpeggio(Marimba, 0.12f, "0.1. 2.3."),
                Melody(Bell, 0.26f, Breather),
                TomFill))
        { Swing = 0.16f, Pump = 0.1f };
    }
}
