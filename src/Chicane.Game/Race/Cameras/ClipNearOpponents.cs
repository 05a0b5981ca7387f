using Chicane.Game.Foundation;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Cameras;

/// <summary>On the race camera: hides opponents that come between it and the player's car.</summary>
public sealed class ClipNearOpponents : Component
{
    public required LayerMask layermask { get; init; }

    protected override void OnFrame()
    {
        if (PlayerCarSpawner.ThePlayer is not { } car)
        {
            return;
        }

        var origin = Node.Position.WithY(car.Position.Y);
        var way = car.Position - origin;
        foreach (var hit in PhysicsWorld.RaycastAll(origin, way.Normalized, way.Length(), layermask))
        {
            if (hit.Collider.Node.Tag == Tags.MainColliderOpponent)
            {
                hit.Collider.Node.FindInParents<AutoTransparent>()?.MakeTransparent();
            }
        }
    }
}
