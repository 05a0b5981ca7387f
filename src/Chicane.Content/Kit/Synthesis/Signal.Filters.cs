namespace Chicane.Content.Kit.Synthesis;

public sealed partial class Signal
{
    private static readonly int[] RoomEchoes = [1123, 1277, 1423, 1559, 1693, 1811];
    private static readonly int[] RoomDiffusers = [223, 557, 347];

    public Signal LowPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, new Vector3(1, 0, 0));

    public Signal BandPass(Glide centre, float resonance = 2) => Filter(centre, resonance, new Vector3(0, 1 / resonance, 0));

    public Signal HighPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, new Vector3(0, 0, 1));

    /// <summary>Lifts a band by a linear gain and leaves the rest, as the body of a pipe or a box does.</summary>
    public Signal Resonate(Glide centre, float gain, float resonance = 3) =>
        Filter(centre, resonance, new Vector3(1, gain / resonance, 1));

    /// <summary>Adds the sound of a room.</summary>
    public Signal Reverb(float level) => Add(Reflections(), level);

    /// <summary>What a room gives back, as a new signal. Two different <paramref name="spread"/>s make a stereo pair.</summary>
    public Signal Reflections(int spread = 0)
    {
        var room = new Signal(seconds, loops);

        // A loop's room is still ringing from the time before.
        var first = loops ? -Math.Min(Samples.Length, 2 * Rate) : 0;
        foreach (var length in RoomEchoes)
        {
            var line = new float[length + spread];
            var damped = 0f;
            for (int i = first, tap = 0; i < Samples.Length; i++, tap = tap + 1 < line.Length ? tap + 1 : 0)
            {
                // The tiny offset keeps a dying tail out of the denormal numbers, which are very slow.
                damped += (line[tap] - damped) * 0.6f + 1e-18f;
                line[tap] = Samples[i < 0 ? i + Samples.Length : i] + damped * 0.8f;
                if (i >= 0)
                {
                    room.Samples[i] += damped * 0.25f;
                }
            }
        }

        foreach (var length in RoomDiffusers)
        {
            room.Diffuse(length + spread, first);
        }

        return room;
    }

    private void Diffuse(int length, int first)
    {
        var line = new float[length];
        for (int i = first, tap = 0; i < Samples.Length; i++, tap = tap + 1 < length ? tap + 1 : 0)
        {
            var delayed = line[tap];
            line[tap] = Samples[i < 0 ? i + Samples.Length : i] + delayed * 0.5f;
            if (i >= 0)
            {
                Samples[i] = delayed - line[tap] * 0.5f;
            }
        }
    }

    /// <summary>A state-variable filter whose low, band and high outputs are weighted by <paramref name="mix"/>.</summary>
    private Signal Filter(Glide cutoff, float resonance, Vector3 mix)
    {
        // Running over the end first leaves the filter as it will be when a loop comes round.
        var first = loops ? -Math.Min(Samples.Length, 8192) / Block * Block : 0;
        float bandState = 0, lowState = 0, damping = 1 / resonance;
        for (var start = first; start < Samples.Length; start += Block)
        {
            var from = start < 0 ? start + Samples.Length : start;
            var g = MathF.Tan(MathF.PI * MathF.Min(cutoff.At((float)from / Rate, seconds), 18000) / Rate);
            var scale = 1 / (1 + g * (g + damping));
            foreach (ref var sample in Samples.AsSpan(from, Math.Min(Block, Samples.Length - from)))
            {
                var high = (sample + 1e-18f - (damping + g) * bandState - lowState) * scale;
                var band = g * high + bandState;
                var low = g * band + lowState;
                bandState = band + g * high;
                lowState = low + g * band;
                if (start >= 0)
                {
                    sample = mix.X * low + mix.Y * band + mix.Z * high;
                }
            }
        }

        return this;
    }
}
