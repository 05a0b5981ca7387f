namespace Chicane.Game.Foundation.FSM;

/// <summary>Fires on its event once the source state has been active for some seconds of game time.</summary>
public sealed class TransitionAfter(string from, string to, float delay, string? eventName, bool forceInstantly = false)
    : TransitionBase(from, to, forceInstantly)
{
    public float delay { get; } = delay;
    public string? EventName { get; } = eventName;
    public Timer timer { get; } = new();

    public override void OnEnter() => timer.Reset();

    public override bool ShouldTransition(string eventName)
    {
        if (timer < delay)
        {
            return false;
        }

        if (string.IsNullOrEmpty(EventName))
        {
            Log.Warning(NoEventMessage);
            return true;
        }

        return EventName == eventName;
    }
}
