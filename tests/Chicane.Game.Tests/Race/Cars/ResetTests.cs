/*
 * Drives a car into the states that call for a reset and checks where it lands, how it blinks and
 * when it drives on. Each test builds its world through TestDrive, whose plain has waypoints 40
 * apart along z, so a waypoint's index times 40 is the z expected after a reset. The reset runs
 * over many frames, so the tests follow it by polling car.resetting between steps.
 */
using Chicane.Content.Cars;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cars;

public class ResetTests
{
    [Theory]
    [InlineData("on its roof")]
    [InlineData("against a wall")]
    public void AStuckCarIsPutBackOnItsWaypoint(string stuck) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var shown = car.Node.AllInChildren<Model>().FindAll(model => model.Enabled);
        // A reset returns the car to this waypoint: index 2 lies at z = 2 * 40 = 80, the z
        // asserted below.
        car.TP.waypointbeforereversing = 2;
        // Yaw 90 points the car along +x. From x = 990 it meets the wall at 1000 almost at once;
        // from x = 50 the wall is too far off to matter within four seconds.
        car.Node.SetPose(
            new Vector3(stuck == "against a wall" ? 990 : 50, 2, 0),
            Quaternion.Euler(0, 90, stuck == "on its roof" ? 180 : 0));
        car.rigid.Velocity = car.Node.Forward * 50;

        player.Until("it is reset", () => car.resetting, within: 4);
        Assert.Equal(new Vector3(0, 3, 80), car.Node.Position);

        player.Until("it drives on", () => car is { resetting: false, speed: > 50 }, within: 2.5f);
        // The blink leaves shown what was shown before it; jet flames come and go with the boost on their own.
        Assert.All(shown.FindAll(model => model.Node.Name != "Tongue"), model => Assert.True(model.Enabled));
    });

    [Fact]
    public void AForcedResetPassesThroughCarsWhileItBlinksAndNeverHappensAfterTheFinish() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var collider = car.Node.GetChild("MainCollider");

        car.ResetCar(ForceReset: true, collider);
        Assert.Equal(Layers.ResettingCars, collider.Layer);
        player.Wait(1.4f);
        Assert.Equal(Layers.PlayerCar, collider.Layer);

        // Once the car is no longer racing, even a forced reset has to be ignored.
        car._carStatsRef.isRacing = false;
        car.ResetCar(ForceReset: true, collider);
        Assert.False(car.resetting);
    });

    [Theory]
    [InlineData(0.2f)] // in the blink's first on half
    [InlineData(0.05f)] // in its first off half
    public void ACarHiddenFromTheCameraWhileItBlinksStaysHiddenUntilTheHidingEnds(float hiddenAfter) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var hider = new AutoTransparent { resettransparencytime = 2 };
        car.Node.With(hider);
        var shown = car.Node.AllInChildren<Model>().FindAll(model => model.Enabled && model.Node.Name != "Tongue");

        car.ResetCar(ForceReset: true, MainCollider: null);
        player.Wait(hiddenAfter);
        hider.MakeTransparent();
        // The hiding lasts 2 s and the blink has to end within 1.5 s, so the car is still hidden
        // when the blink restores its models. That overlap is what the test needs.
        player.Until("the blink ends", () => !car.resetting, within: 1.5f);
        Assert.True(hider.maketransparent);
        Assert.All(shown, model => Assert.False(model.Enabled, model.Node.Name));

        player.Until("it shows again", () => !hider.maketransparent, within: 2);
        Assert.All(shown, model => Assert.True(model.Enabled, model.Node.Name));
    });

    [Fact]
    public void GoingTheWrongWayWarnsAndThenResets() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var car = TestDrive.Start(CarRig.Player("newcar1"), Vector3.Zero, Quaternion.Identity);
        var warning = car.TP.WrongWay = new Node().Inactive();
        player.Until("it has passed three waypoints", () => car.TP.activeWaypointIndex == 3, meanwhile: car.TP.Advance);

        player.Hold(Key.Down);
        player.Until("it is warned", () => warning.Active, meanwhile: car.TP.Advance);
        // Read after the warning and before the reset, since it is the waypoint that the car is
        // put back on.
        var furthest = car.TP.waypointbeforereversing;
        player.Until("it is reset", () => car.resetting, within: 2.1f, car.TP.Advance);

        Assert.False(warning.Active);
        Assert.Equal(furthest * 40, car.Node.Position.Z);
    });
}
