using Chicane.Engine.Maths;
using Jitter2.Collision;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A convex shape in a pose.</summary>
internal readonly record struct Volume(Convex Shape, Vector3 Position, Quaternion Rotation, Bounds Bounds)
{
    /// <summary>Metres off a face's plane beyond which the narrow phase is not asked; far above its own tolerance.</summary>
    private const float PlaneMargin = 0.01f;
    public Volume(Convex shape, Vector3 position, Quaternion rotation)
        : this(shape, position, rotation, Enclose(shape, position, rotation))
    {
    }

    /// <summary>All that a box covers on a move.</summary>
    public static Bounds Stretched(Bounds box, Vector3 move) => box.Including(new Bounds(box.Min + move, box.Max + move));

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>
    /// Whether this shape touches a collider where it stands or on a straight move: after what share of the move, and
    /// with what normal on the collider's surface.
    /// </summary>
    public bool Meets(Collider collider, Vector3 move, out float share, out Vector3 normal)
    {
        var target = collider.Volume;
        var local = new Volume(Shape, target.ToLocal(Position), target.Rotation.Inverted * Rotation);
        move = target.Rotation.Inverted * move;
        (share, normal) = (float.MaxValue, Vector3.Zero);
        if (collider.Triangles is { } mesh)
        {
            foreach (var triangle in mesh.Near(Stretched(local.Bounds, move)))
            {
                if (local.MayMeet(triangle, move))
                {
                    local.KeepEarlier(triangle, move, ref share, ref normal);
                }
            }
        }
        else
        {
            local.KeepEarlier(target.Shape, move, ref share, ref normal);
        }

        normal = target.Rotation * normal;
        return share <= 1;
    }

    private static Bounds Enclose(Convex shape, Vector3 position, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var core = shape.Core;
        var reach = ((Vector4.Abs(turn.X) * core.X) + (Vector4.Abs(turn.Y) * core.Y) + (Vector4.Abs(turn.Z) * core.Z))
            .AsVector3() + new Vector3(shape.Radius);
        return new Bounds(position - reach, position + reach);
    }

    /// <summary>
    /// False if the shape stays clear of the face's plane all along the move. Most faces whose boxes meet a shape's are
    /// so, a wall's in particular, and the narrow phase costs far more than this.
    /// </summary>
    private bool MayMeet(in Triangle triangle, Vector3 move)
    {
        var facing = Vector3.Normalize(triangle.Facing);
        var reach = Vector3.Dot(Vector3.Abs(Rotation.Inverted * facing), Shape.Core) + Shape.Radius + PlaneMargin;
        var gap = Vector3.Dot(facing, Position - triangle.A);
        var along = Vector3.Dot(facing, move);
        return Math.Min(gap, gap + along) <= reach && Math.Max(gap, gap + along) >= -reach;
    }

    private void KeepEarlier<T>(in T other, Vector3 move, ref float share, ref Vector3 normal)
        where T : ISupportMappable
    {
        if (move == Vector3.Zero)
        {
            share = share == 0 || NarrowPhase.Overlap(other, Shape, Rotation, Position) ? 0 : share;
        }
        else if (NarrowPhase.Sweep(other, Shape, Rotation, Position, move, out _, out _, out var surface, out var when)
            && when < share)
        {
            (share, normal) = (when, surface);
        }
    }
}
