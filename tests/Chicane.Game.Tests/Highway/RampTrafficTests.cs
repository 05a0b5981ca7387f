using Chicane.Game.Highway;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.Tests.HighwayContent.Obstacles;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class RampTrafficTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void EveryRampReachesThePlayerThroughDenseTrafficAndShifts(int kilometres) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.AddKilometres(kilometres);
        ObstacleRig.ShiftOften();
        (Car.plc.infiniteFuel, Car.plc.speed, Run.isTrafficSpawnAllowed) = (true, Car.plc.maxSpeed, true);
        Run.OverrideCarWaves(18, isPriority: true);
        Car.BodyCollider.Enabled = false;
        Assert.Equal(kilometres > 0, Run.TheHighWayMode == HighWayMode.TwoWay);

        var lost = 0;
        for (var sent = 0; sent < 45; sent++)
        {
            var ramp = Run._SpecialVehicles[sent % Run._SpecialVehicles.Count];
            player.Until("the ramp is in the pool", () => !ramp.Active);
            Run.AddSpecialVehicleToTheQueue(ramp.Get<SpecialVehicle>().ObstacleType, isTutorialCar: false);
            player.Until("it is placed", () => ramp.Active);
            player.Until("it is passed or gone", () => !ramp.Active || RoadAhead.GapTo(ramp) < 0, within: 20);
            lost += !ramp.Active || ramp.Get<TrafficCarControllor>().CarThrownAway ? 1 : 0;
        }

        Assert.Equal(0, lost);
    });
}
