/*
 * Keeps the headlight node in step with two inputs, the road's environment and the player's state.
 * Either event leads to Refresh, which works out the answer afresh from both, so their order does
 * not matter.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Road;

namespace Chicane.Game.Highway.Driving;

/// <summary>Switches the car's headlights on at night.</summary>
public sealed class HighwayHeadlights : Component
{
    /// <summary>
    /// Remembered because a state change does not carry the environment with it.
    /// </summary>
    private HighwayEnvirornment _environment;

    public required Node HeadLight { get; init; }

    public void EnteredNewEnvironment(HighwayEnvirornment environment)
    {
        _environment = environment;
        Refresh();
    }

    protected override void OnCreate()
    {
        FogControllerHighway.EnviornmentChanged += EnteredNewEnvironment;
        StateMachine.StateChanged += StateChanged;
    }

    protected override void OnDestroy()
    {
        FogControllerHighway.EnviornmentChanged -= EnteredNewEnvironment;
        StateMachine.StateChanged -= StateChanged;
    }

    private void StateChanged(StateBase state) => Refresh();

    /// <summary>
    /// Even at night the lights stay off while the player is on a truck stand.
    /// </summary>
    private void Refresh() => HeadLight.Active =
        _environment == HighwayEnvirornment.Night && !PlayerMovement.instacne.PlayerStateMachine.IsIn(PlayerStates.OnTruckStand);
}
