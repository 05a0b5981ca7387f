namespace Chicane.Game.UI.Effects;

/// <summary>Lowers its node to the ground each time it is enabled.</summary>
public sealed class CollisionTimeStepChange : Component
{
    private Tween? _landing;

    public required Vector3 DefautlLocalPosition { get; init; }
    public required Vector3 GroundedLocalPosition { get; init; }
    public required float LandingTime { get; init; }

    protected override void OnEnable() => _landing = Node.At(DefautlLocalPosition)
        .MoveLocalTo(GroundedLocalPosition, LandingTime);

    protected override void OnDisable() => _landing?.Stop();
}
