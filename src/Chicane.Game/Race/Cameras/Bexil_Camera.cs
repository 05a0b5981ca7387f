using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Cameras;

/// <summary>The chase camera: close behind the player's car, level when the car tumbles, and wider with speed.</summary>
public sealed class Bexil_Camera : Component
{
    private const float TurnSharpness = 7;
    private const float SlopeSharpness = 4;
    private const float RiseSharpness = 14;
    private const float GroundClearance = 1.2f;

    /// <summary>Metres that the lens keeps from a wall's face.</summary>
    private const float WallClearance = 0.6f;

    /// <summary>A car that moves further than this in one frame, beyond its own speed, has been reset.</summary>
    private const float Jump = 2.5f;

    /// <summary>Seconds of a boost's kick, out to its widest and back.</summary>
    private const float KickSeconds = 0.7f;

    /// <summary>The share of <see cref="KickSeconds"/> in which the view widens: two or three frames.</summary>
    private const float KickRise = 0.06f;

    private Camera _camera = null!;
    private Vector3? _carWasAt;
    private float _heading;
    private float _slope;
    private float _sag;
    private float _shake;

    /// <summary>The view before the kick, in degrees.</summary>
    private float _fieldOfView;

    /// <summary>Seconds since the last boost that throws the car; infinite once its kick is over.</summary>
    private float _sinceShove = float.PositiveInfinity;

    private int _shoves;

    /// <summary>True while the NOS button is up.</summary>
    public static bool ChangeCam { get; set; } = true;

    /// <summary>True while the NOS button is held, which widens the view.</summary>
    public static bool ChangeCam2 { get; set; }

    public float TPSDistance { get; set; } = 7.2f;
    public float TPSHeight { get; set; } = 2.9f;
    public float TPSPitchAngle { get; set; } = 10.5f;

    /// <summary>Degrees that the camera swings round the car to look to the right.</summary>
    public float TPSYawAngle { get; set; }

    public float TPSMinimumFOV { get; set; } = 54;
    public float TPSMaximumFOV { get; set; } = 72;

    /// <summary>Degrees that the view widens for a moment when a pad or a power throws the car forward.</summary>
    public float BoostKickFOV { get; set; } = 8;

    protected override void OnCreate()
    {
        _camera = Node.GetInChildren<Camera>();
        (ChangeCam, ChangeCam2) = (true, false);
    }

    protected override void OnEnable()
    {
        _carWasAt = null;
        Bexil_CarControllerV3.OnBexilPlayerCollision += Jolt;
    }

    protected override void OnDisable() => Bexil_CarControllerV3.OnBexilPlayerCollision -= Jolt;

    protected override void OnLateFrame()
    {
        if (VehicleRegistry.ActivePlayerVehicle is not { } car)
        {
            return;
        }

        _camera.Subject = car.Node;
        var position = car.Node.DrawPosition;
        var cut = _carWasAt is not { } before
            || Vector3.Distance(before, position) > Jump + (car.rigid.Velocity.Length() * Clock.Delta * 2);
        var seconds = cut ? float.PositiveInfinity : Clock.Delta;
        _sag = (_sag + (_carWasAt?.Y ?? 0) - position.Y) * (1 - Num.Follow(RiseSharpness, seconds));
        _shake = Num.MoveTowards(_shake, 0, 3 * seconds);
        _carWasAt = position;

        var rush = Num.InverseLerp(0, car.defaultMaxSpeed * car.nOSSpeedMultiplier, car.speed);
        var wide = Num.Lerp(TPSMinimumFOV, TPSMaximumFOV, (rush * rush) + (ChangeCam2 && car.isBoosting ? 0.2f : 0));
        _fieldOfView = float.IsInfinity(seconds) ? wide : Num.Lerp(_fieldOfView, wide, Num.Follow(5, seconds));
        _camera.FieldOfView = _fieldOfView + (BoostKickFOV * Kick(car, seconds));

        Turn(car, seconds);
        Place(position, _fieldOfView, _camera.FieldOfView);
    }

    /// <summary>
    /// 0 to 1: how far the view is widened by the last boost that threw the car. The NOS button widens it for as long as
    /// it is held, and a cut ends any kick.
    /// </summary>
    private float Kick(Bexil_CarControllerV3 car, float seconds)
    {
        var shoves = 0;
        foreach (var cause in car.maxSpeedMultipliers.Keys)
        {
            shoves += cause is BoostCauses.BoostPad or BoostCauses.NosPower or BoostCauses.NosRocket ? 1 : 0;
        }

        // The frame that sees the shove counts, so that the view has begun to widen in it.
        _sinceShove = float.IsInfinity(seconds) ? seconds : shoves > _shoves ? Clock.Delta : _sinceShove + seconds;
        _shoves = shoves;
        var share = _sinceShove / KickSeconds;
        var fall = (1 - share) / (1 - KickRise);
        return share >= 1 ? 0 : share < KickRise ? share / KickRise : fall * fall;
    }

