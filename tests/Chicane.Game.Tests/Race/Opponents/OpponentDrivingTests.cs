/*
 * Checks how computer-driven cars, and a player's car steered by keys, behave over whole laps and
 * around single obstacles. The lap tests run on real track layouts and count laps through
 * TP.LapEnded; the others use TestDrive's open plain with one thing placed in the car's way.
 * Opponents steer themselves once TestDrive.Start has enabled their AI controller, while the
 * player's car needs SteerAlongRoad on each frame. Speeds and times are asserted as ranges or
 * deadlines, so retuning a car can move them.
 */
using Chicane.Content.Cars;
using Chicane.Content.Startup;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Opponents;

public class OpponentDrivingTests
{
    [Theory]
    [InlineData(TrackType.Beach, "newcar1")]
    [InlineData(TrackType.Snow, "newcar11")]
    [InlineData(TrackType.SeaPort, "Jin")]
    public void FourOpponentsAndAPlayerOnKeysLapAtFullGasWithoutSpinningOrFlying(TrackType type, string tag) => Fresh.World(player =>
    {
        var track = TrackLayout.Of(type);
        var drive = TestDrive.On(player, track);
        var cars = Enumerable.Range(0, 5).Select(OnGrid).ToList();
        var lapped = new HashSet<Bexil_CarControllerV3>();
        // A set, so a car that ends a second lap before the slowest has done its first is still
        // counted once.
        cars.ForEach(car => car.TP.LapEnded += () => lapped.Add(car));

        player.Until("all have done a lap", () => lapped.Count == cars.Count, within: 47, () =>
        {
            drive.SteerAlongRoad(cars[^1]);
            // The opponents' own controllers do the steering; here they just need their waypoint
            // progress moved on, which SteerAlongRoad already does for the player's car.
            cars[..^1].ForEach(car => car.TP.Advance());
            // Checked on every frame. The first four seconds are exempt because cars that start
            // from rest can't yet be above 120.
            Assert.All(cars, car => Assert.True(Clock.SceneTime < 4
                || (car.speed > 120 && TestDrive.Slide(car) < 35 && car.Node.Up.Y > 0.95f)));
        });

        Bexil_CarControllerV3 OnGrid(int place)
        {
            // Two staggered columns behind the start: place 0 is 10 back at -5, place 1 is 16 back
            // at 5, and place 4, the player's, is 34 back at -5.
            var pose = track.PoseAt(-10 - (place * 6), place % 2 == 0 ? -5 : 5);
            return TestDrive.Start(place == 4 ? CarRig.Player(tag) : CarRig.Opponent(tag), pose.Position, pose.Rotation);
        }
    });

    [Theory]
    [InlineData(TrackType.Beach)]
    [InlineData(TrackType.Snow)]
    [InlineData(TrackType.SeaPort)]
    public void WithoutBoostsTheFirstCarLapsIn35To45Seconds(TrackType type) => Fresh.World(player =>
    {
        var track = TrackLayout.Of(type);
        var drive = TestDrive.On(player, track);
        var grid = track.PoseAt(-10);
        var car = TestDrive.Start(CarRig.Player("newcar1"), grid.Position, grid.Rotation);
        List<float> crossings = [];
        car.TP.LapEnded += () => crossings.Add(Clock.SceneTime);

        player.Until("two laps are driven", () => crossings.Count == 2, within: 100, () => drive.SteerAlongRoad(car));
        // The time between two crossings measures a lap driven at speed and leaves out the
        // standing start.
        Assert.InRange(crossings[1] - crossings[0], 35, 45);
    });

    [Fact]
    public void AnOpponentThatWasHeldStillDrivesOnWithoutBackingUp() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var car = TestDrive.Start(CarRig.Opponent("newcar1"), Vector3.Zero, Quaternion.Identity);
        player.Wait(3);
        // Held for 2.1 s while its engine runs, the car looks stuck. Once it is let go, its
        // direction has to stay 1, forward, on every frame until it is under way.
        car.rigid.IsKinematic = true;
        player.Wait(2.1f);
        car.rigid.IsKinematic = false;

        player.Until("it is under way", () => car.speed > 50, within: 2, () => Assert.Equal(1, car.direction));
    });

    [Fact]
    public void AnOpponentBacksAwayFromWhatBlocksItAndGetsPast() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        // The box spans x from -1.5 to 2.5 and z from 2.4 to 4.4, right in front of a car that
        // starts at the origin, so it can't get by without backing up.
        new Node("Wreck", Layers.OpponentCars).With(Collider.Box(4, 3, 2)).At(0.5f, 1, 3.4f).Spawn();
        var car = TestDrive.Start(CarRig.Opponent("newcar1"), Vector3.Zero, Quaternion.Identity);

        player.Until("it backs up", () => car.ForwardVelocity < -3, within: 4);
        player.Until("it is past", () => car.Node.Position.Z > 30, within: 15);
    });

    [Fact]
    public void AnOpponentSlowsInABrakeZoneOnly() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        // 200 long and centred on z = 400, the zone runs from 300 to 500. The speed is read just
        // past 490, while the car is still inside.
        new Node("Zone").With(Trigger.Box(60, 10, 200), new Bexil_AIBrakeZone { targetSpeed = 100 }).At(0, 0, 400).Spawn();
        var car = TestDrive.Start(CarRig.Opponent("newcar1"), Vector3.Zero, Quaternion.Identity);

        player.Until("it nears the zone's end", () => car.Node.Position.Z > 490);
        Assert.InRange(car.speed, 60, 100);
        player.Until("it is fast again", () => car.speed > 180, within: 4);
    });

    [Fact]
    public void FlockingStepsTowardsAPadAndThenStaysInItsBand() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var pad = new Node("Pad", Layers.BoostPads, Tags.BoostPad).With(Trigger.Box(6, 2, 9)).At(7.2f, 0, 60).Spawn().Get<Collider>();
        var driver = TestDrive.Start(CarRig.Opponent("newcar1"), Vector3.Zero, Quaternion.Identity).Node.Get<Bexil_AICarController>();
        player.Frames();
        var database = driver._aIDifficultyDatabase = Databases.Read().AIDifficultyDatabase;
        // The copy sets a step of at most 10 and a band 20 wide whatever the authored difficulty
        // holds, so the numbers below don't depend on it.
        database._currentDiFficultyStats = database.difficultyLevels[0] with
        {
            boostPadFlockingPercentageRange = 20,
            maxPercentageChangeForBoostPadFlocking = 10,
        };
        driver.percentageOnWayLine = 50;

        Assert.Same(pad, driver.GetClosestBoostPadCollider());
        Assert.Equal(60, Flock(), 0.01f);
        Assert.Equal(70, Flock(), 0.01f);
        // From 50 the steps give 60 and then 70, the near edge of the band from 70 to 90. The 50
        // further calls may wander inside that band but not leave it; the extra 0.01 allows for
        // rounding.
        Assert.All(Enumerable.Range(0, 50).Select(_ => Flock()), percentage => Assert.InRange(percentage, 69.99f, 90.01f));

        float Flock()
        {
            driver.FlockTowardsBoostPad(pad);
            return driver.percentageOnWayLine;
        }
    });
}
