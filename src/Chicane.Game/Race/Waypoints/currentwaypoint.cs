/*
 * Tracks the next waypoint for its node and publishes, each frame, the position and rotation of a
 * waypoint Reverse places behind it. The waypoints come from the scene's RefreshPosition, and
 * without any the pose is left as it was.
 */
namespace Chicane.Game.Race.Waypoints;

/// <summary>Follows its node round the waypoints, and keeps a pose a little way back from which it could start again.</summary>
public sealed class currentwaypoint : Component
{
    private const int LookBack = 3;

    public static bool Check_WayPointContainer { get; set; }
    public static bool Check_WayPointContainer2 { get; set; }

    public RefreshPosition? waypoints_Container { get; private set; }
    public int current_Waypoint { get; set; }
    public int nextWaypoint_PassRadius { get; init; } = 40;
    public float currentDistance { get; private set; }
    public Vector3 CurrentWayPointPosition { get; private set; }
    public Quaternion rot { get; private set; }

    /// <summary>How many waypoints back the pose is.</summary>
    public int Reverse { get; private set; }

    protected override void OnStart()
    {
        Check_WayPointContainer = true;
        waypoints_Container = Scene.Find<RefreshPosition>();
    }

    protected override void OnFrame()
    {
        if (waypoints_Container?.waypoints is not { Count: > 0 } points)
        {
            return;
        }

        // Near the start there is too little road behind, so the pose stays at the next waypoint
        // until index 5; from there it is waypoint 2.
        if (Check_WayPointContainer && current_Waypoint > LookBack + 1)
        {
            Reverse = LookBack;
            Check_WayPointContainer = false;
        }

        // Reverse stays 0 after this flag is cleared, until Check_WayPointContainer is set again.
        Reverse = Check_WayPointContainer2 ? 0 : Reverse;
        // The waypoint is lifted to the node's own height, so that only the level distance counts.
        currentDistance = Node.ToLocal(points[current_Waypoint].Position.WithY(Node.Position.Y)).Length();
        if (currentDistance < nextWaypoint_PassRadius)
        {
            current_Waypoint = (current_Waypoint + 1) % points.Count;
        }

        // Adding the count keeps the index from going negative: with 10 points, waypoint 1 and
        // Reverse 3 give 8.
        var back = points[(current_Waypoint - Reverse + points.Count) % points.Count];
        CurrentWayPointPosition = back.Position;
        rot = back.LocalRotation;
    }
}
