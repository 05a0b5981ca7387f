namespace Chicane.Content.Kit.Synthesis;

/// <summary>
/// What one player does in a <see cref="Section"/>. A pattern has a character for each sixteenth and repeats to fill the
/// section: "." rests, "-" holds the note before, and spaces are only for the eye.
/// </summary>
public sealed record Line(Instrument Instrument, float Level, Func<string[], IEnumerable<Hit>> Hits)
{
    private const int LowestBass = 33;
    private const int LowestChordNote = 55;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How much goes to the reverb.</summary>
    public float Room { get; init; }

    /// <summary>The level of the repeats, which come every dotted eighth from alternate sides.</summary>
    public float Echo { get; init; }

    /// <summary>Whether it gives way on each beat, by the song's <see cref="Song.Pump"/>.</summary>
    public bool Ducks { get; init; }

    public static Line Melody(Instrument instrument, float level, string melody, int transpose = 0) =>
        new(instrument, level, _ => Notes.Melody(melody).Select(note => new Hit(note.Step, note.Steps, note.Pitch + transpose)))
        {
            Room = 0.3f,
            Echo = 0.22f,
        };

    /// <summary>Follows the chords: "1", "3" and "5" are the root, third and fifth, and "8" the root an octave up.</summary>
    public static Line Bass(Instrument instrument, float level, string pattern, int lowest = LowestBass) =>
        Patterned(instrument, level, pattern, (symbol, chord) =>
        {
            var notes = Notes.Chord(chord, lowest);
            return [symbol == '8' ? notes[0] + 12 : notes[(symbol - '1') / 2]];
        });

    /// <summary>The whole chord on each "x", voiced within one octave so that the changes move by small steps.</summary>
    public static Line Chords(Instrument instrument, float level, string pattern) =>
        Patterned(instrument, level, pattern, (_, chord) => Voicing(chord, LowestChordNote)) with { Room = 0.35f, Ducks = true };

    /// <summary>Digits pick notes of the chord, counting upwards from 0 and on into the next octave.</summary>
    public static Line Arpeggio(Instrument instrument, float level, string pattern, int lowest = 64)
    {
        var line = Patterned(instrument, level, pattern, (symbol, chord) =>
        {
            var notes = Voicing(chord, lowest);
            var (octave, index) = Math.DivRem(symbol - '0', notes.Length);
            return [notes[index] + 12 * octave];
        });
        return line with { Room = 0.25f, Echo = 0.35f, Ducks = true };
    }

    /// <summary>"x" is a full stroke and "o" a light one.</summary>
    public static Line Drum(Func<Signal> drum, float level, string pattern) =>
        Patterned((_, _) => drum(), level, pattern, (_, _) => [0]);

    /// <summary>The same line, heard only in the section's first bar.</summary>
    public Line InFirstBar() => this with { Hits = bars => Hits(bars).Where(hit => hit.Step < Section.StepsPerBar) };

    /// <summary>The same line, heard only in the section's last bar.</summary>
    public Line InLastBar() =>
        this with { Hits = bars => Hits(bars).Where(hit => hit.Step / Section.StepsPerBar == bars.Length - 1) };

    private static int[] Voicing(string chord, int lowest) =>
        [.. Notes.Chord(chord, lowest).Select(pitch => Notes.Fold(pitch, lowest)).Order()];

    private static Line Patterned(Instrument instrument, float level, string pattern, Func<char, string, int[]> pitches)
    {
        var symbols = pattern.Replace(" ", "", StringComparison.Ordinal);
        return new Line(instrument, level, bars =>
            from step in Enumerable.Range(0, bars.Length * Section.StepsPerBar)
            let symbol = symbols[step % symbols.Length]
            where symbol is not ('.' or '-')
            let steps = 1 + symbols.Skip(step % symbols.Length + 1).TakeWhile(next => next == '-').Count()
            from pitch in pitches(symbol, bars[step / Section.StepsPerBar])
            select new Hit(step, steps, pitch, symbol == 'o' ? 0.5f : 1));
    }
}
