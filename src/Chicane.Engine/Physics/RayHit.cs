using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
