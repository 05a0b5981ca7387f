using System.Globalization;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>
/// Reads note names ("C5", "F#4", "Bb3") and chord names ("G", "F#m", "Dm7"). Pitches count semitones; C4 is 60.
/// </summary>
public static class Notes
{
    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float Hertz(string note) => Hertz(Pitch(note));

    public static int Pitch(string note) =>
        Root(note, out var octave) + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>A chord's pitches from its root up, the root being the first at or above <paramref name="lowest"/>.</summary>
    public static int[] Chord(string name, int lowest)
    {
        var root = Fold(Root(name, out var kind), lowest);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord '{name}'."),
        };
        return [.. steps.Select(step => root + step)];
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    /// <summary>
    /// Reads a melody of "note:length" words, with "r" for a rest, lengths in sixteenths, and "|" between bars.
    /// A bar line in the wrong place is an error, which catches a miscounted rhythm.
    /// </summary>
    public static IEnumerable<(int Step, int Steps, int Pitch)> Melody(string melody)
    {
        var step = 0;
        foreach (var word in melody.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split(':') is [var note, var length])
            {
                var steps = int.Parse(length, CultureInfo.InvariantCulture);
                if (note != "r")
                {
                    yield return (step, steps, Pitch(note));
                }

                step += steps;
            }
            else if (word != "|" || step % Section.StepsPerBar != 0)
            {
                throw new FormatException($"Misplaced '{word}' after {step} sixteenths of \"{melody}\".");
            }
        }
    }

    private static int Root(string name, out string rest)
    {
        var natural = "C.D.EF.G.A.B".IndexOf(name[0], StringComparison.Ordinal);
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural >= 0 ? natural + accidental : throw new FormatException($"Unknown note '{name}'.");
    }
}
