using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Animation;

/// <summary>Keeps a node turning about its own axes, for looks: rotors, pickups, rays behind a prize.</summary>
public sealed class Spin(Vector3 degreesPerSecond) : Component
{
    public Vector3 DegreesPerSecond { get; set; } = degreesPerSecond;

    public bool RealTime { get; init; }

    internal override void OnAnimate() => Node.LocalRotation *=
        Quaternion.AngleAxis(DegreesPerSecond.Length() * (RealTime ? Clock.RealDelta : Clock.Delta), DegreesPerSecond);
}
