namespace Chicane.Content.Tracks.Scenery;

/// <summary>Keeps its node at a level offset from the main camera, so that weather is made only where it is seen.</summary>
internal sealed class AheadOfCamera(Vector3 offset) : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main?.Node is { } eye)
        {
            var heading = Quaternion.Euler(0, eye.Euler.Y, 0);
            Node.SetPose(eye.Position + heading * offset, heading);
        }
    }
}
