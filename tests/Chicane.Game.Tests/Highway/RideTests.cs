using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Foundation.Pooling;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;
using Chicane.Platform;
using Chicane.Platform.Device;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class RideTests
{
    private static string State => Car.PlayerStateMachine.ActiveStateName;

    [Fact]
    public void TheSpecialRampLendsItsVehiclesInTurnWhateverIsRiddenBetween() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        string[] order =
            [PlayerStates.Tank, PlayerStates.SpaceShip, PlayerStates.Barrage, PlayerStates.ElectroCar, PlayerStates.Tank];
        foreach (var expected in order)
        {
            var coins = Save.PlayerTotalCoins;
            var ramp = Mount(player, HighwaySpecialObstacles.SpecialRamp).Get<RampSpecialVehicle>();
            Assert.Equal(coins + 5, Save.PlayerTotalCoins);
            Assert.Single(ramp.SpecialCars, each => each.Model.Parent == Car.Node);
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(expected, State);
            Assert.Equal(expected == PlayerStates.ElectroCar, Car.PlayerBody.Active);
            Car.PlayerStateMachine.Request(PlayerStates.Normal);

            StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoBarrage);
            Car.PlayerStateMachine.Request(PlayerStates.Normal);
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
        foreach (var name in new[] { "GoSpaceShip", "GoElectricCar", PlayerStates.SpaceShip, PlayerStates.ElectroCar })
        {
            StateMachineEventsSender.SendStateMachineEvent(name);
            player.Frames();
            Assert.Equal(PlayerStates.Normal, State);
        }

        foreach (var ride in new[] { PlayerStates.SpaceShip, PlayerStates.ElectroCar })
        {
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
        var tank = new Node("Tank").At(PlayerIsOnRamp.OnTheGround(roadHeight, scale));
        _ = new Node("Car").At(3, roadHeight, 40).Scaled(scale.X, scale.Y, scale.Z).With(tank);
        Assert.Equal(0, tank.Position.Y, 1e-5f);
    }

    [Fact]
    public void TheDriverStandsInTheTanksHatchAndPilotsTheSpaceshipAndIsSeatedAgainAfterEach() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var driver = SpawnPlayerCharacterHighway.Character_T!;
        var seated = (driver.Parent, driver.LocalPosition, driver.LocalRotation);
        foreach (var (ride, isPiloted) in new[] { (PlayerStates.Tank, true), (PlayerStates.SpaceShip, true) })
        {
            var ramp = Mount(player, HighwaySpecialObstacles.SpecialRamp).Get<RampSpecialVehicle>();
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(ride, State);
            var vehicle = ramp.SpecialCars.Single(each => each.Model.Parent == Car.Node).Model;
            Assert.Equal(isPiloted, driver.IsUnder(vehicle));
            Assert.Equal(isPiloted, driver.IsActiveInScene);
            Assert.All(ramp.SpecialCars, each => Assert.Equal(each.Model == vehicle && isPiloted, driver.IsUnder(each.Model)));

            Car.PlayerStateMachine.Request(PlayerStates.Normal);
            Assert.Equal(seated, (driver.Parent, driver.LocalPosition, driver.LocalRotation));
            Assert.True(driver.IsActiveInScene);
            player.Wait(0.2f);
        }
    });

    [Theory]
    [InlineData(HighwayMode.EndlessMode, 1)]
    [InlineData(HighwayMode.CrushEndlessMode, 0)]
    public void AFlightsLandingPulsesTheDeviceOnceOutsideCrushMode(HighwayMode mode, int pulses) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(mode);
        var device = new CountingDevice(PlatformServices.Current.Device);
        PlatformServices.Current.Device = device;
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        player.Wait(2);
        Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
        player.Until("the car lands", () => State == PlayerStates.Normal, within: 8);
        Assert.Equal(pulses, device.Pulses);
    });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void ACrushFlightLandsWheneverItIsEnded(float seconds) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.CrushEndlessMode);
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        player.Wait(seconds);
        Assert.True(Car.Node.Position.Y > 15);
        Assert.False(Car.plc.boosting);

        Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
        player.Until("the car lands", () => State == PlayerStates.Normal, within: 5);
        Assert.Equal(0, Car.Node.Position.Y);
    });

    [Fact]
    public void TheHeadlightComesBackAfterATruckRideAndTheTruckCanBeRiddenAgain() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var lights = Car.Node.Get<HighwayHeadlights>();
        for (var ride = 0; ride < 2; ride++)
        {
            var truck = Mount(player, HighwaySpecialObstacles.TruckStand);
            lights.EnteredNewEnvironment(HighwayEnvirornment.Night);
            player.Wait(1.2f);
            var x = truck.Position.X;
            player.Tap(x > 0 ? Key.Left : Key.Right);
            player.Wait(1);
            Assert.NotEqual(x, truck.Position.X, 1f);
            Assert.False(lights.HeadLight.Active);
            Assert.Equal(Lanes.X(Car.activeLane), truck.Position.X, 0.01f);
            Assert.True(Car.Node.Position.Y > 2);

            player.Until("the ride ends", () => State == PlayerStates.Normal);
            Assert.True(lights.HeadLight.Active);
            player.Until("the truck is back in the pool", () => !truck.Active);
            Assert.Equal((0, 0), (Run.carActive, Car.hitcounter));
        }
    });

    [Fact]
    public void AShockedCarStandsStillIsCountedOnceAndIsFreedWithTheRide() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var (near, far) = (Place(lane: 1, ahead: 40), Place(lane: 3, ahead: 150));
        player.Wait(0.2f);
        var z = near.Node.Position.Z;
        player.Wait(0.5f);
        Assert.Equal(z, near.Node.Position.Z);
        Assert.False(far.stopMoving);
        Assert.Equal(1, Car.CarsDestroyedFromElectricCar);

        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        player.Wait(0.2f);
        Assert.True(near.Node.Position.Z > z);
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
        var cars = cases.Select((each, i) => Place(lane: i, ahead: 36 + (i * 4))).ToArray();
        foreach (var (car, (layer, tag, _)) in cars.Zip(cases))
        {
            (car.Node.Layer, car.Node.Tag) = (layer, tag);
        }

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
        var first = ride.CarsShockedDictionary[car.Node].FreezeUnfreezeRoutine;
        player.Wait(0.1f);

        var latest = ride.CarsShockedDictionary[car.Node].FreezeUnfreezeRoutine;
        Assert.NotSame(first, latest);
        Assert.True(first.IsRunning && latest.IsRunning);
        Assert.Contains(player.Logged, entry => entry.Level == LogLevel.Warning
            && entry.Message == "Shocked Car Was Already in Dictionary. Overriding. Name: " + car.Node.Name);
        Assert.Equal(1, Car.CarsDestroyedFromElectricCar);
        Assert.True(ride.lightningBolts.Count >= 2);
    });

    [Fact]
    public void ReleasingACarThatWasNeverStruckWarnsAndStillFreesIt() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var ride = Car.Node.Get<PlayerIsAElectroCar>();
        var car = Place(lane: 1, ahead: -30);
        var freeze = ride.FreezeAndUnfreezeAfterDelay(car);
        Assert.True(car.stopMoving);
        Assert.Single(ride.ShockedList);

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
        Car.plc.infiniteFuel = true;
        HighwayModesManager.CurrentMode = HighwayMode.ChallengeMode;
        Car.PlayerStateMachine.Request(PlayerStates.ElectroCar);
        var (ride, start) = (Car.Node.Get<PlayerIsAElectroCar>(), Clock.Time);
        player.Wait(19.6f);
        _ = (Place(lane: 1, ahead: 48), Place(lane: 3, ahead: 50));
        player.Until("they are struck", () => ride.ShockedList.Count > 0, within: 0.2f);
        player.Until("the clean-up", () => ride.lightningBolts.Count == 0 && ride.ShockedList.Count == 0, within: 2,
            () => Assert.True(Clock.Time - start < 20.05f));
        Assert.Equal(20, Clock.Time - start, tolerance: 0.05f);

        player.Until("the next strike", () => ride.lightningBolts.Count > 0 && ride.ShockedList.Count > 0, within: 0.2f);
        Assert.Equal(PlayerStates.ElectroCar, State);
        player.Until("the ride ends", () => State == PlayerStates.Normal, within: 11);
        Assert.Empty(ride.lightningBolts);
        Assert.Empty(ride.CarsShockedDictionary);
    });

    [Fact]
    public void AShellThrowsOneCarAndACrashEndsTheTankRide() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoTank);
        var (first, second) = (Place(Car.activeLane, 40), Place(Car.activeLane, 52));
        player.Until("the first car is hit", () => first.CarThrownAway, within: 2);
        player.Wait(0.2f);
        Assert.False(second.CarThrownAway);
        Assert.Equal(1, Car.CarsDestroyedFromTank);

        Car.CrashTheCar(GameOver: false, HighwayCollision.ConstructionSiteHit);
        Assert.False(Run.carWavesOveride);
        player.Wait(12);
        Assert.Null(Scene.Find<HighwayRocket>());
    });

    /// <summary>Nobody puts the rocket away here, so it is the rocket itself that must stop at its first hit.</summary>
    [Theory]
    [InlineData(nameof(HighwayRocket))]
    [InlineData(nameof(BarragePowerHighway))]
    public void ARocketThrowsOnlyTheFirstCarItMeetsAndReportsOnce(string kind) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        HighwayProjectile rocket = kind == nameof(HighwayRocket)
            ? new ComponentPool<HighwayRocket>(Car.Node.Get<PlayerIsATank>().Rocket).Request()
            : new ComponentPool<BarragePowerHighway>(Car.Node.Get<PlayerIsBarragePowered>().barrageRocket).Request();
        if (rocket is BarragePowerHighway dart)
        {
            dart.Range = 160;
        }

        var reports = 0;
        rocket.RocketHasBeenDestroyed += _ => reports++;
        TrafficCarControllor[] cars = [Place(Car.activeLane, 30), Place(Car.activeLane, 45)];
        rocket.Launch(Car.Node.Position.WithY(rocket.Node.Position.Y) + (Vector3.Forward * 8), yaw: 0);
        player.Until("the first car is hit", () => cars[0].CarThrownAway, within: 1);
        player.Wait(0.5f);
        Assert.False(cars[1].CarThrownAway);
        Assert.Equal((1, 1), (reports, Car.CarsDestroyedFromTank + Car.CarsDestroyedFromBarrageRocket));
    });

    [Fact]
    public void ThePickedUpRocketFiresOnceOnSpaceAndClearsItsLane() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var rocket = Scene.Find<RocketSpawner>()!.Rocket;
        player.Tap(Key.Space);
        rocket.PutOnRoad(Car.Node.Position + (Vector3.Forward * 20));
        player.UntilCanClick("Rocket");
        player.Tap(Key.Space);
        player.Wait(2.6f);

        _ = (Place(Car.activeLane, 60), Place(Car.activeLane, 110), Place(Car.activeLane + 1, 80));
        player.Tap(Key.Space);
        player.Until("the rocket is gone", () => !rocket.Node.Active, within: 10);
        Assert.Equal(2, Car.CarsDestroyedFromTank);
    });

    [Fact]
    public void TheCarBlinksSolidWithItsDriverFromTheSpaceshipsFallAndIsPlainAgainAfter() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var blinker = CarBlinker.Instance;
        var unlit = blinker.AllMeshRenderers.Select(model => model.Glow).ToArray();
        Car.PlayerStateMachine.Request(PlayerStates.SpaceShip);
        player.Wait(3);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        var driver = SpawnPlayerCharacterHighway.Character_T!;
        var (litFrames, plainFrames) = (0, 0);
        player.Until("the blink ends", () => !blinker.IsBlinking, within: 5, () =>
        {
            Assert.All(blinker.AllMeshRenderers, model => Assert.True(model.Enabled));
            Assert.True(Car.PlayerBody.IsActiveInScene);
            Assert.True(driver.IsActiveInScene);
            Assert.Equal(Vector3.One, driver.LocalScale);
            Assert.Equal(blinker.IsLit, blinker.AllMeshRenderers[0].Glow > unlit[0]);
            _ = blinker.IsLit ? litFrames++ : plainFrames++;
        });
        Assert.True(litFrames > 0 && plainFrames > 0, $"{litFrames} lit and {plainFrames} plain frames");
        Assert.Equal(unlit, blinker.AllMeshRenderers.Select(model => model.Glow));
    });

    [Theory]
    [InlineData(PlayerStates.Tank, 35)]
    [InlineData(PlayerStates.ElectroCar, 30)]
    public void ARideLastsLongerInAChallenge(string ride, float seconds) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.plc.infiniteFuel = true;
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
        var vehicle = Run.SpecialVehiclesQueue.Peek();
        player.Until("it is on the road", () => vehicle.Active, within: 10);
        var lamps = vehicle.Get<NightLights>().Lamps;
        Assert.True(lamps.IsActiveInScene);
    });

    [Theory]
    [InlineData(PlayerStates.SpaceShip, true)]
    [InlineData(PlayerStates.Tank, false)]
    public void OnlyTheSpaceshipLeavesAHeldButtonShownPressed(string ride, bool stillShown) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(ride);
        ((LaneSteeringState)Car.PlayerStateMachine.Fsm.activeState!).OnClickRightTurn();
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        Assert.Equal(stillShown, Hud.rightglowicon.Active);
    });

    [Fact]
    public void TheCameraKeepsTheShipInTheMiddleOfEveryLaneAndGlidesBackInsideItsEdgesAfterTheRide() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var rig = CameraController.Instance;
        var offCentre = 0f;
        Car.PlayerStateMachine.Request(PlayerStates.SpaceShip);
        foreach (var (key, lane) in new[] { (Key.Left, 0), (Key.Right, Lanes.Last), (Key.Left, 0) })
        {
            player.Hold(key);
            player.Until($"the ship is over lane {lane}", () => Car.Node.Position.X == Lanes.X(lane), within: 3, () =>
                offCentre = MathF.Max(offCentre, MathF.Abs(rig.Node.Position.X - Car.Node.DrawPosition.X)));
            player.Release(key);
            player.Wait(0.6f);
            Assert.InRange(rig.Node.Position.X, Lanes.X(lane) - 0.05f, Lanes.X(lane) + 0.05f);
        }

        // Across the whole road, the ship never leaves the middle fifth of the picture's width.
        Assert.InRange(offCentre, 0, 3);
        Assert.True(rig.cam.EdgeFade > 0);

        player.Hold(Key.Right);
        player.Until("the ship is over the last lane", () => Car.activeLane == Lanes.Last, within: 3);
        player.Release(Key.Right);
        player.Wait(0.6f);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        var (last, largestStep) = (rig.Node.Position.X, 0f);
        player.Until("the camera is back inside its edge", () => rig.Node.Position.X <= rig.rightEdge + 0.01f, within: 3, () =>
            (largestStep, last) = (MathF.Max(largestStep, MathF.Abs(rig.Node.Position.X - last)), rig.Node.Position.X));
        Assert.InRange(largestStep, 0, 0.2f);
        Assert.Equal(0, rig.cam.EdgeFade);
    });

    [Fact]
    public void WhatTheShipSetOffIsGoneHalfASecondAfterItsRideAndOnlyTheShipFadesTheTraffic() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var traffic = Run.trafficPooling.AllInChildren<Model>(includeInactive: true);
        var fades = traffic.Select(model => model.NearFade).ToArray();
        foreach (var ride in new[] { PlayerStates.Tank, PlayerStates.SpaceShip })
        {
            Mount(player, HighwaySpecialObstacles.SpecialRamp);
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(ride, State);

            // The ship itself has left the traffic for the car.
            var now = Run.trafficPooling.AllInChildren<Model>(includeInactive: true);
            Assert.Equal(ride == PlayerStates.SpaceShip, now.TrueForAll(model => model.NearFade > 0));
            if (ride == PlayerStates.Tank)
            {
                Car.PlayerStateMachine.Request(PlayerStates.Normal);
                player.Wait(0.2f);
            }
        }

        player.Until("the ship is up", () => Car.Node.Position.Y > 8, within: 4);
        var car = Place(Car.activeLane, 10);
        player.Until("the beam blasts a car", () => car.CarThrownAway, within: 3);
        var playing = Scene.FindAll<ParticleEmitter>()
            .Where(layer => layer.IsPlaying && !layer.Node.IsUnder(Car.Node))
            .ToList();
        Assert.NotEmpty(playing);
        var (height, z) = (Car.Node.Position.Y, Car.Node.Position.Z);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        var smash = Scene.FindNamed("GroundSmash");
        Assert.True(smash?.IsActiveInScene);

        // The ship is left in the air, and the cloud that hides the change goes over it, ahead.
        Assert.True(height > 8);
        Assert.Equal(height + 6, smash!.Position.Y, 0.01f);
        Assert.Equal(z + 20, smash.Position.Z, 0.01f);
        player.Wait(0.5f);
        Assert.All(playing, layer => Assert.False(layer.IsAlive && layer.IsPlaying, layer.Node.Name));
        Assert.Equal(fades, traffic.Select(model => model.NearFade));
    });

    [Fact]
    public void InOrdinaryDrivingLettingGoOfOneButtonShowsBothReleased() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var steering = (LaneSteeringState)Car.PlayerStateMachine.Fsm.activeState!;
        steering.OnClickRightTurn();
        steering.OnClickLeftTurn();
        steering.OnExitLeftTurn();
        Assert.False(Hud.rightglowicon.Active);
        Assert.False(Hud.leftglowicon.Active);
    });

    [Fact]
    public void ACarTouchingTheTruckWhileItIsClimbedCountsForTheTruck() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var truck = Mount(player, HighwaySpecialObstacles.TruckStand);
        var car = Place(Lanes.Nearest(truck.Position.X), truck.Position.Z - Car.Node.Position.Z);
        player.Until("it is thrown", () => car.CarThrownAway, within: 1);
        Assert.Equal(PlayerStates.OnTruckStand, State);
        Assert.Equal(1, Car.CarsDestroyedFromTruckStand);
    });

    [Fact]
    public void LeavingTheTruckStandAnyWayLeavesTheCarStraight() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Mount(player, HighwaySpecialObstacles.TruckStand);
        player.Wait(0.5f);
        Car.Node.Rotation = Quaternion.Euler(0, 25, 0);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        Assert.Equal(Quaternion.Identity, Car.Node.Rotation);
    });

    private sealed class CountingDevice(IDevice device) : IDevice
    {
        public int Pulses { get; private set; }

        public string PackageId => device.PackageId;

        public string ProductName => device.ProductName;

        public bool IsOnline => device.IsOnline;

        public long? AvailableMemoryKilobytes => device.AvailableMemoryKilobytes;

        public long FreeStorageBytes => device.FreeStorageBytes;

        public void Vibrate() => Pulses++;
    }
}
