namespace Chicane.Game.Foundation.Utilities;

/// <summary>Pulls its node's body down harder than gravity does.</summary>
public sealed class VelocityModifier : Component
{
    private Body _body = null!;

    /// <summary>Units a second, each second.</summary>
    public required float downwardVelocity { get; init; }

    protected override void OnCreate() => _body = Node.Get<Body>();

    protected override void OnFrame() => _body.Velocity -= Vector3.Up * downwardVelocity * Clock.Delta;
}