    /// <summary>
    /// How much nearer the camera comes as the view widens, so that the car keeps its size on the screen while the world
    /// rushes past it: the ratio of the half-angles' tangents at the narrowest view and at this one.
    /// </summary>
    private float Closeness(float fieldOfView) =>
        MathF.Tan(TPSMinimumFOV * 0.5f * Num.DegToRad) / MathF.Tan(fieldOfView * 0.5f * Num.DegToRad);

    /// <summary>
    /// Degrees of pitch that keep the horizon as far above the middle of the picture, in fractions of its half-height, as
    /// <see cref="TPSPitchAngle"/> does at the narrowest view: a wider view would otherwise lower it.
    /// </summary>
    private float Pitch(float fieldOfView) => MathF.Atan(MathF.Tan(TPSPitchAngle * Num.DegToRad) / Closeness(fieldOfView)) * Num.RadToDeg;

    /// <summary>Looks between where the car points and where it goes, which shows its flank in a drift.</summary>
    private void Turn(Bexil_CarControllerV3 car, float seconds)
    {
        var (nose, velocity) = (car.Node.DrawRotation * Vector3.Forward, car.rigid.Velocity);
        var upright = car.Node.Up.Y > 0.8f;
        var travel = velocity.WithY(0).Normalized * Num.InverseLerp(5, 25, upright ? car.ForwardVelocity : velocity.XZ.Length());
        var ahead = travel + (upright || float.IsInfinity(seconds) ? nose.WithY(0) : Vector3.Zero);
        if (ahead.LengthSquared() > 0.01f)
        {
            _heading = Num.LerpAngle(_heading, MathF.Atan2(ahead.X, ahead.Z) * Num.RadToDeg, Num.Follow(TurnSharpness, seconds));
        }

        var slope = car.isGrounded ? -MathF.Asin(Num.Clamp(nose.Y, -1, 1)) * Num.RadToDeg : 0;
        _slope = Num.Lerp(_slope, slope, Num.Follow(SlopeSharpness, seconds));
    }

    /// <param name="lens">
    /// The view with the kick, which the camera does not come nearer for: the car shrinks for a moment, as if it had
    /// leapt ahead, and the lens keeps clear of its flame.
    /// </param>
    private void Place(Vector3 car, float fieldOfView, float lens)
    {
        var near = Closeness(fieldOfView);
        var (height, distance) = (TPSHeight * near, TPSDistance * near);
        var orbit = Quaternion.Euler(_slope, _heading + TPSYawAngle, 0);
        var position = car + (orbit * new Vector3(0, height, -distance)) + (Vector3.Up * Num.Clamp(_sag, -0.6f, 0.6f));

        var (pivot, scenery) = (car + (Vector3.Up * height), LayerMask.Of(Layers.Ground));
        position = InsideTheWalls(pivot, position);
        if (PhysicsWorld.Raycast(position.WithY(pivot.Y + distance), Vector3.Down, 2 * distance, scenery, out var ground))
        {
            position.Y = Math.Max(position.Y, ground.Point.Y + GroundClearance);
        }

        var tremble = new Vector3(MathF.Sin(Clock.Time * 61), 0, MathF.Sin(Clock.Time * 47)) * _shake * _shake * 1.5f;
        Node.SetPose(position, orbit * Quaternion.Euler(tremble + (Vector3.UnitX * Pitch(lens))));
    }

    /// <summary>
    /// Brings the camera in towards the car where a wall stands between them. On a bend the car hugs the outer wall, and the
    /// camera that trails it along its heading was out beyond that wall, whose barrier then cut through the car.
    /// </summary>
    private static Vector3 InsideTheWalls(Vector3 pivot, Vector3 position)
    {
        var way = position - pivot;
        var walls = LayerMask.Of(Layers.Walls);
        return PhysicsWorld.SphereCast(pivot, WallClearance, way, way.Length(), walls, out var wall)
            ? pivot + (way.Normalized * wall.Distance)
            : position;
    }

    private void Jolt(Bexil_CarControllerV3 car, Collision collision) =>
        _shake = Math.Max(_shake, Num.InverseLerp(0, 25, MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal))));
}
