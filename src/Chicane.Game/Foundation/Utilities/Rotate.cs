namespace Chicane.Game.Foundation.Utilities;

/// <summary>Spins its node about the vertical axis, on game time.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    public Vector3 angle { get; private set; }

    protected override void OnStart() => angle = Node.Euler;

    protected override void OnFrame()
    {
        angle = angle with { Y = (angle.Y + (DegreesPerSecond * Clock.Delta)) % 360 };
        Node.Euler = angle;
    }
}
