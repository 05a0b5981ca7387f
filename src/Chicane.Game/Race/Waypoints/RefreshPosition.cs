namespace Chicane.Game.Race.Waypoints;

/// <summary>The waypoints that <see cref="currentwaypoint"/> follows.</summary>
public sealed class RefreshPosition : Component
{
    public List<Node> waypoints { get; init; } = [];
}
