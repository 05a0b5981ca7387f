/*
 * Plays the highway's special obstacles in a real run: site, train, road block, police, dumper,
 * tank and the helicopter with its letters, and also rockets, barriers and bombs. BeginWith starts
 * a run with the given kinds, the test waits for one to appear, steers by setting the car's lane
 * or lets a bot drive, and then reads the outcome. HasPlayerSeenThisObstacle on the shared
 * scheduler marks that a kind has ended. The last tests use an empty road and place or find their
 * obstacles themselves.
 */
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Roads;
using Chicane.Content.Scenes.Highway.Obstacles;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.Barriers;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;
using Chicane.Game.HighwayContent.Obstacles.Dumpers;
using Chicane.Game.HighwayContent.Obstacles.Police;
using Chicane.Game.HighwayContent.Obstacles.Sites;
using Chicane.Game.HighwayContent.Obstacles.Tanks;
using Chicane.Game.Tests.Highway;
using static Chicane.Game.Tests.Highway.HighwayRig;
using static Chicane.Game.Tests.HighwayContent.Obstacles.ObstacleRig;
using Kind = Chicane.Game.HighwayContent.Obstacles.HighwaySpecialObstacles;

namespace Chicane.Game.Tests.HighwayContent.Obstacles;

public sealed class EncounterTests
{
    [Fact]
    public void EveryKindEndsAndLeavesNothingBehindWhileTheWorldKeepsShifting() => Fresh.Game(player =>
    {
        // The loop below waits for the kinds in this same order, each with a limit of its own.
        Kind[] kinds = [Kind.Site, Kind.Train, Kind.RoadBlock, Kind.Police, Kind.Dumper, Kind.EnemyTank];
        player.BeginWith(kinds);
        ShiftOften();
        // The number of traffic cars is noted at the start, so that the end can show every one is
        // back in the pool.
        var (bot, pooled, loose) = (new HighwayBot(player), Run._trafficCars.Count, 0);
        foreach (var kind in kinds)
        {
            // The callback runs while the wait goes on. It keeps the bot steering and inspects the
            // dumper, which is gone by the time the wait is over.
            player.Until($"{kind} ends", () => Scheduler.HasPlayerSeenThisObstacle[kind], within: 40, () =>
            {
                bot.Drive();
                if (Scene.FindTagged(Tags.Dumper)?.Get<DumperObstacleBehaviour>() is { hasreachplayer: true } truck)
                {
                    // Overwritten for as long as the truck is there, so the last value survives
                    // its removal and gives the total thrown.
                    loose = truck.cratesThrown;
                    // Crates and tyre must fall behind the truck or stay with it; none may be more
                    // than 5 units ahead of it, even after a shift of the world.
                    Assert.All(truck.Crates.Append(truck.LeftTyre), part =>
                        Assert.True(part.Position.Z < truck.Node.Position.Z + 5));
                }
            });
        }

        player.Frames(2);
        // Four crates thrown, all traffic returned and the clock at normal speed.
        Assert.Equal((4, pooled, 1f), (loose, Run.trafficPooling.Children.Count, Clock.Scale));
        Assert.Empty(Scheduler.ObstaclesSpawner.Node.Children);
        Assert.False(Run.carWavesOveride);
    });

    [Fact]
    public void OnlyThePlayerMeetsTheLettersEvenWhileBlinking() => Fresh.Game(player =>
    {
        player.BeginWith(Kind.Helicopter);
        var letters = Scene.FindAll<AlphabetCollision>(includeInactive: true);
        Assert.NotEmpty(letters);
        Assert.All(letters, letter => Assert.Equal(Layers.Letters, letter.Node.Layer));
        // Blinking changes what the car collides with, so the layers are tried in both states.
        foreach (var blinking in new[] { false, true })
        {
            Car.ChangePlayerCollisionStatus(blinking);
            // Tries each of the 32 physics layers against the letters' layer, so an extra match
            // fails the test just as a missing one does.
            var meeting = Enumerable.Range(0, 32).Where(layer => PhysicsWorld.LayersMeet(layer, Layers.Letters));
            Assert.Equal([Layers.HighwayPlayer], meeting);
        }
    });

