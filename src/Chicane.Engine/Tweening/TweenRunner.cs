/*
 * Holds the tweens, which add themselves on construction, and in Advance moves the running ones
 * forward by the frame's game or real time. Members of a sequence are skipped because their
 * sequence seeks them. Finished or stopped tweens stay listed until the end of Advance removes
 * them.
 */
using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Tweening;

/// <summary>Advances tweens in the order of their creation, so of two on one value the newer wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(Node owner, bool complete)
    {
        // Completion actions may create tweens, which are appended to the list; the count taken
        // beforehand leaves those alone.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner != owner || tween.IsNested)
            {
                continue;
            }

            if (complete)
            {
                tween.Complete();
            }

            tween.Stop();
        }
    }

    public bool AnyOn(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && tween.IsActive)
            {
                return true;
            }
        }

        return false;
    }

    public void Advance()
    {
        var app = World.Current.App;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var seconds = tween.OnRealTime ? Clock.RealDelta : Clock.Delta;
            if (seconds <= 0 || tween.IsNested || tween.IsPaused || !tween.IsActive || !app.Runs(tween.Owner))
            {
                continue;
            }

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception, tween.Owner);
            }
        }

        // Removal waits until the loop is over, so the indices stay valid when a tween's action
        // stops other tweens.
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
