using Chicane.Game.Foundation;

namespace Chicane.Game.Highway.Viewing;

/// <summary>A zone that switches the camera's view.</summary>
public sealed class ChangeCamera : Component
{
    public bool neutralview { get; init; }
    public bool defaultview { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.ZoneDetector)
        {
            return;
        }

        // In flight the camera only takes note of a natural view, and turns to it when the car is down.
        if (neutralview)
        {
            CameraController.Instance.SwitchToNaturalCameraView();
        }
        else if (defaultview)
        {
            CameraController.Instance.SwitchToDefaultCameraView();
        }
    }
}