    [Fact]
    public void LettersAreReachedThroughShiftsAndAMissedOneComesAgain() => Fresh.Game(player =>
    {
        player.BeginWith(Kind.Helicopter);
        ShiftOften();
        var (words, events) = (BonusWordsManager.Instance, new List<string>());
        StateMachineEventsSender.StateMachineEvent += events.Add;
        var brought = new List<string>();
        // The third letter is missed on purpose; the others are taken.
        foreach (var isTaken in new[] { true, true, false, true, true })
        {
            player.Until("a letter is let go", () => Scene.Find<AlphabetCollision>() is { isAllowedMove: true }, within: 90);
            var letter = words.CurrentlyActiveWordT!;
            brought.Add(letter.Name);
            // A miss steers two lanes away from the letter. The remainder wraps past the last lane
            // to the first ones, so the lane stays in range.
            Car.activeLane = (Lanes.Nearest(letter.Position.X) + (isTaken ? 0 : 2)) % Lanes.Count;
            player.Until("it is taken or missed", () => !letter.Active, within: 5);
        }

        player.Wait(3);
        // The whole word comes first, then single letters. L appears twice because the missed one
        // is offered again before Y.
        Assert.Equal(["FLY", "F", "L", "L", "Y"], brought);
        // One flight for the whole word and one for the word completed letter by letter.
        Assert.Equal(2, events.Count(name => name == PlayerEvents.GoFly));
        Assert.Equal(0, words.currentcharindex);
    });

    /// <summary>
    /// No change of lane, or one 2.5 seconds before the shot, leaves the tank time to aim and the
    /// car is hit. A change 0.3 or 0.15 seconds before it is a dodge.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2.5f, true)]
    [InlineData(0.3f, false)]
    [InlineData(0.15f, false)]
    public void OnlyALateLaneChangeDodgesTheTank(float? secondsBeforeShot, bool isHit) => Fresh.Game(player =>
    {
        player.BeginWith(Kind.EnemyTank);
        player.Until("the tank aims", () => Scene.Find<EnemyTankBehaviour>() is { TankState: EnemyTankState.TargetingPlayer });
        var tank = Scene.Find<EnemyTankBehaviour>()!;
        if (secondsBeforeShot is { } early)
        {
            // Counted back from the tank's own waiting time: with a wait of 4 seconds and 2.5
            // given, the key is tapped 1.5 seconds after the aiming begins.
            player.Wait(tank.timeToWaitBeforeShootPlayer - early);
            player.Tap(Key.Left);
        }

        player.Until("it fires", () => tank.TankState == EnemyTankState.Exiting);
        Assert.Equal(isHit, Car.PlayerStateMachine.IsIn(PlayerStates.Crashed));
        // The cosine of the angle between the two directions, so the rotor may be off by about 18
        // degrees at most.
        Assert.True(Vector3.Dot(tank.TankRotor.Right, Vector3.Back) > 0.95f);
        player.Until("it leaves", () => Scheduler.HasPlayerSeenThisObstacle[Kind.EnemyTank]);
    });

    /// <summary>
    /// However soon the shot comes, the crosshair is on a car that stays in its lane: also on a 4:3 window, whose canvas
    /// is 1440 units high rather than 1080, and on one wider than 16:9.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    [InlineData(1720)]
    public void TheTanksCrosshairIsOnAStillCarBeforeTheEarliestShotOnAnyWindow(int width) => Fresh.Game(player =>
    {
        player.BeginWith(Kind.EnemyTank);
        // Set before the tank aims, so the crosshair works with this canvas from its first frame.
        // At a height of 720 the widths give 16:9, 4:3 and a wider window.
        Display.Size = new Vector2(width, 720);
        player.Until("the tank aims", () => Scene.Find<EnemyTankBehaviour>() is { TankState: EnemyTankState.TargetingPlayer });
        var tank = Scene.Find<EnemyTankBehaviour>()!;
        // Held to a tenth of a second less than the shortest wait, while the callback makes sure
        // that the tank has not fired meanwhile.
        player.Until("the crosshair is on the car", () => IsOnTarget(tank), within: tank.minWaitBeforeShootPlayer - 0.1f,
            () => Assert.Equal(EnemyTankState.TargetingPlayer, tank.TankState));

        static bool IsOnTarget(EnemyTankBehaviour tank) =>
            Vector2.Distance(tank.CrosshairRect.Position, tank.PreviousPlayerPosition) <= tank.distanceThresholdForShooting;
    });

