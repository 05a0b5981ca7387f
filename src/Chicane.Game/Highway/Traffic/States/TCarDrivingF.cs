/*
 * From here a car can be pushed ahead, pushed aside, even while the player boosts, or sent into a
 * lane change.
 */
namespace Chicane.Game.Highway.Traffic.States;

/// <summary>Keeps to its lane.</summary>
public sealed class TCarDrivingF(TheTrafficCar owner) : TCarState(owner, DisplayCurState.DrivingNormally)
{
    public override void PushCarForwardByTraffic() => Become(new TCarPushedF(TCS));

    public override void ChangeTCarLane() => Become(new TCarTurningL_R(TCS));

    protected override void PushAside(ITrafficCar pushed) => Become(pushed);
}
