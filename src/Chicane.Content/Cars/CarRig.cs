/*
 * Wraps the nodes from CarLooks in a physics body, wheel colliders and a controller, tuned from
 * one data file. Player and Opponent both go through Rig and differ in tags, layer and what they
 * add afterwards: a listener for the player, an AI driver for opponents. Rig calls Wheel for each
 * hub, puts the root together, then has Controller tie colliders, models and tuning to each other.
 * The physics uses its own wheel radius and ride height, so the drawn design affects it only
 * through where the hubs sit along and across the car.
 */
using Chicane.Content.Effects;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Content.Cars;

/// <summary>Makes a car's looks drivable.</summary>
public static class CarRig
{
    /// <summary>The root's height over the road: rays that are cast from it must clear the road and meet other cars.</summary>
    public const float RideHeight = 0.5f;

    /// <summary>The same on every car whatever is drawn, since it gears the torque.</summary>
    private const float WheelRadius = 0.5f;

    /// <summary>The race's.</summary>
    private const float Gravity = 10;

    /// <summary>
    /// Must stay above Settings, whose initialiser reads it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Handling Tuning = ContentFiles.Json<Handling>("data/handling.json");

    /// <summary>
    /// A copy of the file's settings with the sounds and the scrape effect filled in from code.
    /// Each car's controller is given this one value. contactParticles is a function, so the effect
    /// is made when it is called, not here.
    /// </summary>
    private static readonly Bexil_Settings Settings = Tuning.Settings with
    {
        gearShiftingClips = Sfx.GearShifts,
        crashClips = Sfx.Crashes,
        blowoutClip = Sfx.Blowouts,
        engineStartClip = Sfx.EngineStart,
        reversingClip = Sfx.Reversing,
        windClip = Sfx.Wind,
        brakeClip = Sfx.Brake,
        skidClip = Sfx.TyreSkid,
        NOSClip = Sfx.NosLoop,
        turboClip = Sfx.Turbo,
        contactParticles = () => Fx.Scrape(play: false),
    };

    /// <summary>
    /// The share of the stroke by which a wheel still hangs below its mount when the car stands
    /// still. Weight and downforce are split over four springs: a mass of 1000, downforce 2000,
    /// spring 30000 and stroke 0.2 give 1 - 12000 / 24000 = 0.5. Spring and stroke must not be
    /// zero.
    /// </summary>
    private static float RestTravel => 1 - (((Tuning.Mass * Gravity) + Tuning.Downforce) / (4 * Tuning.Spring * Tuning.Stroke));

    public static RiggedCar Player(string tag, Color? paint = null)
    {
        var car = Rig(tag, paint, Tags.Player, Tags.MainCollider, Layers.PlayerCar);
        car.Root.With(new AudioListener());
        return car;
    }

    /// <summary>Its driver is disabled until the race starts.</summary>
    public static RiggedCar Opponent(string tag, Color? paint = null, string? plate = null, string? number = null)
    {
        var car = Rig(tag, paint, Tags.Opponents, Tags.MainColliderOpponent, Layers.OpponentCars, plate, number);
        car.Controller.externalController = true;
        // The AI looks for other cars and walls. Layers.Cars is already a mask, while Walls is a
        // single layer that has to be turned into one before the two are combined.
        car.Root.With(new Bexil_AICarController
        {
            Enabled = false,
            obstacleLayers = Layers.Cars | LayerMask.Of(Layers.Walls),
            wideRayLength = 12,
            tightRayLength = 14,
        });
        return car;
    }

    private static RiggedCar Rig(
        string tag, Color? paint, string rootTag, string colliderTag, int layer, string? plate = null, string? number = null)
    {
        var looks = CarLooks.Build(tag, paint, plate, number);
        // A car needs an entry here as well as in CarLooks, under the same tag.
        var character = Tuning.Cars[tag];
        // ToArray matters: the wheels are read twice, for their nodes and by Controller, and a
        // lazy query would make a second set. The order is that of the looks, so indexes 2 and 3
        // are the rear wheels, which leave marks.
        var wheels = looks.Wheels.Select((model, i) => Wheel(model, character, leavesMarks: i >= 2)).ToArray();

        // Tall, round-edged and without friction, so that cars glance off walls and each other and never climb.
        var collider = Collider.Box(new Vector3(2.4f, 1.7f, 4.6f), rounding: 0.55f).At(0, 0.65f, 0);
        // The looks are lowered by RideHeight so that their ground level meets the road while the
        // root stays above it. The centre of mass, 0.2 under the root, is therefore 0.3 over the
        // road.
        var root = new Node(tag, layer, rootTag)
            .With(new Body { Mass = Tuning.Mass, Drag = Tuning.Drag, Friction = 0, Steadiness = 15, IsFast = true }, new CarStats())
            .With(
                looks.Root.At(0, -RideHeight, 0).With(new BlobShadow(3.1f, 5.4f) { GroundLayers = LayerMask.Of(Layers.Ground) }),
                new Node("MainCollider", layer, colliderTag).With(collider),
                new Node("TrackPoint").With(new TrackPoint()),
                new Node("COM").At(0, -0.2f, 0).Out(out var centerOfMass))
            .With(wheels.Select(wheel => wheel.Node));
        // Controller comes after the root is put together, because it needs the centre of mass
        // node made there. CarEffects then gets the finished car.
        var car = new RiggedCar(root, looks, root.Add(Controller(looks, wheels, centerOfMass, character)), collider);
        CarEffects.AddTo(car);
        return car;
    }

