using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">The middle of the contact.</param>
/// <param name="Normal">Points away from the other collider, the way this one is pushed.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The node of the other's body, or of the collider itself if it has none.</summary>
    public Node Node => Collider.Body?.Node ?? Collider.Node;
}
