using Chicane.Engine.Audio;
using Chicane.Engine.Graphics;
using Chicane.Engine.Timing;
using Chicane.Engine.UI;

namespace Chicane.Engine.Video;

/// <summary>
/// An image that shows a clip. It plays on real time, and its sound goes on while the game's is paused. Frames are only
/// painted when they are drawn, so without a window it costs nothing.
/// </summary>
public sealed class VideoPlayer : Image
{
    private AudioSource? _sound;
    private Routine? _opening;
    private int _paintedFrame;
    private float _time;

    /// <summary>The file given to <see cref="Open"/> has become the clip.</summary>
    public event Action? Prepared;

    /// <summary>The file given to <see cref="Open"/> cannot be played, and why.</summary>
    public event Action<string>? Failed;

    /// <summary>Setting it stops the player and rewinds.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            Stop();
            _opening?.Stop();
            (field, _paintedFrame) = (value, -1);
            if (value is not null && Sprite?.Size != new Vector2(value.Width, value.Height))
            {
                Sprite = Sprite.From(Picture.Draw("Video", value.Width, value.Height, _ => { }));
                Sprite.Picture!.Mipmapped = false;
            }
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 to 1; read when playing begins.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip. Setting it seeks.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            SyncSound();
        }
    }

    /// <summary>Reads a file off the main thread; <see cref="Prepared"/> or <see cref="Failed"/> follows.</summary>
    public void Open(string path)
    {
        Clip = null;
        _opening = Run(Prepare(path));
    }

    /// <summary>Goes on from <see cref="Time"/>, or from the beginning when the clip has ended.</summary>
    public void Play()
    {
        IsPlaying = Clip is not null;
        Time = Time >= Clip?.Length ? 0 : Time;
    }

    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
    }

    public override void Paint(UiPainter painter)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        if (clip.FrameAt(_time) != _paintedFrame)
        {
            PaintFrame(clip);
        }

        base.Paint(painter);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnAppPause(bool paused) => _sound?.IsPaused = paused;

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += Clock.RealDelta;
        if (_time >= Clip!.Length)
        {
            IsPlaying = Loop;
            Time = Loop ? _time % Clip.Length : Clip.Length;
        }
    }

    private void PaintFrame(VideoClip clip)
    {
        _paintedFrame = clip.FrameAt(_time);
        Sprite!.Picture!.Repaint(canvas => clip.Paint(canvas, _paintedFrame));
    }

    private IEnumerator<Wait> Prepare(string path)
    {
        var reading = Workers.Run(() => AviReader.Read(Path.GetFileName(path), File.ReadAllBytes(path)));
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Exception?.InnerException is { } problem)
        {
            Failed?.Invoke(problem.Message);
            yield break;
        }

        _opening = null;
        Clip = reading.Result;
        Prepared?.Invoke();
    }

    private void SyncSound()
    {
        _sound?.Stop();
        if (IsPlaying && IsRunning && Volume > 0 && Clip?.Sound is { } sound && _time < sound.Length)
        {
            _sound ??= Node.Add(new AudioSource { IgnorePause = true });
            (_sound.Clip, _sound.Volume) = (sound, Volume);
            _sound.Play();
            _sound.Time = _time;
        }
    }
}
