/*
 * Plays boosts on a road without other traffic, so whatever is hit was put there by the test. The
 * first test earns the boost by driving over bolts and follows it to its end; the second switches
 * it on directly and drives at a barrier.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles.Barriers;
using Chicane.Game.HighwayContent.Pickups;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class BoostTests
{
    [Fact]
    public void TheThirdBoltThrowsTrafficForSixSecondsAndEndsInABlink() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var usual = Run.carWaves;
        for (var bolt = 0; bolt < PlayerMovement.BoltsForABoost; bolt++)
        {
            // Checked before each bolt, the last included, so the boost can't start early.
            Assert.False(Car.plc.boosting);
            var pickup = SpawnHighwayPickups.Instance.BoltSpawner.SpawnTheBolt(Car.Node.Position.Z + 15);
            // The bolt appears 15 ahead in a lane of its spawner's choosing; moving it to the
            // car's X makes sure it is driven over.
            pickup.Position = pickup.Position.WithX(Car.Node.Position.X);
            player.Until("the bolt is taken", () => !pickup.Active);
        }

        var (start, coins) = (Clock.Time, Car.coinCounter);
        Assert.Equal(18, Run.carWaves);
        // One car 20 ahead in the same lane is hit during the boost: it counts as one destroyed
        // car and leaves the coins unchanged.
        Place(Car.activeLane, 20);
        player.Until("the boost ends", () => !Car.plc.boosting);
        Assert.Equal(6, Clock.Time - start, tolerance: 0.1f);
        // The wave count returns from 18 to its usual value only after boosting ends, so frames
        // must pass before the check.
        player.Frames();
        Assert.Equal((1, coins, usual), (Car.CarsDestroyedFromBoosting, Car.coinCounter, Run.carWaves));
        Assert.True(CarBlinker.Instance.IsBlinking);
    });

    [Fact]
    public void ABoostingCarThrowsABarrierAtNoCost() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.CrushEndlessMode);
        player.Until("the barriers stand", () => PoolBarrier.instance.barrierInstantiated);
        // The piece exists only once barrierInstantiated is true. The car is then steered to the
        // lane nearest to it, so that the two meet.
        var piece = PoolBarrier.instance.Barrier[0].Children[0].Get<ThrowOnBoost>();
        (Car.activeLane, Car.plc.boosting) = (Lanes.Nearest(piece.Node.Position.X), true);
        player.Until("it flies", () => piece.Node.Position.Y > 20);
        Assert.Equal(0, Car.hitcounter);
    });
}
