/*
 * Tests the electric ride: which traffic it strikes, how long a struck car is held, how strikes
 * are recorded and when their effects are cleared. The tests request ElectroCar on an empty road,
 * place cars at chosen lanes and distances, and let game time run. They then compare the cars' own
 * flags with the ride's ShockedList, CarsShockedDictionary and lightningBolts and with the
 * counters on Car. The ride strikes the same car repeatedly, so several checks separate one car
 * from many strikes.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class ShockTests
{
    private static string State => Car.PlayerStateMachine.ActiveStateName;

    [Fact]
    public void AShockedCarStandsStillIsCountedOnceAndIsFreedWithTheRide() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        // One car is within the shock's reach at 40 and the other, at 150, is beyond it.
        var (near, far) = (Place(lane: 1, ahead: 40), Place(lane: 3, ahead: 150));
        player.Wait(0.2f);
        // Taken once the strike has had time to land. The exact comparison half a second later
        // then shows that the car does not creep.
        var z = near.Node.Position.Z;
        player.Wait(0.5f);
        Assert.Equal(z, near.Node.Position.Z);
        Assert.False(far.stopMoving);
        // The ride went on striking during the wait, yet the same car may count only once.
        Assert.Equal(1, Car.CarsDestroyedFromElectricCar);

        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        player.Wait(0.2f);
        Assert.True(near.Node.Position.Z > z);
    });

    /// <summary>
    /// The ride ignores its contacts with traffic, so a held car in the lane would be driven through; it is thrown off the
    /// road before the two bodies meet, while one held in the next lane is passed and left alone.
    /// </summary>
    [Fact]
    public void AHeldCarInTheWayIsThrownBeforeTheCarReachesItAndOneBesideIsPassed() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var lane = Car.activeLane;
        // Lane 0 has no neighbour on its lower side, so lane 1 is used there; from lane 2 the
        // neighbour is lane 1.
        var (inTheWay, beside) = (Place(lane, ahead: 40), Place(lane == 0 ? 1 : lane - 1, ahead: 40));
        var besideZ = beside.Node.Position.Z;
        // The overlap is checked while the car drives, not just at the end, because a brief pass
        // through a held car would leave no trace. Cars already thrown are let off, as they are on
        // their way off the road.
        player.Until("both are passed", () => Car.Node.Position.Z > besideZ + 5, within: 6, () =>
        {
            var body = Car.BodyCollider.Bounds;
            foreach (var car in new[] { inTheWay, beside })
            {
                Assert.False(car.stopMoving && !car.CarThrownAway && car.Node.Get<Collider>().Bounds.Overlaps(body),
                    $"the player's car is inside a held car at {Car.Node.Position.Z:0.0}");
            }
        });

        Assert.Equal(DisplayCurState.ThrownAway, inTheWay.TrafficCarStateM.TrafficCarState.GetCurrentState());
        Assert.False(beside.CarThrownAway);
        // The throw must not be credited as a push or a boost hit, since the car never touched the
        // one it threw.
        Assert.Equal(0, Car.CarsDestroyedFromPush + Car.CarsDestroyedFromBoosting);
    });

    /// <summary>The sphere takes in the player's layer as well as the traffic's, but strikes only what is tagged as a car.</summary>

    [Fact]
    public void TheShockStrikesTaggedCarsOnEitherCarLayerAndNothingElse() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        (int Layer, string Tag, bool Struck)[] cases =
        [
            (Layers.PlayerCar, Tags.TrafficCar, true),
            (Layers.Traffic, Tags.MainCollider, true),
            (Layers.Traffic, Tags.TrafficCar, true),
            (Layers.Traffic, Tags.Roof, false),
        ];
        // Every case gets its own lane, at 36, 40, 44 and 48 ahead, so no car stands behind
        // another. The array matters: going through the query again would place the cars again.
        var cars = cases.Select((each, i) => Place(lane: i, ahead: 36 + (i * 4))).ToArray();
        foreach (var (car, (layer, tag, _)) in cars.Zip(cases))
        {
            (car.Node.Layer, car.Node.Tag) = (layer, tag);
        }

        // Requested only after layers and tags are set, so the first strike already meets the cars
        // as the cases describe them.
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        player.Wait(0.2f);
        Assert.Equal(cases.Select(each => each.Struck), cars.Select(car => car.stopMoving));
        Assert.Equal(cases.Count(each => each.Struck), Car.CarsDestroyedFromElectricCar);
    });

    [Fact]
    public void ACarStruckAgainWhileFrozenIsOverriddenWithAWarningAndCountedOnce() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var ride = Car.Node.Get<PlayerIsAElectroCar>();
        var car = Place(lane: 1, ahead: 40);
        player.Until("it is struck", () => ride.CarsShockedDictionary.ContainsKey(car.Node), within: 1);
        // Kept so that the routine of the first strike can be told from the one that replaces it
        // in the dictionary.
        var first = ride.CarsShockedDictionary[car.Node].FreezeUnfreezeRoutine;
        player.Wait(0.1f);

        var latest = ride.CarsShockedDictionary[car.Node].FreezeUnfreezeRoutine;
        Assert.NotSame(first, latest);
        // Overriding the entry does not stop the earlier routine; both run side by side for a
        // while.
        Assert.True(first.IsRunning && latest.IsRunning);
        Assert.Contains(player.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Message == "Shocked Car Was Already in Dictionary. Overriding. Name: " + car.Node.Name);
        Assert.Equal(1, Car.CarsDestroyedFromElectricCar);
        // Bolts pile up with the strikes, unlike the count of cars, which stays at one.
        Assert.True(ride.lightningBolts.Count >= 2);
    });

    [Fact]
    public void ReleasingACarThatWasNeverStruckWarnsAndStillFreesIt() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var ride = Car.Node.Get<PlayerIsAElectroCar>();
        // Placed behind the player and out of the shock's reach, so only the direct call below can
        // freeze it.
        var car = Place(lane: 1, ahead: -30);
        // Calling this directly skips the strike that would have entered the car in the
        // dictionary, which is why the release finds no entry and warns.
        var freeze = ride.FreezeAndUnfreezeAfterDelay(car);
        Assert.True(car.stopMoving);
        Assert.Single(ride.ShockedList);

        // Release comes in two steps: by 0.4 seconds the car may move again but is still marked as
        // shocked, and by 0.9 the mark, the list entry and the routine are gone.
        player.Wait(0.4f);
        var warning = "Trying to remove non exisiting shocked car from dictionary. Name: " + car.Node.Name;
        Assert.Single(player.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == warning);
        Assert.False(car.stopMoving);
        Assert.True(car.CarHitByelectricShock);
        player.Wait(0.5f);
        Assert.False(freeze.IsRunning || car.CarHitByelectricShock);
        Assert.Empty(ride.ShockedList);
    });

    /// <summary>Cars are struck without a break from before the clean-up to after it, so only the clean-up empties both lists.</summary>

    [Fact]
    public void AChallengeRideLosesItsBoltsAndEffectsAtTwentySecondsAndShocksOn() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // The challenge ride takes 30 seconds, and running out of fuel must not cut it short.
        Car.plc.infiniteFuel = true;
        HighwayModesManager.CurrentMode = HighwayMode.ChallengeMode;
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var (ride, start) = (Car.Node.Get<PlayerIsAElectroCar>(), Clock.Time);
        // Stops just short of the clean-up at 20 seconds, so the cars placed next are struck on
        // both sides of it.
        player.Wait(19.6f);
        _ = (Place(lane: 1, ahead: 48), Place(lane: 3, ahead: 50));
        player.Until("they are struck", () => ride.ShockedList.Count > 0, within: 0.2f);
        // The callback fails the wait as soon as 20.05 seconds are passed, so lists that empty
        // later for another reason cannot be taken for the clean-up.
        player.Until("the clean-up", () => ride.lightningBolts.Count == 0 && ride.ShockedList.Count == 0, within: 2,
            () => Assert.True(Clock.Time - start < 20.05f));
        Assert.Equal(20, Clock.Time - start, tolerance: 0.05f);

        player.Until("the next strike", () => ride.lightningBolts.Count > 0 && ride.ShockedList.Count > 0, within: 0.2f);
        Assert.Equal(PlayerStates.ElectroCar, State);
        // About 10 of the 30 seconds are left, and the limit of 11 allows a little over.
        player.Until("the ride ends", () => State == PlayerStates.Normal, within: 11);
        Assert.Empty(ride.lightningBolts);
        Assert.Empty(ride.CarsShockedDictionary);
    });
}
