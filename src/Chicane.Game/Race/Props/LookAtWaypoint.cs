namespace Chicane.Game.Race.Props;

/// <summary>Turns its node to face another, once.</summary>
public sealed class LookAtWaypoint : Component
{
    public required Node target { get; init; }

    protected override void OnStart() => Node.LookAt(target.Position);
}
