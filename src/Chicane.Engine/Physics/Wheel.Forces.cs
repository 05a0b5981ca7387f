using Chicane.Engine.Maths;

namespace Chicane.Engine.Physics;

// Spring and tyre are solved implicitly, all of a body's wheels together, as impulses that the next pass may revise.
// That is what keeps stiff springs calm and a parked car still.
public sealed partial class Wheel
{
    private const int Passes = 4;

    /// <summary>The cosine of the steepest slope that counts as ground rather than as a wall.</summary>
    private const float SteepestGround = 0.5f;

    /// <summary>Slips are measured against at least this speed, or they would be noise at a standstill.</summary>
    private const float CrawlSpeed = 4;

    /// <summary>The brake torque of bearings and rubber.</summary>
    private const float RollingResistance = 12;

    private Row _support;
    private Row _sideways;
    private Row _forward;
    private float _compression;
    private float _drivenSpin;

    private float Inertia => Mass * Radius * Radius / 2;

    /// <summary>Changes the body's velocities by what its wheels do in one step.</summary>
    internal static void Solve(Body body, float seconds)
    {
        foreach (var wheel in body.Wheels)
        {
            wheel.FindGround(body, seconds);
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in body.Wheels)
            {
                if (wheel.IsGrounded)
                {
                    wheel.Carry(body, seconds);
                    wheel.HoldSideways(body);
                    wheel.Roll(body, seconds);
                }
            }
        }

        foreach (var wheel in body.Wheels)
        {
            wheel.Finish(body, seconds);
        }
    }

    /// <summary>On a kinematic body the wheel pushes nothing and does not turn, but it still stands on the ground.</summary>
    internal void Rest(Body body)
    {
        FindGround(body, 0);
        (_spin, Load, ForwardSlip, SidewaysSlip) = (0, 0, 0, 0);
    }

    private void FindGround(Body body, float seconds)
    {
        _drivenSpin = _spin + (MotorTorque * seconds / Inertia);

        // The ray starts above the hub so that a hard landing cannot put it under the road.
        var up = Node.Up;
        var top = Node.Position + (up * Radius);
        IsGrounded = PhysicsWorld.Raycast(top, -up, Stroke + (2 * Radius), Ground, out var hit, ignoring: body)
            && Vector3.Dot(hit.Normal, up) > SteepestGround;
        Contact = hit;
        Travel = IsGrounded ? Num.Clamp01((hit.Distance - (2 * Radius)) / Stroke) : 1;
        if (!IsGrounded)
        {
            return;
        }

        _compression = Stroke * (1 - Travel);
        var arm = hit.Point - body.WorldCenterOfMass;
        var (sin, cos) = MathF.SinCos(SteerAngle * Num.DegToRad);
        var ahead = Node.ToWorldDirection(new Vector3(sin, 0, cos)).OnPlane(hit.Normal).Normalized;
        _support = new Row(body, arm, hit.Normal);
        _forward = new Row(body, arm, ahead);
        _sideways = new Row(body, arm, Vector3.Cross(hit.Normal, ahead));
    }

    private void Carry(Body body, float seconds)
    {
        var rising = _support.SpeedWithoutOwnPush(body);
        var resistance = (Spring * seconds) + Damper;
        var spring = seconds * ((Spring * _compression) - (resistance * rising)) / (1 + (seconds * resistance * _support.Give));

        // The end stop only halts the fall. Pushing back out would throw the car off every kerb.
        var stop = (-((Stroke - _compression) / seconds) - rising) / _support.Give;
        _support.Push(body, Math.Max(0, Math.Max(spring, stop)));
    }

    private void HoldSideways(Body body)
    {
        var most = _support.Impulse * SidewaysGrip * SidewaysStiffness;
        var softness = PeakSlip * MathF.Abs(_forward.Speed(body)) / Math.Max(most, 1e-6f);
        _sideways.Push(body, Num.Clamp(-_sideways.SpeedWithoutOwnPush(body) / (_sideways.Give + softness), -most, most));
    }

    private void Roll(Body body, float seconds)
    {
        var speed = _forward.SpeedWithoutOwnPush(body);
        var brake = (BrakeTorque + RollingResistance) * seconds;
        var impulse = -speed / _forward.Give;
        var brakeToHold = (_drivenSpin * Inertia) - (impulse * Radius);
        if (MathF.Abs(brakeToHold) > brake)
        {
            var spin = _drivenSpin - (MathF.CopySign(brake, brakeToHold) / Inertia);
            impulse = ((spin * Radius) - speed) / (_forward.Give + (Radius * Radius / Inertia));
        }

        var most = _support.Impulse * ForwardGrip;
        _forward.Push(body, Num.Clamp(impulse, -most, most));
    }

    private void Finish(Body body, float seconds)
    {
        var spin = _drivenSpin - (IsGrounded ? _forward.Impulse * Radius / Inertia : 0);
        _spin = Num.MoveTowards(spin, 0, (BrakeTorque + RollingResistance) * seconds / Inertia);
        (Load, ForwardSlip, SidewaysSlip) = (IsGrounded ? _support.Impulse / seconds : 0, 0, 0);
        if (IsGrounded)
        {
            var (ahead, across, tread) = (_forward.Speed(body), _sideways.Speed(body), _spin * Radius);
            ForwardSlip = Num.Clamp((tread - ahead) / Math.Max(CrawlSpeed, Math.Max(MathF.Abs(ahead), MathF.Abs(tread))), -1, 1);
            SidewaysSlip = across / Math.Max(CrawlSpeed, float.Hypot(ahead, across));
        }
    }

    /// <summary>One direction in which the contact pushes the body, with the impulse given so far in this step.</summary>
    private struct Row
    {
        private readonly Vector3 _direction;
        private readonly Vector3 _lever;
        private readonly Vector3 _spinPerImpulse;

        public Row(Body body, Vector3 arm, Vector3 direction)
        {
            (_direction, _lever) = (direction, Vector3.Cross(arm, direction));
            _spinPerImpulse = body.SpinFrom(_lever);
            Give = (1 / body.Mass) + Vector3.Dot(_lever, _spinPerImpulse);
        }

        /// <summary>The speed that a unit of impulse gives the contact.</summary>
        public float Give { get; }

        public float Impulse { get; private set; }

        public readonly float Speed(Body body) => Vector3.Dot(body.Velocity, _direction) + Vector3.Dot(body.AngularVelocity, _lever);

        public readonly float SpeedWithoutOwnPush(Body body) => Speed(body) - (Impulse * Give);

        public void Push(Body body, float impulse)
        {
            body.Velocity += _direction * ((impulse - Impulse) / body.Mass);
            body.AngularVelocity += _spinPerImpulse * (impulse - Impulse);
            Impulse = impulse;
        }
    }
}
