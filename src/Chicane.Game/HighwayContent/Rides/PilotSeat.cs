using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>
/// Seats the player's driver in a vehicle's cockpit while the player is in one state, and puts them back in the car
/// after it. The vehicle hides the car's body, and the driver with it, from the jump that mounts it to the end of the
/// ride; so the driver takes the seat as soon as the vehicle is on the car, in the air. The driver's scale is left
/// alone: the blinking after a ride shows and hides the driver by it.
/// </summary>
/// <param name="state">One of the player's states.</param>
public sealed class PilotSeat(string state) : Component
{
    private (Node Driver, Node Seat, Vector3 Position, Quaternion Rotation)? _borrowed;

    protected override void OnCreate() => StateMachine.StateChanged += Refresh;

    protected override void OnDestroy()
    {
        StateMachine.StateChanged -= Refresh;
        GiveBack();
    }

    /// <summary>The state is entered before the jump mounts the vehicle, so the seat looks for it every frame of the jump.</summary>
    protected override void OnLateFrame()
    {
        if (_borrowed is null && PlayerMovement.instacne is { } car && car.IsAlive && car.PlayerStateMachine.IsIn(PlayerStates.OnRamp))
        {
            TakeDriver();
        }
    }

    private void Refresh(StateBase entered)
    {
        if (entered.name == state)
        {
            TakeDriver();
        }
        else if (entered.name != PlayerStates.OnRamp)
        {
            GiveBack();
        }
    }

    private void TakeDriver()
    {
        // Every special ramp carries its own vehicle; only the one mounted on the player's car takes the driver.
        var (driver, car) = (SpawnPlayerCharacterHighway.Character_T, PlayerMovement.instacne);
        if (_borrowed is null && driver is { Parent: { } seat } && car.IsAlive && Node.IsUnder(car.Node))
        {
            _borrowed = (driver, seat, driver.LocalPosition, driver.LocalRotation);
            driver.SetParent(Node, keepWorldPose: false);
            (driver.LocalPosition, driver.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    private void GiveBack()
    {
        if (_borrowed is not var (driver, seat, position, rotation))
        {
            return;
        }

        _borrowed = null;
        if (driver.IsAlive && seat.IsAlive)
        {
            driver.SetParent(seat, keepWorldPose: false);
            (driver.LocalPosition, driver.LocalRotation) = (position, rotation);
        }
    }
}
