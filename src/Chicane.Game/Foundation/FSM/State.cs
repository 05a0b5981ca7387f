/*
 * Adds the logic step to CallbackState's entry and exit handling; the machine's OnLogic runs it
 * while the state is active.
 */
namespace Chicane.Game.Foundation.FSM;

/// <summary>A state made of callbacks.</summary>
public sealed class State(
    Action<State>? onEnter = null, Action<State>? onLogic = null, Action<State>? onExit = null, Func<State, bool>? canExit = null)
    : CallbackState<State>(onEnter, onExit, canExit)
{
    public override void OnLogic() => onLogic?.Invoke(this);
}
