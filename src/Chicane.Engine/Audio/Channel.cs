namespace Chicane.Engine.Audio;

/// <summary>
/// The audible side of a <see cref="Playback"/>: it reads the clip at the device's pace, which is never quite the game's.
/// Every member is used under the mixer's lock.
/// </summary>
internal sealed class Channel
{
    private const float Silence = 1e-4f;

    // The gain follows its target within about 5 ms: any faster and stops and volume changes would click.
    private const float GainFollow = 0.005f;

    private SoundClip? _clip;
    private double _cursor;
    private Vector2 _gain;
    private Vector2 _lowPassed;
    private Vector2 _belowHighPass;
    private bool _stopping;

    public ChannelSettings Settings { get; set; }

    /// <summary>Set once no playback steers this channel; it is free again when it has run out.</summary>
    public bool IsReleased { get; private set; } = true;

    public bool IsFree => IsReleased && _clip is null;

    public void Start(SoundClip clip, double seconds, in ChannelSettings settings)
    {
        _clip = clip;
        _cursor = seconds * clip.SampleRate;
        _gain = seconds == 0 && !settings.Loop && !settings.Paused ? settings.Gain : Vector2.Zero;
        _lowPassed = _belowHighPass = Vector2.Zero;
        _stopping = false;
        Settings = settings;
        IsReleased = false;
    }

    /// <summary>Lets the channel fade out at once, or play what little is left of its clip.</summary>
    public void Release(bool stop)
    {
        IsReleased = true;
        _stopping = stop;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (_clip is not { IsReady: true, Frames: > 0 } clip)
        {
            _clip = IsReleased ? null : _clip;
            return;
        }

        var held = _stopping || Settings.Paused;
        var target = held ? Vector2.Zero : Settings.Gain;
        var step = (double)Settings.Pitch * clip.SampleRate / Mixer.SampleRate;
        if (target.X + target.Y + _gain.X + _gain.Y > Silence)
        {
            Render(clip, output, target, step);
        }
        else if (IsReleased)
        {
            _clip = null;
        }
        else
        {
            _gain = Vector2.Zero;
            _cursor += held ? 0 : step * output.Length;
        }
    }

    private static float FilterFollow(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Mixer.SampleRate);

    private void Render(SoundClip clip, Span<Vector2> output, Vector2 target, double step)
    {
        var samples = clip.GetSamples();
        var (frames, stride, loop) = (clip.Frames, clip.Channels, Settings.Loop);
        var right = stride > 1 ? 1 : 0;
        var lowPass = Settings.LowPass > 0 ? FilterFollow(Settings.LowPass) : 1;
        var highPass = FilterFollow(Settings.HighPass);
        _belowHighPass = highPass > 0 ? _belowHighPass : Vector2.Zero;
        foreach (ref var frame in output)
        {
            if (_cursor >= frames)
            {
                if (!loop)
                {
                    _clip = null;
                    return;
                }

                _cursor %= frames;
            }

            var index = (int)_cursor;
            var here = index * stride;
            var next = index + 1 < frames ? here + stride : loop ? 0 : here;
            var sample = Vector2.Lerp(
                new Vector2(samples[here], samples[here + right]),
                new Vector2(samples[next], samples[next + right]),
                (float)(_cursor - index)) / 32768f;
            _lowPassed += (sample - _lowPassed) * lowPass;
            _belowHighPass += (_lowPassed - _belowHighPass) * highPass;
            _gain += (target - _gain) * GainFollow;
            frame += (_lowPassed - _belowHighPass) * _gain;
            _cursor += step;
        }
    }
}
