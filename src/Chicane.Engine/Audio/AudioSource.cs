using Chicane.Engine.Scenes;

namespace Chicane.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots, from its node. Disabling it or its node stops them all.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How much the far ear loses of a sound that is fully to one side.</summary>
    private const float PanWidth = 0.7f;

    private readonly List<Playback> _oneShots = [];
    private Playback? _main;
    private float _startTime;

    /// <summary>Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
                field = value;
                value?.Prepare();
            }
        }
    }

    /// <summary>From 0 to 1. It also scales one-shots.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Speed: 2 is an octave up and takes half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Holds this source where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Plays on through <see cref="Mixer.Paused"/>.</summary>
    public bool IgnorePause { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is fully placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance of the listener a placed sound is at full volume.</summary>
    public float MinDistance { get; set; } = 20;

    /// <summary>Beyond this distance a placed sound is silent.</summary>
    public float MaxDistance { get; set; } = 200;

    /// <summary>Cut-off in hertz, or 0 for no filter.</summary>
    public float LowPass { get; set; }

    /// <inheritdoc cref="LowPass"/>
    public float HighPass { get; set; }

    /// <summary>Whether the clip or a one-shot has begun and not ended. A pause does not end it.</summary>
    public bool IsPlaying => _main is not null || _oneShots.Count > 0;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => (float)(_main?.Time ?? _startTime);
        set
        {
            _startTime = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (_main is not null)
            {
                Play();
            }
        }
    }

    // Not IsRunning: a neighbour may play this source while being created, which is before any enable.
    private bool CanPlay => Enabled && Node is { IsActiveInScene: true };

    /// <summary>Starts the clip, over again if it was playing.</summary>
    public void Play()
    {
        StopClip();
        if (CanPlay && Clip is not null)
        {
            _main = World.Current.Audio.Start(this, Clip, 1, isOneShot: false);
            _main.Time = _startTime;
            _startTime = 0;
        }
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (CanPlay && clip is not null)
        {
            _oneShots.Add(World.Current.Audio.Start(this, clip, MathF.Max(0, volume), isOneShot: true));
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        _oneShots.ForEach(static playback => playback.Stop());
        _oneShots.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    internal void Forget(Playback ended)
    {
        _main = _main == ended ? null : _main;
        _oneShots.Remove(ended);
    }

    /// <summary>The gain in the left and the right ear.</summary>
    internal Vector2 GainAt(Node? listener)
    {
        var level = Mute ? 0 : Volume * (Group?.Volume ?? 1);
        if (SpatialBlend <= 0 || listener is null || level == 0)
        {
            return new Vector2(level);
        }

        var offset = Node.Position - listener.Position;
        var distance = offset.Length();
        var nearness = 1 - Math.Clamp((distance - MinDistance) / MathF.Max(MaxDistance - MinDistance, 0.001f), 0, 1);

        // Very near sounds drift to the centre, or one on the listener's own car would flip from ear to ear.
        var side = PanWidth * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 5);
        var placed = Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side)) * nearness * nearness;
        return Vector2.Lerp(Vector2.One, placed, MathF.Min(SpatialBlend, 1)) * level;
    }

    private void StopClip()
    {
        _main?.Stop();
        _main = null;
    }
}
