/*
 * At start, and only then, it compares the distance driven with the required one, and sets the
 * lock, the button and the text from what remains.
 */
using Chicane.Game.Foundation.Session;

namespace Chicane.Game.UI.Modes;

/// <summary>Locks the arcade until enough of the endless highway has been driven.</summary>
public sealed class ArcadeLocked : Component
{
    public required Node Lock { get; init; }

    public required Label ArcadeLockedText { get; init; }

    public required Button ArcadeButton { get; init; }

    /// <summary>In kilometres.</summary>
    public float EndlessDistanceToComplete { get; init; }

    protected override void OnStart()
    {
        // With 50 km required and 42.5 driven, 7.5 remain and the arcade stays locked; at exactly
        // 50 the rest is 0 and it opens.
        var remaining = EndlessDistanceToComplete - SessionManager.Progress.highwaydistancecoveredlifetime;
        Lock.Active = remaining > 0;
        ArcadeButton.Interactable = !Lock.Active;
        if (Lock.Active)
        {
            ArcadeLockedText.SetFormat("Complete {0} more km in endless to unlock this shit", remaining);
        }
    }
}
