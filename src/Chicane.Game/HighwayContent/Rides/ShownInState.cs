using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Keeps a node active only while the player is in one state: a vehicle's beam, its flames, its noise.</summary>
/// <param name="state">One of <see cref="PlayerStates"/>.</param>
/// <param name="shown">Built inactive.</param>
public sealed class ShownInState(string state, Node shown) : Component
{
    protected override void OnCreate() => StateMachine.StateChanged += Refresh;

    protected override void OnDestroy() => StateMachine.StateChanged -= Refresh;

    private void Refresh(StateBase entered) => shown.Active = entered.name == state;
}
