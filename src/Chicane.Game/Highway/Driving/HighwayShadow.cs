using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.Highway.Driving;

/// <summary>Shows the car's shadow only while it drives on the road, as itself or as a tank.</summary>
public sealed class HighwayShadow : Component
{
    public void PlayerStateChanged(StateBase state) => Node.Active = state.name is PlayerStates.Normal or PlayerStates.Tank;

    protected override void OnCreate() => StateMachine.StateChanged += PlayerStateChanged;

    protected override void OnDestroy() => StateMachine.StateChanged -= PlayerStateChanged;
}
