namespace Chicane.Game.Foundation.FSM;

/// <summary>A state of a <see cref="StateMachine"/>. The machine's host drives it, not the engine.</summary>
public class StateBase : Component
{
    /// <summary>Whether the state must agree before it is left.</summary>
    public bool needsExitTime { get; set; }
    public string name { get; set; } = "";

    /// <summary>The machine that holds this state; null only on the topmost machine.</summary>
    public StateMachine fsm { get; set; } = null!;

    /// <summary>The host, which runs the state's routines.</summary>
    public Component mono { get; set; } = null!;

    public virtual void OnEnter()
    {
    }

    public virtual void OnLogic()
    {
    }

    public virtual void OnFixedLogic()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>Asks the state to leave; it agrees by calling <see cref="StateMachine.StateCanExit"/>.</summary>
    public virtual void RequestExit()
    {
    }

    public virtual void OnLeftInputDown()
    {
    }

    public virtual void OnRightInputDown()
    {
    }

    public virtual void OnLeftInputUp()
    {
    }

    public virtual void OnRightInputUp()
    {
    }
}
