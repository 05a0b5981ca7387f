namespace Chicane.Content.Kit.Widgets;

/// <summary>Decorative movement on real time, begun afresh whenever the node is shown.</summary>
/// <param name="pose">Poses the node for a progress of 0 to 1.</param>
public sealed class Motion(float seconds, Action<float> pose) : Component
{
    private float _time;

    public float Delay { get; init; }

    public bool Loops { get; init; }

    protected override void OnEnable()
    {
        _time = -Delay;
        pose(0);
    }

    protected override void OnFrame()
    {
        // Once it has ended, the node is free for others to move.
        if (Loops || _time < seconds)
        {
            _time += Clock.RealDelta;
            _time = Loops && _time > 0 ? _time % seconds : _time;
            pose(Num.Clamp01(_time / seconds));
        }
    }
}
