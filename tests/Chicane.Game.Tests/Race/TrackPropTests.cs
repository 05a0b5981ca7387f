using Chicane.Game.Foundation;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Race;

public sealed class TrackPropTests
{
    [Theory]
    [InlineData(TrackType.Beach)]
    [InlineData(TrackType.Snow)]
    [InlineData(TrackType.SeaPort)]
    public void PropsSplashBreakAndFlyWhenThePlayerMeetsThem(TrackType track) => Fresh.Game(player =>
    {
        Start(player, track);
        RaceBot.Car.KillEngine();

        var splasher = Scene.Find<SplashingProp>()!.Node;
        Node[] overlays = track == TrackType.Snow ? [PaintChecker.instance.Snow] : [.. PaintChecker.instance.Paint];
        PutCarOn(player, splasher);
        Assert.Single(overlays, overlay => overlay.Active);
        Assert.False(splasher.Get<Collider>().Enabled);

        var crate = Scene.FindAll<DestroyProbs>().First(prop => prop.Object_Dummy.Active);
        PutCarOn(player, crate.Node);
        Assert.Equal((false, true), (crate.Object_Dummy.Active, crate.Object_Animated.Active));

        var critter = Scene.Find<FollowWayPointsPatrol>()!;
        PutCarOn(player, critter.Node);
        Assert.True(critter.thrownAway);

        PutCarOn(player, Scene.Find<CheckPlayerSpeed>()!.Node);
        Assert.True(Prefs.GetFlag("RC"));

        player.Wait(5);
        Assert.DoesNotContain(overlays, overlay => overlay.Active);
        Assert.True(splasher.Get<Collider>().Enabled);
        Assert.False(crate.Object_Animated.Active || critter.IsAlive);
    });

    [Theory]
    [InlineData(TrackType.Beach)]
    [InlineData(TrackType.Snow)]
    [InlineData(TrackType.SeaPort)]
    public void PickupsTurnAboutTheirUprightAndTheHarbourLightSweeps(TrackType track) => Fresh.Game(player =>
    {
        Start(player, track);
        var turning = Scene.FindAll<Model>().Select(model => model.Node).Where(node => node.Name is "Float" or "Beam").ToList();
        var before = turning.Select(node => (node.Rotation, node.Up)).ToList();
        const float Seconds = 0.25f;
        player.Wait(Seconds);

        Assert.Contains(turning, node => node.Name == "Float");
        Assert.Equal(track == TrackType.SeaPort, turning.Any(node => node.Name == "Beam"));
        foreach (var (node, (rotation, up)) in turning.Zip(before))
        {
            float degreesPerSecond = node.Name == "Float" ? 110 : 40;
            Assert.Equal(degreesPerSecond * Seconds, Quaternion.Angle(rotation, node.Rotation), 1f);
            Assert.True(Vector3.Angle(up, node.Up) < 0.1f, $"{node.Name} tilts");
        }
    });

    [Fact]
    public void AStopZoneTakesAnOpponentsDriverAway() => Fresh.Game(player =>
    {
        Start(player, TrackType.Beach);
        var car = OpponentsSpawner.SpawnedOpponents[0];
        new Node("Stop", tag: Tags.StopOpponents).With(Trigger.Box(3, 3, 3)).At(car.Position).Spawn();
        player.Wait(0.2f);
        Assert.False(car.Get<Bexil_AICarController>().Enabled || car.Get<StopAICars>().LabelCar.Active);
    });

    private static void Start(Player player, TrackType track)
    {
        player.PrepareRace(track);
        player.Boot(host => host with { Offline = true });
        player.EnterRace(track);
        player.UntilGo();
        player.Wait(1);
    }

    private static void PutCarOn(Player player, Node prop)
    {
        RaceBot.Car.rigid.Stop();
        RaceBot.Car.Node.SetPose(prop.Position + Vector3.Up * 0.5f, prop.Rotation);
        player.Wait(0.1f);
    }
}
