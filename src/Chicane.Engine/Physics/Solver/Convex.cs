/*
 * A rounded box centred on its own origin, which answers the collision library's support queries
 * and casts rays in local space. With a radius, the library's narrow phase casts the ray through
 * SupportMap; a plain box is cut by slabs instead.
 */
using Chicane.Engine.Maths;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A box of half size <paramref name="Core"/>, swollen by a radius. Spheres and capsules have a thin core.</summary>
internal readonly record struct Convex(Vector3 Core, float Radius) : ISupportMappable
{
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Vector3.CopySign(Core, direction);
        // A zero direction has no length to divide by, so the bare corner is returned.
        return Radius > 0 && direction.Length() is var length and > 0 ? corner + (direction * (Radius / length)) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Radius > 0)
        {
            var hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var surface);
            normal = ((Vector3)surface).Normalized;
            return hit && distance > 0;
        }

        var (near, far) = new Slabs(origin, direction).Cross(new Bounds(-Core, Core));
        // The ray is inside once it has entered its last slab: with near (2, 5, -1) and far (6, 9,
        // 8) it enters at 5 through a Y face, and hits since 5 is within 6.
        distance = Math.Max(near.X, Math.Max(near.Y, near.Z));
        var face = distance == near.X ? Vector3.UnitX : distance == near.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.CopySign(face, -direction);
        return distance > 0 && distance <= Math.Min(far.X, Math.Min(far.Y, far.Z));
    }
}
