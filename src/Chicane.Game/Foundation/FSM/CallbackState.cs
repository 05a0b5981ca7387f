namespace Chicane.Game.Foundation.FSM;

/// <summary>What the states that are built from callbacks share.</summary>
public abstract class CallbackState<TSelf>(Action<TSelf>? onEnter, Action<TSelf>? onExit, Func<TSelf, bool>? canExit) : StateBase
    where TSelf : CallbackState<TSelf>
{
    /// <summary>Runs from the moment the state is entered.</summary>
    public Timer timer { get; } = new();

    public override void OnEnter()
    {
        timer.Reset();
        onEnter?.Invoke((TSelf)this);
    }

    public override void OnExit() => onExit?.Invoke((TSelf)this);

    public override void RequestExit()
    {
        if (!needsExitTime || canExit?.Invoke((TSelf)this) == true)
        {
            fsm.StateCanExit();
        }
    }
}
