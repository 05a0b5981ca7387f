/*
 * Plays the highway game through the vehicles that replace or carry the player's car and checks
 * what every ride changes and what it must put back. A scene test gets its player from Fresh.Game,
 * starts on an empty road, and enters a ride by mounting an obstacle, sending a state machine
 * event or requesting the state directly. It then lets game time pass with Wait or Until and reads
 * the outcome from the shared Car, Run, Save and Scene. Requesting Normal ends a ride at once,
 * while waiting for the state to change lets it run its course. Only the ground height theory
 * works on bare nodes with no game running.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class RideTests
{
    /// <summary>
    /// Looked up anew at each read, so the conditions passed to Until follow the machine as it
    /// changes.
    /// </summary>
    private static string State => Car.PlayerStateMachine.ActiveStateName;

    [Fact]
    public void TheSpecialRampLendsItsVehiclesInTurnWhateverIsRiddenBetween() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Four vehicles take turns, and the fifth entry proves that the turn wraps round to the
        // tank.
        string[] order =
            [PlayerStates.Tank, PlayerStates.SpaceShip, PlayerStates.Barrage, PlayerStates.ElectroCar, PlayerStates.Tank];
        foreach (var expected in order)
        {
            // Read before mounting, because climbing the ramp itself pays 5 coins.
            var coins = Save.PlayerTotalCoins;
            var ramp = Mount(player, HighwaySpecialObstacles.SpecialRamp).Get<RampSpecialVehicle>();
            Assert.Equal(coins + 5, Save.PlayerTotalCoins);
            // Exactly one of the ramp's vehicles may hang under the car; the others have to stay
            // where they were.
            Assert.Single(ramp.SpecialCars, each => each.Model.Parent == Car.Node);
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(expected, State);
            // The electric car is the one ride that keeps the player's own body showing; the other
            // three hide it.
            Assert.Equal(expected == PlayerStates.ElectroCar, Car.PlayerBody.Active);
            Car.PlayerStateMachine.Request(PlayerStates.Normal);

            // A barrage ride taken by event, without the ramp, must not use up a turn. After the
            // tank, for instance, the next ramp still has to lend the spaceship.
            StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoBarrage);
            Car.PlayerStateMachine.Request(PlayerStates.Normal);
            // The lent vehicle must be back under the ramp's own holder, or a later ride would
            // find it missing or still fixed to the car.
            Assert.All(ramp.SpecialCars, each => Assert.Same(ramp.SpecialVehiclesT, each.Model.Parent));
            Assert.True(Car.PlayerBody.Active);
            player.Wait(0.2f);
        }
    });

    /// <summary>Only the special ramp fits the ship and the rods, so no event may take the car into either without them.</summary>

    [Fact]
    public void NoEventLeadsToTheShipOrTheElectricCarButBothGoBackOnTheReturnEvent() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // The states' own names are sent as well as event names, so a machine that took a state
        // name for an event would be caught too.
        foreach (var name in new[] { "GoSpaceShip", "GoElectricCar", PlayerStates.SpaceShip, PlayerStates.ElectroCar })
        {
            StateMachineEventsSender.SendStateMachineEvent(name);
            // Frames run before the check so that a change made on a later update would also show.
            player.Frames();
            Assert.Equal(PlayerStates.Normal, State);
        }

        foreach (var ride in new[] { PlayerStates.SpaceShip, PlayerStates.ElectroCar })
        {
            // With no event leading in, the state is requested directly. The return event must
            // then work at once, since the state is read with no frame in between.
            Car.PlayerStateMachine.Request(ride);
            StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoNormalMovement);
            Assert.Equal(PlayerStates.Normal, State);
            player.Wait(0.2f);
        }
    });

    /// <summary>The tank and the launcher stand on the world's floor under the car, whatever its height and scale.</summary>

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1.2f, 0.5f)]
    public void ATrackedVehicleSitsOnTheGroundUnderTheCar(float roadHeight, float scaleY)
    {
        var scale = new Vector3(1, scaleY, 1);
        // The tank is a child of the car, so its local height is scaled by the car before the road
        // height is added. At height 0.5 and scale 2 it needs a local height of -0.25, because 0.5
        // + 2 * -0.25 = 0.
        var tank = new Node("Tank").At(PlayerIsOnRamp.OnTheGround(roadHeight, scale));
        _ = new Node("Car").At(3, roadHeight, 40).Scaled(scale.X, scale.Y, scale.Z).With(tank);
        Assert.Equal(0, tank.Position.Y, 1e-5f);
    }

    [Fact]
    public void TheDriverStandsInTheTanksHatchAndPilotsTheSpaceshipAndIsSeatedAgainAfterEach() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var driver = SpawnPlayerCharacterHighway.Character_T!;
        // Local values are kept because the car drives on during the test. They are later compared
        // exactly, so the driver must return to the same parent and pose without drift.
        var seated = (driver.Parent, driver.LocalPosition, driver.LocalRotation);
        // The order follows the ramp's turns in a new game: the tank first, then the spaceship.
        foreach (var (ride, isPiloted) in new[] { (PlayerStates.Tank, true), (PlayerStates.SpaceShip, true) })
        {
            var ramp = Mount(player, HighwaySpecialObstacles.SpecialRamp).Get<RampSpecialVehicle>();
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(ride, State);
            var vehicle = ramp.SpecialCars.Single(each => each.Model.Parent == Car.Node).Model;
            Assert.Equal(isPiloted, driver.IsUnder(vehicle));
            Assert.Equal(isPiloted, driver.IsActiveInScene);
            // Checked over all the ramp's vehicles, so the driver is shown to be in the ridden one
            // and in none of the others.
            Assert.All(ramp.SpecialCars, each => Assert.Equal(each.Model == vehicle && isPiloted, driver.IsUnder(each.Model)));

            Car.PlayerStateMachine.Request(PlayerStates.Normal);
            Assert.Equal(seated, (driver.Parent, driver.LocalPosition, driver.LocalRotation));
            Assert.True(driver.IsActiveInScene);
            player.Wait(0.2f);
        }
    });

    [Fact]
    public void TheHeadlightComesBackAfterATruckRideAndTheTruckCanBeRiddenAgain() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var lights = Car.Node.Get<HighwayHeadlights>();
        // The second pass shows that the truck returned to its pool in a state that lets it be
        // mounted again.
        for (var ride = 0; ride < 2; ride++)
        {
            var truck = Mount(player, HighwaySpecialObstacles.TruckStand);
            // Night is announced in the middle of the ride. The headlight must stay off until the
            // ride ends and then come on without a second announcement.
            lights.EnteredNewEnvironment(HighwayEnvirornment.Night);
            player.Wait(1.2f);
            var x = truck.Position.X;
            // Steers towards the middle of the road, so a truck in an outermost lane still has a
            // lane to move into.
            player.Tap(x > 0 ? Key.Left : Key.Right);
            player.Wait(1);
            // The third argument is a tolerance: the truck must have moved sideways by more than
            // 1, not merely drifted.
            Assert.NotEqual(x, truck.Position.X, 1f);
            Assert.False(lights.HeadLight.Active);
            Assert.Equal(Lanes.X(Car.activeLane), truck.Position.X, 0.01f);
            // A height above 2 shows that the car is still on top of the truck after the lane
            // change.
            Assert.True(Car.Node.Position.Y > 2);

            player.Until("the ride ends", () => State == PlayerStates.Normal);
            Assert.True(lights.HeadLight.Active);
            player.Until("the truck is back in the pool", () => !truck.Active);
            // Both counts must be back at zero, or the first ride would leak into the second.
            Assert.Equal((0, 0), (Run.carActive, Car.hitcounter));
        }
    });

    [Fact]
    public void AShellThrowsOneCarAndACrashEndsTheTankRide() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoTank);
        // Both cars stand in the tank's lane, 12 apart, so a shell that went on after its first
        // hit would reach the second one.
        var (first, second) = (Place(Car.activeLane, 40), Place(Car.activeLane, 52));
        player.Until("the first car is hit", () => first.CarThrownAway, within: 2);
        // Gives such a shell time to travel on before the second car is checked.
        player.Wait(0.2f);
        Assert.False(second.CarThrownAway);
        Assert.Equal(1, Car.CarsDestroyedFromTank);

        // The crash is not a game over, so it has to end the ride and release the override of the
        // car waves by itself.
        Car.CrashTheCar(GameOver: false, HighwayCollision.ConstructionSiteHit);
        Assert.False(Run.carWavesOveride);
        // Long enough for shells already in flight to be gone; a rocket found after this would
        // mean that firing outlived the ride.
        player.Wait(12);
        Assert.Null(Scene.Find<HighwayRocket>());
    });

    /// <summary>
    /// The ramp's tank fires from its barrel, where the muzzle flash shows, and its shells, flying that high, still throw
    /// the lowest car in the lane.
    /// </summary>
    [Fact]
    public void TheRampsTankFiresFromItsBarrelAndReachesTheCarsInItsLane() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Mount(player, HighwaySpecialObstacles.SpecialRamp);
        player.Until("the car lands", () => State != PlayerStates.OnRamp);
        Assert.Equal(PlayerStates.Tank, State);

        var muzzle = PlayerTankEffect.Instance!.Muzzle;
        Assert.True(muzzle.IsUnder(Car.Node));
        // Shells already in flight are switched off so that the next active one is known to be
        // newly fired. The array fixes the selection first, because the loop changes the very flag
        // the filter reads.
        foreach (var each in Scene.FindAll<HighwayRocket>().Where(each => each.Node.IsActiveInScene).ToArray())
        {
            each.Node.Active = false;
        }

        HighwayRocket? shell = null;
        player.Until("a shell is out", () => (shell = Scene.FindAll<HighwayRocket>().FirstOrDefault(each => each.Node.IsActiveInScene)) is not null, within: 1);
        // After 0.45 seconds of flight the shell must still match the muzzle sideways and in
        // height, which shows that it flies straight and level.
        player.Wait(0.45f);
        Assert.True(shell!.Node.IsActiveInScene);
        Assert.Equal(muzzle.Position.X, shell!.Node.Position.X, 0.05f);
        Assert.Equal(muzzle.Position.Y, shell.Node.Position.Y, 0.05f);

        // Placed only after the flight has been measured, so the measured shell cannot be stopped
        // by hitting this car.
        var target = Place(Car.activeLane, 40, lowest: true);
        player.Until("a shell throws the car", () => target.CarThrownAway, within: 2);
    });

    /// <summary>Nobody puts the rocket away here, so it is the rocket itself that must stop at its first hit.</summary>

    [Theory]
    [InlineData(nameof(HighwayRocket))]
    [InlineData(nameof(BarragePowerHighway))]
    public void ARocketThrowsOnlyTheFirstCarItMeetsAndReportsOnce(string kind) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // The pool is built here from the ride's own rocket, and the ride is not entered, so no
        // other rocket is fired during the test.
        HighwayProjectile rocket = kind == nameof(HighwayRocket)
            ? new ComponentPool<HighwayRocket>(Car.Node.Get<PlayerIsATank>().Rocket).Request()
            : new ComponentPool<BarragePowerHighway>(Car.Node.Get<PlayerIsBarragePowered>().barrageRocket).Request();
        if (rocket is BarragePowerHighway dart)
        {
            // Well beyond the second car at 45, so the rocket running out of range cannot be what
            // spares that car.
            dart.Range = 160;
        }

        var reports = 0;
        rocket.RocketHasBeenDestroyed += _ => reports++;
        TrafficCarControllor[] cars = [Place(Car.activeLane, 30), Place(Car.activeLane, 45)];
        // Lane and distance come from the car, but the rocket keeps its own height. It starts 8
        // ahead, short of the first target at 30.
        rocket.Launch(Car.Node.Position.WithY(rocket.Node.Position.Y) + (Vector3.Forward * 8), yaw: 0);
        player.Until("the first car is hit", () => cars[0].CarThrownAway, within: 1);
        player.Wait(0.5f);
        Assert.False(cars[1].CarThrownAway);
        // The two kinds of rocket add to different counters, so the sum serves both cases and must
        // be exactly one.
        Assert.Equal((1, 1), (reports, Car.CarsDestroyedFromTank + Car.CarsDestroyedFromBarrageRocket));
    });

    [Fact]
    public void ThePickedUpRocketFiresOnceOnSpaceAndClearsItsLane() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var rocket = Scene.Find<RocketSpawner>()!.Rocket;
        // Pressed before there is a rocket to fire; the later steps need the pickup still to be
        // available after this.
        player.Tap(Key.Space);
        rocket.PutOnRoad(Car.Node.Position + (Vector3.Forward * 20));
        player.UntilCanClick("Rocket");
        player.Tap(Key.Space);
        player.Wait(2.6f);

        // Two cars share the rocket's lane and the third is one lane over, so a final count of 2
        // means the lane was cleared and the neighbour was not counted. This relies on the car not
        // being in the last lane.
        _ = (Place(Car.activeLane, 60), Place(Car.activeLane, 110), Place(Car.activeLane + 1, 80));
        player.Tap(Key.Space);
        player.Until("the rocket is gone", () => !rocket.Node.Active, within: 10);
        Assert.Equal(2, Car.CarsDestroyedFromTank);
    });

    [Theory]
    [InlineData(PlayerStates.Tank, 35)]
    [InlineData(PlayerStates.ElectroCar, 30)]
    public void ARideLastsLongerInAChallenge(string ride, float seconds) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Without endless fuel the run could end before a ride of 30 or 35 seconds does.
        Car.plc.infiniteFuel = true;
        // Set before the state is requested, so the ride is in a challenge from its first moment.
        HighwayModesManager.CurrentMode = HighwayMode.ChallengeMode;
        Car.PlayerStateMachine.Request(ride);
        var start = Clock.Time;
        player.Until("the ride ends", () => State == PlayerStates.Normal, within: 40);
        Assert.Equal(seconds, Clock.Time - start, tolerance: 0.1f);
    });

    [Theory]
    [InlineData(HighwaySpecialObstacles.Ramp)]
    [InlineData(HighwaySpecialObstacles.SpecialRamp)]
    [InlineData(HighwaySpecialObstacles.TruckStand)]
    public void ARideVehicleHasItsLampsOnAtNightAsTrafficDoes(HighwaySpecialObstacles kind) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerEnvironement = HighwayEnvirornment.Night;
        Assert.True(Run.AddSpecialVehicleToTheQueue(kind, isTutorialCar: false));
        // The road began empty, so the head of the queue is taken to be the vehicle just added.
        // Peek leaves it there for the game to send out.
        var vehicle = Run.SpecialVehiclesQueue.Peek();
        player.Until("it is on the road", () => vehicle.Active, within: 10);
        var lamps = vehicle.Get<NightLights>().Lamps;
        Assert.True(lamps.IsActiveInScene);
    });

    [Fact]
    public void ACarTouchingTheTruckWhileItIsClimbedCountsForTheTruck() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var truck = Mount(player, HighwaySpecialObstacles.TruckStand);
        // Place takes a distance ahead of the player, so the truck's position along the road is
        // turned into an offset from the car. The traffic car then appears right at the truck.
        var car = Place(Lanes.Nearest(truck.Position.X), truck.Position.Z - Car.Node.Position.Z);
        player.Until("it is thrown", () => car.CarThrownAway, within: 1);
        // The climb must still be going on, or the hit would not show who is credited during it.
        Assert.Equal(PlayerStates.OnTruckStand, State);
        Assert.Equal(1, Car.CarsDestroyedFromTruckStand);
    });

    [Fact]
    public void LeavingTheTruckStandAnyWayLeavesTheCarStraight() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Mount(player, HighwaySpecialObstacles.TruckStand);
        player.Wait(0.5f);
        // Turns the car by hand in the middle of the climb. Leaving must reset it to exactly no
        // rotation at once, as no time passes before the check.
        Car.Node.Rotation = Quaternion.Euler(0, 25, 0);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        Assert.Equal(Quaternion.Identity, Car.Node.Rotation);
    });
}
