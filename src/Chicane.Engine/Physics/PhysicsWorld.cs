using Chicane.Engine.Maths;
using Chicane.Engine.Physics.Solver;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>
/// Gravity, what meets what, and queries. Queries allocate nothing: a returned span holds until the next query of its
/// kind. A cast does not see a collider that it starts in.
/// </summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity
    {
        get => State.Gravity;
        set => State.Gravity = value;
    }

    private static Simulation State => World.Current.Physics;

    public static bool LayersMeet(int a, int b) => State.Layers.Meet(a, b);

    /// <summary>Colliders that overlap when their layers are let meet again enter anew.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true)
    {
        State.Layers.Set(a, b, meet: !ignore);
        if (ignore)
        {
            State.Contacts.Interrupt(a, b);
        }
    }

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (ignore && !a.Ignores(b))
        {
            (a.Ignored ??= []).Add(b);
            (b.Ignored ??= []).Add(a);
        }
        else if (!ignore)
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
        }
    }

    /// <summary>The nearest hit, leaving out the colliders of the body <paramref name="ignoring"/>.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, float length, LayerMask layers, out RayHit hit,
        bool triggers = false, Body? ignoring = null) =>
        State.Colliders.Cast(new Cast(origin, direction.Normalized, length), new(layers, triggers, ignoring), null, out hit);

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static ReadOnlySpan<RayHit> RaycastAll(
        Vector3 origin, Vector3 direction, float length, LayerMask layers, bool triggers = false) =>
        State.Colliders.CastAll(new Cast(origin, direction.Normalized, length), new(layers, triggers));

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask layers, out RayHit hit, bool triggers = false) =>
        State.Colliders.Cast(new Cast(origin, direction.Normalized, length, radius), new(layers, triggers), null, out hit);

    public static ReadOnlySpan<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers, bool triggers = false) =>
        State.Colliders.Overlap(new Volume(new Convex(Vector3.Zero, radius), center, Quaternion.Identity), new(layers, triggers));

    /// <summary>The box lies along the world's axes.</summary>
    public static ReadOnlySpan<Collider> OverlapBox(Vector3 center, Vector3 halfSize, LayerMask layers, bool triggers = false) =>
        State.Colliders.Overlap(new Volume(new Convex(Vector3.Abs(halfSize), 0), center, Quaternion.Identity), new(layers, triggers));
}
