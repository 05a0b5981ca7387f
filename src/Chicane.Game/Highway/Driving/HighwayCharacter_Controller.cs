using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.Highway.Driving;

/// <summary>Leans the driver into lane changes.</summary>
public sealed class HighwayCharacter_Controller : Component
{
    public static HighwayCharacter_Controller? Instance { get; private set; }

    public required Animator TheAnimator { get; init; }

    /// <summary>Does nothing while there is no driver.</summary>
    public static void Lean(RotationAnglePlayer direction)
    {
        if (Instance is { IsRunning: true })
        {
            Instance.TheAnimator.SetTrigger(direction == RotationAnglePlayer.Left ? "Left" : "Right");
        }
    }

    protected override void OnCreate() => Instance = this;
}
