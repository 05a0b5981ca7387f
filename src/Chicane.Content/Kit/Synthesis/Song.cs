using System.Runtime.CompilerServices;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>A tune in four-four time that loops: whatever rings past its end is heard at its start.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Sections">In the order they are played.</param>
public sealed record Song(float Tempo, params IReadOnlyList<Section> Sections)
{
    /// <summary>The lift given to the treble, without which the tunes sound dull beside the engines.</summary>
    private const float Presence = 0.7f;

    /// <summary>How late every second sixteenth comes, as a fraction of one.</summary>
    public float Swing { get; init; }

    /// <summary>How far the chords give way on each beat, from 0 to 1.</summary>
    public float Pump { get; init; }

    private float StepSeconds => 15 / Tempo;

    private float Seconds => Sections.Sum(section => section.Bars.Length) * Section.StepsPerBar * StepSeconds;

    public SoundClip ToClip([CallerMemberName] string name = "") =>
        new(name, Signal.FramesIn(Seconds), 2, Render) { IsSeamless = true };

    private short[] Render()
    {
        var (left, right, room) = (new Signal(Seconds, true), new Signal(Seconds, true), new Signal(Seconds, true));
        var notes = new Dictionary<(Instrument, int Pitch, int Steps), Signal>();

        void Place(Signal note, float level, float pan, float at)
        {
            left.Add(note, level * MathF.Min(1, 1 - pan), at);
            right.Add(note, level * MathF.Min(1, 1 + pan), at);
        }

        void Record(bool ducking)
        {
            foreach (var (line, hit, at) in Schedule().Where(entry => entry.Line.Ducks == ducking))
            {
                var key = (line.Instrument, hit.Pitch, hit.Steps);
                if (!notes.TryGetValue(key, out var note))
                {
                    notes[key] = note = line.Instrument(Notes.Hertz(hit.Pitch), hit.Steps * StepSeconds);
                }

                var level = line.Level * hit.Accent;
                Place(note, level, line.Pan, at);
                if (line.Room > 0)
                {
                    room.Add(note, level * line.Room, at);
                }

                if (line.Echo > 0)
                {
                    Place(note, level * line.Echo, -0.8f, at + 3 * StepSeconds);
                    Place(note, level * line.Echo * 0.55f, 0.8f, at + 6 * StepSeconds);
                }
            }
        }

        Record(ducking: true);
        left.Shape(DuckAt);
        right.Shape(DuckAt);
        Record(ducking: false);
        room.HighPass(250);
        left.Add(room.Reflections(), 0.7f).HighPass(30).Resonate(6000, Presence, 0.5f);
        right.Add(room.Reflections(spread: 31), 0.7f).HighPass(30).Resonate(6000, Presence, 0.5f);
        return Mastering.ToPcm(Loudness.Normal, left, right);
    }

    private IEnumerable<(Line Line, Hit Hit, float At)> Schedule()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var hit in line.Hits(section.Bars))
                {
                    yield return (line, hit, (start + hit.Step + hit.Step % 2 * Swing) * StepSeconds);
                }
            }

            start += section.Bars.Length * Section.StepsPerBar;
        }
    }

    private float DuckAt(float seconds)
    {
        // The dip starts just before the beat, so that it is a slope and not a click.
        var beat = seconds / (4 * StepSeconds) % 1;
        return 1 - Pump * MathF.Max(0, MathF.Max(1 - beat / 0.6f, (beat - 0.96f) / 0.04f));
    }
}
