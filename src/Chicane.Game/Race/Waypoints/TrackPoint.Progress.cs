using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Waypoints;

/// <summary>
/// Follows a car from waypoint to waypoint in the ground plane, and puts it back if it keeps going the wrong way.
/// It sits on a child of the car.
/// </summary>
public sealed partial class TrackPoint : Component
{
    private const double AtEnd = 0.1;
    private const float WrongWaySeconds = 2;

    private Bexil_CarControllerV3 _car = null!;
    private Routine? _reversingRoutine;
    private bool _hasLapped;

    /// <summary>The car has reached waypoint 0 from the last one.</summary>
    public event Action? LapEnded;

    /// <summary>The waypoint at the start of the segment that the car is on.</summary>
    public int activeWaypointIndex { get; set; }

    /// <summary>The waypoint last reached going forward; a reset puts the car there.</summary>
    public int waypointbeforereversing { get; set; }

    public Vector3 lineStart { get; private set; }
    public Vector3 lineEnd { get; private set; }

    /// <summary>The car's place on its segment.</summary>
    public Vector3 trackPoint { get; private set; }

    public float distanceToEndPoint { get; private set; }
    public float distanceToStartPoint { get; private set; }
    public bool isReversing { get; private set; }

    /// <summary>The HUD's warning; only the player has one.</summary>
    public Node? WrongWay { get; set; }

    private static List<Node> Waypoints => WaypointsManager.instance.waypoints;

    /// <summary>The first segment of the first lap begins on the grid, not at waypoint 0.</summary>
    private bool HasLeftGrid => activeWaypointIndex > 0 || _hasLapped;

    public int GetActiveWayPointIndex() => activeWaypointIndex;

    /// <summary>Brings the progress up to date. Call it once a frame while the car races.</summary>
    public void Advance()
    {
        SetActiveWaypoint();
        SetPosition();
    }

    /// <summary>For a car that enters the race away from the grid, less than two segments before a waypoint.</summary>
    public void JoinBefore(int waypoint)
    {
        waypointbeforereversing = activeWaypointIndex = Math.Max(0, waypoint - 2);
        SetPosition();
    }

    protected override void OnCreate()
    {
        _car = Node.Parent!.Get<Bexil_CarControllerV3>();
        lineStart = Node.Position.WithY(0);
        SetPosition();
    }

    private void SetPosition()
    {
        lineStart = HasLeftGrid ? Waypoints[activeWaypointIndex].Position.WithY(0) : lineStart;
        lineEnd = Waypoints[(activeWaypointIndex + 1) % Waypoints.Count].Position.WithY(0);
        var projected = lineStart + (Node.Position.WithY(0) - lineStart).Along(lineEnd - lineStart);
        trackPoint = Vector3.Clamp(projected, Vector3.Min(lineStart, lineEnd), Vector3.Max(lineStart, lineEnd));
        distanceToEndPoint = Vector3.Distance(lineEnd, trackPoint);
        distanceToStartPoint = Vector3.Distance(lineStart, trackPoint);
    }

    private void SetActiveWaypoint()
    {
        // A car that has just backed over a waypoint is still near it, and has not reached it anew.
        if (distanceToEndPoint <= AtEnd && Vector3.Dot(_car.rigid.Velocity, (lineEnd - lineStart).Normalized) > -1)
        {
            waypointbeforereversing = activeWaypointIndex = (activeWaypointIndex + 1) % Waypoints.Count;
            _reversingRoutine?.Stop();
            _reversingRoutine = null;
            EndWrongWay();
            if (activeWaypointIndex == 0)
            {
                _hasLapped = true;
                LapEnded?.Invoke();
            }
        }
        else if (distanceToStartPoint <= AtEnd && HasLeftGrid)
        {
            isReversing = true;
            _reversingRoutine ??= Run(CarIsReversing());
            activeWaypointIndex = Math.Max(0, activeWaypointIndex - 1);
        }
    }

    private IEnumerator<Wait> CarIsReversing()
    {
        yield return Wait.Seconds(WrongWaySeconds);
        WrongWay?.Active = true;
        yield return Wait.Seconds(WrongWaySeconds);
        _car.ResetCar(ForceReset: true, MainCollider: null);
        EndWrongWay();
    }

    private void EndWrongWay()
    {
        isReversing = false;
        WrongWay?.Active = false;
    }
}
