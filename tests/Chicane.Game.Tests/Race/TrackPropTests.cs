/*
 * Sets the player's car down on props and pickups in a running race and checks how they answer,
 * along with pickups that turn by themselves and a zone that switches an opponent's driver off.
 * Every test first goes through the same start, which leaves the race one second past the go.
 * Contact is made by placing the car on the prop and letting a little time run, not by driving
 * there. The burst test instead measures particles frame by frame from the moment the car is
 * placed.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Boxes;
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
        // Snow has a single overlay and the other tracks a set of them. Both become one array, so
        // the check for exactly one active overlay serves all tracks.
        Node[] overlays = track == TrackType.Snow ? [PaintChecker.instance.Snow] : [.. PaintChecker.instance.Paint];
        PutCarOn(player, splasher);
        Assert.Single(overlays, overlay => overlay.Active);
        Assert.False(splasher.Get<Collider>().Enabled);

        // Only a crate whose dummy is still showing can prove the swap to the animated one.
        var crate = Scene.FindAll<DestroyProbs>().First(prop => prop.Object_Dummy.Active);
        PutCarOn(player, crate.Node);
        Assert.Equal((false, true), (crate.Object_Dummy.Active, crate.Object_Animated.Active));

        var critter = Scene.Find<FollowWayPointsPatrol>()!;
        PutCarOn(player, critter.Node);
        Assert.True(critter.thrownAway);

        PutCarOn(player, Scene.Find<CheckPlayerSpeed>()!.Node);
        Assert.True(Prefs.GetFlag("RC"));

        // The same wait has to cover the overlay's fading, the splasher's collider coming back and
        // the end of both the broken crate and the thrown critter.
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
        // Short enough that the turn stays far below the half circle beyond which an angle between
        // two rotations shrinks again: 110 * 0.25 = 27.5 degrees for a float, 40 * 0.25 = 10 for a
        // beam.
        const float Seconds = 0.25f;
        player.Wait(Seconds);

        // With nothing found, the loop below would pass without checking anything.
        Assert.Contains(turning, node => node.Name == "Float");
        Assert.Equal(track == TrackType.SeaPort, turning.Any(node => node.Name == "Beam"));
        foreach (var (node, (rotation, up)) in turning.Zip(before))
        {
            float degreesPerSecond = node.Name == "Float" ? 110 : 40;
            Assert.Equal(degreesPerSecond * Seconds, Quaternion.Angle(rotation, node.Rotation), 1f);
            // A turn about the node's own upright leaves its up vector where it was, so any change
            // here means another axis.
            Assert.True(Vector3.Angle(up, node.Up) < 0.1f, $"{node.Name} tilts");
        }
    });

    [Fact]
    public void AStopZoneTakesAnOpponentsDriverAway() => Fresh.Game(player =>
    {
        Start(player, TrackType.Beach);
        var car = OpponentsSpawner.SpawnedOpponents[0];
        // The zone is spawned around the opponent, so the car need not drive into it.
        new Node("Stop", tag: Tags.StopOpponents).With(Trigger.Box(3, 3, 3)).At(car.Position).Spawn();
        player.Wait(0.2f);
        Assert.False(car.Get<Bexil_AICarController>().Enabled || car.Get<StopAICars>().LabelCar.Active);
    });

    /// <summary>
    /// What a car drives through: the chase camera looks over the car's roof, so a star above it or larger than the box
    /// (2.2 m) covers the road ahead; a ring that lies flat may reach as wide as the bottle's trigger (5 m). The NOS
    /// pickup answers in the bottle's blue and white, not in the power box's purple and gold.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("nos")]
    public void PickupBurstsStayLowSmallAndShortAboutTheCar(string pickup) => Fresh.Game(player =>
    {
        Start(player, TrackType.Beach);
        RaceBot.Car.KillEngine();
        var (place, bursts) = pickup == "box"
            ? (Scene.FindAll<ThePowerInGame>().First(box => box.Node.IsActiveInScene).Node, new[] { RaceBot.Car.powerupPickupParticleSystem!.Node })
            : (Scene.Find<ShieldPicker>()!.Node, new[] { NosBurstOf(RaceBot.Car.Node) });
        // Gathered before the contact, so the emitters under the pickup stay in the list whatever
        // becomes of its node.
        var emitters = bursts.Append(place).SelectMany(node => node.AllInChildren<ParticleEmitter>()).ToList();
        RaceBot.Car.rigid.Stop();
        // PutCarOn would make the same move but then wait 0.1 s, and stars seen only in that time
        // would go unmeasured.
        RaceBot.Car.Node.SetPose(place.Position + Vector3.Up * 0.5f, place.Rotation);

        var (seen, top, largest, widest) = (0, float.MinValue, 0f, 0f);
        // These frames are also the time limit: after the last one no emitter may still be
        // playing.
        for (var frame = 0; frame < 27; frame++)
        {
            player.Frames();
            foreach (var emitter in emitters)
            {
                // Heights above the road under the box, or under the car for what rides with it; a ring lies flat.
                var (local, flat) = (emitter.Style.Local, emitter.Style.Facing == ParticleFacing.Ground);
                // Local particles are kept in the emitter's space, so their sizes need its world
                // scale, without the sign a mirrored node would give. The others are in world
                // units already.
                var (scale, ground) = local ? (MathF.Abs(emitter.Node.WorldScale.X), RaceBot.Car.Node.Position.Y) : (1, place.Position.Y);
                foreach (var star in emitter.Particles)
                {
                    var at = local ? emitter.Node.ToWorld(star.Position) : star.Position;
                    // A star of size 1 at scale 2 rises 1 m above its centre; a flat ring adds no
                    // height.
                    var reach = flat ? 0 : star.Size * scale / 2;
                    (seen, top) = (seen + 1, Math.Max(top, at.Y + reach - ground));
                    (largest, widest) = flat ? (largest, Math.Max(widest, star.Size * scale)) : (Math.Max(largest, star.Size * scale), widest);
                    // Only the bottle's stars are held to a colour; for the box the first half is
                    // true.
                    Assert.True(pickup == "box" || star.Color.B >= star.Color.R, $"a warm star {star.Color}");
                }
            }
        }

        // If no star were seen, largest and widest would still be 0 and pass their ranges.
        Assert.True(seen > 0, "nothing burst");
        Assert.InRange(top, 0, 1.4f);
        Assert.InRange(largest, 0, 2.2f);
        Assert.InRange(widest, 0, 5);
        Assert.DoesNotContain(emitters, emitter => emitter.IsPlaying);
    });

    /// <summary>The bottle's burst rides with the car that takes it.</summary>
    private static Node NosBurstOf(Node car) =>
        car.AllInChildren<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.Node.Parent!).First(node => node.Name == "NosBurst");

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
        // Stopped before it is moved, so that speed from an earlier prop does not carry the car
        // off during the wait.
        RaceBot.Car.rigid.Stop();
        RaceBot.Car.Node.SetPose(prop.Position + Vector3.Up * 0.5f, prop.Rotation);
        player.Wait(0.1f);
    }
}
