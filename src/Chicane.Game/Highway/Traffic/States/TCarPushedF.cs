/*
 * Entering starts the controller's timed push, whose end event puts the car back to driving; until
 * then a further forward push is dropped.
 */
namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Shoots ahead after a hit from behind.</summary>
public sealed class TCarPushedF(TheTrafficCar owner) : TCarState(owner, DisplayCurState.PushedForward)
{
    public override void SubscribeToSignals() => Car._TCarPushedF += ChangeState;

    public override void EntryAction() => Car.PushTheCarForward();

    public override void ExitAction() => Car._TCarPushedF -= ChangeState;

    protected override void PushAside(ITrafficCar pushed) => Become(pushed, unless: PlayerBoosts);
}
