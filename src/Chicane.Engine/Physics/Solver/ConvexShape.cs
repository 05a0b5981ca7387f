using Chicane.Engine.Maths;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A convex collider as the solver sees it.</summary>
internal sealed class ConvexShape(Collider collider) : RigidBodyShape
{
    private const float Margin = 0.08f;

    /// <summary>Metres; far more than the rounding of the dot product, even thousands of metres from the origin.</summary>
    private const float ReachSlack = 0.01f;

    public Collider Collider { get; } = collider;

    private Volume _volume;

    /// <summary>How far the core's corners may lie from the body's centre, in metres; asked for every nearby face.</summary>
    private float _coreReach;

    /// <summary>Relative to the body's centre of mass.</summary>
    public Volume Volume
    {
        get => _volume;
        set => (_volume, _coreReach) = (value, value.Position.Length() + value.Shape.Core.Length());
    }

    /// <summary>
    /// A cheap test against the face's plane and the planes through its edges that stand square to it: if any of them
    /// keeps the shape out of reach for the whole step, neither a sweep nor a contact could find the face. It spares
    /// the solver a sweep for every piece of road under and beside a car.
    /// </summary>
    public bool CanReach(FaceShape face, float seconds)
    {
        face.Plane(out var a, out var normal);

        // The core turns about the body's centre; the radius round it does not change with the turn.
        var swing = RigidBody.AngularVelocity.Length() * _coreReach;
        var (center, velocity) = ((Vector3)RigidBody.Position, (Vector3)RigidBody.Velocity);

        // Most faces near a car lie well beyond it: no point of the shape is farther from the body's centre than its
        // extent, so the support point is needed only near the limit. The slack covers rounding, so the answer is
        // the one the exact test gives.
        var reach = Margin + ((swing + Math.Max(0, -Vector3.Dot(velocity, normal))) * seconds);
        if (Vector3.Dot(center - a, normal) - _coreReach - _volume.Shape.Radius > reach + ReachSlack)
        {
            return false;
        }

        Quaternion turn = RigidBody.Orientation;
        if (!(Gap(normal, a, center, turn) < reach))
        {
            return false;
        }

        face.GetWorldVertices(out var first, out var second, out var third);
        (a, var b, var c) = (first, second, third);
        return IsWithin(Vector3.Cross(b - a, normal), a, center, velocity, turn, swing, seconds)
            && IsWithin(Vector3.Cross(c - b, normal), b, center, velocity, turn, swing, seconds)
            && IsWithin(Vector3.Cross(a - c, normal), c, center, velocity, turn, swing, seconds);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The solver's sweeps ask for hundreds of these a step: read the pose where it lies rather than copy it out.
        ref readonly var volume = ref _volume;
        result = volume.Position + (volume.Rotation * volume.Shape.Farthest(volume.Rotation.Inverted * (Vector3)direction));
    }

    /// <summary>Whether the shape can come within the margin of the plane through an edge, square to the face.</summary>
    /// <param name="outward">Along the face, away from it; of any length.</param>
    private bool IsWithin(
        Vector3 outward, Vector3 onEdge, Vector3 center, Vector3 velocity, Quaternion turn, float swing, float seconds)
    {
        // A sliver's edge has no direction to speak of; the face's own plane has already been asked.
        var direction = Vector3.Normalize(outward);
        var reach = Margin + ((swing + Math.Max(0, -Vector3.Dot(velocity, direction))) * seconds);

        // As for the face's plane: a shape that lies well beyond the edge needs no support point.
        if (Vector3.Dot(center - onEdge, direction) - _coreReach - _volume.Shape.Radius > reach + ReachSlack)
        {
            return false;
        }

        return !(Gap(direction, onEdge, center, turn) >= reach);
    }

    /// <summary>How far the shape's nearest point lies out along the plane's normal, in metres.</summary>
    private float Gap(Vector3 normal, Vector3 onPlane, Vector3 center, Quaternion turn)
    {
        SupportMap(turn.Inverted * -normal, out var lowest);
        return Vector3.Dot(center - onPlane + (turn * (Vector3)lowest), normal);
    }

    public override void GetCenter(out JVector point) => point = Volume.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds = new Volume(Volume.Shape, (Vector3)position + (turn * Volume.Position), turn * Volume.Rotation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
