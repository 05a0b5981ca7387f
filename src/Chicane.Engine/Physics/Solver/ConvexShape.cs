using Chicane.Engine.Maths;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A convex collider as the solver sees it.</summary>
internal sealed class ConvexShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>Relative to the body's centre of mass.</summary>
    public Volume Volume { get; set; }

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
