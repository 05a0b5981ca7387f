using Chicane.Engine.Maths;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>One face of a mesh collider in the solver, which keeps its plane where the mesh now lies.</summary>
internal sealed class FaceShape(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    private JVector _position;
    private JQuaternion _orientation;
    private Vector3 _corner;
    private Vector3 _normal;
    private bool _placed;

    /// <summary>
    /// The first corner in world space, and the unit normal out of the front. Asked for every face near a car in every
    /// step, while the mesh moves seldom if ever; worked out again whenever its body has been moved.
    /// </summary>
    public void Plane(out Vector3 corner, out Vector3 normal)
    {
        ref var data = ref RigidBody.Data;
        if (!_placed || _position != data.Position || _orientation != data.Orientation)
        {
            GetWorldVertices(out var a, out var b, out var c);
            (_corner, _normal) = (a, Vector3.Normalize(new Triangle(a, b, c).Facing));
            (_position, _orientation, _placed) = (data.Position, data.Orientation, true);
        }

        (corner, normal) = (_corner, _normal);
    }
}
