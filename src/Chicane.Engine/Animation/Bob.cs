using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Animation;

/// <summary>Sways a node about the local position that it was built at, for looks. Give it a node that nothing else moves.</summary>
/// <param name="seconds">The length of one swing there and back.</param>
public sealed class Bob(Vector3 reach, float seconds) : Component
{
    private Vector3 _home;
    private float _phase;

    public bool RealTime { get; init; }

    protected internal override void OnCreate() => (_home, _phase) = (Node.LocalPosition, Rng.Cosmetic.NextSingle());

    internal override void OnAnimate()
    {
        _phase = (_phase + ((RealTime ? Clock.RealDelta : Clock.Delta) / seconds)) % 1;
        Node.LocalPosition = _home + (reach * MathF.Sin(_phase * MathF.Tau));
    }
}
