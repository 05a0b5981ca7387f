using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Physics;

/// <summary>
/// Moves its node in physics steps: by forces and contacts or, when kinematic, only where it is told to. Writing the
/// node's pose instead is a teleport, which meets nothing on the way.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _spin;
    private Vector3 _pendingVelocity;
    private Vector3 _pendingSpin;
    private Vector3? _chosenCenter;
    private (Vector3 From, Vector3 To)? _move;
    private (Quaternion From, Quaternion To)? _turn;

    /// <summary>Switching it either way stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stop();
            }
        }
    }

    public float Mass
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second; holds against any torque or blow.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Against scenery; between two bodies the larger counts.</summary>
    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; }

    /// <summary>Looks ahead for contacts in any step that could carry it through a thin wall.</summary>
    public bool IsFast { get; init; }

    /// <summary>How many times harder it is for a contact to pitch or roll the body than its shape would make it.</summary>
    public float Steadiness { get; init; } = 1;

    /// <summary>Draws the node between its last two steps. The pose that code reads is exact either way.</summary>
    public bool Smoothed { get; set; } = true;

    public Freeze Frozen { get; set; }

    /// <summary>Unless set, the middle of its solid colliders. Along the node's axes, in world units.</summary>
    public Vector3 CenterOfMass
    {
        get => _chosenCenter ?? _solidBounds.Center;
        set => Reshape(ref _chosenCenter, value);
    }

    public Vector3 WorldCenterOfMass => Node.Position + (Node.Rotation * CenterOfMass);

    public Vector3 Position => Node.Position;

    public Quaternion Rotation => Node.Rotation;

    /// <summary>On a kinematic body it reads the last step's move, and writing it does nothing.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = IsKinematic ? _velocity : value;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => _spin = IsKinematic ? _spin : value;
    }

    public static Body Kinematic() => new() { IsKinematic = true, UsesGravity = false };

    /// <summary>The next step ends exactly there, except on frozen axes, and meets the triggers on the way.</summary>
    public void MovePosition(Vector3 target) => _move = (Node.Position, target);

    /// <summary>The next step ends so turned, even with frozen rotation.</summary>
    public void MoveRotation(Quaternion target) => _turn = (Node.Rotation, target);

    /// <summary>Like every push it takes effect in the next step: <see cref="Velocity"/> does not show it yet.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        _pendingVelocity += force * Duration(mode) / (FeelsMass(mode) ? Mass : 1);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        _pendingSpin += (FeelsMass(mode) ? SpinFrom(torque) : torque) * Duration(mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Node.Rotation * torque, mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        _pendingSpin += SpinFrom(Vector3.Cross(point - WorldCenterOfMass, force)) * Duration(mode) * (FeelsMass(mode) ? 1 : Mass);
    }

    /// <summary>
    /// Pushes away from a blast that fades linearly to nothing at its radius. <paramref name="lift"/> makes it seem to
    /// come from that much lower, without weakening it.
    /// </summary>
    public void AddExplosion(float force, Vector3 origin, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var strength = force * Num.Clamp01(1 - (Vector3.Distance(origin, WorldCenterOfMass) / radius));
        var source = origin - (Vector3.Up * lift);
        var nearest = Vector3.Clamp(Node.ToLocalDirection(source - Position), _solidBounds.Min, _solidBounds.Max);
        AddForceAt((WorldCenterOfMass - source).Normalized * strength, Position + (Rotation * nearest), mode);
    }

    /// <summary>Takes away all motion, and the pushes that have not acted yet.</summary>
    public void Stop() => (_velocity, _spin, _pendingVelocity, _pendingSpin) = (default, default, default, default);

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Clock.StepLength : 1;

    private static bool FeelsMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    private void Reshape<T>(ref T stored, T value)
    {
        IsMassStale |= !EqualityComparer<T>.Default.Equals(stored, value);
        stored = value;
    }
}
