/*
 * Passes requests from outside to the current state, which replaces itself through the settable
 * property. Enabling the car starts it afresh in driving. There is no state before the first
 * enable, so requests must come after it.
 */
using Chicane.Game.Highway.Traffic.States;

namespace Chicane.Game.Highway.Traffic;

/// <summary>Holds a traffic car's state, which decides on every request from outside.</summary>
public sealed class TheTrafficCar : Component
{
    public ITrafficCar TrafficCarState { get; set; } = null!;

    public TrafficCarControllor TheTCar => field ??= Node.Get<TrafficCarControllor>();

    public DisplayCurState CurrentState => TrafficCarState.GetCurrentState();

    public void PushCarForward() => TrafficCarState.PushCarForward();

    public void PushCarForwardByTraffic() => TrafficCarState.PushCarForwardByTraffic();

    public void PushCarToLeft() => TrafficCarState.PushCarToLeft();

    public void PushCarToRight() => TrafficCarState.PushCarToRight();

    public void PoofTheCar() => TrafficCarState.CarPoofedOff();

    public void ThrowCarAway(TrafficDestroyWay trafficDestroyWay) => TrafficCarState.ThrowCarAway(trafficDestroyWay);

    protected override void OnEnable()
    {
        // A car disabled in the middle of a push would otherwise leave its old state subscribed.
        TrafficCarState?.ExitAction();
        TrafficCarState = new TCarDrivingF(this);
    }
}
