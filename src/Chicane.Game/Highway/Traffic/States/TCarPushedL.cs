/*
 * Entering starts the sideways push, and the controller's event ends it once the car reaches its
 * lane.
 */
namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Slides a lane to its own left.</summary>
public sealed class TCarPushedL(TheTrafficCar owner) : TCarState(owner, DisplayCurState.TurningLeft)
{
    public override void SubscribeToSignals() => Car._TCarPushedL += ChangeState;

    public override void EntryAction() => Car.TurnTrafficCarLeft();

    public override void ExitAction() => Car._TCarPushedL -= ChangeState;

    /// <summary>
    /// An oncoming car's own left is the road's right, so two-way traffic is thrown Right.
    /// </summary>
    public override void ThrowCarSideWays(TrafficDestroyWay trafficDestroyWay) =>
        Throw(Car.isTwoWayTraffic ? ThrowCarDirection.Right : ThrowCarDirection.Left, trafficDestroyWay);
}
