namespace Chicane.Game.Foundation.FSM;

/// <summary>
/// Named states, and transitions that are examined only when an event is sent. A machine can be a state of another.
/// Its host calls <see cref="OnEnter"/>, then the logic methods, and at the end <see cref="DeSubscribeEvents"/>.
/// </summary>
public class StateMachine : StateBase
{
    private readonly Dictionary<string, StateBase> _states = [];
    private readonly Dictionary<string, List<TransitionBase>> _transitions = [];
    private TransitionBase[] _activeTransitions = [];

    /// <summary>Raised for every machine, after the old state's exit and before the new state is entered.</summary>
    public static event Action<StateBase>? StateChanged;

    public string? startState { get; private set; }

    /// <summary>The state to change to once the active one agrees to leave.</summary>
    public string? pendingState { get; private set; }
    public StateBase? activeState { get; private set; }

    private StateBase Active => activeState ?? throw new InvalidOperationException(
        "The FSM has not been initialised yet! Call fsm.SetStartState(...) and fsm.OnEnter() to initialise");

    /// <summary>The nested machine of that name.</summary>
    public StateMachine this[string name] =>
        StateNamed(name) as StateMachine ?? throw new InvalidOperationException($"The state '{name}' is not a StateMachine");

    /// <summary>The first state added is the start state, unless one was set.</summary>
    public void AddState(string name, StateBase state)
    {
        (state.name, state.fsm, state.mono) = (name, this, mono);
        _states[name] = state;
        startState ??= name;
    }

    public void SetStartState(string name) => startState = name;

    public void AddTransition(TransitionBase transition)
    {
        (transition.fsm, transition.mono) = (this, mono);
        _transitions.TryAdd(transition.from, []);
        _transitions[transition.from].Add(transition);
    }

    public override void OnEnter()
    {
        // A nested machine is entered many times, and must still hear each event once.
        DeSubscribeEvents();
        StateMachineEventsSender.StateMachineEvent += HandleEvent;
        ChangeState(startState ?? "");
    }

    public override void OnLogic() => Active.OnLogic();

    public override void OnFixedLogic() => Active.OnFixedLogic();

    public override void RequestExit() => Active.RequestExit();

    public void RequestStateChange(string name, bool forceInstantly = false)
    {
        if (!Active.needsExitTime || forceInstantly)
        {
            ChangeState(name);
            return;
        }

        pendingState = name;
        Active.RequestExit();
    }

    /// <summary>The active state agrees to leave.</summary>
    public void StateCanExit()
    {
        if (pendingState is { } next)
        {
            ChangeState(next);
        }

        fsm?.StateCanExit();
    }

    public void DeSubscribeEvents() => StateMachineEventsSender.StateMachineEvent -= HandleEvent;

    private StateBase StateNamed(string name) => _states.GetValueOrDefault(name)
        ?? throw new InvalidOperationException($"The state '{name}' has not been defined yet / doesn't exist");

    private void ChangeState(string name)
    {
        var next = StateNamed(name);
        pendingState = null;
        activeState?.OnExit();
        activeState = next;
        Log.Guard(StateChanged, next);
        next.OnEnter();
        if (activeState != next)
        {
            // The state moved on while being entered, and its successor's transitions are in place.
            return;
        }

        _activeTransitions = _transitions.TryGetValue(name, out var leaving) ? [.. leaving] : [];
        foreach (var transition in _activeTransitions)
        {
            transition.OnEnter();
        }
    }

    private void HandleEvent(string eventName)
    {
        _ = Active;
        if (Array.Find(_activeTransitions, transition => transition.ShouldTransition(eventName)) is { } fired)
        {
            RequestStateChange(fired.to, fired.forceInstantly);
        }
    }
}
