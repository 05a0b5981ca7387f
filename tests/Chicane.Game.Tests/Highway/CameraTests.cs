using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Playtest.Playing;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class CameraTests
{
    private static CameraController Rig => CameraController.Instance;

    /// <summary>
    /// From the end of each ride the camera is back in the road's view promptly, and glides there: a tenth of a metre
    /// more or less than the car in a frame already shows as the road lurching.
    /// </summary>
    [Theory]
    [InlineData("jump")]
    [InlineData("truck stand")]
    [InlineData("flight")]
    [InlineData(PlayerStates.Tank)]
    [InlineData(PlayerStates.SpaceShip)]
    [InlineData(PlayerStates.Barrage)]
    public void AfterARideTheCameraGlidesPromptlyBackToTheRoadsView(string ride) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.Until("the camera settles", () => Rig.distance == Rig.DefaultDistance, within: 3);
        var rest = Pose;
        Ride(player, ride);
        Assert.NotEqual(rest, Pose);

        var (since, lastZ, lastCarZ, lastY, lastPitch) =
            (Clock.Time, Rig.Node.Position.Z, Car.Node.DrawPosition.Z, Rig.Node.Position.Y, Rig.Node.Euler.X);
        var (dolly, lift, turn) = (0f, 0f, 0f);
        float? levelAfter = null;
        player.Until($"the camera is back after the {ride}", () => IsNear(Pose, rest), within: 1.5f, () =>
        {
            var (z, carZ, y, pitch) = (Rig.Node.Position.Z, Car.Node.DrawPosition.Z, Rig.Node.Position.Y, Rig.Node.Euler.X);
            dolly = MathF.Max(dolly, MathF.Abs(z - lastZ - (carZ - lastCarZ)));
            (lift, turn) = (MathF.Max(lift, MathF.Abs(y - lastY)), MathF.Max(turn, MathF.Abs(pitch - lastPitch)));
            levelAfter ??= IsNear(Pose with { Distance = rest.Distance }, rest) ? Clock.Time - since : null;
            (lastZ, lastCarZ, lastY, lastPitch) = (z, carZ, y, pitch);
        });

        Assert.InRange(levelAfter ?? (Clock.Time - since), 0, 0.9f);
        Assert.InRange(dolly, 0, 0.1f);
        Assert.InRange(lift, 0, 0.4f);
        Assert.InRange(turn, 0, 0.5f);
    });

    /// <summary>
    /// A tank or a launcher is wide: its camera follows it into the outer lanes, where the usual framing stops short and
    /// leaves it half under a lane button, and glides after it rather than jump.
    /// </summary>
    [Theory]
    [InlineData(PlayerStates.Tank)]
    [InlineData(PlayerStates.Barrage)]
    [InlineData(PlayerStates.ElectroCar)]
    public void AWideRidesCameraFollowsItIntoTheOuterLanes(string ride) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        foreach (var (key, lane, framed) in new[] { (Key.Left, 0, false), (Key.Right, Lanes.Last, true), (Key.Left, 0, true) })
        {
            if (framed && Car.PlayerStateMachine.IsIn(PlayerStates.Normal))
            {
                Car.PlayerStateMachine.Request(ride);
                player.Wait(0.1f);
            }

            var (step, lastX) = (0f, Rig.Node.Position.X);
            player.Hold(key);
            player.Until($"the car is in lane {lane}", () => Car.Node.Position.X == Lanes.X(lane), within: 4, () =>
            {
                (step, lastX) = (MathF.Max(step, MathF.Abs(Rig.Node.Position.X - lastX)), Rig.Node.Position.X);
                player.Hold(key, Car.activeLane != lane);
            });
            player.ReleaseAll();
            player.Wait(1);

            // Normal driving keeps the picture from swinging out to the verge; the ride's framing is behind the car.
            var gap = MathF.Abs(Rig.Node.Position.X - Lanes.X(lane));
            Assert.True(framed ? gap < 0.05f : gap > 1, $"{gap} m from lane {lane}, framed: {framed}");
            Assert.InRange(step, 0, 1);
        }
    });

    /// <summary>
    /// A picture narrower than 16:9 shows as much of the road across as one at 16:9 does, so that a tank stays whole
    /// between the lane buttons; a wider one keeps the view's own height and shows more verge.
    /// </summary>
    [Fact]
    public void ANarrowPictureShowsAsMuchAcrossAsAWideOne() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(PlayerStates.Tank);
        var across = new Dictionary<float, (float Across, float Up)>();
        foreach (var width in new[] { 1280f, 960, 1680 })
        {
            Display.Size = new Vector2(width, 720);
            player.Wait(0.2f);
            var up = MathF.Tan(Rig.cam.FieldOfView * Num.DegToRad / 2);
            across[width] = (up * Rig.cam.Aspect, up);
        }

        Display.Size = new Vector2(1280, 720);
        Assert.Equal(across[1280].Across, across[960].Across, 3);
        Assert.Equal(across[1280].Up, across[1680].Up, 3);
    });

    /// <summary>
    /// The car is a fifth of the picture's width in plain driving, and stays whole in a boost's shake; the narrow picture
    /// shows it at the same share, and the wide one at the same pixels, with more verge beside it.
    /// </summary>
    [Fact]
    public void TheCarKeepsItsShareInANarrowPictureAndItsPixelsInAWideOne() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var seen = new Dictionary<(bool Boost, float Width), (float Pixels, float Share)>();
        foreach (var boost in new[] { false, true })
        {
            if (boost)
            {
                for (var bolt = 0; bolt < PlayerMovement.BoltsForABoost; bolt++)
                {
                    var pickup = SpawnHighwayPickups.Instance.BoltSpawner.SpawnTheBolt(Car.Node.Position.Z + 15);
                    pickup.Position = pickup.Position.WithX(Car.Node.Position.X);
                    player.Until("the bolt is taken", () => !pickup.Active);
                }
            }

            foreach (var width in new[] { 1280f, 960, 1680 })
            {
                Display.Size = new Vector2(width, 720);
                player.Wait(0.8f);
                Assert.Equal(boost, Car.plc.boosting);
                seen[(boost, width)] = CarInPicture();
            }
        }

        Display.Size = new Vector2(1280, 720);
        var (plain, boosted) = (seen[(false, 1280)], seen[(true, 1280)]);
        Assert.InRange(plain.Share, 0.19f, 0.26f);
        Assert.InRange(boosted.Share, 0.1f, plain.Share);
        Assert.Equal(plain.Share, seen[(false, 960)].Share, 0.01f);
        Assert.Equal(plain.Pixels, seen[(false, 1680)].Pixels, plain.Pixels * 0.03f);
    });

    /// <summary>
    /// From the moment a flight's car starts down, its camera makes for the road's view as it sinks with it: it is there
    /// by touch-down, not a second and a half later with the car a ninth of the width.
    /// </summary>
    [Fact]
    public void AFlightsCameraIsBackInTheRoadsViewAtTouchDown() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.Until("the camera settles", () => Rig.distance == Rig.DefaultDistance, within: 3);
        var rest = Pose;
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        player.Wait(3);
        Assert.True(Rig.distance > rest.Distance + 2);
        Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
        var (lowest, lastY) = (float.MaxValue, Rig.Node.Position.Y);
        player.Until("the car lands", () => Car.PlayerStateMachine.IsIn(PlayerStates.Normal), within: 5, () =>
        {
            // Down with the car, never below the height at which it frames the car on the road.
            lowest = MathF.Min(lowest, Rig.Node.Position.Y - (Car.Node.DrawPosition.Y - Car.CarStartPosition.Y));
            Assert.InRange(Rig.Node.Position.Y - lastY, -0.4f, 0.4f);
            lastY = Rig.Node.Position.Y;
        });

        // The car touches down a little over the road, and the camera is as much higher.
        Assert.True(IsNear(Pose with { Height = rest.Height }, rest) && Pose.Height - rest.Height < 0.6f, $"{Pose} at touch-down");
        Assert.True(lowest > rest.Height - 0.05f, $"{lowest} over the road on the way down");
        player.Wait(0.2f);
        Assert.True(IsNear(Pose, rest), $"{Pose} after touch-down");
    });

    /// <summary>
    /// A gate's name, deck and piers fade by one opacity, whole until the camera is 28 m short of them and gone 10 m
    /// short: never a ghost of a board far out, nor a faded board between solid piers.
    /// </summary>
    [Fact]
    public void AGateFadesAsAWholeInTheLastMetresBeforeTheCamera() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.plc.infiniteFuel = true;
        var (faults, between) = (new List<string>(), 0);
        player.Until("the camera has passed a gate", () => between > 0 && Scene.FindNamed("GateSign") is { } gate
            && Vector3.Dot(gate.Position - Rig.Node.Position, Vector3.UnitZ) < 0, within: 120, () =>
        {
            if (Scene.FindNamed("GateSign") is not { } gate)
            {
                return;
            }

            var models = gate.AllInChildren<Model>();
            var ahead = models.Min(model => model.WorldBounds.Min.Z) - Rig.Node.Position.Z;
            var opacity = models[0].Tint.A;
            between += opacity is > 0 and < 1 ? 1 : 0;
            if (models.Any(model => model.Tint.A != opacity)
                || (ahead > 28.5f && opacity < 1) || (ahead < 9.5f && opacity > 0))
            {
                faults.Add($"{opacity} at {ahead:0.0} m");
            }
        });

        Assert.Empty(faults);
    });

    private static CameraFraming Pose => new(Rig.distance, Rig.Node.Position.Y, Rig.Node.Euler.X);

    private static bool IsNear(CameraFraming pose, CameraFraming rest, float within = 0.01f) =>
        MathF.Abs(pose.Distance - rest.Distance) < within && MathF.Abs(pose.Height - rest.Height) < within
        && MathF.Abs(pose.Pitch - rest.Pitch) < within;

    /// <summary>Pixels across the car's solid parts, and their share of the picture's width.</summary>
    private static (float Pixels, float Share) CarInPicture() =>
        RideFraming.Width() ?? throw new InvalidOperationException("The car is out of the picture.");

    /// <summary>Rides until the camera has taken the ride's framing, and is back on the road in normal driving.</summary>
    private static void Ride(Player player, string ride)
    {
        switch (ride)
        {
            case "jump":
                Mount(player, HighwaySpecialObstacles.Ramp);
                player.Until("the car lands", () => Car.PlayerStateMachine.IsIn(PlayerStates.Normal), within: 4);
                break;
            case "truck stand":
                Mount(player, HighwaySpecialObstacles.TruckStand);
                player.Until("the truck is left", () => Car.PlayerStateMachine.IsIn(PlayerStates.Normal), within: 20);
                break;
            case "flight":
                StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
                player.Wait(3);
                Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
                player.Until("the car lands", () => Car.PlayerStateMachine.IsIn(PlayerStates.Normal), within: 5);
                break;
            default:
                Car.PlayerStateMachine.Request(ride);
                player.Wait(3);
                Car.PlayerStateMachine.Request(PlayerStates.Normal);
                break;
        }
    }
}
