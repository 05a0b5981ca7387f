namespace Chicane.Game.UI.Effects;

/// <summary>Turns its node about its own up axis.</summary>
public sealed class ObjectRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame() => Node.Rotate(Vector3.Up * Speed * Clock.Delta);
}
