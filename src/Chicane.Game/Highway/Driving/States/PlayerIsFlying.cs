using Chicane.Game.Foundation;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.UI.Audio;
using Chicane.Platform;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The car climbs, cruises above the traffic and glides down. In crush mode it chases the boss, far higher.</summary>
public sealed class PlayerIsFlying : LaneSteeringState
{
    private const float FlightSeconds = 20;
    private const float ChallengeFlightSeconds = 35;
    private const float ClimbSeconds = 1.48f;
    private const float ShareOfArcPerSecond = 0.45f;
    private const float LevellingSeconds = 0.6f;
    private const float LevellingFactor = 200;
    private const float CrushCameraHeight = 40;
    private const float CrushCruiseHeight = 28;
    private const float CrushLandingCameraHeight = 12;

    /// <summary>
    /// Units a second, through the climb: the camera rises over the car as fast as the car climbs. Left behind, level with a car a lane off
    /// to its side, it sees the jets' streaks, which run straight back, lie out sideways along a wing as if it burnt.
    /// </summary>
    private const float TakeOffCameraSpeed = 14;

    private static readonly Plan Usual = new(ArcLength: 600, ArcHeight: 6.5f, Lateral: 100, Cruise: 200, Sink: 2, Glide: 400);
    private static readonly Plan Crush = new(ArcLength: 120, ArcHeight: 32, Lateral: 400, Cruise: 100, Sink: 15, Glide: 70);
    private static readonly CameraFraming CrushFraming = new(Distance: 18, CrushCameraHeight, Pitch: 22);

    private Tween? _levelling;
    private float _usualCameraSpeed;

    /// <summary>True at take-off; false when the car starts down, not when it lands.</summary>
    public static event Action<bool>? PlayerStartedFlying;

    /// <summary>The camera while the car flies over the traffic; in crush mode it follows the climb to the boss instead.</summary>
    public CameraFraming? Framing { get; init; }

    /// <summary>From take-off until the car is level.</summary>
    public bool goFlyMode { get; private set; }

    public bool inPositionToFly { get; private set; }
    public bool LandingAllowed { get; private set; }

    /// <summary>Seconds of climbing.</summary>
    public float JumpF { get; private set; }

    public Vector3 JumpStartPoint { get; private set; }
    public Vector3 JumpFinishPoint => JumpStartPoint + (Vector3.Forward * Flight.ArcLength);

    protected override bool CanSteer => !goFlyMode && !LandingAllowed;

    private static Plan Flight => HighwayModesManager.IsCrush ? Crush : Usual;
    private static Body Rigid => Player.playerRigid;

    public override void OnEnter()
    {
        Steering =
            new() { Banks = true, CountsNearMisses = false, LateralFactor = Flight.Lateral, ForwardFactor = Flight.Cruise };
        (goFlyMode, inPositionToFly, JumpStartPoint) = (true, false, Node.Position);
        (Node.Rotation, Rigid.Frozen) = (Quaternion.Identity, Freeze.None);
        PlayerStartedFlying?.Invoke(true);
        if (HighwayModesManager.IsCrush)
        {
            var camera = CameraController.Instance;
            _usualCameraSpeed = camera.aircamspeed;
            (camera.height, camera.aircamspeed) = (CrushCameraHeight, camera.crushmodeaircamspeed);
            PlayVoiceOVers.instance.PlaySound(PlayVoiceOVers.instance.wohoo);
            DumperObstacleBehaviourCrushMode.TruckFlyingFinished += FlyHasEnded;
        }
        else
        {
            var camera = CameraController.Instance;
            (camera.Framing, _usualCameraSpeed, camera.aircamspeed) = (Framing, camera.aircamspeed, TakeOffCameraSpeed);
            Player.plc.boosting = true;
            Run(WaitAndThrustForwardFly());
        }
    }

    public override void OnLogic()
    {
        base.OnLogic();
        if (HighwayModesManager.IsCrush)
        {
            // The default view looks down too steeply to show the boss, and would lose the car on so steep a climb.
            var camera = CameraController.Instance;
            var height = Num.Lerp(camera.airheight, CrushCameraHeight, Node.DrawPosition.Y / CrushCruiseHeight);
            camera.Framing = CrushFraming with { Height = height };
        }
    }

