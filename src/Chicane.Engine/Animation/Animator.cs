using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Animation;

/// <summary>
/// Plays one clip at a time. Disabling the component holds the clip where it is; deactivating the node rewinds, so the
/// first clip plays again when the node comes back.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> _clips = [.. clips];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, string> _clipsByParameter = [];
    private readonly List<(Node Node, Vector3 Position, Quaternion Rotation, Vector3 Scale)> _fadingFrom = [];
    private float _fadeLeft;
    private int _nextEvent;
    private int _plays;
    private int _deactivations;

    /// <summary>Starts with the first clip, without being asked.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    public bool RealTime { get; init; }

    /// <summary>Seconds over which one clip's pose gives way to the next one's.</summary>
    public float CrossFade { get; init; }

    public float Speed { get; set; } = 1;

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public Animator Add(Clip clip)
    {
        _clips.Add(clip);
        return this;
    }

    /// <summary>Makes a trigger or a flag play a clip of another name.</summary>
    public Animator Bind(string parameter, string clip)
    {
        _clipsByParameter[parameter] = clip;
        return this;
    }

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string clip) => Begin(Find(clip) ?? throw new ArgumentException($"{this} has no clip \"{clip}\".", nameof(clip)));

    /// <summary>Plays the first clip from its start.</summary>
    public void Play() => Begin(_clips[0]);

    public void Stop()
    {
        IsPlaying = false;
        _plays++;
    }

    /// <summary>Plays the clip that is bound to the name, or that bears it.</summary>
    public void SetTrigger(string name) => Play(_clipsByParameter.GetValueOrDefault(name, name));

    /// <summary>A flag that has a clip plays it when raised, and goes back to the first clip when lowered.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
        {
            return;
        }

        _parameters[name] = value ? 1 : 0;
        if (Find(_clipsByParameter.GetValueOrDefault(name, name)) is { } clip && (value || Current == clip))
        {
            Begin(value ? clip : _clips[0]);
        }
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    protected internal override void OnEnable()
    {
        // A disabled animator is not told when its node is deactivated.
        if (Current is not null && _deactivations != Node.Deactivations)
        {
            Rewind();
        }

        if (PlaysAtOnce && Current is null && _clips.Count > 0)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        if (!Node.IsActiveInScene)
        {
            Rewind();
        }
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var seconds = (RealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        Time += seconds;
        clip.Sample(Math.Min(Time, clip.Seconds));
        Fade(seconds);

        // An event may start another clip or switch the animator off, which ends this one.
        var play = _plays;
        while (seconds > 0 && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Time)
        {
            Log.Guard(clip.Events[_nextEvent++].Action);
            if (play != _plays || !IsRunning)
            {
                return;
            }
        }

        if (seconds > 0 && Time >= clip.Seconds)
        {
            End(clip);
        }
    }

    private Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    private void Rewind()
    {
        Stop();
        Current = null;
        _parameters.Clear();
    }

    private void Begin(Clip clip)
    {
        _deactivations = Node?.Deactivations ?? 0;
        _fadingFrom.Clear();
        _fadeLeft = Current is null ? 0 : CrossFade;
        if (_fadeLeft > 0)
        {
            foreach (var node in clip.Posed)
            {
                _fadingFrom.Add((node, node.LocalPosition, node.LocalRotation, node.LocalScale));
            }
        }

        (Current, Time, IsPlaying, _nextEvent) = (clip, 0, true, 0);
        _plays++;

        // Whatever is activated late in a frame would otherwise be drawn once in the pose it was built in.
        if (IsRunning && _fadeLeft == 0)
        {
            clip.Sample(0);
        }
    }

    private void End(Clip clip)
    {
        if (clip.Loops)
        {
            (Time, _nextEvent) = (clip.Seconds > 0 ? Time % clip.Seconds : 0, 0);
        }
        else if (clip.Next is { } next)
        {
            Play(next);
        }
        else
        {
            (Time, IsPlaying) = (clip.Seconds, _fadeLeft > 0);
        }
    }

    private void Fade(float seconds)
    {
        if (_fadeLeft <= 0)
        {
            return;
        }

        _fadeLeft -= seconds;
        var share = Num.SmoothStep(1, 0, _fadeLeft / CrossFade);
        foreach (var (node, position, rotation, scale) in _fadingFrom)
        {
            node.LocalPosition = Vector3.Lerp(position, node.LocalPosition, share);
            node.LocalRotation = Quaternion.Slerp(rotation, node.LocalRotation, share);
            node.LocalScale = Vector3.Lerp(scale, node.LocalScale, share);
        }
    }
}
