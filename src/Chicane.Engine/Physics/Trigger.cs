namespace Chicane.Engine.Physics;

/// <summary>Makes colliders that report what passes through them and stop nothing. One of the two needs a body.</summary>
public static class Trigger
{
    public static Collider Box(float width, float height, float length) => Box(new Vector3(width, height, length));

    public static Collider Box(Vector3 size) => Of(Collider.Box(size));

    public static Collider Sphere(float radius) => Of(Collider.Sphere(radius));

    private static Collider Of(Collider collider)
    {
        collider.IsTrigger = true;
        return collider;
    }
}
