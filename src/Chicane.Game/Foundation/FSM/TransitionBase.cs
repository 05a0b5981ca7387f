namespace Chicane.Game.Foundation.FSM;

/// <summary>A way from one state to another, examined whenever an event is sent.</summary>
public class TransitionBase(string from, string to, bool forceInstantly = false)
{
    protected const string NoEventMessage = "No Event Specified For This Transition";

    public string from { get; } = from;
    public string to { get; } = to;

    /// <summary>Whether it fires without the agreement of the state that is left.</summary>
    public bool forceInstantly { get; } = forceInstantly;
    public StateMachine fsm { get; set; } = null!;
    public Component mono { get; set; } = null!;

    /// <summary>The source state has been entered.</summary>
    public virtual void OnEnter()
    {
    }

    public virtual bool ShouldTransition(string eventName) => true;
}
