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

    /// <summary>
    /// Degrees, whatever the road's view: looking down as steeply as the view the climb begins from has the car where it
    /// was then, below the middle of the picture; at the natural view's 20 it sank towards the bottom.
    /// </summary>
    private const float TruckStandPitch = 26;
    private const float SidewaysRate = 4;

    /// <summary>Per second: a ship that sweeps across all the lanes stays within the middle fifth of the picture.</summary>
    private const float CentredRate = 20;

    /// <summary>Per second, for <see cref="CameraFraming.Tracks"/>: the rest of the way to the lane halves in an eighth of a second.</summary>
    private const float TrackingRate = 5.5f;

    /// <summary>
    /// Seconds in which the camera comes back from a ride's framing. At the view's own rates that took up to two seconds,
    /// which reads as a camera left behind; in one frame it would be a cut.
    /// </summary>
    private const float ReturnSeconds = 0.8f;

    /// <summary>Seconds of speeding up at the start of the way back, and of slowing down at its end.</summary>
    private const float ReturnEasing = 0.25f;

    /// <summary>
    /// Metres a second, the fastest the follow distance closes on the way back: 0.08 m in a frame at 60 Hz, below the
    /// tenth of a metre at which the road is seen to lurch against the car. A far framing takes longer than
    /// <see cref="ReturnSeconds"/> for it.
    /// </summary>
    private const float ReturnDollyRate = 4.8f;

    /// <summary>
    /// The narrowest picture whose width the views are set for. A narrower one is widened to show as much across, or a
    /// tank or a winged car would reach under the lane buttons, which keep their size, and past the picture's sides.
    /// </summary>
    private const float FramedAspect = 16f / 9;

    private Shake? _boostShake;
    private Return? _return;
    private bool _wasRiding;

    /// <summary>The field of view as it would be at <see cref="FramedAspect"/>, on its way to <see cref="camfov"/>.</summary>
    private float? _framedFov;

    /// <summary>What the last camera zone asked for; a flight holds the default view, and gives way to it on landing.</summary>
    private HighWayCameraView _roadView;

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

    /// <summary>
    /// While a flight's car is on its way down: the camera already glides back to the road's view, raised by the car's
    /// height over the road, so that it is there when the car touches down rather than a second and a half after.
    /// </summary>
    public bool FollowsALanding { get; set; }

    public Node? player { get; private set; }

    /// <summary>
    /// Whether a ride frames the car: with a framing of its own, or the truck stand's, the flight's or the electric car's
    /// view of the road; or the rig is still on its way back from one, as high and far out as the ride left it.
    /// </summary>
    public bool FramesARide => IsInitialzied && player.IsAlive && (Framing is not null || States.IsIn(PlayerStates.OnTruckStand)
        || States.IsIn(PlayerStates.Flying) || States.IsIn(PlayerStates.ElectroCar) || _return is not null);

    public Camera cam => field ??= Node.GetInChildren<Camera>();

    private static PlayerStateMachine States => PlayerMovement.instacne.PlayerStateMachine;

    /// <summary>
    /// The electric car's view follows it into the outer lanes, where its coils would stand by a lane button. So does the
    /// truck stand's high and far view, whose car would otherwise ride off to a bottom corner of the picture there; the
    /// verge's lamp posts, whose heads are below its lens, pass at the picture's side.
    /// </summary>
    private CameraFraming ViewFraming => States.IsIn(PlayerStates.OnTruckStand)
        ? new(DefaultDistance + TruckStandExtra, TruckStandHeight, TruckStandPitch, Tracks: true)
        : new(
            DefaultDistance,
            CurrentCameraView == HighWayCameraView.NaturalView ? airheight : height,
            rotationX,
            Tracks: States.IsIn(PlayerStates.ElectroCar));

    private CameraShaker Shaker => Node.GetInChildren<CameraShaker>();

    public void PlayerHasSpawned(Node obj) => (player, IsInitialzied) = (obj, true);

    public void HandlePlayerFlying(bool isFlying)
    {
        if (isFlying)
        {
            HoldDefaultView();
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

    public void SwitchToDefaultCameraView()
    {
        _roadView = HighWayCameraView.DefaultView;
        HoldDefaultView();
    }

    public void SwitchToNaturalCameraView()
    {
        _roadView = HighWayCameraView.NaturalView;
        if (!States.IsIn(PlayerStates.Flying) || FollowsALanding)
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
        _roadView = CurrentCameraView;
    }

    protected override void OnLateFrame()
    {
        if (!IsInitialzied || !player.IsAlive)
        {
            return;
        }

        cam.Subject = player;
        var seconds = Clock.Delta;
        var isRiding = Framing is not null || States.IsIn(PlayerStates.OnTruckStand)
            || (States.IsIn(PlayerStates.Flying) && !FollowsALanding);
        if (_wasRiding && !isRiding)
        {
            ComeBack();
        }

        _wasRiding = isRiding;
        var wanted = Framing ?? ViewFraming;
        var aim = Boosted(wanted);
        var (rig, car) = (Node.Position, player.DrawPosition);
        var lift = Lift;
        float y, pitch;
        if (_return is { } back && back.To == aim)
        {
            // Ends in the view's own values, so nothing is left for the rates to do.
            var elapsed = back.Elapsed + seconds;
            var dollySeconds = MathF.Max(ReturnSeconds, (MathF.Abs(back.To.Distance - back.From.Distance) / ReturnDollyRate) + ReturnEasing);
            distance = Glide(back.From.Distance, back.To.Distance, elapsed, dollySeconds);
            y = Glide(back.From.Height, back.To.Height, elapsed, ReturnSeconds) + lift;
            pitch = Glide(back.From.Pitch, back.To.Pitch, elapsed, ReturnSeconds);
            _return = elapsed < dollySeconds ? back with { Elapsed = elapsed } : null;
        }
        else
        {
            // Anything new on the way back, a boost or a camera zone, takes over at the usual rates from where it is.
            _return = null;
            distance = Num.MoveTowards(distance, aim.Distance, Zdistancespeed * seconds);
            y = Num.MoveTowards(rig.Y, aim.Height + lift, aircamspeed * seconds);
            pitch = Num.MoveTowards(Node.Euler.X, aim.Pitch, rotationspeed * seconds);
        }

        // The edges hold back what the rig makes for, not the rig, so that it glides back in from the outer lanes.
        var lanes = (Left: Lanes.X(0) + wanted.Inset, Right: Lanes.X(Lanes.Last) - wanted.Inset);
        var (rate, reach) = wanted.Centred ? (CentredRate, lanes)
            : wanted.Tracks ? (TrackingRate, lanes)
            : (SidewaysRate, (Left: leftEdge, Right: rightEdge));
        // Making for the lane, not the car, sets the rig off as the car turns, so that the two cross the road together.
        var lane = PlayerMovement.instacne.activeLane;
        var aimX = wanted.Tracks && Lanes.Exists(lane) ? Lanes.X(lane) : car.X;
        var x = Num.Lerp(rig.X, Num.Clamp(aimX, reach.Left, reach.Right), MathF.Min(rate * seconds, 1));
        Node.SetPose(new Vector3(x, y, car.Z - distance), Quaternion.Euler(pitch, 0, 0));
        _framedFov = Num.MoveTowards(_framedFov ?? cam.FieldOfView, camfov, fovchangespeed * seconds);
        cam.FieldOfView = cam.KeepingWidthOf(_framedFov.Value, FramedAspect);
        cam.EdgeFade = wanted.EdgeFade;
    }

    protected override void OnDestroy()
    {
        SpawnCarHighWay.HighwayPlayerSpawned -= PlayerHasSpawned;
        PlayerIsFlying.PlayerStartedFlying -= HandlePlayerFlying;
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    /// <summary>
    /// Position from <paramref name="from"/> to <paramref name="to"/> after <paramref name="elapsed"/> of
    /// <paramref name="seconds"/>: the speed rises evenly over <see cref="ReturnEasing"/>, holds and falls as evenly.
    /// </summary>
    private static float Glide(float from, float to, float elapsed, float seconds)
    {
        var top = 1 / (seconds - ReturnEasing);
        var left = seconds - elapsed;
        var share = elapsed >= seconds ? 1
            : elapsed < ReturnEasing ? top * elapsed * elapsed / (2 * ReturnEasing)
            : left < ReturnEasing ? 1 - (top * left * left / (2 * ReturnEasing))
            : top * (elapsed - (ReturnEasing / 2));
        return from + ((to - from) * share);
    }

    /// <summary>From wherever the ride left the rig, to the view the road asks for.</summary>
    private void ComeBack()
    {
        if (_roadView != CurrentCameraView)
        {
            ChangeCameraView();
        }

        var wanted = ViewFraming;
        var from = new CameraFraming(distance, Node.Position.Y - Lift, Node.Euler.X);
        _return = new(from, Boosted(wanted), Elapsed: 0);
    }

    /// <summary>Metres by which the rig rises over the view's height, with a landing car.</summary>
    private float Lift => FollowsALanding ? MathF.Max(0, player!.DrawPosition.Y - PlayerMovement.instacne.CarStartPosition.Y) : 0;

    /// <summary>A boost draws the camera back, never in: a ride framed farther out keeps its car clear of the buttons.</summary>
    private CameraFraming Boosted(CameraFraming wanted) =>
        IsBoosting ? wanted with { Distance = MathF.Max(BoostDistance, wanted.Distance) } : wanted;

    private void HoldDefaultView() => SetView(HighWayCameraView.DefaultView, pitch: 30, viewHeight: 12);

    private void SetView(HighWayCameraView view, float pitch, float viewHeight) =>
        (CurrentCameraView, rotationX, height, camfov, DefaultDistance) =
            (view, pitch, viewHeight, ViewFov, ViewDistance + offsetDistanceSpecialCars);

    /// <param name="Elapsed">Seconds since the ride ended.</param>
    private readonly record struct Return(CameraFraming From, CameraFraming To, float Elapsed);
}
