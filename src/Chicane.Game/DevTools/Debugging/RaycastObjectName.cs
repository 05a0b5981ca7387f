/*
 * When the mouse goes down, asks the UI first and casts a ray into the physics world only if no
 * element was hit, so an element hides the solids behind it from the log.
 */
namespace Chicane.Game.DevTools.Debugging;

/// <summary>Logs the name of whatever each click lands on.</summary>
public sealed class RaycastObjectName : Component
{
    private const int IgnoreRaycastLayer = 2;

    /// <summary>Far beyond any scene.</summary>
    private const float Reach = 100_000;

    protected override void OnFrame()
    {
        if (Mouse.WentDown)
        {
            Log.Info(GetUIElementUnderPointer() is { } element ? $"UI Object: {element.Name}"
                : ObjectUnderPointer() is { } solid ? $"3D Object: {solid.Name}"
                : "No Raycast");
        }
    }

    private static Node? GetUIElementUnderPointer() => Ui.HitTest(Mouse.Position);

    private static Node? ObjectUnderPointer()
    {
        // Without a main camera the click is logged like a miss.
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var eye = camera.Node.Position;
        var direction = (camera.ScreenToWorld(new Vector3(Mouse.Position, 1)) - eye).Normalized;
        // The complement of the mask tests every layer except layer 2.
        var hits = PhysicsWorld.RaycastAll(eye, direction, Reach, ~LayerMask.Of(IgnoreRaycastLayer));
        return hits.IsEmpty ? null : hits[0].Collider.Node;
    }
}
