using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.Highway.Viewing;

/// <summary>A zone that switches the camera's view.</summary>
public sealed class ChangeCamera : Component
{
    public bool neutralview { get; init; }
    public bool defaultview { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.ZoneDetector || PlayerMovement.instacne.PlayerStateMachine.IsIn(PlayerStates.Flying))
        {
            return;
        }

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
