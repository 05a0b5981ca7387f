namespace Chicane.Game.Highway.Traffic.States;

/// <summary>A traffic car's state: takes the requests that suit it and drops the others.</summary>
public interface ITrafficCar
{
    /// <summary>The player ran into the car from behind.</summary>
    void PushCarForward();

    void PushCarForwardByTraffic();

    void PushCarToLeft();

    void PushCarToRight();

    void ChangeTCarLane();

    /// <summary>Acts only while the player boosts, or on a car already marked as thrown.</summary>
    void ThrowCarAway(TrafficDestroyWay trafficDestroyWay);

    /// <summary>The car was pushed past the outer lane.</summary>
    void ThrowCarSideWays(TrafficDestroyWay trafficDestroyWay);

    void CarPoofedOff();

    void EntryAction();

    void ExitAction();

    void ChangeState(ITrafficCar T);

    DisplayCurState GetCurrentState();

    /// <summary>Listens for the controller's event that ends this state.</summary>
    void SubscribeToSignals();
}