    [Fact]
    public void RunningIntoObstaclesCostsWhatEachShould() => Fresh.Game(player =>
    {
        player.BeginWith(Kind.Police, Kind.RoadBlock, Kind.Train);
        var hits = new List<HighwayCollision>();
        // Collects the hits in order, so the list gives both their number and the latest one.
        PlayerMovement._CollisionHasOccured += hits.Add;
        player.Until("the police car is hit", () => hits.Count > 0);
        Assert.Equal([HighwayCollision.TrafficHit], hits);
        Assert.Equal(
            PoliceCarBehaviour.PoliceState.RushingForwardToBlockPhase, Scene.Find<PoliceCarBehaviour>()!.currnetPoliceState);

        Car.coinCounter = 100;
        player.Until("a road block stands", () => Scene.Find<RoadBlock>() is not null, within: 40);
        // The trestle's place decides the lane that the car is put in, and the car is set to full
        // speed so that the loss can be measured against it.
        var trestle = Scene.Find<CheckBarrierDetection>()!.Node;
        (Car.activeLane, Car.plc.speed) = (Lanes.Nearest(trestle.Position.X), Car.plc.maxSpeed);
        player.Until("it flies", () => Scene.Find<RoadBlock>()!.Node.IsTweening);
        Assert.Equal(Car.plc.maxSpeed * 0.9f, Car.plc.speed, 0.01f);

        player.Until("a train comes", () => Scene.Find<OncomingTrain>() is not null);
        // Puts the car on the train's own track, where it first raises dust and then crashes.
        Car.activeLane = Lanes.Nearest(Scene.Find<OncomingTrain>()!.Node.Position.X);
        player.Until("the rails raise dust", () => Car.Node.Get<PlayerIsOnTrainTrack>().Dust_Particle!.Active);
        player.Until("the car crashes", () => Car.PlayerStateMachine.IsIn(PlayerStates.Crashed));
        Assert.Equal(HighwayCollision.ConstructionSiteHit, hits[^1]);
        player.Until("the train has gone", () => Scheduler.HasPlayerSeenThisObstacle[Kind.Train], within: 40);
        player.Wait(0.1f);
        // The dust must stop after the train has gone, though the crash interrupted the drive over
        // the rails.
        Assert.False(Car.Node.Get<PlayerIsOnTrainTrack>().Dust_Particle!.Active);
    });

    /// <summary>Two trestles are moved to either side of the car's lane, so that it drives through both.</summary>
    [Fact]
    public void ARoadBlockFliesOffAsOneAndCostsATenthOfTheSpeedOnce() => Fresh.Game(player =>
    {
        player.BeginWith(Kind.RoadBlock);
        player.Until("a road block stands", () => Scene.Find<CheckBarrierDetection>() is not null, within: 10);
        var trestles = Scene.FindAll<CheckBarrierDetection>().Select(each => each.Node).ToArray();
        var x = Lanes.X(Car.activeLane);
        (trestles[0].Position, trestles[1].Position) =
            (trestles[0].Position.WithX(x - 1.2f), trestles[1].Position.WithX(x + 1.2f));
        // Measured after the two have been moved, as this is the distance they must keep in
        // flight.
        var apart = Vector3.Distance(trestles[0].Position, trestles[1].Position);
        Car.plc.speed = Car.plc.maxSpeed;

        player.Until("both have been driven through", () => trestles[..2].All(each => each.Position.Y > 1));
        // Charged once for the whole block: 0.9 of full speed, where two separate charges would
        // leave 0.81.
        Assert.Equal(Car.plc.maxSpeed * 0.9f, Car.plc.speed, 0.01f);
        Assert.Equal(apart, Vector3.Distance(trestles[0].Position, trestles[1].Position), 0.01f);
    });

    [Fact]
    public void AChallengeCountsDodgedDrumsAndMayCallItsWordWing() => Fresh.Game(player =>
    {
        player.BeginWith(Kind.Dumper, Kind.Helicopter);
        HighwayModesManager.CurrentMode = HighwayMode.ChallengeMode;
        // The property is static, hence the null target, and reflection reaches its setter
        // whatever its access. The mode is replaced after the run has begun, so the obstacles are
        // already set up.
        typeof(HighwayModesManager).GetProperty(nameof(HighwayModesManager.Mode))!.SetValue(null, new WingMode());
        var (bot, words) = (new HighwayBot(player), BonusWordsManager.Instance);
        bot.DriveUntil("the dumper ends", () => Scheduler.HasPlayerSeenThisObstacle[Kind.Dumper]);
        // All six drums count as dodged and none as hit, which relies on the bot steering clear of
        // them.
        Assert.Equal((6, 0), (Car.DodgeCylindersCounter, Car.HitCylindersCounter));

        bot.DriveUntil("the word is on its banner", () => words.winganimationui.Letters.All(letter => letter.IsActiveInScene));
        Assert.False(words.FlyWord.Active);
        Assert.All(words.WingAllWordsImages, image => Assert.Same(words.Greenimage, image.Sprite));

        // What is cleared at the end is the word's own banner, as if an earlier word had been left on it.
        var flyBanner = words._WordToWordGameObject[BonusWordsManager.Fly];
        // Fills the FLY banner by hand, so that the checks below can tell which banner gets
        // cleared: this one must lose its letters and the WING banner must keep them.
        flyBanner.ShowLetters(flyBanner.Letters.Count);
        player.Wait(2.5f);
        Assert.Equal((WordBanner.Away, 0), (words.winganimationui.Root.Rect.Position.Y, (int)words.currentcharindex));
        Assert.All(flyBanner.Letters, letter => Assert.False(letter.Active));
        Assert.All(words.winganimationui.Letters, letter => Assert.True(letter.Active));
    });

