/*
 * Keeps the car steerable and upright by adding forces and torques on top of what the tyres do.
 * ApplyPreset bends the tuning values to the chosen behaviour, and StepHandlingAids then applies
 * them on each call. It narrows the lock with speed, stiffens the car against roll, and runs the
 * steering, levelling and traction helpers as the wheels' contact and the switches allow. It also
 * publishes slip readings, of which driftAngle feeds the counter-steering. The speed it uses is
 * the one that StepDrivetrain computed.
 */
namespace Chicane.Game.Race.Cars;

// Steering, the handling aids and the presets.
public sealed partial class Bexil_CarControllerV3
{
    /// <summary>
    /// At speed the steering helper swings the nose through the wheels' angle in this many seconds. So the steer
    /// angle sets the rate of turn, and a key that is held cannot spin the car.
    /// </summary>
    private const float TurnSeconds = 0.25f;

    private const float DriftTurnSeconds = 0.145f;

    /// <summary>How hard the helper holds that rate: the share of the error that it removes in a second.</summary>
    private const float TurnSharpness = 14;

    private const float LevelStiffness = 20;
    private const float LevelDamping = 6;

    /// <summary>Full lock at the present speed.</summary>
    public float steerAngle { get; set; } = 60;

    public float highspeedsteerAngle { get; set; } = 15;
    public float highspeedsteerAngleAtspeed { get; set; } = 100;

    /// <summary>Full lock at a standstill, which a drift widens.</summary>
    public float orgSteerAngle { get; private set; }

    public float steerangleoriginal { get; private set; }
    public float antiRollFrontHorizontal { get; set; } = 5000;
    public float antiRollRearHorizontal { get; set; } = 5000;
    public float antiRollVertical { get; set; }

    public bool steeringHelper { get; set; } = true;
    public bool tractionHelper { get; set; } = true;
    public bool ABS { get; set; } = true;
    public bool TCS { get; set; } = true;
    public bool ESP { get; set; } = true;
    public float ABSThreshold { get; set; } = 0.35f;
    public float TCSThreshold { get; set; } = 0.5f;
    public float TCSStrength { get; set; } = 1;
    public float ESPThreshold { get; set; } = 0.25f;
    public float ESPStrength { get; set; } = 0.5f;
    public float steerHelperLinearVelStrength { get; set; } = 0.1f;
    public float steerHelperAngularVelStrength { get; set; } = 0.1f;
    public float tractionHelperStrength { get; set; } = 0.1f;

    public bool ABSAct { get; internal set; }
    public bool TCSAct { get; internal set; }
    public bool ESPAct => underSteering || overSteering;
    public bool underSteering { get; private set; }
    public bool overSteering { get; private set; }
    public float frontSlip { get; private set; }
    public float rearSlip { get; private set; }
    public bool driftingNow { get; private set; }

    /// <summary>From the rear tyres' slip; positive when they slide to the right, so that adding it steers into the slide.</summary>
    public float driftAngle { get; private set; }

    public float oldRotation { get; private set; }

    /// <summary>
    /// Mostly sets limits, so that a car's own tuning survives where it already fits. Custom
    /// changes nothing, and Simulator touches only the anti-roll values.
    /// </summary>
    private void ApplyPreset()
    {
        var preset = BexilSettingsInstance.behaviorType;
        if (preset == BehaviorType.Custom)
        {
            return;
        }

        // These are floors: a car with 5000 keeps it under Drift or Simulator and is raised to
        // 10000 under the other presets.
        var leastAntiRoll = preset is BehaviorType.Simulator or BehaviorType.Drift ? 1000 : 10000;
        antiRollFrontHorizontal = Math.Max(antiRollFrontHorizontal, leastAntiRoll);
        antiRollRearHorizontal = Math.Max(antiRollRearHorizontal, leastAntiRoll);
        if (preset != BehaviorType.Simulator)
        {
            steeringHelper = tractionHelper = true;
        }

        switch (preset)
        {
            case BehaviorType.Racing:
                steerHelperLinearVelStrength = Num.Clamp(steerHelperLinearVelStrength, 0.25f, 1);
                steerHelperAngularVelStrength = Num.Clamp(steerHelperAngularVelStrength, 0.25f, 1);
                tractionHelperStrength = Num.Clamp(tractionHelperStrength, 0.25f, 1);
                break;
            case BehaviorType.SemiArcade:
                MakeArcade(Num.Clamp(steerHelperLinearVelStrength, 0.5f, 1), angularHelp: 1, longestShift: 0.1f);
                tractionHelperStrength = Num.Clamp(tractionHelperStrength, 0.25f, 1);
                break;
            case BehaviorType.Drift:
                MakeArcade(linearHelp: 0, angularHelp: 0.05f, longestShift: 0.15f);
                // Drift keeps a wide lock at speed: a car with 15 degrees is raised to 40.
                highspeedsteerAngle = Num.Clamp(highspeedsteerAngle, 40, 50);
                highspeedsteerAngleAtspeed = Num.Clamp(highspeedsteerAngleAtspeed, 100, maxspeed);
                engineTorque = Math.Max(engineTorque, 2000);
                tractionHelperStrength = 0.05f;
                rigid.AngularDrag = Num.Clamp(rigid.AngularDrag, 0.5f, 1);
                break;
            case BehaviorType.Fun:
                MakeArcade(Num.Clamp(steerHelperLinearVelStrength, 0.5f, 1), angularHelp: 1, longestShift: 0.1f);
                highspeedsteerAngle = Num.Clamp(highspeedsteerAngle, 20, 40);
                highspeedsteerAngleAtspeed = Num.Clamp(highspeedsteerAngleAtspeed, 800, maxspeed);
                break;
        }
    }

