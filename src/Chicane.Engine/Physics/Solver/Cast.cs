/*
 * Tests one collider against a ray or a moving sphere, as ColliderSet's queries ask. Bounds gives
 * the box that rules out distant colliders; Hits then makes the exact test, taking a ray into the
 * collider's own space but sweeping a sphere in the world's. Direction must have unit length, or
 * distances are not in world units.
 */
using Chicane.Engine.Maths;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A ray or, with a radius, a sphere that is moved along one.</summary>
internal readonly record struct Cast(Vector3 Origin, Vector3 Direction, float Length, float Radius = 0)
{
    // An endless ray still needs a finite box.
    private const float Longest = 1e5f;

    private Vector3 Move => Direction * Math.Min(Length, Longest);

    public Bounds Bounds => Volume.Stretched(Bounds.Around(Origin, new Vector3(2 * Radius)), Move);

    public bool Hits(Collider collider, out RayHit hit) => Radius > 0 ? SphereHits(collider, out hit) : RayHits(collider, out hit);

    private bool RayHits(Collider collider, out RayHit hit)
    {
        var target = collider.Volume;
        var (origin, direction) = (target.ToLocal(Origin), target.Rotation.Inverted * Direction);
        var found = collider.Triangles is { } mesh
            ? mesh.Raycast(origin, direction, Length, out var distance, out var normal)
            : target.Shape.Raycast(origin, direction, out distance, out normal);
        hit = new RayHit(collider, Origin + (Direction * distance), target.Rotation * normal, distance);
        // A convex shape is not told the length, so the limit is applied here. The hit is filled
        // in even on a miss.
        return found && distance <= Length;
    }

    private bool SphereHits(Collider collider, out RayHit hit)
    {
        var sphere = new Volume(new Convex(Vector3.Zero, Radius), Origin, Quaternion.Identity);
        var found = sphere.Meets(collider, Move, out var share, out var normal);
        hit = new RayHit(collider, Origin + (Move * share) - (normal * Radius), normal, Move.Length() * share);
        // A share of 0 means that the sphere already met the collider where it started, which does
        // not count.
        return found && share > 0;
    }
}
