namespace Chicane.Content.Powers;

/// <summary>
/// Turns a flat badge about the upright to face the camera, wherever its orbit carries it: turned with the orbit, a
/// shield's badges showed as slivers edge-on beside the car.
/// </summary>
internal sealed class FacesCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var toward = (camera.Node.DrawPosition - Node.DrawPosition).WithY(0);
        if (toward.LengthSquared() > 1e-4f)
        {
            Node.Rotation = Quaternion.LookRotation(toward);
        }
    }
}