    private void MakeArcade(float linearHelp, float angularHelp, float longestShift)
    {
        (steerHelperLinearVelStrength, steerHelperAngularVelStrength) = (linearHelp, angularHelp);
        // Only shortens: a delay of 0.35 becomes 0.1 for a longest shift of 0.1, while one of 0.05
        // stays.
        gearShiftingDelay = Num.Clamp(gearShiftingDelay, 0, longestShift);
        ABS = TCS = ESP = false;
    }

    private void StepHandlingAids()
    {
        // Overwritten here on each call, so a lasting change must go to orgSteerAngle. With 60 at
        // rest and 15 at 100, a speed of 50 gives 37.5 degrees.
        steerAngle = Num.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        // Dividing by the full time makes the ease linear: 0.35 seconds into a drift, 0.25 out of
        // it. A drift that ends halfway eases back from where it stood.
        Looseness = Num.MoveTowards(Looseness, isDrifting ? 1 : 0, Clock.Delta / (isDrifting ? SecondsIntoDrift : SecondsOutOfDrift));
        ResistRoll(FrontLeftWheelCollider.Wheel, FrontRightWheelCollider.Wheel, antiRollFrontHorizontal);
        ResistRoll(RearLeftWheelCollider.Wheel, RearRightWheelCollider.Wheel, antiRollRearHorizontal);
        // The same bars laid lengthwise resist pitching. Each side takes half of the stiffness,
        // and the default of 0 leaves them out.
        ResistRoll(FrontLeftWheelCollider.Wheel, RearLeftWheelCollider.Wheel, antiRollVertical / 2);
        ResistRoll(FrontRightWheelCollider.Wheel, RearRightWheelCollider.Wheel, antiRollVertical / 2);

        var slip = RearRightWheelCollider.Wheel.SidewaysSlip;
        driftingNow = MathF.Abs(slip) > 0.25f;
        driftAngle = speed > 10 ? slip * 0.75f : 0;
        // Cleared on each call, so a flag stays up only if it is raised again afterwards.
        ABSAct = TCSAct = false;

        if (steeringHelper)
        {
            HelpSteering();
        }

        // The test on Up.Y leaves a car that is past its side alone; levelling is for one that
        // still leans less than 90 degrees.
        if (!AllWheelsOnGround() && Node.Up.Y > 0)
        {
            LevelOut();
        }

        if (tractionHelper)
        {
            HelpTraction(FrontLeftWheelCollider);
            HelpTraction(FrontRightWheelCollider);
        }

        if (ESP)
        {
            // The slips are signed and summed, so wheels sliding the same way add up, 0.15 and
            // 0.15 passing a threshold of 0.25, while opposite slips cancel out.
            frontSlip = FrontLeftWheelCollider.Wheel.SidewaysSlip + FrontRightWheelCollider.Wheel.SidewaysSlip;
            rearSlip = RearLeftWheelCollider.Wheel.SidewaysSlip + slip;
            (underSteering, overSteering) = (MathF.Abs(frontSlip) >= ESPThreshold, MathF.Abs(rearSlip) >= ESPThreshold);
        }

        if (BexilSettingsInstance.behaviorType == BehaviorType.Drift && RearLeftWheelCollider.isGrounded)
        {
            // Turns the tail with the throttle. Being an acceleration, it acts alike on cars of
            // any mass, and direction flips it in reverse.
            rigid.AddRelativeTorque(Vector3.Up * steerInput * _gasInput * direction, ForceMode.Acceleration);
        }
    }

