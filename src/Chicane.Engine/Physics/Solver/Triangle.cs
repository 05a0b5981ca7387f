using Chicane.Engine.Maths;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>One face of a mesh collider.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Out of the front, and twice as long as the area is large.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Vector3 Middle => (A + B + C) / 3;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = Middle;
}
