using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Tweening;

namespace Chicane.Engine.Animation;

/// <summary>
/// A keyed animation of particular nodes, built along with them and played by an <see cref="Animator"/>.
/// Keys are (seconds, value) in rising order; poses are local.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];
    private readonly List<Node> _posed = [];
    private Ease _ease = Ease.InOutSine;

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; private set; }

    /// <summary>The clip that follows this one. Without one, a clip that does not loop holds its last pose.</summary>
    public string? Next { get; private set; }

    internal List<Node> Posed => _posed;

    internal List<(float Time, Action Action)> Events => _events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    /// <summary>How the tracks added from here on go from key to key; at first <see cref="Ease.InOutSine"/>.</summary>
    public Clip Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Clip Move(Node node, params (float Time, Vector3 Value)[] keys) =>
        Poses(node).Track(value => node.LocalPosition = value, Vector3.Lerp, keys);

    /// <summary>Mixes the angles themselves, so 0 to 720 is two turns.</summary>
    public Clip Turn(Node node, params (float Time, Vector3 Euler)[] keys) =>
        Poses(node).Track(value => node.LocalEuler = value, Vector3.Lerp, keys);

    public Clip Scale(Node node, params (float Time, float Value)[] keys) =>
        Poses(node).Track(value => node.LocalScale = new Vector3(value), float.Lerp, keys);

    public Clip Stretch(Node node, params (float Time, Vector3 Value)[] keys) =>
        Poses(node).Track(value => node.LocalScale = value, Vector3.Lerp, keys);

    public Clip Value(Action<float> set, params (float Time, float Value)[] keys) => Track(set, float.Lerp, keys);

    public Clip Show(Node node, params (float Time, bool Active)[] keys) => Track(value => node.Active = value, (from, _, _) => from, keys);

    public Clip Track<T>(Action<T> set, Func<T, T, float, T> mix, params (float Time, T Value)[] keys)
    {
        var ease = _ease;
        return Drive(time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
            {
                next++;
            }

            set(next == 0 || next == keys.Length
                ? keys[Math.Max(next - 1, 0)].Value
                : mix(keys[next - 1].Value, keys[next].Value, ease.Apply(Num.InverseLerp(keys[next - 1].Time, keys[next].Time, time))));
        });
    }

    /// <summary>A track written as code: it gets the clip's time, and may read the animator's parameters.</summary>
    /// <param name="posed">The nodes that it poses, so that they take part in cross-fades.</param>
    public Clip Drive(Action<float> track, params ReadOnlySpan<Node> posed)
    {
        _tracks.Add(track);
        foreach (var node in posed)
        {
            Poses(node);
        }

        return this;
    }

    /// <summary>Called whenever playing passes this time, however long the frame.</summary>
    public Clip Event(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, seconds), action));
        return this;
    }

    /// <summary>Poses the nodes as at that time, without events.</summary>
    public void Sample(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }

    private Clip Poses(Node node)
    {
        if (!_posed.Contains(node))
        {
            _posed.Add(node);
        }

        return this;
    }
}
