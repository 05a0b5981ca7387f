/*
 * Checks how the highway's obstacles are dealt and ended, and how traffic and warnings behave
 * around them. The first test builds its own scheduler and asks it for batches directly. The
 * others play a run: the obstacle tests name their kinds through BeginWith, which switches traffic
 * and pickups off and makes the kinds come in the order given, and then wait for a behaviour to
 * appear in the scene.
 */
using Chicane.Game.Foundation;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;
using Chicane.Game.HighwayContent.Obstacles.Tanks;
using Chicane.Game.Tests.Highway;
using static Chicane.Game.HighwayContent.Obstacles.HighwaySpecialObstacles;
using static Chicane.Game.Tests.Highway.HighwayRig;
using static Chicane.Game.Tests.HighwayContent.Obstacles.ObstacleRig;

namespace Chicane.Game.Tests.HighwayContent.Obstacles;

public sealed class SchedulerTests
{
    [Fact]
    public void EveryKindComesOnceBeforeAnyRepeatsAndEqualKeysComeTogether() => Fresh.World(_ =>
    {
        // Train and Police share the keys 5 and 9, so one batch brings both. Four batches
        // therefore queue five rows: Site, then Train with Police, then Dumper, then Site again.
        // Site repeats after 1 but still waits until Dumper, first due at 7, has come.
        SpawnRateSpecialCars[] rows = [Row(Site, 1, 1), Row(Train, 5, 9), Row(Police, 5, 9), Row(Dumper, 7, 9)];
        var scheduler = new NonTrafficBehaviourSpawner
        {
            SpecialObstaclesSpawnRate = new() { RateSpecialCars = rows },
            SpecialVehiclesDictionary = [],
            ObstaclesSpawner = new(),
        };
        new Node().With(scheduler).Spawn();
        for (var batch = 0; batch < 4; batch++)
        {
            scheduler.CheckandAddTrafficToSpawn();
        }

        Assert.Equal([Site, Train, Police, Dumper, Site], scheduler.SpecialTrafficQueue.Select(row => row.ObstacleType));
        // Both kinds stand at 0 hints, so only the seen flag set on Train can make Dumper the
        // answer.
        var hints = new Dictionary<HighwaySpecialObstacles, int> { [Train] = 0, [Dumper] = 0 };
        scheduler.HasPlayerSeenThisObstacle[Train] = true;
        Assert.Equal(Dumper, scheduler.GetNextUnSeenObstacle(hints));

        static SpawnRateSpecialCars Row(HighwaySpecialObstacles kind, int first, int again) =>
            new() { ObstacleType = kind, FirstTimeKM = first, RepetitionKM = again };
    });

    [Fact]
    public void WhatCannotBePlacedCountsAsEnded() => Fresh.Game(player =>
    {
        player.BeginWith(RoadBlock, Police, Ramp, EnemyTank);
        // Police loses its entry by name, and the run's own list is emptied as well. The tank is
        // last in the order, so it can come only if the kinds before it count as ended.
        Scheduler.SpecialVehiclesDictionary.Remove(nameof(Police));
        Run._SpecialVehicles.Clear();
        player.Until("the tank comes", () => Scene.Find<EnemyTankBehaviour>() is not null, within: 30);
        Assert.False(Run.iscarWavesLocked);
    });

    [Fact]
    public void TheRoadIsEmptiedForTheFirstHelicopterOnly() => Fresh.Game(player =>
    {
        player.BeginWith(RoadBlock, Helicopter);
        // BeginWith switched traffic off. It must be on again here, or an empty road would prove
        // nothing.
        Run.isTrafficSpawnAllowed = true;
        var bot = new HighwayBot(player) { Wants = _ => 0 };
        bot.DriveUntil("a helicopter comes", () => Scene.Find<HelicopterBehaviour>() is not null);
        Assert.Equal(0, Run.carActive);
        bot.DriveUntil(
            "it has ended", () => Scheduler.HasPlayerSeenThisObstacle[Helicopter] && Scene.Find<HelicopterBehaviour>() is null);
        bot.DriveUntil("another comes", () => Scene.Find<HelicopterBehaviour>() is not null, within: 90);
        Assert.True(Run.carActive > 0);
    });

    [Fact]
    public void WarningsHideThemselvesOnGameTime() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.plc.fuelTank = 10;
        player.UntilSees("Low fuel");
        // With the scale at 0, three seconds of waiting use up none of the warning's time. Once
        // the scale is 1 again, 2.6 seconds must be enough to hide it.
        Clock.Scale = 0;
        player.Wait(3);
        Assert.True(player.Sees("Low fuel"));
        Clock.Scale = 1;
        player.Wait(2.6f);
        Assert.False(player.Sees("Low fuel"));
    });
}
