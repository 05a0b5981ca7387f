/*
 * Covers what the spaceship ride does to its surroundings: the blink after it, the camera, the
 * fading of traffic, the beam's effects and the turn buttons. Where the ship should behave
 * differently, the tank is run through the same steps for comparison. Values that must hold
 * throughout a change are sampled in the callback given to Until, so a short lapse fails as surely
 * as a lasting one. Button presses are made by casting the active state to LaneSteeringState and
 * calling its handlers, with no pointer involved.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class SpaceshipTests
{
    private static string State => Car.PlayerStateMachine.ActiveStateName;

    [Fact]
    public void TheCarBlinksSolidWithItsDriverFromTheSpaceshipsFallAndIsPlainAgainAfter() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var blinker = CarBlinker.Instance;
        // The glow values are copied out before the ride, as the measure for both the lit frames
        // and the return to plain.
        var unlit = blinker.AllMeshRenderers.Select(model => model.Glow).ToArray();
        Car.PlayerStateMachine.Request(PlayerStates.SpaceShip);
        player.Wait(3);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        var driver = SpawnPlayerCharacterHighway.Character_T!;
        var (litFrames, plainFrames) = (0, 0);
        // The blink works through glow alone: models, body and driver must stay visible at every
        // sample, and the glow must agree with IsLit.
        player.Until("the blink ends", () => !blinker.IsBlinking, within: 5, () =>
        {
            Assert.All(blinker.AllMeshRenderers, model => Assert.True(model.Enabled));
            Assert.True(Car.PlayerBody.IsActiveInScene);
            Assert.True(driver.IsActiveInScene);
            Assert.Equal(Vector3.One, driver.LocalScale);
            Assert.Equal(blinker.IsLit, blinker.AllMeshRenderers[0].Glow > unlit[0]);
            _ = blinker.IsLit ? litFrames++ : plainFrames++;
        });
        // Both kinds of frame must have occurred, or a glow that never changed would pass the
        // checks above.
        Assert.True(litFrames > 0 && plainFrames > 0, $"{litFrames} lit and {plainFrames} plain frames");
        Assert.Equal(unlit, blinker.AllMeshRenderers.Select(model => model.Glow));
    });

    [Theory]
    [InlineData(PlayerStates.SpaceShip, true)]
    [InlineData(PlayerStates.Tank, false)]
    public void OnlyTheSpaceshipLeavesAHeldButtonShownPressed(string ride, bool stillShown) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        Car.PlayerStateMachine.Request(ride);
        ((LaneSteeringState)Car.PlayerStateMachine.Fsm.activeState!).OnClickRightTurn();
        // The button is still held when the ride ends, so the result depends on how the state is
        // left: the tank clears the icon and the ship does not.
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
        // The first move reaches the lowest lane from the start, and the next two cross the whole
        // road once in either direction.
        foreach (var (key, lane) in new[] { (Key.Left, 0), (Key.Right, Lanes.Last), (Key.Left, 0) })
        {
            player.Hold(key);
            // Records the widest gap between camera and ship on the way, since the check after
            // each stop sees only the settled camera.
            player.Until($"the ship is over lane {lane}", () => Car.Node.Position.X == Lanes.X(lane), within: 3, () =>
                offCentre = MathF.Max(offCentre, MathF.Abs(rig.Node.Position.X - Car.Node.DrawPosition.X)));
            player.Release(key);
            // Gives the camera time to catch up before it must be within 0.05 of the lane's
            // middle.
            player.Wait(0.6f);
            Assert.InRange(rig.Node.Position.X, Lanes.X(lane) - 0.05f, Lanes.X(lane) + 0.05f);
        }

        // Across the whole road, the ship never leaves the middle fifth of the picture's width.
        Assert.InRange(offCentre, 0, 3);
        // The edges are faded while the camera may go beyond its usual limits; the fade must be
        // zero again once it is back inside.
        Assert.True(rig.cam.EdgeFade > 0);

        player.Hold(Key.Right);
        player.Until("the ship is over the last lane", () => Car.activeLane == Lanes.Last, within: 3);
        player.Release(Key.Right);
        player.Wait(0.6f);
        Car.PlayerStateMachine.Request(PlayerStates.Normal);
        var (last, largestStep) = (rig.Node.Position.X, 0f);
        // The right side is worked out before either variable is assigned, so the step is measured
        // from the previous sample. A limit of 0.2 on the largest step tells a glide from a jump.
        player.Until("the camera is back inside its edge", () => rig.Node.Position.X <= rig.rightEdge + 0.01f, within: 3, () =>
            (largestStep, last) = (MathF.Max(largestStep, MathF.Abs(rig.Node.Position.X - last)), rig.Node.Position.X));
        Assert.InRange(largestStep, 0, 0.2f);
        Assert.Equal(0, rig.cam.EdgeFade);
    });

    [Fact]
    public void WhatTheShipSetOffIsGoneHalfASecondAfterItsRideAndOnlyTheShipFadesTheTraffic() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        // Inactive models are included, so pooled cars not yet on the road are checked as well.
        var traffic = Run.trafficPooling.AllInChildren<Model>(includeInactive: true);
        var fades = traffic.Select(model => model.NearFade).ToArray();
        // The tank has to come first because the ramp lends its vehicles in turn. It must leave
        // the traffic unfaded.
        foreach (var ride in new[] { PlayerStates.Tank, PlayerStates.SpaceShip })
        {
            Mount(player, HighwaySpecialObstacles.SpecialRamp);
            player.Until("the car lands", () => State != PlayerStates.OnRamp);
            Assert.Equal(ride, State);

            // The ship itself has left the traffic for the car.
            var now = Run.trafficPooling.AllInChildren<Model>(includeInactive: true);
            Assert.Equal(ride == PlayerStates.SpaceShip, now.TrueForAll(model => model.NearFade > 0));
            // Only the tank ride is ended here; the ship stays in flight for the rest of the test.
            if (ride == PlayerStates.Tank)
            {
                Car.PlayerStateMachine.Request(PlayerStates.Normal);
                player.Wait(0.2f);
            }
        }

        player.Until("the ship is up", () => Car.Node.Position.Y > 8, within: 4);
        var car = Place(Car.activeLane, 10);
        player.Until("the beam blasts a car", () => car.CarThrownAway, within: 3);
        // Takes the effects left out in the world, not those carried by the car. The list is fixed
        // before the ride ends, so the cloud that covers the change is not expected to vanish with
        // them.
        var playing = Scene.FindAll<ParticleEmitter>()
            .Where(layer => layer.IsPlaying && !layer.Node.IsUnder(Car.Node))
            .ToList();
        Assert.NotEmpty(playing);
        // Saved before the state changes, since the cloud is placed from where the ship was at
        // that moment.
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
        // The first list is used again because its models pair one to one with the saved fades.
        Assert.Equal(fades, traffic.Select(model => model.NearFade));
    });

    [Fact]
    public void InOrdinaryDrivingLettingGoOfOneButtonShowsBothReleased() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var steering = (LaneSteeringState)Car.PlayerStateMachine.Fsm.activeState!;
        steering.OnClickRightTurn();
        steering.OnClickLeftTurn();
        // Only the left button is let go, yet both icons must go dark although the right one was
        // never released.
        steering.OnExitLeftTurn();
        Assert.False(Hud.rightglowicon.Active);
        Assert.False(Hud.leftglowicon.Active);
    });
}
