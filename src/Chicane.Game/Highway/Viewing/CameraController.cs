using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.Highway.Viewing;

/// <summary>The rig that follows the player's highway car. The camera and its shaker are on a child.</summary>
public sealed class CameraController : Component
{
    private const float ViewDistance = 12.5f;
    private const float ViewFov = 60;
    private const float BoostDistance = 14;
    private const float TruckStandExtra = 5;
    private const float TruckStandHeight = 11;
    private const float SidewaysRate = 4;

    /// <summary>Per second: a ship that sweeps across all the lanes stays within the middle fifth of the picture.</summary>
    private const float CentredRate = 20;

    private Shake? _boostShake;

    public static CameraController Instance { get; private set; } = null!;

    public float leftEdge { get; init; } = -10;
    public float rightEdge { get; init; } = 10;

    /// <summary>How far behind the car it is now.</summary>
    public float distance { get; set; } = 6;

    /// <summary>The height of the default view.</summary>
    public float height { get; set; } = 10.5f;

    /// <summary>The height of the natural view.</summary>
    public float airheight { get; init; } = 6;
    public float rotationX { get; set; } = 30;
    public float camfov { get; set; } = 75;
    public float DefaultDistance { get; private set; }
    public float offsetDistanceSpecialCars { get; set; }

    // The most that each value changes in a second.
    public float Zdistancespeed { get; init; } = 3.5f;
    public float fovchangespeed { get; init; } = 3.5f;
    public float rotationspeed { get; init; } = 8;
    public float aircamspeed { get; set; } = 5;
    public float crushmodeaircamspeed { get; init; } = 60;

    public bool IsInitialzied { get; private set; }
    public bool IsBoosting { get; set; }
    public HighWayCameraView CurrentCameraView { get; set; }
    /// <summary>While set, takes the place of the view's distance, height and pitch.</summary>
    public CameraFraming? Framing { get; set; }

    public Node? player { get; private set; }

    public Camera cam => field ??= Node.GetInChildren<Camera>();

    private static PlayerStateMachine States => PlayerMovement.instacne.PlayerStateMachine;

    private CameraFraming ViewFraming => States.IsIn(PlayerStates.OnTruckStand)
        ? new(DefaultDistance + TruckStandExtra, TruckStandHeight, rotationX)
        : new(DefaultDistance, CurrentCameraView == HighWayCameraView.NaturalView ? airheight : height, rotationX);

    private CameraShaker Shaker => Node.GetInChildren<CameraShaker>();

    public void PlayerHasSpawned(Node obj) => (player, IsInitialzied) = (obj, true);

    public void HandlePlayerFlying(bool isFlying)
    {
        if (isFlying)
        {
            SwitchToDefaultCameraView();
        }
    }

    public void InitializeCamera() => IsInitialzied = true;

    public void PauseCamera() => IsInitialzied = false;

    public void ChangeCameraFollowTransform(Node? t) => player = t ?? player;

    public void ChangeCameraView()
    {
        if (CurrentCameraView == HighWayCameraView.DefaultView)
        {
            SwitchToNaturalCameraView();
        }
        else
        {
            SwitchToDefaultCameraView();
        }
    }

    public void SwitchToDefaultCameraView() => SetView(HighWayCameraView.DefaultView, pitch: 30, viewHeight: 12);

    public void SwitchToNaturalCameraView()
    {
        if (!States.IsIn(PlayerStates.Flying))
        {
            SetView(HighWayCameraView.NaturalView, pitch: 20, viewHeight: 6.11f);
        }
    }

    public void StartBoostShakeEffect()
    {
        StopBoostShakeEffect();
        (IsBoosting, _boostShake) = (true, Shaker.StartShake(magnitude: 2.5f, roughness: 2, fadeIn: 1));
    }

    public void StopBoostShakeEffect()
    {
        IsBoosting = false;
        _boostShake?.FadeOut(0.2f);
    }

    public void ShakeOnceGroundSmash() => Shaker.ShakeOnce(magnitude: 40, roughness: 30, fadeIn: 0, fadeOut: 1.5f);

    protected override void OnCreate()
    {
        Instance = this;
        SpawnCarHighWay.HighwayPlayerSpawned += PlayerHasSpawned;
        PlayerIsFlying.PlayerStartedFlying += HandlePlayerFlying;
    }

    protected override void OnStart()
    {
        // The off-roader is tall enough to hide the road.
        offsetDistanceSpecialCars += SessionManager.Progress.PlayerSelectedCar == "newcar3" ? 1 : 0;
        DefaultDistance = distance + offsetDistanceSpecialCars;
    }

    protected override void OnLateFrame()
    {
        if (!IsInitialzied || !player.IsAlive)
        {
            return;
        }

        cam.Subject = player;
        var seconds = Clock.Delta;
        var wanted = Framing ?? ViewFraming;
        distance = Num.MoveTowards(distance, IsBoosting ? BoostDistance : wanted.Distance, Zdistancespeed * seconds);

        var (rig, car) = (Node.Position, player.DrawPosition);

        // The edges hold back what the rig makes for, not the rig, so that it glides back in from the outer lanes.
        var (rate, reach) = wanted.Centred
            ? (CentredRate, (Left: (float)Lanes.X(0), Right: (float)Lanes.X(Lanes.Last)))
            : (SidewaysRate, (Left: leftEdge, Right: rightEdge));
        var x = Num.Lerp(rig.X, Num.Clamp(car.X, reach.Left, reach.Right), MathF.Min(rate * seconds, 1));
        var y = Num.MoveTowards(rig.Y, wanted.Height, aircamspeed * seconds);
        var pitch = Num.MoveTowards(Node.Euler.X, wanted.Pitch, rotationspeed * seconds);
        Node.SetPose(new Vector3(x, y, car.Z - distance), Quaternion.Euler(pitch, 0, 0));
        cam.FieldOfView = Num.MoveTowards(cam.FieldOfView, camfov, fovchangespeed * seconds);
        cam.EdgeFade = wanted.EdgeFade;
    }

    protected override void OnDestroy()
    {
        SpawnCarHighWay.HighwayPlayerSpawned -= PlayerHasSpawned;
        PlayerIsFlying.PlayerStartedFlying -= HandlePlayerFlying;
    }

    private void SetView(HighWayCameraView view, float pitch, float viewHeight) =>
        (CurrentCameraView, rotationX, height, camfov, DefaultDistance) =
            (view, pitch, viewHeight, ViewFov, ViewDistance + offsetDistanceSpecialCars);
}
