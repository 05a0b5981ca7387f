/*
 * Runs a world's playbacks and the pool of channels that make them heard. Start lists a playback,
 * Advance moves each on by real time, recycles the ended and steers the rest, and Mix sums the
 * channels and limits the result. Advance and Mix take the same lock, because both touch the
 * channels.
 */
using Chicane.Engine.Maths;

namespace Chicane.Engine.Audio;

/// <summary>
/// A world's sound. Playbacks belong to the main thread and channels to the device's; they meet once a frame, under the lock.
/// </summary>
internal sealed class MixerState
{
    private const int MaxChannels = 256;

    private readonly Lock _gate = new();
    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly List<Channel> _channels = [];
    private readonly Limiter _limiter = new();

    public bool Paused { get; set; }

    public List<AudioListener> Listeners { get; } = [];

    public Playback Start(AudioSource source, SoundClip clip, float volume, bool isOneShot)
    {
        clip.Prepare();
        // A variation of 0.05 gives a speed factor between 0.95 and 1.05.
        var detune = 1 + Rng.Cosmetic.Between(-clip.PitchVariation, clip.PitchVariation);
        var playback = _spare.TryPop(out var spare) ? spare : new Playback();
        playback.Begin(source, clip, volume, detune, isOneShot);
        _playing.Add(playback);
        return playback;
    }

    public void Advance(double realSeconds)
    {
        var listener = Listeners.Count > 0 ? Listeners[^1].Node : null;
        lock (_gate)
        {
            // Backwards, because an ended playback is overwritten by the last one, which this pass
            // has already advanced.
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                var playback = _playing[i];
                playback.Advance(realSeconds, Paused);
                if (playback.IsOver)
                {
                    _playing[i] = _playing[^1];
                    _playing.RemoveAt(_playing.Count - 1);
                    _spare.Push(playback);
                }
                else if (Mixer.HasOutput)
                {
                    playback.Steer(this, listener);
                }
            }
        }
    }

    /// <summary>
    /// Called from Steer, while Advance holds the lock. Null when all 256 channels are in use: the
    /// playback then keeps time unheard and asks again next frame.
    /// </summary>
    public Channel? FindFreeChannel()
    {
        var channel = _channels.Find(static each => each.IsFree);
        if (channel is null && _channels.Count < MaxChannels)
        {
            _channels.Add(channel = new Channel());
        }

        return channel;
    }

    public void Mix(Span<Vector2> output)
    {
        lock (_gate)
        {
            foreach (var channel in _channels)
            {
                channel.AddTo(output);
            }

            _limiter.Apply(output);
        }
    }
}
