/*
 * Relays left and right lane changes to the driver's animator, through a static Instance that
 * reads as null unless the latest driver created is running.
 */
namespace Chicane.Game.Highway.Driving;

/// <summary>Leans the driver into lane changes.</summary>
public sealed class HighwayCharacter_Controller : Component
{
    private static HighwayCharacter_Controller? _instance;

    /// <summary>Null while there is no driver.</summary>
    public static HighwayCharacter_Controller? Instance => _instance is { IsRunning: true } ? _instance : null;

    public required Animator TheAnimator { get; init; }

    /// <summary>
    /// The trigger takes the method's name, so renaming the method also changes the trigger the
    /// animator must have.
    /// </summary>
    public void Left() => TheAnimator.SetTrigger(nameof(Left));

    public void Right() => TheAnimator.SetTrigger(nameof(Right));

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroy()
    {
        // A replaced driver destroyed late must not clear its successor.
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
