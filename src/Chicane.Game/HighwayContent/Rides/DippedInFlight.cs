using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>
/// Turns a jet down while the car flies, from the first frame of the climb. The flight's camera stops a lane short of the
/// outer lanes, so over one it sees the car from above and to the side: from there a jet that runs straight back lies
/// out along a wing, as if the wing burnt, where one turned down is seen under the car, as a jet that holds it up.
/// A wing's jet is first shown after the flight has begun, so the state is read when the jet is enabled as well.
/// </summary>
public sealed class DippedInFlight : Component
{
    /// <summary>Degrees below the jet's own way.</summary>
    public const float Dip = 22;

    private Quaternion _rest;

    protected override void OnCreate()
    {
        _rest = Node.LocalRotation;
        StateMachine.StateChanged += Refresh;
    }

    protected override void OnEnable() => Turn(PlayerStateMachine.PlayerIsIn(PlayerStates.Flying));

    protected override void OnDestroy() => StateMachine.StateChanged -= Refresh;

    private void Refresh(StateBase entered) => Turn(entered.name == PlayerStates.Flying);

    // The dip is about the jet's own across: its way, not the car's, is what turns down.
    private void Turn(bool flying) => Node.LocalRotation = flying ? _rest * Quaternion.Euler(Dip, 0, 0) : _rest;
}
