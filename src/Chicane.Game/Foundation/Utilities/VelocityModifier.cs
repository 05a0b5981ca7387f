namespace Chicane.Game.Foundation.Utilities;

/// <summary>Pulls its node's body down harder than gravity does.</summary>
/// <remarks>
/// No scene holds it: a race car's pull to the road is a downward force in its handling, the highway car is kinematic
/// while it drives, and a second pull each frame would change how the race cars drive.
/// </remarks>
public sealed class VelocityModifier : Component
{
    private Body _body = null!;

    /// <summary>Units a second, each second.</summary>
    public required float downwardVelocity { get; init; }

    protected override void OnCreate() => _body = Node.Get<Body>();

    protected override void OnFrame() => _body.Velocity -= Vector3.Up * downwardVelocity * Clock.Delta;
}