    /// <summary>
    /// Makes the physical wheel for one drawn wheel. Forward and sideways grip come from the car's
    /// character, the rest from the tuning all cars share.
    /// </summary>
    private static Bexil_WheelCollider Wheel(Node model, Handling.Character character, bool leavesMarks)
    {
        var wheel = new Wheel
        {
            Radius = WheelRadius,
            Stroke = Tuning.Stroke,
            Spring = Tuning.Spring,
            Damper = Tuning.Damper,
            ForwardGrip = character.Traction,
            SidewaysGrip = character.Grip,
            PeakSlip = Tuning.PeakSlip,
            Ground = LayerMask.Of(Layers.Ground),
        };
        // The same mark goes into the node and to the Bexil_WheelCollider, so the collider refers
        // to the one that is in the scene. Front wheels have null in both places.
        var mark = leavesMarks ? Fx.SkidMark() : null;
        // Keeps the hub's x and z but works out the height, measured from the raised root. With a
        // rest travel of 0.5 and a stroke of 0.2 that is 0.5 + 0.1 - 0.5 = 0.1, which puts the
        // resting wheel's bottom on the road. Add ends the chain because it returns the collider,
        // not the node.
        return new Node(model.Name + "Collider")
            .At(model.LocalPosition.WithY(WheelRadius + (RestTravel * Tuning.Stroke) - RideHeight))
            .With(wheel)
            .With(mark is null ? null : new Node("SkidMark").With(mark))
            .Add(new Bexil_WheelCollider(wheel) { DriftPeakSlip = Tuning.DriftPeakSlip, RestTravel = RestTravel, SkidMark = mark });
    }

    /// <summary>
    /// Colliders and drawn wheels are paired by index, so both arrays must keep the order front
    /// left, front right, rear left, rear right. Only the steering lock at speed and the engine's
    /// pitch range depend on the car here: an EnginePitch of 1.2 gives 0.84 to 2.1.
    /// </summary>
    private static Bexil_CarControllerV3 Controller(
        CarModel looks, Bexil_WheelCollider[] wheels, Node centerOfMass, Handling.Character character) => new()
        {
            BexilSettingsInstance = Settings,
            FrontLeftWheelCollider = wheels[0],
            FrontRightWheelCollider = wheels[1],
            RearLeftWheelCollider = wheels[2],
            RearRightWheelCollider = wheels[3],
            FrontLeftWheelTransform = looks.Wheels[0],
            FrontRightWheelTransform = looks.Wheels[1],
            RearLeftWheelTransform = looks.Wheels[2],
            RearRightWheelTransform = looks.Wheels[3],
            COM = centerOfMass,
            chassis = looks.Chassis,
            SteeringWheel = looks.SteeringWheel,
            _wheelTypeChoise = WheelType.AWD,
            _manualDownwardsForce = Tuning.Downforce,
            brakeTorque = Tuning.BrakeTorque,
            totalGears = Tuning.Gears,
            gearShiftingDelay = Tuning.ShiftSeconds,
            useClutchMarginAtFirstGear = false,
            steerAngle = Tuning.LowSpeedLock,
            highspeedsteerAngle = character.Lock,
            highspeedsteerAngleAtspeed = Tuning.HighSpeed,
            counterSteeringFactor = Tuning.CounterSteering,
            steerHelperLinearVelStrength = 1,
            _driftSpeedThreshold = Tuning.DriftSpeed,
            useNOS = true,
            damageRadius = 1.1f,
            maximumDamage = 0.14f,
            engineClipIdle = Sfx.EngineIdle,
            engineClipLow = Sfx.EngineLow,
            engineClipMed = Sfx.EngineMedium,
            engineClipHigh = Sfx.EngineHigh,
            minEngineSoundVolume = 0.3f,
            minEngineSoundPitch = 0.7f * character.EnginePitch,
            maxEngineSoundPitch = 1.75f * character.EnginePitch,
        };
}
