/*
 * Turns requests on a traffic car into changes of state. Pushes and lane changes do nothing by
 * default; derived states override those they accept and move on through Become. The controller's
 * events call ChangeState on the state they end, which leads back to driving.
 */
using Chicane.Game.Highway.Driving;

namespace Chicane.Game.Highway.Traffic.States;

/// <summary>What the states share: a car on the road can be thrown or made to vanish, and ignores all else.</summary>
public abstract class TCarState(TheTrafficCar owner, DisplayCurState number) : ITrafficCar
{
    public TheTrafficCar TCS => owner;

    protected static bool PlayerBoosts => PlayerMovement.instacne.plc.boosting;

    protected TrafficCarControllor Car => owner.TheTCar;

    private bool IsGone => number is DisplayCurState.ThrownAway or DisplayCurState.PoofedOff;

    public void PushCarForward()
    {
        if (!PlayerBoosts)
        {
            PushCarForwardByTraffic();
        }
    }

    public virtual void PushCarForwardByTraffic()
    {
    }

    public void PushCarToLeft() => PushAside(new TCarPushedL(owner));

    public void PushCarToRight() => PushAside(new TCarPushedR(owner));

    public virtual void ChangeTCarLane()
    {
    }

    public void ThrowCarAway(TrafficDestroyWay trafficDestroyWay)
    {
        if (!IsGone && (PlayerBoosts || Car.CarThrownAway))
        {
            Throw(ThrowCarDirection.Forward, trafficDestroyWay);
        }
    }

    public virtual void ThrowCarSideWays(TrafficDestroyWay trafficDestroyWay)
    {
    }

    public void CarPoofedOff()
    {
        if (!IsGone)
        {
            Car.PoofTheCar();
            Become(new TCarPoofedOff(owner));
        }
    }

    public virtual void EntryAction()
    {
    }

    public virtual void ExitAction()
    {
    }

    /// <summary>
    /// Stores the state before entering it, because entry may ask the current state for a sideways
    /// throw, or end at once in a nested change that a later assignment would overwrite.
    /// </summary>
    public void ChangeState(ITrafficCar T)
    {
        ExitAction();
        owner.TrafficCarState = T;
        T.EntryAction();
    }

    public DisplayCurState GetCurrentState() => number;

    public virtual void SubscribeToSignals()
    {
    }

    protected virtual void PushAside(ITrafficCar pushed)
    {
    }

    /// <summary>
    /// Subscribes first, since entry on an inactive car raises the end event at once. A dropped
    /// state was never subscribed, so it leaves no handler behind.
    /// </summary>
    protected void Become(ITrafficCar next, bool unless = false)
    {
        if (!unless)
        {
            next.SubscribeToSignals();
            ChangeState(next);
        }
    }

    protected void Throw(ThrowCarDirection direction, TrafficDestroyWay way)
    {
        Car.ThrowTheTrafficCar(direction, way);
        // Leaving the old state unsubscribes it, so a routine still waiting cannot return a thrown
        // car to driving.
        Become(new TCarThrownAway(owner));
    }
}
