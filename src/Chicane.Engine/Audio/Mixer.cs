using System.Runtime.InteropServices;

namespace Chicane.Engine.Audio;

/// <summary>Sums everything that plays. Sounds start, run and end on real time whether or not anything listens.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Until then no clip is synthesised and nothing is mixed.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Holds every source where it is, except those that <see cref="AudioSource.IgnorePause"/>.</summary>
    public static bool Paused
    {
        get => World.Current.Audio.Paused;
        set => World.Current.Audio.Paused = value;
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples, within -1 to 1. Safe on the device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        World.Current?.Audio.Mix(MemoryMarshal.Cast<float, Vector2>(output));
    }
}
