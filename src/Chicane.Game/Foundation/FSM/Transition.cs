/*
 * Compares the sent event's name with its own, and asks the condition only when they match.
 */
namespace Chicane.Game.Foundation.FSM;

/// <summary>Fires on one event, if its condition holds.</summary>
public sealed class Transition(
    string from, string to, string? eventName, Func<Transition, bool>? condition = null, bool forceInstantly = false)
    : TransitionBase(from, to, forceInstantly)
{
    public string? EventName { get; } = eventName;

    public override bool ShouldTransition(string eventName)
    {
        if (string.IsNullOrEmpty(EventName))
        {
            Log.Error(NoEventMessage);
            return false;
        }

        // Without a condition the call gives null, and null != false is true, so the name alone
        // decides.
        return EventName == eventName && condition?.Invoke(this) != false;
    }
}
