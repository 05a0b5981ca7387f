/*
 * Checks the mixer by listening to what it writes: Playing spawns a source and starts it, Sine
 * supplies a known tone, and Peaks runs frames, mixes a buffer after each and measures the last.
 * Sine peaks at 0.5, so the expected levels are that half times volume, distance or pan. The
 * mixer's settings are static, and the constructor turns its output on before each test.
 */
namespace Chicane.Engine.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Left and right samples alternate, and the length is that of one frame at 60 a second.
    /// </summary>
    private readonly float[] _buffer = new float[2 * Mixer.SampleRate / 60];

    public MixerTests() => Mixer.HasOutput = true;

    [Fact]
    public void WithoutAnOutputAClipRunsOnRealTimeAndIsNeverSynthesised()
    {
        Mixer.HasOutput = false;
        Clock.Scale = 0;
        // The builder throws, so any attempt to synthesise the clip would show.
        var clip = new SoundClip("silent", Mixer.SampleRate, 1, () => throw new InvalidOperationException());
        var source = Playing(new AudioSource { Clip = clip, Pitch = 2 });

        Frames(16);
        // Fifteen steps of 2/60 s make 0.5, so the first of the sixteen frames moves nothing;
        // after 32 the time would be 31/30 s, past the end.
        Assert.Equal(0.5, source.Time, 3);
        Frames(16);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void ThePauseHoldsAndSilencesAllButThoseThatIgnoreIt()
    {
        var held = Playing(new AudioSource { Clip = Sine() });
        var free = Playing(new AudioSource { Clip = Sine(), IgnorePause = true, Volume = 0.5f });
        Mixer.Paused = true;

        Assert.Equal(0.25, Peaks().X, 2);
        Seconds(2);
        Assert.Equal((true, 0f, false), (held.IsPlaying, held.Time, free.IsPlaying));
        free.Node.Destroy();
        // Lets the destroyed source leave the mix, so that the last peak is that of the held one
        // alone.
        Peaks(frames: 60);
        Mixer.Paused = false;
        Assert.Equal(0.5, Peaks().X, 2);
    }

    [Fact]
    public void MinimisingHoldsEverySoundUntilTheWindowIsBack()
    {
        var source = Playing(new AudioSource { Clip = Sine(), IgnorePause = true });
        Frames(2);
        World.App.Minimised = true;
        // IgnorePause is set, yet the time must stand still over the six frames that follow.
        var time = source.Time;

        Assert.Equal(0, Peaks().X, 2);
        Assert.Equal(time, source.Time);
        World.App.Minimised = false;
        Assert.Equal(0.5, Peaks().X, 2);
    }

    [Theory]
    [InlineData(0, 10, 0.5, 0.5)]
    [InlineData(10, 0, 0.15, 0.5)]
    [InlineData(-10, 0, 0.5, 0.15)]
    [InlineData(0, 40, 0.125, 0.125)]
    [InlineData(0, 61, 0, 0)]
    public void APlacedSoundIsPannedAndFadesWithDistance(float x, float z, double left, double right)
    {
        new Node().With(new AudioListener()).Spawn();
        // The node is moved after Play but before the first mix. At 40, halfway from 20 to 60, a
        // quarter of the tone's 0.5 is left: 0.125.
        Playing(new AudioSource { Clip = Sine(), SpatialBlend = 1, MinDistance = 20, MaxDistance = 60 }).Node.At(x, 0, z);

        var peaks = Peaks();
        Assert.Equal(left, peaks.X, 0.005);
        Assert.Equal(right, peaks.Y, 0.005);
    }

    [Theory]
    [InlineData(100, 1000, 0, true)]
    [InlineData(9000, 1000, 0, false)]
    [InlineData(100, 0, 1000, false)]
    [InlineData(9000, 0, 1000, true)]
    public void FiltersKeepTheirOwnSide(int hertz, float lowPass, float highPass, bool kept)
    {
        // A cutoff of 0 leaves that filter off: 9000 Hz passes with a low pass of 0.
        Playing(new AudioSource { Clip = Sine(hertz), LowPass = lowPass, HighPass = highPass });

        Assert.InRange(Peaks().X, kept ? 0.4f : 0, kept ? 0.5f : 0.1f);
    }

    [Fact]
    public void LoopingSeekingMutingAndStoppingNeverClick()
    {
        var group = new MixerGroup();
        var source = Playing(new AudioSource { Clip = Sine(), Loop = true, Pitch = 1.37f, Group = group });
        Action[] changes =
        [
            () => source.Time = 0.3025f,
            () => group.Decibels = -80,
            () => group.Decibels = 0,
            () => source.Node.Active = false,
        ];
        List<float> heard = [];
        foreach (var change in changes)
        {
            change();
            Peaks(frames: 50, heard);
        }

        // At pitch 1.37 the tone itself moves by at most 0.5 × τ × 137 / SampleRate between
        // samples. A click would exceed the upper bound, and silence throughout would miss the
        // lower.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0.005f, 0.015f);
        Assert.Equal((false, 0f), (source.IsPlaying, heard[^1]));
    }

    [Fact]
    public void APileOfOneShotsNeitherClipsNorAllocates()
    {
        var source = Playing(new AudioSource());
        var clip = Sine();
        long Pile()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                source.PlayOneShot(clip);
            }

            // 70 frames outlast the one-second clip, so every shot has ended before the next pile.
            Peaks(frames: 70);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Peaks();
        var idle = GC.GetAllocatedBytesForCurrentThread();
        Peaks(frames: 70);
        idle = GC.GetAllocatedBytesForCurrentThread() - idle;
        // This result is dropped, so that what is allocated only on first use does not count
        // against the second pile.
        Pile();
        Assert.InRange(Pile(), 0, idle);
        Assert.False(source.IsPlaying);

        source.PlayOneShot(clip, 10);
        // Unlimited, the peak would be 10 × 0.5 = 5.
        Assert.InRange(Peaks().X, 0.9f, 1);
    }

    [Fact]
    public void ASourceGoneWrongDoesNotSilenceTheRest()
    {
        Playing(new AudioSource { Clip = Sine(), Pitch = float.NaN });
        Playing(new AudioSource { Clip = Sine(), Volume = float.NaN });
        Playing(new AudioSource { Clip = Sine() });

        // The two broken sources were added first; a single NaN reaching the sum would spoil this
        // peak.
        Assert.Equal(0.5, Peaks().X, 2);
    }

    private static AudioSource Playing(AudioSource source)
    {
        new Node().With(source).Spawn();
        source.Play();
        return source;
    }

    /// <summary>One second at half of full scale.</summary>
    private static SoundClip Sine(int hertz = 100)
    {
        // A whole number of hertz over one second ends on a full turn, so the clip loops without a
        // jump.
        var samples = Enumerable.Range(0, Mixer.SampleRate)
            .Select(i => 16383 * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate));
        return SoundClip.FromPcm("sine", [.. samples.Select(sample => (short)sample)], Mixer.SampleRate, 1);
    }

    /// <summary>Plays on as a device would, and gives the peak in each ear during the last frame.</summary>
    private Vector2 Peaks(int frames = 6, List<float>? leftEar = null)
    {
        var peaks = Vector2.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            // The world's frame comes first, so that the mix hears the state which that frame
            // left.
            Frames();
            Mixer.Mix(_buffer);
            peaks = Vector2.Zero;
            for (var i = 0; i < _buffer.Length; i += 2)
            {
                peaks = Vector2.Max(peaks, Vector2.Abs(new Vector2(_buffer[i], _buffer[i + 1])));
                leftEar?.Add(_buffer[i]);
            }
        }

        return peaks;
    }
}
