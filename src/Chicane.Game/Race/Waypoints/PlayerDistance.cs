using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Waypoints;

/// <summary>A car's laps, and how much of the whole race it has driven.</summary>
public sealed class PlayerDistance : Component
{
    /// <summary>How many waypoints before the line the start gate turns into the finish gate.</summary>
    private const int GateNotice = 11;

    public Bexil_AIWaypointsContainer? Waypoints { get; set; }

    /// <summary>The next waypoint to pass.</summary>
    public int current_Waypoint { get; set; }

    public int nextWaypoint_PassRadius { get; init; } = 40;
    public float currentDistance { get; private set; }

    /// <summary>The waypoints passed in the whole race.</summary>
    public float FakeCurrentWayPointForLaps { get; private set; }

    /// <summary>0 at the start and 1 at the finish. An elimination race goes beyond.</summary>
    public float Dis { get; private set; }

    /// <summary>The car's marker on the race map, whose slider shows <see cref="Dis"/>.</summary>
    public Node? CarReference { get; set; }

    public int LapsCompleted { get; private set; }

    /// <summary>Whether this car has yet to switch the gate.</summary>
    public bool Just_ON_Player { get; set; }

    private static int MaximumLaps => RaceInformation.Instance.MaximumLaps;

    public int IncreaseLapCounter()
    {
        LapsCompleted++;
        if (LapsCompleted > MaximumLaps && !RaceModeManager.IsElimination)
        {
            Log.Warning("Player has completed more laps than possible");
        }

        if (Node.Tag == Tags.Player && LapsCompleted < MaximumLaps)
        {
            InGameUI.Instance.ChangeCurrentLapsText(LapsCompleted + 1);
        }

        return LapsCompleted;
    }

    /// <summary>Brings an opponent to a dead stop after three seconds.</summary>
    public IEnumerator<Wait> StopAICars()
    {
        yield return Wait.Seconds(3);
        Node.Get<Bexil_AICarController>().Enabled = false;
        Node.Get<Bexil_CarControllerV3>().Enabled = false;
        Node.Get<Body>().IsKinematic = true;
        yield return Wait.Seconds(0.3f);
        Node.Get<Body>().IsKinematic = false;
    }

    protected override void OnStart()
    {
        Waypoints ??= Scene.Find<Bexil_AIWaypointsContainer>();
        FakeCurrentWayPointForLaps = current_Waypoint;
    }

    protected override void OnFrame()
    {
        if (Waypoints is null)
        {
            return;
        }

        currentDistance = (Waypoints.waypoints[current_Waypoint].Position - Node.Position).XZ.Length();
        if (currentDistance < nextWaypoint_PassRadius)
        {
            Pass(Waypoints.WayPointCount);
            current_Waypoint = (current_Waypoint + 1) % Waypoints.waypoints.Count;
        }
    }

    private void Pass(int size)
    {
        Dis = ++FakeCurrentWayPointForLaps / (MaximumLaps * size);
        CarReference?.Get<Slider>().Value = Dis;
        bool nearsTheFinish = LapsCompleted == MaximumLaps - 1 && current_Waypoint == size - GateNotice;
        if (Just_ON_Player && nearsTheFinish && !RaceModeManager.IsElimination)
        {
            Start_EndPoint.Check = true;
            Just_ON_Player = false;
        }
    }
}
