using Chicane.Engine.Scenes;

namespace Chicane.Engine.Tweening;

/// <summary>
/// A change over time. It plays by itself from the next tween phase, on game time and eased
/// <see cref="Ease.OutQuad"/> unless told otherwise. It reads its starting value when its delay is over, goes on while
/// its owner is inactive, and ends silently when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    private Action? _updated;
    private Action? _completed;
    private int _loops = 1;
    private bool _yoyo;
    private float _delay;
    private double _elapsed;
    private int _loop;
    private bool _begun;
    private bool _over;
    private bool _completing;

    private protected Tween(Node? owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !_over && Owner is not { IsDestroyed: true };

    public bool IsPaused { get; set; }

    internal Node? Owner { get; }

    internal bool OnRealTime { get; private set; }

    /// <summary>A sequence drives it, so the runner does not.</summary>
    internal bool IsNested { get; set; }

    internal double TotalSeconds => _delay + (_loops < 0 ? double.PositiveInfinity : (double)Seconds * _loops);

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>The length of one loop.</summary>
    private protected abstract float Seconds { get; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Goes on whatever the time scale is.</summary>
    public Tween RealTime()
    {
        OnRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <param name="count">How often it plays in all; negative for ever.</param>
    /// <param name="yoyo">Every second play runs backwards.</param>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (_loops, _yoyo) = (count == 0 ? 1 : count, yoyo);
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Ends it where it is, without its completion action.</summary>
    public void Stop() => _over = true;

    /// <summary>Jumps to the end and runs the completion action. An endless tween only stops.</summary>
    public void Complete()
    {
        // The jump runs the tween's own actions, which may ask for it again.
        if (_completing)
        {
            return;
        }

        if (_loops > 0 && IsActive)
        {
            _completing = true;
            Seek(TotalSeconds);
        }

        Stop();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves to a time counted from the tween's creation, delay included.</summary>
    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (elapsed < _delay)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var finished = elapsed >= TotalSeconds;
        var plays = Seconds > 0 ? (elapsed - _delay) / Seconds : _loop + 1;
        var loop = finished ? _loops - 1 : (int)plays;
        while (_loop < loop && !_over)
        {
            ShowInLoop(1);
            _loop++;
            Rewind();
        }

        if (!_over)
        {
            ShowInLoop(finished ? 1 : (float)(plays - loop));
            _updated?.Invoke();
        }

        if (finished && !_over)
        {
            _over = true;
            _completed?.Invoke();
        }
    }

    /// <summary>Readies a finished member of a sequence for the sequence's next loop. It keeps its starting value.</summary>
    internal void Replay()
    {
        (_over, _completing, _loop) = (false, false, 0);
        Rewind();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Rewind()
    {
    }

    /// <param name="progress">0 to 1, not yet eased.</param>
    private protected abstract void Show(float progress);

    private void ShowInLoop(float progress) => Show(_yoyo && _loop % 2 == 1 ? 1 - progress : progress);
}
