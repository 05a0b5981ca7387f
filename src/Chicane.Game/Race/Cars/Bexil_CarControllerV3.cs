/*
 * Runs one car from setup to removal. OnCreate fetches the car's components, mounts the wheels and
 * prepares gears, sounds and damage. OnFrame reads the inputs and updates what is seen and heard,
 * while OnStep does the physics and ends by stepping the wheels, which fetch torque, brakes and
 * steering from this car themselves. Frame and step meet in shared fields such as _gasInput and
 * _steerInput. Static events and VehicleRegistry tell the rest of the game when a car comes and
 * goes.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.Race.Cars;

/// <summary>Drives a race car, the player's or an opponent's. Speeds are km/h and angles degrees.</summary>
public sealed partial class Bexil_CarControllerV3 : Component
{
    /// <summary>
    /// One limit for four measures in OnStep's sleep test: speed, spin, steering and gas.
    /// </summary>
    private const float AtRest = 0.01f;
    private const float EngineStartSeconds = 1;

    /// <summary>
    /// Raised at the end of the frame in which the car was enabled, unless externalController is
    /// set. It is raised again each time the car is enabled.
    /// </summary>
    public static event Action<Bexil_CarControllerV3>? OnBexilPlayerSpawned;

    /// <summary>
    /// Raised whatever externalController says, so a listener can hear of a car that
    /// OnBexilPlayerSpawned never announced.
    /// </summary>
    public static event Action<Bexil_CarControllerV3>? OnBexilPlayerDestroyed;

    public static event Action<Bexil_CarControllerV3, Collision>? OnBexilPlayerCollision;

    public required Bexil_Settings BexilSettingsInstance { get; init; }
    public required Bexil_WheelCollider FrontLeftWheelCollider { get; init; }
    public required Bexil_WheelCollider FrontRightWheelCollider { get; init; }
    public required Bexil_WheelCollider RearLeftWheelCollider { get; init; }
    public required Bexil_WheelCollider RearRightWheelCollider { get; init; }
    public required Node FrontLeftWheelTransform { get; init; }
    public required Node FrontRightWheelTransform { get; init; }
    public required Node RearLeftWheelTransform { get; init; }
    public required Node RearRightWheelTransform { get; init; }
    /// <summary>
    /// Needs one model in ExtraRearWheelsTransform per wheel, in the same order. MountWheels pairs
    /// the lists by position and stops at the shorter one, and a wheel left unmounted has no car to
    /// read when it is stepped.
    /// </summary>
    public IReadOnlyList<Bexil_WheelCollider> ExtraRearWheelsCollider { get; init; } = [];
    public IReadOnlyList<Node> ExtraRearWheelsTransform { get; init; } = [];

    /// <summary>The centre of mass: a child of the car's own node.</summary>
    public required Node COM { get; init; }

    /// <summary>The bodywork, which leans on its springs.</summary>
    public required Node chassis { get; init; }

    /// <summary>Turns about its z.</summary>
    public Node? SteeringWheel { get; init; }

    public float steeringWheelAngleMultiplier { get; set; } = 3;
    public ParticleEmitter? powerupPickupParticleSystem { get; set; }

    /// <summary>Newtons, straight down, on the ground and in the air.</summary>
    public float _manualDownwardsForce { get; set; } = 20000;

    public Body rigid { get; private set; } = null!;
    public Bexil_WheelCollider[] allWheelColliders { get; private set; } = [];
    public TrackPoint TP { get; private set; } = null!;
    public CarStats _carStatsRef { get; private set; } = null!;
    public CarVFX? _carVFX { get; private set; }
    public Bexil_AICarController? AIController { get; set; }
    public bool isPlayer { get; private set; }
    /// <summary>
    /// While this holds, the wheels keep their last torque, brake and steering values, as their
    /// Step returns early.
    /// </summary>
    public bool isSleeping { get; private set; }

    /// <summary>All four wheels touch the ground.</summary>
    public bool isGrounded { get; private set; }

    public bool canControl { get; set; } = true;
    public bool engineRunning { get; set; }

    /// <summary>Units a second along the car's nose; negative when it rolls backwards.</summary>
    public float ForwardVelocity => Vector3.Dot(rigid.Velocity, Node.Forward);

    /// <summary>
    /// Null for opponents, so that only the player's car moves the camera and its effects.
    /// </summary>
    private EffectsManager? Effects => isPlayer ? EffectsManager.Instance : null;

    public TrackPoint GetTrackPointOfCar() => TP;

    public void SetCanControl(bool state) => canControl = state;

    /// <param name="instantStart">False stops the engine for the second that the starter takes.</param>
    public void StartEngine(bool instantStart)
    {
        engineRunning = instantStart;
        if (instantStart)
        {
            fuelInput = 1;
            return;
        }

        PlayStarter();
        // Comes back through the branch above, which ends the chain after one delay.
        After(EngineStartSeconds, () => StartEngine(instantStart: true));
    }

    /// <summary>Leaves the engine as it is: an authored button that names no start kind starts nothing.</summary>
    public void StartEngine()
    {
    }

    /// <summary>
    /// The wheels give no motor torque while engineRunning is false, so the car coasts, but their
    /// brakes still work.
    /// </summary>
    public void KillEngine() => (fuelInput, engineRunning) = (0, false);

    /// <summary>Only ever stops it: the race alone starts engines.</summary>
    public void KillOrStartEngine() => SetEngine(!engineRunning);

    /// <inheritdoc cref="KillOrStartEngine"/>
    public void SetEngine(bool state)
    {
        if (!state)
        {
            KillEngine();
        }
    }

    /// <summary>
    /// The order counts: isPlayer must be known before CreateSounds and ChooseSkidMarks, which both
    /// read it, and the wheels need their car from MountWheels before the first step.
    /// </summary>
    protected override void OnCreate()
    {
        if (BexilSettingsInstance.overrideFixedTimeStep)
        {
            Clock.StepLength = BexilSettingsInstance.fixedTimeStep;
        }

        rigid = Node.Get<Body>();
        rigid.MaxAngularSpeed = BexilSettingsInstance.maxAngularVelocity;
        TP = Node.GetInChildren<TrackPoint>();
        _carStatsRef = Node.Get<CarStats>();
        _carVFX = Node.Find<CarVFX>();
        // Only logged, not thrown: the car drives on without effects, so whoever reads _carVFX
        // must allow for null.
        if (_carVFX is null)
        {
            Log.Error("Did you forget to attach the carVFX script?");
        }

        isPlayer = Node.Tag == Tags.Player;
        // Both copies take the steering angle the car was built with, before the setup calls below
        // run.
        orgSteerAngle = steerangleoriginal = steerAngle;

        MountWheels();
        RefreshGears();
        CreateSounds();
        PrepareDamage();
        ApplyPreset();
        ChooseSkidMarks();
        nosEffect.ForEach(flame => flame.Node.Active = true);
        if (chassis.Find<ChassisLean>() is null)
        {
            chassis.Add(new ChassisLean(rigid));
        }
    }

    /// <summary>
    /// Runs at each enabling, so a car that is switched off and on again starts over in gear 0 with
    /// no shift under way.
    /// </summary>
    protected override void OnEnable()
    {
        (currentGear, changingGear) = (0, false);
        Run(AnnounceSpawn());
    }

    protected override void OnFrame()
    {
        if (Effects is { } effects)
        {
            var boostedSpeed = defaultMaxSpeed * nOSSpeedMultiplier;
            effects.SetCameraDistanceAccordingToSpeed(speed, boostedSpeed);
            effects.SetTurbulanceParticlesAccordingToSpeed(speed, defaultMaxSpeed, boostedSpeed);
            effects.SetCameraYawAngleAccordingToTurnInput(steerInput, speed, defaultMaxSpeed, isDrifting);
        }

        // Comes before isGrounded is refreshed below, so the dust goes by the earlier value.
        // Without a subscriber nothing happens.
        ChangeDustParticlesState?.Invoke();
        ReadInputs();
        UpdateRoadSounds();
        ResetCar(ForceReset: false, MainCollider: null);
        isGrounded = AllWheelsOnGround();
        CheckDrifting();
        IfStopped_AllignedWithWall();
        Repair();
        // The minus sign turns the wheel against the steer angle: 10 degrees with a multiplier of
        // 3 show as -30 about z.
        SteeringWheel?.LocalRotation =
            Quaternion.Euler(0, 0, FrontLeftWheelCollider.Wheel.SteerAngle * -steeringWheelAngleMultiplier);
        indicatorTimer += Clock.Delta;
        // Fills by the gas given and drains by 1 a second below 0.1 gas, within 0 to 1. Half gas
        // fills it in 2 s; letting go empties it in 1 s.
        launched = Num.Clamp01(launched + ((_gasInput >= 0.1f ? _gasInput : -1) * Clock.Delta));
    }

    protected override void OnStep()
    {
        rigid.AddForce(Vector3.Down * _manualDownwardsForce);
        isSleeping = rigid.Velocity.Length() < AtRest && rigid.AngularVelocity.Length() < AtRest
            && MathF.Abs(_steerInput) < AtRest && _gasInput < AtRest;

        StepDrivetrain();
        StepEngineSounds();
        StepKeyDrivenNos();
        StepHandlingAids();
        // Set anew in each step, so that moving the COM node takes effect while the car drives.
        rigid.CenterOfMass = COM.LocalPosition;
        // Comes last, so that the wheels work with what this step has just set, such as
        // isSleeping.
        foreach (var wheel in allWheelColliders)
        {
            wheel.Step();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.PowerBox)
        {
            powerupPickupParticleSystem?.Play();
        }
    }

    protected override void OnDestroy()
    {
        OnBexilPlayerDestroyed?.Invoke(this);
        VehicleRegistry.Forget(this);
    }

    /// <summary>
    /// Only the four main wheels count; extra rear wheels may hang in the air.
    /// </summary>
    private bool AllWheelsOnGround() => FrontLeftWheelCollider.isGrounded && FrontRightWheelCollider.isGrounded
        && RearLeftWheelCollider.isGrounded && RearRightWheelCollider.isGrounded;

    private IEnumerator<Wait> AnnounceSpawn()
    {
        // The wait lets externalController still be set in the frame that enables the car. Checked
        // at once, such a car would become the active player vehicle.
        yield return Wait.EndOfFrame;
        if (!externalController)
        {
            // Set before the event, so that listeners already find this car in the registry.
            VehicleRegistry.ActivePlayerVehicle = this;
            OnBexilPlayerSpawned?.Invoke(this);
        }
    }

    private void MountWheels()
    {
        // Both lists must name the wheels in the same order, because each wheel gets the model at
        // its own position.
        allWheelColliders =
        [
            FrontLeftWheelCollider, FrontRightWheelCollider, RearLeftWheelCollider, RearRightWheelCollider,
            .. ExtraRearWheelsCollider,
        ];
        Node[] models =
        [
            FrontLeftWheelTransform, FrontRightWheelTransform, RearLeftWheelTransform, RearRightWheelTransform,
            .. ExtraRearWheelsTransform,
        ];
        foreach (var (wheel, model) in allWheelColliders.Zip(models))
        {
            wheel.Mount(this, model);
        }
    }

    private void ChooseSkidMarks()
    {
        var quality = (QualityLevel)Prefs.GetInt(CustomPlayerPrefs.QualitySettings);
        // A stored number that is no known quality level leaves the marks as the wheels had them.
        if (Enum.IsDefined(quality))
        {
            FrontLeftWheelCollider.isShowSkidmark = FrontRightWheelCollider.isShowSkidmark = false;
            // Only the rear pair of the player's car leaves marks, and only at high quality. Extra
            // rear wheels keep their own setting.
            RearLeftWheelCollider.isShowSkidmark = RearRightWheelCollider.isShowSkidmark = isPlayer && quality == QualityLevel.High;
        }
    }
}
