namespace Chicane.Game.Highway.Driving;

/// <summary>Leans the driver into lane changes.</summary>
public sealed class HighwayCharacter_Controller : Component
{
    /// <summary>Null while there is no driver.</summary>
    public static HighwayCharacter_Controller? Instance { get => field is { IsRunning: true } ? field : null; private set; }

    public required Animator TheAnimator { get; init; }

    public void Left() => TheAnimator.SetTrigger(nameof(Left));

    public void Right() => TheAnimator.SetTrigger(nameof(Right));

    protected override void OnCreate() => Instance = this;
}
