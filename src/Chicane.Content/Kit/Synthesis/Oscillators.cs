namespace Chicane.Content.Kit.Synthesis;

/// <summary>Raw tones and noise at full level, without an envelope.</summary>
public static class Oscillators
{
    public static Signal Tone(Wave wave, float seconds, Glide pitch) => Oscillate(new Signal(seconds), wave, pitch);

    /// <summary>A tone for a loop, detuned just enough to fit a whole number of cycles.</summary>
    public static Signal Drone(Wave wave, float seconds, Glide pitch)
    {
        var signal = new Signal(seconds, loops: true);
        var cycles = 0.0;
        for (var start = 0; start < signal.Samples.Length; start += Signal.Block)
        {
            cycles += CyclesPerSample(signal, pitch, start) * Math.Min(Signal.Block, signal.Samples.Length - start);
        }

        return Oscillate(signal, wave, pitch * (float)(Math.Round(cycles) / cycles));
    }

    /// <summary>Three slightly detuned saws: the wide sound of pads, leads and brass.</summary>
    public static Signal Ensemble(float seconds, Glide pitch, float detune = 0.006f) => new Signal(seconds)
        .Add(Tone(Wave.Saw, seconds, pitch), 0.6f)
        .Add(Tone(Wave.Saw, seconds, pitch * (1 + detune)), 0.3f)
        .Add(Tone(Wave.Saw, seconds, pitch * (1 - detune * 0.8f)), 0.3f);

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch, less and less: bells and keys.</summary>
    public static Signal Modulated(float seconds, float hertz, float ratio, float brightness)
    {
        var signal = Tone(Wave.Sine, seconds, hertz * ratio).Shape(time => brightness * MathF.Exp(-5 * time / seconds));
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            signal.Samples[i] = MathF.Sin((float)((double)i * hertz / Signal.Rate % 1) * MathF.Tau + signal.Samples[i]);
        }

        return signal;
    }

    /// <summary>White noise, the same on every run for the same length.</summary>
    public static Signal Noise(float seconds, bool loops = false)
    {
        var signal = new Signal(seconds, loops);
        var random = new Random(signal.Samples.Length);
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            sample = 2 * random.NextSingle() - 1;
        }

        return signal;
    }

    private static double CyclesPerSample(Signal signal, Glide pitch, int index) =>
        (double)pitch.At((float)index / Signal.Rate, signal.Seconds) / Signal.Rate;

    private static Signal Oscillate(Signal signal, Wave wave, Glide pitch)
    {
        double phase = 0, step = 0;
        for (var i = 0; i < signal.Samples.Length; i++)
        {
            step = i % Signal.Block == 0 ? CyclesPerSample(signal, pitch, i) : step;
            signal.Samples[i] = Sample(wave, (float)phase, (float)step);
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }

    private static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(Shifted(phase, 0.25f) - 0.5f),
        Wave.Square => Saw(phase, step) - Saw(Shifted(phase, 0.5f), step),
        Wave.Pulse => Saw(phase, step) - Saw(Shifted(phase, 0.25f), step),
        _ => Saw(phase, step),
    };

    private static float Shifted(float phase, float by) => phase + by >= 1 ? phase + by - 1 : phase + by;

    /// <summary>The jump is rounded over one sample on each side, or high notes would alias.</summary>
    private static float Saw(float phase, float step)
    {
        var justAfter = MathF.Max(0, 1 - phase / step);
        var justBefore = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }
}
