using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Tweening;

// The owner is the node whose destruction ends the tween; null lets it outlive the scene.
public abstract partial class Tween
{
    /// <summary>Hands eased progress from 0 to 1 to an action.</summary>
    public static Tween Over(Node? owner, float seconds, Action<float> show) => To(owner, () => 0f, show, 1f, seconds);

    public static Tween To(Node? owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, get, set, target, seconds, float.Lerp);

    public static Tween To(Node? owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds) =>
        To(owner, get, set, target, seconds, Vector2.Lerp);

    public static Tween To(Node? owner, Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds) =>
        To(owner, get, set, target, seconds, Vector3.Lerp);

    public static Tween To(Node? owner, Func<Color> get, Action<Color> set, Color target, float seconds) =>
        To(owner, get, set, target, seconds, Color.Lerp);

    /// <summary>The general form. <paramref name="mix"/> takes the starting value, the target and eased progress.</summary>
    public static Tween To<T>(Node? owner, Func<T> get, Action<T> set, T target, float seconds, Func<T, T, float, T> mix) =>
        new ValueTween<T>(owner, get, set, target, seconds, mix);

    /// <summary>Counts through whole numbers.</summary>
    public static Tween Count(Node? owner, int from, int to, float seconds, Action<int> show) =>
        Over(owner, seconds, t => show((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Calls an action after a time.</summary>
    public static Tween After(Node? owner, float seconds, Action action) => Over(owner, seconds, static _ => { }).OnComplete(action);

    public static Sequence Sequence(Node? owner) => new(owner);

    private sealed class ValueTween<T>(Node? owner, Func<T> get, Action<T> set, T target, float seconds, Func<T, T, float, T> mix)
        : Tween(owner)
    {
        private T _from = default!;

        private protected override float Seconds => Math.Max(seconds, 0);

        private protected override void Begin() => _from = get();

        private protected override void Show(float progress) => set(mix(_from, target, Ease.Apply(progress)));
    }
}
