using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>
/// A sprung ray that carries and drives the <see cref="Body"/> above it. Its node is where the hub sits with the spring
/// fully compressed; the wheel hangs down from there by up to <see cref="Stroke"/>.
/// </summary>
public sealed partial class Wheel : Component
{
    private Body? _body;

    /// <summary>Radians a second.</summary>
    private float _spin;

    public float Radius { get; init; } = 0.5f;

    public float Stroke { get; init; } = 0.3f;

    /// <summary>Newtons for each unit of compression.</summary>
    public float Spring { get; init; } = 35000;

    public float Damper { get; init; } = 4500;

    /// <summary>Only resists spinning up; it adds no weight.</summary>
    public float Mass { get; init; } = 30;

    /// <summary>The most force that the tyre passes on, as a multiple of its load.</summary>
    public float ForwardGrip { get; init; } = 1;

    /// <inheritdoc cref="ForwardGrip"/>
    public float SidewaysGrip { get; init; } = 1;

    /// <summary>The sideways slip at which the force has risen to its plateau.</summary>
    public float PeakSlip { get; set; } = 0.1f;

    public LayerMask Ground { get; init; } = LayerMask.All;

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Multiplies <see cref="SidewaysGrip"/>.</summary>
    public float SidewaysStiffness { get; set; } = 1;

    /// <summary>Negative when it turns backwards.</summary>
    public float Rpm => _spin * 60 / MathF.Tau;

    public bool IsGrounded { get; private set; }

    /// <summary>Valid while <see cref="IsGrounded"/>.</summary>
    public RayHit Contact { get; private set; }

    /// <summary>Newtons with which it pressed on the ground in the last step.</summary>
    public float Load { get; private set; }

    /// <summary>0 with the spring compressed, 1 with the wheel hanging free.</summary>
    public float Travel { get; private set; } = 1;

    /// <summary>Up to 1 when the wheel spins faster than it rolls, down to -1 when it is locked at forward speed.</summary>
    public float ForwardSlip { get; private set; }

    /// <summary>The sine of the angle at which it slides, positive to the right.</summary>
    public float SidewaysSlip { get; private set; }

    /// <summary>The wheel's middle in its node's space.</summary>
    public Vector3 LocalHub => Vector3.Down * Travel * Stroke;

    protected internal override void OnEnable()
    {
        _body = Node.FindInParents<Body>();
        _body?.Wheels.Add(this);
    }

    protected internal override void OnDisable() => _body?.Wheels.Remove(this);
}
