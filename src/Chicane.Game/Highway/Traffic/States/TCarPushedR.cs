/*
 * Entering starts the push to the car's right; further pushes are dropped until the controller
 * reports the lane reached.
 */
namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Slides a lane to its own right.</summary>
public sealed class TCarPushedR(TheTrafficCar owner) : TCarState(owner, DisplayCurState.TuringRight)
{
    public override void SubscribeToSignals() => Car._TCarPushedR += ChangeState;

    public override void EntryAction() => Car.TurnTrafficCarRight();

    public override void ExitAction() => Car._TCarPushedR -= ChangeState;

    /// <summary>
    /// Mirrored for two-way traffic: the car's own right is then the road's left.
    /// </summary>
    public override void ThrowCarSideWays(TrafficDestroyWay trafficDestroyWay) =>
        Throw(Car.isTwoWayTraffic ? ThrowCarDirection.Left : ThrowCarDirection.Right, trafficDestroyWay);
}
