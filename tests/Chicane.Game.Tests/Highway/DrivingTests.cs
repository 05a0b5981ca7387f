/*
 * Drives the highway car through steering, near misses, hits, side swipes and mode restarts, and
 * checks how the traffic cars, their pool and their wheels respond. Most tests begin on an empty
 * road and use Place to put one car at a chosen lane and distance, so that the outcome does not
 * hang on random traffic. They then let time pass through the player and read the shared Car, Run,
 * Save and Clock. Waits are part of the checks: a shorter or longer one can land in another phase
 * of a lane change, streak or throw.
 */
using Chicane.Content;
using Chicane.Content.Roads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Effects;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class DrivingTests
{
    [Fact]
    public void AHeldKeyRepeatsUpToTheEdgeAndBothKeysCancel() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.Tap(Key.Right);
        player.Wait(0.5f);
        Assert.Equal(5, Car.Node.Position.X);

        // The car is now in lane 3, at X = 5. While both keys are down it must stay there.
        player.Hold(Key.Right);
        player.Hold(Key.Left);
        player.Wait(0.5f);
        Assert.Equal(3, Car.activeLane);

        // Left is still held, so it alone now repeats: lanes 3, 2, 1, 0 are 5 m apart, from X = 5
        // to -10, where the edge stops it. The rotation check then makes sure that the car has
        // straightened up.
        player.Release(Key.Right);
        player.Wait(1.2f);
        Assert.Equal(-10, Car.Node.Position.X);
        Assert.True(Quaternion.Angle(Car.Node.Rotation, Quaternion.Identity) < 1);
    });

    [Fact]
    public void OnlyALateSwerveIsANearMissAndAStreakPaysMoreAndMore() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Swerving with 28 m to spare earns nothing, with 18 m it counts as one. The combo is read
        // straight after the tap, before the pause between the two passes.
        foreach (var (ahead, key, combos) in new[] { (28, Key.Left, 0), (18, Key.Right, 1) })
        {
            var car = Place(Car.activeLane, ahead);
            player.Tap(key);
            Assert.Equal(combos, Car.currentCombo);
            car.PoofTheCar();
            player.Wait(2.1f);
        }

        var (coins, clips) = (Car.coinCounter, new List<string>());
        // Subscribed only after the swerves above, so that the list holds just the sounds of the
        // eight calls below. Eight calls give five clips, as some steps of the streak are silent
        // and the top one repeats.
        PlayerMovement.PlayAudioNow += clips.Add;
        for (var i = 0; i < 8; i++)
        {
            Car.ManageCombos();
            player.Wait(1.9f);
        }

        Assert.Equal(coins + 41, Car.coinCounter);
        Assert.Equal(["Combo", "Alright", "Great", "Excellent", "Excellent"], clips);
    });

    [Fact]
    public void HitsCostCoinsAndTheFirstWithoutAnyIsACrash() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var saved = Save.PlayerTotalCoins;
        // A hit takes 15 coins, or whatever is left: 40, 25, 10, 0. The save falls by the same
        // amount, to 40 below its start after the third. Each hit also shunts the player into a
        // neighbouring lane, so the next car is placed by activeLane.
        foreach (var (coins, lane) in new[] { (25, 1), (10, 2), (0, 1) })
        {
            var car = Place(Car.activeLane, 20);
            player.Until("the car is hit", () => car.TrafficCarStateM.CurrentState == DisplayCurState.PushedForward);
            Assert.Equal((coins, saved - 40 + coins, lane), (Car.coinCounter, Save.PlayerTotalCoins, Car.activeLane));
            car.PoofTheCar();
            player.Wait(0.5f);
        }

        // The counter is at 0 now, so this hit has nothing to take and crashes the car. The
        // position ranges make sure that the wreck stays near the road.
        Place(Car.activeLane, 20);
        player.Until("a revive is offered", () => HighwayManager.revivescreenactive);
        Assert.True(Car.PlayerStateMachine.IsIn(PlayerStates.Crashed));
        Assert.InRange(Car.Node.Position.Y, -1, 8);
        Assert.InRange(Car.Node.Position.X, -15, 15);
    });

    [Fact]
    public void ASideSwipeIsFreeAndPushesTheOtherCarOverAndThenOffTheRoad() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Only 3 m ahead in the lane to the right, so the player's lane change strikes its side
        // and moves it from lane 3 to 4, at X = 10, at no cost in coins.
        var car = Place(3, 3);
        player.Tap(Key.Right);
        player.Until("the car is in the next lane", () => car.Node.Position.X == 10 || !car.Node.Active);
        Assert.Equal((4, 40), (car.activeRoadLane, Car.coinCounter));

        // Lane 4 is the last one, so a car pushed from there has no lane to go to and is thrown
        // instead, which counts as destroyed.
        car = Place(4, 3);
        player.Tap(Key.Right);
        player.Until("the car is thrown", () => car.CarThrownAway);
        Assert.Equal((1, 40), (Car.CarsDestroyedFromPush, Car.coinCounter));
        player.Wait(2);
        Assert.Equal(0, Run.carActive);
    });

    [Fact]
    public void ACarPooledInMidFlightDrivesAgainAndIsRecycled() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var car = Place(0, 60);
        car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        // A throw lasts about 1.5 s, so after 0.3 s the car goes back to the pool still in flight.
        player.Wait(0.3f);
        car.TrafficCarStateM.PoofTheCar();

        // Assert.Same proves that the pool hands out the very car that was thrown. Its height of 0
        // half a second later shows that nothing of the old throw still moves it.
        Assert.Same(car, Place(0, 30));
        player.Wait(0.5f);
        Assert.Equal(0, car.Node.Position.Y);
        player.Until("the car is back in the pool", () => !car.Node.Active);
        Assert.Equal(0, Run.carActive);
    });

    /// <summary>
    /// A car hit again in the air (a shell, a dragon's plasma, an oncoming car) flies on to its new target while its looks
    /// keep their arc low over the verge, and the whole throw still ends when the first one would have.
    /// </summary>
    [Theory]
    [InlineData(0, ThrowCarDirection.Forward, -1, false)]
    [InlineData(4, ThrowCarDirection.Forward, 1, false)]
    [InlineData(2, ThrowCarDirection.Right, 1, false)]
    [InlineData(1, ThrowCarDirection.Left, -1, false)]
    [InlineData(0, ThrowCarDirection.Forward, -1, true)]
    [InlineData(2, ThrowCarDirection.Right, 1, true)]
    public void AThrownCarKeepsToItsThrowWhileItsLooksTumbleOffTheSideOfTheRoad(int lane, ThrowCarDirection direction, int side, bool again) =>
        Fresh.Game(player =>
        {
            player.BeginOnEmptyRoad();
            var car = Place(lane, 60);
            var rest = car.Look.LocalPosition;
            var thrown = Clock.Time;
            car.ThrowTheTrafficCar(direction, TrafficDestroyWay.None);
            if (again)
            {
                player.Wait(0.5f);
                // Taken before the second throw replaces it, to show that the new target lies more
                // than 50 m farther on.
                var target = car.ThrownAwayPosition;
                car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.FromTank);
                Assert.True(car.ThrownAwayPosition.Z > target.Z + 50, "The second throw did not set a new target.");
            }

            // Both paths are checked 1.2 s after the first throw, since 0.5 + 0.7 = 1.2. By then
            // the node has reached its target, while the separate Look node is still tumbling
            // through the air.
            player.Wait(again ? 0.7f : 1.2f);
            Assert.True(car.CarThrownAway);
            Assert.Equal(car.ThrownAwayPosition, car.Node.Position);
            // Multiplying by side folds left and right into one range: with side -1, an X of -30
            // counts as 30.
            Assert.InRange(side * car.Look.Position.X, 20, 45);
            Assert.InRange(car.Look.Position.Y, 1, 12);
            Assert.True(Quaternion.Angle(car.Look.LocalRotation, Quaternion.Identity) > 30);

            player.Until("the throw is over", () => !car.CarThrownAway);
            // Measured from the first throw, so a second one must not extend it. Look must be back
            // at rest, because the pool uses the same car again.
            Assert.InRange(Clock.Time - thrown, 1.4f, 1.6f);
            Assert.Equal(rest, car.Look.LocalPosition);
            Assert.Equal(Quaternion.Identity, car.Look.LocalRotation);
        });

    [Fact]
    public void APriorityOverrideOfTheTrafficHoldsUntilItIsForcedOff() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var usual = Run.carWaves;
        Run.OverrideCarWaves(1, isPriority: true);
        // The first priority override holds against a second one and against an unforced restore,
        // so the value stays 1, not 18 or the usual one.
        Run.OverrideCarWaves(18, isPriority: true);
        Run.RestoreNormalCarWaves(forceRestore: false);
        player.Frames();
        Assert.Equal(1, Run.carWaves);

        Run.RestoreNormalCarWaves(forceRestore: true);
        player.Frames();
        Assert.Equal(usual, Run.carWaves);
    });

    [Theory]
    [InlineData(HighwayMode.CrushEndlessMode)]
    [InlineData(HighwayMode.EndlessMode)]
    public void LosingTheFocusPausesAndRestartKeepsTheMode(HighwayMode mode) => Fresh.Game(player =>
    {
        player.Enter(mode);
        player.StartRun();
        player.Wait(3);
        player.Focus(false);
        player.Focus(true);
        // Focus has already returned here, yet the run must stay paused until the player acts.
        Assert.True(Hud.ispaused && Clock.Scale == 0);

        player.Click("Restart");
        player.StartRun();
        player.Wait(1);
        // The count kept under the mode's own key is 2, one for each start. The mixer check makes
        // sure that the pause before the restart does not leave the new run silent.
        Assert.Equal((mode, 2), (HighwayModesManager.CurrentMode, Prefs.GetInt($"{mode}Session")));
        Assert.False(Mixer.Paused);
    });

    /// <summary>
    /// Traffic keeps to half the player's speed, so its wheels turn half as fast; both roll forwards, each about its own
    /// axle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WheelsRollForwardsWithTheRoad(bool oncoming) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Any lane but the player's own, so that the two cars can't meet during the measurement.
        var traffic = Place(lane: Car.activeLane == 0 ? 1 : 0, ahead: 60, oncoming).Node;
        player.Frames(2);
        var wheels = new[] { Car.Node, traffic }.Select(car => (car, car.GetInChildren<TyreRotation>().WheelsT[0])).ToArray();
        var ups = wheels.Select(each => each.Item2.Up).ToArray();

        // One frame only: Vector3.Angle gives at most 180 degrees and no direction, so a longer
        // turn could read as a smaller one.
        player.Frames(1);

        var degrees = new float[wheels.Length];
        for (var i = 0; i < wheels.Length; i++)
        {
            var (car, wheel) = wheels[i];
            Assert.Equal(1, Vector3.Dot(wheel.Right, car.Right), 0.001f);
            // The cross product of the old and new Up points along the axle in the direction of
            // the turn. It is compared with each car's own Right, so an oncoming car is judged by
            // its own forwards.
            Assert.True(Vector3.Dot(Vector3.Cross(ups[i], wheel.Up), car.Right) > 0, $"The wheels of {car.Name} roll backwards.");
            degrees[i] = Vector3.Angle(ups[i], wheel.Up);
        }

        // If the player's wheel turns 20 degrees in the frame, the other must turn 10, give or
        // take 1.
        Assert.Equal(degrees[0] / 2, degrees[1], degrees[0] * 0.05f);
    });

    /// <summary>A car or driver that loads as the wrong kind of asset is an authoring fault, not a failed download.</summary>
    [Theory]
    [InlineData(true, "Failed to get highway car for the path provided HighwayCars/Odd")]
    [InlineData(false, "Failed to get highway character for the path provided CharactersHighWay/Odd")]
    public void ContentOfTheWrongKindStopsTheSpawnWithItsMessage(bool car, string message) => Fresh.Game(player =>
    {
        player.PrepareHighway();
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        // Registers a string where a model is expected, under the key that the selection below
        // leads to. Only one of car and character is odd in each case, so the message must name
        // the right one.
        AssetStore.Catalog.AddAsset((car ? SpawnCarHighWay.KeyPrefix : SpawnPlayerCharacterHighway.KeyPrefix) + "Odd", () => "a sound");
        if (car)
        {
            SessionManager.Progress.PlayerSelectedCar = "Odd";
        }
        else
        {
            SessionManager.Progress.PlayerSelectedCharacter = "Odd";
        }

        // The wait belongs inside, because the spawn happens in the frames after LoadGameplay and
        // its exception surfaces there.
        var thrown = player.ExpectException(() =>
        {
            HighwayModesManager.CurrentMode = HighwayMode.EndlessMode;
            Scene.Find<SceneInvoker>()!.LoadGameplay();
            player.Wait(3);
        });

        Assert.Equal(message, thrown.Message);
    });
}
