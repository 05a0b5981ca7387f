namespace Chicane.Game.Race.Waypoints;

/// <summary>A patrol's route: the places of this node's children.</summary>
public sealed class TheWayPoints : Component
{
    public Vector3[] WayPoints { get; private set; } = [];

    protected override void OnCreate() => WayPoints = [.. Node.Children.Select(child => child.Position)];
}