    /// <summary>
    /// Acts as an anti-roll bar between two wheels: the one with the greater Travel is pushed down
    /// and the other up by the same amount. Travels of 0.7 and 0.5 at a stiffness of 5000 give 1000
    /// each way.
    /// </summary>
    private void ResistRoll(Wheel first, Wheel second, float stiffness)
    {
        var force = Node.Up * (first.Travel - second.Travel) * stiffness;
        Push(first, -force);
        Push(second, force);

        void Push(Wheel wheel, Vector3 push)
        {
            // A wheel in the air has nothing to push against, so its half is dropped while the
            // other still acts.
            if (wheel.IsGrounded && stiffness > 0)
            {
                rigid.AddForceAt(push, wheel.Node.Position);
            }
        }
    }

    /// <summary>Brings a car that has been knocked off its wheels back down on them.</summary>
    private void LevelOut()
    {
        // Damping leaves out the spin about the vertical, so a car in the air keeps its heading
        // rate while its tilt settles.
        var tipping = rigid.AngularVelocity.WithY(0);
        // The cross product gives the axis to turn about, and its length is the sine of the tilt:
        // at 30 degrees the pull is 0.5 * 20 = 10, fading to nothing when level.
        rigid.AddTorque((Vector3.Cross(Node.Up, Vector3.Up) * LevelStiffness) - (tipping * LevelDamping), ForceMode.Acceleration);
    }

    private void HelpSteering()
    {
        var heading = MathF.Atan2(Node.Forward.X, Node.Forward.Z) * Num.RadToDeg;
        var turned = Num.DeltaAngle(oldRotation, heading);
        // Stored before the early return, so that the first step after a landing sees one step of
        // turning and not the whole flight's.
        oldRotation = heading;
        if (!AllWheelsOnGround())
        {
            return;
        }

        // Slowly, the car turns as its wheelbase dictates: the slower, the longer it takes.
        var wheelbase = FrontLeftWheelCollider.Node.LocalPosition.Z - RearLeftWheelCollider.Node.LocalPosition.Z;
        // AtRest keeps the division finite for a car that stands still.
        var rollingSeconds = wheelbase / Math.Max(MathF.Abs(ForwardVelocity), AtRest);
        // The hypotenuse lets the longer time rule. A wheelbase of 2.5 at a velocity of 10 takes
        // 0.25 seconds, which with TurnSeconds makes 0.35; much faster, the result nears
        // TurnSeconds alone.
        var seconds = float.Hypot(Num.Lerp(TurnSeconds, DriftTurnSeconds, Looseness), rollingSeconds);
        // Rolling backwards, the same wheel angle turns the car the other way. At a velocity of
        // exactly 0 the sign is 0, and the helper then only damps the turning.
        var steering = FrontLeftWheelCollider.Wheel.SteerAngle * Num.DegToRad * MathF.Sign(ForwardVelocity);
        var motion = Vector3.Dot(rigid.AngularVelocity, Node.Up) * seconds;
        // Equals the wanted turn rate, steering / seconds, less the present one, times the share
        // to remove in this step. Follow takes the step length, so the result must go in as a
        // velocity change and not as a force.
        var correction = (steering - motion) / seconds * Num.Follow(TurnSharpness, Clock.Delta);
        rigid.AddRelativeTorque(Vector3.Up * correction * steerHelperAngularVelStrength, ForceMode.VelocityChange);

        // A jump in heading, as when ResetCar places the car anew, must not swing its velocity
        // round.
        if (MathF.Abs(turned) < 10)
        {
            // Bends the path after the nose by half of the strength: 2 degrees turned at strength
            // 1 rotate the velocity by 1 degree.
            rigid.Velocity = Quaternion.AngleAxis(turned * steerHelperLinearVelStrength / 2, Vector3.Up) * rigid.Velocity;
        }
    }

    /// <summary>A front wheel that steers against the slide would wind the car up further, so it grips less.</summary>
    private void HelpTraction(Bexil_WheelCollider front)
    {
        var slide = Vector3.Dot(rigid.Velocity, Node.Right);
        var yawRate = MathF.Abs(rigid.AngularVelocity.Y);
        // A negative product means that the slide and the wheel angle point to opposite sides. A
        // strength of 0.1 at a yaw rate of 3 then leaves 0.7 of the grip; otherwise full grip is
        // restored.
        front.Wheel.SidewaysStiffness = slide * front.Wheel.SteerAngle < 0 ? 1 - Num.Clamp01(tractionHelperStrength * yawRate) : 1;
    }
}
