/*
 * Checks everything that hangs on the distance driven: the lookup of distance segments, the
 * kilometre count, fuel and checkpoints, and the placing and collecting of pickups. Apart from the
 * pure lookup, each test drives a fresh game and waits on game state with a time limit. Several
 * depend on the floating origin, which moves the world back during a long drive and must carry
 * distance and pickups with it.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Pickups;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class DistanceTests
{
    /// <summary>
    /// With segments of 2 km, exactly 2 km is still row 0 and 2.1 km is row 1. At 99 km the rows
    /// have long run out, so the index stays at 2, the last of three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(2.1f, 1)]
    [InlineData(4, 1)]
    [InlineData(99, 2)]
    public void ASegmentIncludesItsFarEndAndTheLastHoldsForEver(float km, int row) =>
        Assert.Equal(row, DistanceSegments.IndexAt(km, segmentKm: 2, rows: 3));

    [Fact]
    public void WhatIsRolledBeforeTheStartDoesNotCount() => Fresh.Game(player =>
    {
        // Waiting for a shift before the start puts both the rolled metres and the moved origin
        // ahead of StartRun. One second of driving must then read as 20 to 50 m.
        var shifted = false;
        FloatingOrigin.WordReset += _ => shifted = true;
        player.Enter();
        player.Until("the world shifts", () => shifted, within: 90);
        player.StartRun();
        player.Wait(1);
        Assert.InRange(Run.distanceKilometers, 0.02f, 0.05f);
    });

    [Fact]
    public void ATankLastsTwoKilometresAndEachSecondOneIsACheckpoint() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.ChangePlayerCollisionStatus(Ignore: true);
        player.Until("a kilometre is driven", () => Run.distanceKilometers > 1, within: 60);
        Assert.Equal((0.5, 40), (Math.Round(Car.plc.fuelTank / Car.plc.fuelTankCapacity, 2), Car.coinCounter));

        // With fuel use switched off, the rise from 0.5 to 0.75 can come only from the checkpoint
        // at 2 km, which also pays the 10 coins.
        Car.plc.infiniteFuel = true;
        player.Until("two are driven", () => Run.distanceKilometers > 2.1f, within: 60);
        Assert.Equal((0.75, 50), (Math.Round(Car.plc.fuelTank / Car.plc.fuelTankCapacity, 2), Car.coinCounter));
        Assert.Equal(2, Save.highwaydistancecoveredlifetime);
    });

    [Fact]
    public void ABatchWhoseFarthestPointIsEmptyStillBringsTheNext() => Fresh.Game(player =>
    {
        player.Enter();
        var scheduler = SpawnHighwayPickups.Instance;
        var fuel = new HighwayPickupParameters { PickUpType = HighWayPickups.Fuel, segmentlength = 1, pickupspersegment = [1] };
        // Set between entering and starting, so that the first batch is laid from these two rows:
        // a single can against 200 shocks in a 1 km segment.
        scheduler.InitializePickUps([fuel, fuel with { PickUpType = HighWayPickups.ElectricShock, pickupspersegment = [200] }]);
        player.StartRun();
        Car.ChangePlayerCollisionStatus(Ignore: true);

        var first = scheduler.LastSpawnedPickUP;
        Assert.Equal(Tags.Fuel, first?.Tag);
        player.Until("another can is placed", () => scheduler.LastSpawnedPickUP is { } next && next != first, within: 40);
    });

    [Fact]
    public void EveryKindOfPickupShiftsWithTheWorld() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.ChangePlayerCollisionStatus(Ignore: true);
        var pools = SpawnHighwayPickups.Instance;
        const float Z = 3000;
        Node[] pickups =
        [
            pools.CardsSpawner!.SpwanCards(Z), pools.StarsSpawner!.SpwanStars(Z), pools.CoinSpawner.SpwanCoin(Z),
            pools.BoltSpawner.SpawnTheBolt(Z), pools.MagnetSpawner.SpawnTheMagnet(Z), pools.FuelSpawner.SpawnTheFuel(Z),
        ];
        // Keeps the offset of the shift, so that each pickup can be held to its exact new place, Z
        // plus that offset.
        var shift = 0f;
        FloatingOrigin.Shifted += offset => shift = offset.Z;
        player.Until("the world shifts", () => shift != 0, within: 60);
        Assert.All(pickups, pickup => Assert.Equal(Z + shift, pickup.Position.Z));
    });

    [Fact]
    public void TheMagnetBringsInAPackFromAnyLaneAndTheFiftiethCoinIsADiamond() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // The count runs from 47 through 50 to 52, which crosses the fiftieth coin once and so
        // gives one diamond. The wait also outlasts the magnet's power.
        Car.coinCounter = 47;
        var pack = CoinPooler.Instance.SpwanCoin(Car.Node.Position.Z + 80);
        pack.Position = pack.Position.WithX(-10);
        Scene.Find<PowerUpsManager>()!.PowerIdentifier(PowerUpsHighway.MagnetPower);
        player.Wait(6.2f);
        Assert.Equal((52, 1, false), (Car.coinCounter, Car.diamondCounter, PowerUpsManager.isMangnetPowerActive));
    });
}
