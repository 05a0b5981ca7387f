using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>
/// Keeps a node active only while the player is in one state: a vehicle's beam, its flames, its noise. One that sits
/// on a node shown only once the state has begun, as a wing opened by the flight, is created after the change has been
/// announced, so it reads the state when it is enabled too.
/// </summary>
/// <param name="state">One of <see cref="PlayerStates"/>.</param>
/// <param name="shown">Built inactive.</param>
public sealed class ShownInState(string state, Node shown) : Component
{
    protected override void OnCreate() => StateMachine.StateChanged += Refresh;

    protected override void OnEnable() => shown.Active = PlayerStateMachine.PlayerIsIn(state);

    protected override void OnDestroy() => StateMachine.StateChanged -= Refresh;

    private void Refresh(StateBase entered) => shown.Active = entered.name == state;
}
