using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The car climbs onto a truck, ploughs through the traffic with it, and backs down again.</summary>
public sealed class PlayerIsOnTruckStand : LaneSteeringState
{
    public const byte Climbing = 0;
    public const byte OnTop = 1;
    public const byte Descending = 2;

    private const float PathSeconds = 1;
    private const float RideSeconds = 10;
    private const float ChallengeRideSeconds = 30;
    private const byte TrafficCars = 18;

    public PlayerIsOnTruckStand() => Steering = new SteeringStyle { CountsNearMisses = false };

    /// <summary>Carries <see cref="Climbing"/>, <see cref="OnTop"/> or <see cref="Descending"/>.</summary>
    public static event Action<byte>? PlayerIsOnTheTruckRamp;

    /// <summary>True on the way up and down, when the truck carries the car and not the car the truck.</summary>
    public bool stopMovement { get; private set; } = true;

    protected override bool CanSteer => !stopMovement;

    public override void OnEnter()
    {
        TruckStandStarted(Player.TruckStandCol ?? throw new InvalidOperationException("No truck stand has been touched"));
        NonTrafficBehaviourSpawner.HasObstacleSpawnedYet[HighwaySpecialObstacles.TruckStand] = true;
    }

    public override void OnExit()
    {
        base.OnExit();
        Node.Rotation = Quaternion.Identity;
    }

    public override void OnFixedLogic()
    {
        if (!stopMovement)
        {
            ChangeLane();
        }
    }

    private void TruckStandStarted(Collider col)
    {
        col.Enabled = false;
        Board(col.Node);
        PlayerIsOnTheTruckRamp?.Invoke(Climbing);

        // A car that came in from the side is past the foot of the ramp already.
        var points = col.Node.Get<TruckStandWayPoints>();
        Follow([.. points.LocalPoints.SkipWhile(point => point.Z <= Node.LocalPosition.Z)]).OnComplete(() =>
        {
            Alight(Freeze.Y | Freeze.Rotation);
            PlayerIsOnTheTruckRamp?.Invoke(OnTop);
            stopMovement = false;
            HighwayManager.instance.OverrideCarWaves(TrafficCars, isPriority: false);
            Run(WaitAndEndTruckStand(points, col));
        });
    }

    private IEnumerator<Wait> WaitAndEndTruckStand(TruckStandWayPoints truckstandwaypoints, Collider col)
    {
        yield return Wait.Seconds(HighwayModesManager.IsChallenge ? ChallengeRideSeconds : RideSeconds);
        stopMovement = true;
        KillTweens();
        Node.Rotation = Quaternion.Identity;
        PlayerIsOnTheTruckRamp?.Invoke(Descending);
        Board(col.Node);

        // Backwards, so it faces away from where it goes.
        Follow(truckstandwaypoints.LocalPointsReversed).OnUpdate(() => Node.Rotate(new Vector3(0, 180, 0))).OnComplete(() =>
        {
            col.Node.FindInParents<TruckStandSpecialVehicle>()?.increaseSpeedNow = true;
            Player.activeLane = Lanes.Nearest(Node.Position.X);
            Alight(Freeze.Rotation);
            HighwayManager.instance.RestoreNormalCarWaves(forceRestore: false);
            fsm.RequestStateChange(PlayerStates.Normal);
        });
    }

    private Tween Follow(IReadOnlyList<Vector3> path) =>
        Node.FollowPath(path, PathSeconds, local: true, curved: false, faceAhead: true).Eased(Ease.OutQuad);

    private void Board(Node ramp)
    {
        // The car is now drawn between the truck's steps, not its own.
        Player.playerRigid.Smoothed = false;
        Node.SetParent(ramp);
        Node.Rotation = Quaternion.Identity;
    }

    private void Alight(Freeze frozen)
    {
        Node.SetParent(null);
        Node.Rotation = Quaternion.Identity;
        (Player.playerRigid.Smoothed, Player.playerRigid.Frozen) = (true, frozen);
    }
}
