namespace Chicane.Game.Race.Cars;

/// <summary>One wheel of a race car: takes its share of the car's torque, brakes and steering, and moves its model.</summary>
public sealed class Bexil_WheelCollider(Wheel wheel) : Component
{
    /// <summary>Enough torque to keep a wheel turning in the air.</summary>
    private const float FreeTorque = 30;

    /// <summary>The share of the tyre's grip that reverse uses, so that backing up is gentle.</summary>
    private const float ReverseShare = 0.4f;

    private readonly float _gripPeakSlip = wheel.PeakSlip;
    private Bexil_CarControllerV3? _car;
    private Node _model = null!;
    private Vector3 _modelRest;
    private float _rolled;
    private float _shownTravel;

    public Wheel Wheel => wheel;

    /// <summary>The tyre's peak slip in a drift. The grip stays the same, but the car has to slide further to get it.</summary>
    public required float DriftPeakSlip { get; init; }

    /// <summary>The spring's travel under the standing car, at which the model is where it was built.</summary>
    public required float RestTravel { get; init; }

    /// <summary>Lies flat on the road under the wheel.</summary>
    public Trail? SkidMark { get; init; }

    public bool isShowSkidmark { get; set; }

    public bool isGrounded => wheel.IsGrounded;

    /// <summary>How fast the tread moves, in km/h; negative backwards.</summary>
    public float Speed => wheel.Rpm / 60 * MathF.Tau * wheel.Radius * Bexil_CarControllerV3.KmhPerUnit;

    /// <summary>How hard the tyre scrubs, 0 to 1.</summary>
    public float Skid { get; private set; }

    private bool IsFront => this == Car.FrontLeftWheelCollider || this == Car.FrontRightWheelCollider;

    private bool IsExtra => !IsFront && this != Car.RearLeftWheelCollider && this != Car.RearRightWheelCollider;

    private Bexil_CarControllerV3 Car => _car!;

    internal void Mount(Bexil_CarControllerV3 car, Node model) =>
        (_car, _model, _modelRest, _shownTravel) = (car, model, model.LocalPosition, RestTravel);

    internal void Step()
    {
        var scrub = Math.Max(MathF.Abs(wheel.SidewaysSlip), MathF.Abs(wheel.ForwardSlip) / 3);
        Skid = Num.InverseLerp(0.14f, 0.3f, scrub) * Num.InverseLerp(15, 50, Car.speed);
        if (Car.isSleeping)
        {
            return;
        }

        wheel.PeakSlip = Num.Lerp(_gripPeakSlip, DriftPeakSlip, Car.Looseness);
        wheel.SteerAngle = IsFront ? Car.steerAngle * Num.Clamp(Car._steerInput, -1, 1) : 0;
        wheel.MotorTorque = MotorTorque();
        wheel.BrakeTorque = BrakeTorque();
    }

    protected override void OnFrame()
    {
        if (_car is null)
        {
            return;
        }

        _rolled = Num.Repeat(_rolled + (wheel.Rpm * 6 * Clock.Delta), 360);
        _shownTravel = Num.Lerp(_shownTravel, wheel.Travel, Num.Follow(40, Clock.Delta));
        _model.LocalPosition = _modelRest + (Vector3.Up * (RestTravel - _shownTravel) * wheel.Stroke);
        _model.LocalRotation = Quaternion.Euler(_rolled, wheel.SteerAngle, 0);
        if (SkidMark is not null)
        {
            SkidMark.Emitting = isShowSkidmark && Skid > 0.1f;
            SkidMark.Node.LocalPosition = wheel.LocalHub + (Vector3.Down * (wheel.Radius - 0.06f));
        }
    }

    private float TorqueShare() => (IsExtra, Car._wheelTypeChoise) switch
    {
        (true, _) => Car.applyEngineTorqueToExtraRearWheelColliders ? 1 : 0,
        (_, WheelType.FWD) => IsFront ? 1 : 0,
        (_, WheelType.RWD) => IsFront ? 0 : 1,
        (_, WheelType.BIASED) => Car.biasedWheelTorque / 100,
        _ => 1,
    };

    private float MotorTorque()
    {
        if (!Car.engineRunning || Car.speed > Car.maxspeed)
        {
            return 0;
        }

        var torque = Car.engineTorque * TorqueShare();
        var slip = MathF.Abs(wheel.ForwardSlip);
        if (Car.TCS && slip > Car.TCSThreshold)
        {
            Car.TCSAct = true;
            torque *= 1 - Num.Clamp01(slip * Car.TCSStrength);
        }

        torque *= Car._boostInput * (1 - Car.clutchInput) * Car._gasInput
            * Car.engineTorqueCurve[Car.currentGear].Evaluate(Speed * Car.direction) * Car.direction;

        // The low gears have several times the torque that a tyre can pass on. The rest would only spin the wheel
        // through the whole torque curve within one step.
        var most = (wheel.Load * wheel.ForwardGrip * wheel.Radius * (1 - (slip / 2))) + FreeTorque;
        return Num.Clamp(torque, -most * ReverseShare, most);
    }

    private float BrakeTorque()
    {
        if (Car.handbrakeInput > 0.5f && !IsFront)
        {
            return Car.brakeTorque * Car.handbrakeInput;
        }

        if (Car.ABS && Car._brakeInput * MathF.Abs(wheel.ForwardSlip) >= Car.ABSThreshold)
        {
            Car.ABSAct = true;
            return 0;
        }

        return Car.brakeTorque * ((Car._brakeInput * (IsFront ? 1 : 0.5f)) + StabilityBrake());
    }

    private float StabilityBrake()
    {
        if (!Car.ESP || Car.handbrakeInput >= 0.5f || !(IsFront ? Car.underSteering : Car.overSteering))
        {
            return 0;
        }

        var side = MathF.Sign(Node.LocalPosition.X);
        return Car.ESPStrength * Math.Max(side * (IsFront ? Car.rearSlip : Car.frontSlip), 0);
    }
}
