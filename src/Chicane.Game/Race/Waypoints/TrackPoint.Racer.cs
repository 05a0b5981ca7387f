using Chicane.Game.Foundation;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Waypoints;

// What a track point does in a race proper: laps, the ranking's record, the overhead label and the look ahead.
public sealed partial class TrackPoint
{
    private const float LabelFadeInterval = 0.1f;

    /// <summary>Degrees of bend ahead at which opponents still boost.</summary>
    private const float StraightEnough = 24;

    public delegate void LapCompletedByPlayer(int Laps);

    public static event LapCompletedByPlayer? _LapCompletedByPlayer;

    /// <summary>A car without one is not a racer: it counts no laps.</summary>
    public RacerLabel? Overhead { get; set; }

    /// <summary>The squared distance from the player at which other racers' labels have faded out.</summary>
    public float distForZeroAlpha { get; set; } = 350;

    public AIDifficultyDatabase? _aIDifficultyDatabase { get; set; }
    public Label TheName => Overhead!.Name;
    public bool isPlayer => _car.isPlayer;

    public Player player =>
        field ??= new Player { CarObject = _car.Node, Rigidbody = _car.rigid, ThePositionText = Overhead!.Position };

    private PlayerDistance Distance => field ??= _car.Node.Get<PlayerDistance>();

    /// <summary>Advances the racer and returns its record. Only the ranking calls it, once a frame.</summary>
    public Player GetPlayer()
    {
        Advance();
        player.activeWaypointIndex = activeWaypointIndex;
        player.distanceToWaypoint = distanceToEndPoint;
        player.CurrentLap = Distance.LapsCompleted;
        return player;
    }

    /// <summary>Whether this is a good place for an opponent to use a boost.</summary>
    public bool CheckIfRoadAheadIsClear()
    {
        float reach = OpponentsDifficultyManager.Instance._RacesDifficultyPattern.rayCastDistForClearRoad;
        // Only the blockers count: a wall ahead is a bend to drive round, no reason to hold a boost back.
        if (PhysicsWorld.Raycast(Node.Position, Node.Forward.WithY(0).Normalized, reach, LayerMask.Of(Layers.RayBlockers), out _))
        {
            return false;
        }

        if (_aIDifficultyDatabase?.CurrentDifficultyStats is not { } stats)
        {
            Log.Warning("Did you forget to attach AI difficulty Database on Track Point of " + _car.Node.Name);
        }
        else if (Rng.Range(0, 0.99f) < 1 - stats.probabilityToIgnoreBoostPadsForBoostPowerups && CheckIfBoostPadsAreInRange())
        {
            return false;
        }

        return BendAfter(1) + BendAfter(3) <= StraightEnough;
    }

    public bool CheckIfBoostPadsAreInRange()
    {
        float radius = _aIDifficultyDatabase?.CurrentDifficultyStats?.boostPadDetectionRadiusForFlocking ?? 0;
        var centre = Node.Position + Node.Forward * radius;
        foreach (var collider in PhysicsWorld.OverlapSphere(centre, radius, LayerMask.Of(Layers.BoostPads), triggers: true))
        {
            if (collider.Node.Tag == Tags.BoostPad)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The segment that is <paramref name="i"/> ahead, level; past the finish it is the zero vector.</summary>
    public Vector3 DrawVectorBetweenWayPoints(int i)
    {
        int from = activeWaypointIndex + i;
        return (At(from + 1) - At(from)).WithY(0);

        static Vector3 At(int index) => Waypoints[index < Waypoints.Count ? index : 0].Position;
    }

    protected override void OnStart()
    {
        if (Overhead is null)
        {
            return;
        }

        LapEnded += CountLap;
        if (isPlayer)
        {
            WrongWay = InGameUI.Instance.WrongWay;
            WrongWay.Active = false;
            Overhead.Canvas.Enabled = false;
            Run(ManagePosCanvasFade());
        }
    }

    private float BendAfter(int segment) =>
        Vector3.Angle(DrawVectorBetweenWayPoints(segment), DrawVectorBetweenWayPoints(segment + 1));

    private void CountLap()
    {
        int laps = Distance.IncreaseLapCounter();
        if (isPlayer)
        {
            foreach (var handler in Delegate.EnumerateInvocationList(_LapCompletedByPlayer))
            {
                Log.Guard(handler.Invoke, laps);
            }
        }

        if (!RaceModeManager.IsElimination)
        {
            FinishLine.instance.CheckForRaceCompletion(_car.Node);
        }
    }

    private IEnumerator<Wait> ManagePosCanvasFade()
    {
        while (true)
        {
            foreach (var other in RankManager.instance.AllTrackPoints)
            {
                float squared = Vector3.DistanceSquared(other.Node.Position, Node.Position);
                other.Overhead!.Fader.Opacity = 1 - MathF.Min(1, squared / distForZeroAlpha);
            }

            yield return Wait.Seconds(LabelFadeInterval);
        }
    }
}