    [Fact]
    public void ARocketHomesInOnItsCar() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var (car, rocket) = (Place(0, 60), new EnemyTankRocket { rocketSpeed = 3, rocketRange = 200 });
        new Node("Rocket", Layers.Projectiles).With(Body.Kinematic(), Trigger.Sphere(1), rocket).At(Car.Node.Position).Spawn();
        // Given a traffic car as its target and marked as not meant for the player, although it
        // starts at the player's position.
        rocket.InitializeRocket(car.Node, isForPlayer: false);
        // Both must hold: the car is thrown and the rocket is used up.
        player.Until("the car is thrown", () => car.CarThrownAway && !rocket.IsAlive, within: 3);
    });

    [Fact]
    public void BarriersAreShovedAndComeAgainWhileBombsRiseToAFlyingCar() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.CrushEndlessMode);
        Car.plc.infiniteFuel = true;
        var barriers = PoolBarrier.instance;
        player.Until("the barriers stand", () => barriers.barrierInstantiated);
        var piece = barriers.Barrier[0].Children[0].Get<ThrowOnBoost>();
        // Steers into the lane of the first barrier's piece to make sure of the hit.
        Car.activeLane = Lanes.Nearest(piece.Node.Position.X);
        player.Until("it is hit", () => piece.ishit);
        Assert.Equal(1, Car.hitcounter);

        // The hit has sent the car into the next lane.
        Car.activeLane = Lanes.Nearest(piece.Node.Position.X);
        // The second contact pushes the piece more than 20 units along the road from its place in
        // the barrier.
        player.Until("it is shoved", () => piece.Node.LocalPosition.Z > 20);
        player.Until("a second touch makes the car blink", () => CarBlinker.Instance.IsBlinking);
        // Having come round, the barrier must have its piece back at its own origin, or the shove
        // would carry over into the next pass.
        player.Until(
            "it is at the front again", () => RoadAhead.GapTo(piece.Node) > 400 && piece.Node.LocalPosition == Vector3.Zero);
        // The gap depends on both arguments: for 1 it falls from 200 to 50 between 3 and 4, while
        // for 2 it is still 200 at 4 and is 50 at 7.
        Assert.Equal([200, 50, 200, 50], new[] { (1, 3f), (1, 4f), (2, 4f), (2, 7f) }.Select(
            at => barriers.GapBefore(at.Item1, at.Item2)));

        var bombs = Roadworks.Bombs(RoadworksLooks.Bomb).Spawn().Get<PoolBombs>();
        player.Wait(0.2f);
        bombs.LevitateThePowerUps(isFlying: true);
        // The first bomb starts out nearer than the last, so being farther on means it has come
        // round. The height is checked after that, so it must hold for a bomb laid again too.
        player.Until("the first bomb is at the front", () => bombs.Barrier[0].Position.Z > bombs.Barrier[^1].Position.Z);
        Assert.All(bombs.Barrier, bomb => Assert.Equal(30, bomb.Position.Y));
    });

    /// <summary>Two barriers are left behind at once, and the first of them has lost its piece.</summary>
    [Fact]
    public void ABrokenBarrierDoesNotKeepTheNextFromComingRound() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.CrushEndlessMode);
        var barriers = PoolBarrier.instance.Barrier;
        player.Until("the barriers stand", () => PoolBarrier.instance.barrierInstantiated);
        barriers[0].Children[0].Destroy();
        // Lets the destruction take effect before the barriers are moved.
        player.Frames();
        foreach (var barrier in barriers.Take(2))
        {
            // Both are put 100 units behind the car at once, so they are due to come round in the
            // same frame, the broken one first.
            barrier.Position = barrier.Position.WithZ(Car.Node.Position.Z - 100);
        }

        // The missing piece is expected to raise an exception. Both barriers must be ahead of the
        // car all the same, and the log must show that the error was reported.
        player.ExpectException(() => player.Frames());
        Assert.All(barriers.Take(2), each => Assert.True(RoadAhead.GapTo(each) > 0));
        Assert.Contains(player.Logged, entry => entry.Level == LogLevel.Exception && entry.Message.StartsWith("exception: "));
    });

    /// <summary>
    /// Differs from the base mode only in asking for the WING word.
    /// </summary>
    private sealed class WingMode : TheHighWayMode
    {
        public override bool UsesWingWord => true;
    }
}
