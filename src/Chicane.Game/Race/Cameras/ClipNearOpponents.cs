using Chicane.Game.Foundation;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Cameras;

/// <summary>On the race camera: hides opponents that come between it and the player's car.</summary>
public sealed class ClipNearOpponents : Component
{
    public required LayerMask layermask { get; init; }

    /// <summary>
    /// Hides each opponent on the line from <paramref name="lens"/> to <paramref name="car"/>, and each whose body is within
    /// <paramref name="room"/> metres of the lens. A ray that starts inside a car's body does not meet it, so a lens set down
    /// inside a rival is caught only by the room round it.
    /// </summary>
    public static void Clear(Vector3 lens, Node car, LayerMask layers, float room = 0)
    {
        var origin = lens.WithY(car.Position.Y);
        var way = car.Position - origin;
        foreach (var hit in PhysicsWorld.RaycastAll(origin, way.Normalized, way.Length(), layers))
        {
            Hide(hit.Collider);
        }

        if (room > 0)
        {
            foreach (var body in PhysicsWorld.OverlapSphere(lens, room, layers))
            {
                Hide(body);
            }
        }
    }

    protected override void OnFrame()
    {
        if (PlayerCarSpawner.ThePlayer is { } car)
        {
            Clear(Node.Position, car, layermask);
        }
    }

    private static void Hide(Collider collider)
    {
        if (collider.Node.Tag == Tags.MainColliderOpponent)
        {
            collider.Node.FindInParents<AutoTransparent>()?.MakeTransparent();
        }
    }
}
