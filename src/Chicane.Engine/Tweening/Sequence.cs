using Chicane.Engine.Scenes;

namespace Chicane.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Its members follow the sequence's kind of time. It only plays forwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _length;

    internal Sequence(Node? owner)
        : base(owner) => Ease = Ease.Linear;

    private protected override float Seconds => _length;

    /// <summary>Plays after all that is there so far.</summary>
    public Sequence Then(Tween tween) => At(_length, tween);

    public Sequence Then(Action action) => Then(After(Owner, 0, action));

    public Sequence Wait(float seconds)
    {
        _length += seconds;
        return this;
    }

    public Sequence At(float seconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalSeconds))
        {
            throw new ArgumentException("An endless tween cannot be a member of a sequence.", nameof(tween));
        }

        tween.IsNested = true;
        _members.Add((seconds, tween));
        _length = Math.Max(_length, seconds + (float)tween.TotalSeconds);
        return this;
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in _members)
        {
            tween.Replay();
        }
    }

    private protected override void Show(float progress)
    {
        var now = Ease.Apply(progress) * _length;
        for (var i = 0; i < _members.Count && IsActive; i++)
        {
            var (start, tween) = _members[i];
            if (tween.IsActive && now >= start)
            {
                // Rounding must not leave a member a hair short of its end.
                tween.Seek(now >= start + (float)tween.TotalSeconds ? tween.TotalSeconds : now - start);
            }
        }
    }
}
