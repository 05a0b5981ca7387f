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

    /// <summary>Relative to the body's centre of mass.</summary>
    public Volume Volume { get; set; }

    /// <summary>A cheap test against the face's plane. It spares the solver a sweep for every piece of road under a car.</summary>
    public bool CanReach(TriangleShape face, float seconds)
    {
        face.GetWorldVertices(out var a, out var b, out var c);
        var normal = Vector3.Normalize(new Triangle(a, b, c).Facing);
        var swing = RigidBody.AngularVelocity.Length() * (Volume.Position.Length() + Volume.Shape.Core.Length());
        var reach = Margin + ((swing + Math.Max(0, -Vector3.Dot(RigidBody.Velocity, normal))) * seconds);

        // Most faces near a car lie well beyond it: no point of the shape is farther from the body's centre than its
        // extent, so the support point is needed only near the limit. The slack covers rounding, so the answer is
        // the one the exact test gives.
        var extent = Volume.Position.Length() + Volume.Shape.Core.Length() + Volume.Shape.Radius;
        if (Vector3.Dot((Vector3)(RigidBody.Position - a), normal) - extent > reach + ReachSlack)
        {
            return false;
        }

        Quaternion turn = RigidBody.Orientation;
        SupportMap(turn.Inverted * -normal, out var lowest);
        var gap = Vector3.Dot((Vector3)(RigidBody.Position - a) + (turn * (Vector3)lowest), normal);
        return gap < reach;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Volume.Position + (Volume.Rotation * Volume.Shape.Farthest(Volume.Rotation.Inverted * (Vector3)direction));

    public override void GetCenter(out JVector point) => point = Volume.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var bounds = new Volume(Volume.Shape, (Vector3)position + (turn * Volume.Position), turn * Volume.Rotation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
