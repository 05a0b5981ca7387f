namespace Chicane.Game.Race.Waypoints;

/// <summary>The track's loop of waypoints, each facing along the road. Waypoint 0 is the finish.</summary>
public sealed class WaypointsManager : Component
{
    public static WaypointsManager instance { get; private set; } = null!;

    /// <summary>In driving order. If none are given, they are the nodes below this one.</summary>
    public List<Node> waypoints { get; init; } = [];

    public void ResetWaypoints()
    {
        waypoints.Clear();
        waypoints.AddRange(Node.SelfAndDescendants().Skip(1));
    }

    protected override void OnCreate()
    {
        instance = this;
        if (waypoints.Count == 0)
        {
            ResetWaypoints();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
