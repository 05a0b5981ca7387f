/*
 * Spawns small visual components on bare nodes, lets time pass and checks where the nodes end up.
 * The tests cover effects that follow the game clock, a trigger that switches another node, and
 * nodes that follow the camera.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Effects;

namespace Chicane.Game.Tests.UI.Effects;

public sealed class SmallEffectTests
{
    [Fact]
    public void TimedEffectsRunOnGameTime() => Fresh.World(player =>
    {
        var fuse = new Node().With(new DestroySelf()).Spawn();
        var aboutTheWorld = new Node().Turned(roll: 90).With(new rotate { rotation = new Vector3(0, 90, 0) }).Spawn();
        var aboutItself = new Node().Turned(roll: 90).With(new ObjectRotation { Speed = 90 }).Spawn();
        var landing = new Node().With(new CollisionTimeStepChange
        {
            DefautlLocalPosition = Vector3.Up * 9,
            GroundedLocalPosition = Vector3.Up,
            LandingTime = 0.5f,
        }).Spawn();

        player.Wait(1);
        Clock.Scale = 0;
        // The wait goes on while the game clock stands still. The fuse has used 1 second so far
        // and ends within 2.1; if the pause counted, it would be gone already.
        player.Wait(3);
        Assert.True(fuse.IsAlive);
        // Both nodes are rolled by 90 degrees, which tells the axes apart. A quarter turn about
        // the world's upright brings forward to X, while one about the node's own, now lying flat,
        // brings it to the vertical.
        Assert.Equal(1, aboutTheWorld.Forward.X, 0.01f);
        Assert.Equal(1, MathF.Abs(aboutItself.Forward.Y), 0.01f);
        Assert.Equal(Vector3.Up, landing.Position);

        Clock.Scale = 1;
        player.Wait(1.1f);
        Assert.False(fuse.IsAlive);
    });

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void ATriggerSwitchesItsNodeWhileThePlayerIsInside(bool on, bool off, bool inside) => Fresh.World(player =>
    {
        // The lamp starts in the opposite state, so that entering has to change it. With both
        // switches set, off wins.
        var lamp = new Node { Active = !inside }.Spawn();
        new Node().With(Trigger.Box(4, 4, 4), new OnTrigger_ON_OFF { Object = lamp, ON = on, OFF = off }).Spawn();
        var car = new Node("Car", tag: Tags.Player).With(Body.Kinematic(), Collider.Sphere(1)).Spawn();
        player.Frames(4);
        Assert.Equal(inside, lamp.Active);

        car.Position = Vector3.Forward * 20;
        player.Frames(4);
        Assert.Equal(!inside, lamp.Active);
    });

    [Fact]
    public void FollowersKeepToTheCamera() => Fresh.World(player =>
    {
        var camera = new Node("Camera", tag: Tags.GameCamera).With(new Camera()).At(10, 0, 0).Turned(yaw: 30).Spawn();
        var sign = new Node().With(new LookAtCamera()).Spawn();
        var card = new Node().With(new BillBoard()).Spawn();
        var chaser = new Node().With(new transformppp { smoothness = 3 }).Spawn();
        player.Wait(1);
        Assert.Equal(1, sign.Forward.X, 0.001f);
        Assert.Equal(camera.Rotation, card.Rotation);
        // The chaser must trail the camera, not sit on it. Easing at a rate of 3 a second covers
        // about 95% of the way in one second, which is 9.5 of 10.
        Assert.InRange(chaser.Position.X, 9, 9.9f);
    });
}
