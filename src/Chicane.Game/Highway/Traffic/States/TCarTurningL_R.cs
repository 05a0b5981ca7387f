/*
 * Entering starts the controller's lane change routine, whose event returns the car to driving.
 */
namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Indicates and changes lane by itself.</summary>
public sealed class TCarTurningL_R(TheTrafficCar owner) : TCarState(owner, DisplayCurState.TurningL_R)
{
    public override void SubscribeToSignals() => Car._TCarChangedLane += ChangeState;

    public override void EntryAction() => Car.ChangeTrafficCarLane();

    public override void ExitAction() => Car._TCarChangedLane -= ChangeState;

    /// <summary>
    /// Leaves this state but does not stop the routine, which can still take its lane; its event
    /// then finds this state unsubscribed.
    /// </summary>
    public override void PushCarForwardByTraffic() => Become(new TCarPushedF(TCS));

    public override void ThrowCarSideWays(TrafficDestroyWay trafficDestroyWay) =>
        Throw(ThrowCarDirection.Left, trafficDestroyWay);

    protected override void PushAside(ITrafficCar pushed) => Become(pushed, unless: PlayerBoosts);
}
