using Chicane.Engine.Storage;

namespace Chicane.Engine.Audio;

/// <summary>
/// A piece of 16-bit sound. Its length is known from the start, so the game can play and time it while the samples
/// are still being made, or when there is no sound output and they never are.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> _samples;
    private int _requested;

    /// <summary>A clip whose interleaved samples come from <paramref name="render"/>, run once and on any thread.</summary>
    public SoundClip(string name, int frames, int channels, Func<short[]> render, int sampleRate = Mixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Name = name;
        Frames = frames;
        Channels = channels;
        SampleRate = sampleRate;
        _samples = new Lazy<short[]>(() =>
        {
            var samples = render();
            return samples.Length >= frames * channels
                ? samples
                : throw new InvalidOperationException($"Sound '{name}' is shorter than its {frames} frames.");
        });
    }

    public string Name { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Whether the end was made to join the start. It takes <see cref="AudioSource.Loop"/> to repeat it.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Each play is detuned by up to this fraction, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>A clip of interleaved samples that already exist, such as a video's sound track.</summary>
    public static SoundClip FromPcm(string name, short[] samples, int sampleRate, int channels)
    {
        var clip = new SoundClip(name, samples.Length / channels, channels, () => samples, sampleRate);
        clip.GetSamples();
        return clip;
    }

    /// <summary>Makes the clips' samples one after another in the background, if there is an output to hear them.</summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        if (Mixer.HasOutput)
        {
            Task.Run(() => clips.ToList().ForEach(clip => clip.RenderOrLog()));
        }
    }

    /// <summary>Starts making the samples in the background, if there is an output to hear them.</summary>
    public void Prepare()
    {
        if (Mixer.HasOutput && !IsReady && Interlocked.Exchange(ref _requested, 1) == 0)
        {
            Task.Run(RenderOrLog);
        }
    }

    /// <summary>The interleaved samples. Blocks until they are made.</summary>
    public ReadOnlySpan<short> GetSamples() => _samples.Value;

    public override string ToString() => Name;

    private void RenderOrLog()
    {
        try
        {
            GetSamples();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