    public override void OnFixedLogic()
    {
        if (!inPositionToFly)
        {
            DoParabollaFly();
        }
        else if (goFlyMode)
        {
            Rigid.MovePosition(Node.Position + Ahead(LevellingFactor));
        }
        else if (LandingAllowed)
        {
            SmashCarDownWings();
        }
        else
        {
            ChangeLane();
        }
    }

    public override void OnExit()
    {
        (LandingAllowed, JumpF) = (false, 0);
        DumperObstacleBehaviourCrushMode.TruckFlyingFinished -= FlyHasEnded;
        var camera = CameraController.Instance;
        if (!HighwayModesManager.IsCrush)
        {
            camera.aircamspeed = _usualCameraSpeed;
        }

        (camera.Framing, camera.FollowsALanding) = (null, false);
        _levelling?.Stop();
        StopRoutines();
        base.OnExit();
    }

    /// <summary>Starts the way down, or lets it follow the climb.</summary>
    public void FlyHasEnded()
    {
        (LandingAllowed, Player.plc.boosting, Rigid.Frozen) = (true, false, Freeze.Rotation);
        // The road's view is framed for a car on the road: on the way down it frames the car as it sinks. Crush keeps its
        // own chase, lowered for the landing.
        if (!HighwayModesManager.IsCrush)
        {
            (CameraController.Instance.Framing, CameraController.Instance.FollowsALanding) = (null, true);
        }
        KillTweens();
        PlayerStartedFlying?.Invoke(false);
    }

    protected override void OnDestroy()
    {
        DumperObstacleBehaviourCrushMode.TruckFlyingFinished -= FlyHasEnded;
        base.OnDestroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (LandingAllowed && other.Node.Tag == Tags.Ground)
        {
            StopFly();
        }
    }

    private static Vector3 Ahead(float factor) => Vector3.Forward * (Player.plc.speed * factor * Clock.Delta);

    private IEnumerator<Wait> WaitAndThrustForwardFly()
    {
        yield return Wait.Seconds(HighwayModesManager.IsChallenge ? ChallengeFlightSeconds : FlightSeconds);
        FlyHasEnded();
    }

    private void DoParabollaFly()
    {
        JumpF += Clock.Delta;
        FlyTo(Num.Parabola(JumpStartPoint, JumpFinishPoint, Flight.ArcHeight, JumpF * ShareOfArcPerSecond));
        if (JumpF >= ClimbSeconds)
        {
            // Steering aims at the road, so only a frozen height keeps the car up. It must not hold one that is to land.
            (inPositionToFly, Rigid.Frozen) = (true, LandingAllowed ? Freeze.Rotation : Freeze.Y | Freeze.Rotation);
            if (!HighwayModesManager.IsCrush)
            {
                CameraController.Instance.aircamspeed = _usualCameraSpeed;
            }

            _levelling = Node.TurnTo(Quaternion.Identity, LevellingSeconds).OnComplete(() => goFlyMode = false);
        }
    }

    private void SmashCarDownWings()
    {
        var y = Num.MoveTowards(Node.Position.Y, Player.CarStartPosition.Y, Flight.Sink * Clock.Delta);
        FlyTo(Node.Position.WithY(y) + Ahead(Flight.Glide));
        if (HighwayModesManager.IsCrush)
        {
            CameraController.Instance.height = CrushLandingCameraHeight;
        }
    }

    private void FlyTo(Vector3 point)
    {
        Rigid.MoveRotation(Quaternion.LookRotation(point - Node.Position));
        Rigid.MovePosition(point);
    }

    private void StopFly()
    {
        if (HighwayModesManager.IsCrush)
        {
            CameraController.Instance.aircamspeed = _usualCameraSpeed;
        }
        else
        {
            HighwayManager.instance.SmashTraffic(TrafficDestroyWay.None);
            CameraController.Instance.ShakeOnceGroundSmash();
            PlatformServices.Current.Device.Vibrate();
        }

        Player.TouchDown();
        fsm.RequestStateChange(PlayerStates.Normal);
    }

    /// <param name="Cruise">Like <paramref name="Glide"/>, in place of <see cref="PlayerVehicle.UnitsPerSecond"/>.</param>
    /// <param name="Sink">Units a second.</param>
    private sealed record Plan(float ArcLength, float ArcHeight, float Lateral, float Cruise, float Sink, float Glide);
}
