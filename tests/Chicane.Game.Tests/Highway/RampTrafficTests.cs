using Chicane.Game.Highway;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.Tests.HighwayContent.Obstacles;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class RampTrafficTests
{
    /// <summary>
    /// A smash throws every car up and ahead. One from behind the player's car flies past the lens on the way and would
    /// fill the middle of the picture, so it stays out of sight until it is back in the pool; one beside or ahead is seen.
    /// </summary>
    [Fact]
    public void ACarThrownFromBehindThePlayersCarIsNotSeenOnItsWayPastTheLens() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var (behind, beside, ahead) = (Place(Lanes.Middle - 1, -5), Place(Lanes.Middle + 1, 0), Place(Lanes.Middle, 20));
        player.Wait(0.1f);
        Assert.All(new[] { behind, beside, ahead }, car => Assert.True(car.Look.IsActiveInScene));

        Run.SmashTraffic(TrafficDestroyWay.None);
        player.Wait(0.1f);
        Assert.True(behind.CarThrownAway && !behind.Look.IsActiveInScene, "the car from behind is hidden");
        Assert.True(beside.Look.IsActiveInScene && ahead.Look.IsActiveInScene, "the others are seen thrown");
        player.Until("the throw is over", () => !behind.CarThrownAway, within: 3);

        // The pool sends it out again whole.
        Assert.False(behind.Node.Active);
        behind.Node.Active = true;
        player.Wait(0.05f);
        Assert.True(behind.Look.IsActiveInScene, "it is seen again once back on the road");
    });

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
