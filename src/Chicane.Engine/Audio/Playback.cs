using Chicane.Engine.Scenes;

namespace Chicane.Engine.Audio;

/// <summary>One play of a clip, as the game sees it. Playbacks are reused: a source lets go of its own when they end.</summary>
internal sealed class Playback
{
    private AudioSource _source = null!;
    private SoundClip _clip = null!;
    private Channel? _channel;
    private float _volume;
    private float _detune;
    private bool _isOneShot;
    private bool _isNew;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; set; }

    public bool IsOver { get; private set; }

    private bool Loops => _source.Loop && !_isOneShot && _clip.Frames > 0;

    private float Pitch => float.IsFinite(_source.Pitch) ? MathF.Max(0, _source.Pitch) * _detune : 0;

    public void Begin(AudioSource source, SoundClip clip, float volume, float detune, bool isOneShot)
    {
        (_source, _clip, _volume, _detune, _isOneShot) = (source, clip, volume, detune, isOneShot);
        Time = 0;
        IsOver = false;
        _isNew = true;
    }

    public void Stop() => IsOver = true;

    public void Advance(double realSeconds, bool mixerPaused)
    {
        var stopped = IsOver;

        // The frame's time had already passed when a new playback began.
        if (!stopped && !_isNew && !IsHeld(mixerPaused))
        {
            Time += realSeconds * Pitch;
            if (Loops)
            {
                Time %= _clip.Length;
            }
            else if (Time >= _clip.Length)
            {
                IsOver = true;
                _source.Forget(this);
            }
        }

        _isNew = false;
        if (IsOver)
        {
            _channel?.Release(stopped);
            _channel = null;

            // A spare playback must not keep an unloaded scene alive.
            _source = null!;
        }
    }

    /// <summary>Tells the channel how this should sound now.</summary>
    public void Steer(MixerState mixer, Node? listener)
    {
        var gain = _source.GainAt(listener) * _volume;

        // A NaN would stay in the filters and the limiter, and silence everything for good. Pitch 0 would be a steady offset.
        if (!float.IsFinite(gain.X + gain.Y) || Pitch == 0)
        {
            gain = Vector2.Zero;
        }

        var settings = new ChannelSettings(gain, Pitch, Loops, IsHeld(mixer.Paused), _source.LowPass, _source.HighPass);
        if (_channel is null)
        {
            _channel = mixer.FindFreeChannel();
            _channel?.Start(_clip, Time, settings);
        }
        else
        {
            _channel.Settings = settings;
        }
    }

    private bool IsHeld(bool mixerPaused) =>
        _source.IsPaused || (mixerPaused && !_source.IgnorePause) || World.Current.App.Minimised;
}
