/*
 * Drives the player's car in a simulated world and checks how it pulls away, steers, drifts, meets
 * walls, brakes and boosts. Most tests take a car already under way from TestDrive.Cruising; those
 * that need a certain car or a standing start call OnPlain and then Start. Where TryUntil stands
 * inside Assert.False, its condition describes the failure, and the test passes only if the whole
 * time runs out without it.
 */
using Chicane.Content.Cars;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cars;

public class HandlingTests
{
    [Fact]
    public void EveryCarPullsAwayBrisklyRunsStraightAndReachesItsTopSpeed() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        foreach (var tag in CarLooks.Tags)
        {
            var car = TestDrive.Start(CarRig.Player(tag), Vector3.Zero, Quaternion.Identity);
            player.Until($"{tag} does 100 km/h", () => car.speed >= 100, within: 2);
            player.Wait(7);

            // Allows 4 % below the top speed but only 1 % above it, so a car that overshoots its
            // limit fails too.
            Assert.InRange(car.speed / car.maxspeed, 0.96f, 1.01f);
            Assert.InRange(car.Node.Position.X, -1, 1);
            // The next car starts at the same spot, so this one has to go first, and the frame
            // lets the removal take effect.
            car.Node.Destroy();
            player.Frames();
        }
    });

    [Fact]
    public void ATapIsASmallCorrectionAndAHeldKeyIsADriftThatCanBeLeft() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        player.Hold(Key.Right);
        player.Wait(0.1f);
        player.ReleaseAll();
        player.Wait(0.5f);
        // The key was down for a tenth of a second; half a second later the heading may have
        // changed by 1.5 to 6 degrees, enough to notice but no drift.
        Assert.InRange(car.Node.Euler.Y, 1.5f, 6);

        player.Hold(Key.Right);
        player.Until("it drifts", () => car.isDrifting, within: 0.7f);
        // For five seconds the drift must neither end, nor swing out past 30, nor drop the speed
        // below 160. The next check adds a lower bound of 12, so that a car merely turning does
        // not pass as drifting.
        Assert.False(player.TryUntil(() => !car.isDrifting || TestDrive.Slide(car) > 30 || car.speed < 160, within: 5));
        Assert.True(TestDrive.Slide(car) > 12);
        Assert.All(car._carVFX!.driftParticles, smoke => Assert.True(smoke.IsEmitting));

        player.ReleaseAll();
        player.Until("it runs true", () => !car.isDrifting && TestDrive.Slide(car) < 2, within: 1);
        // Running true is not enough: a car still swinging would pass through a small slide on its
        // way to the other side.
        Assert.InRange(car.rigid.AngularVelocity.Y, -0.3f, 0.3f);
    });

    [Fact]
    public void AHeldDriftThrowsLowSparksThatTurnFromOrangeToBlueAndStartOrangeAgain() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var sparks = car._carVFX!.driftSparks;
        Assert.NotEmpty(sparks);
        var highest = float.MinValue;
        // Looks at the sparks during the drift, since those in the air at its end say nothing
        // about how high earlier ones flew.
        void Watch()
        {
            foreach (var emitter in sparks)
            {
                foreach (var spark in emitter.Particles)
                {
                    highest = Math.Max(highest, spark.Position.Y);
                }
            }
        }

        for (var drift = 1; drift <= 2; drift++)
        {
            player.Hold(Key.Right);
            player.Until($"drift {drift} begins", () => car.isDrifting, within: 2);
            player.Wait(0.3f);
            // Taken about 0.3 s into the drift, and the later tint about 2.9 s in. In the second
            // round this one must be orange again although the first round ended in blue.
            var early = sparks[0].Tint;
            Assert.False(player.TryUntil(() => !car.isDrifting, within: 2.6f, Watch), "the drift is held");
            var late = sparks[0].Tint;

            Assert.True(early.R > early.B, $"drift {drift} begins with orange sparks, not {early}");
            Assert.True(late.B > late.R, $"drift {drift} ends with blue sparks, not {late}");
            Assert.True(sparks[0].Intensity > 1, "a long drift throws more sparks than a short one");
            player.ReleaseAll();
            player.Until($"drift {drift} ends", () => !car.isDrifting && TestDrive.Slide(car) < 2, within: 2);
            Assert.All(car._carVFX.driftParticles, effect => Assert.False(effect.IsEmitting));
            player.Wait(1);
        }

        // The road is at 0; the sills of the body are higher than this.
        Assert.InRange(highest, 0, 0.8f);
    });

    [Theory]
    [InlineData(15, 0.93f)]
    [InlineData(35, 0.75f)]
    public void AGlancingHitKeepsMostOfTheSpeedAndTurnsTheCarAlongTheWall(float angle, float kept) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var before = car.speed;
        car.Node.SetPose(new Vector3(990, CarRig.RideHeight, 0), Quaternion.Euler(0, angle, 0));
        // SetPose turns only the body, so the velocity is turned to the new heading with its
        // length kept; otherwise the car would slide on in its old direction.
        car.rigid.Velocity = car.Node.Forward * car.rigid.Velocity.Length();

        // The share of the speed that runs along the wall is the cosine of the angle: 0.966 at 15
        // degrees and 0.819 at 35. The limits of 0.93 and 0.75 leave only a little more to be
        // lost.
        Assert.False(player.TryUntil(() => car.speed < before * kept || car.Node.Up.Y < 0.98f, within: 2));

        Assert.InRange(car.Node.Position.X, 990, 999);
        // The wall runs along heading 0. DeltaAngle folds the angle, so 358 degrees counts as -2
        // and lies within the range.
        Assert.InRange(Num.DeltaAngle(0, car.Node.Euler.Y), -5, 2);
    });

    [Theory]
    [InlineData(15)]
    [InlineData(35)]
    public void TheSparksOfAScrapeStartOnTheCarsOwnHull(float angle) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        car.Node.SetPose(new Vector3(990, CarRig.RideHeight, 0), Quaternion.Euler(0, angle, 0));
        car.rigid.Velocity = car.Node.Forward * car.rigid.Velocity.Length();
        var sparks = car.Node.AllInChildren<ParticleEmitter>().FindAll(sparks => sparks.Node.Parent?.Name == "All Contact Particles");

        player.Until("the car scrapes the wall", () => sparks.Exists(spark => spark.IsPlaying), within: 2);
        var hull = car.Node.AllInChildren<Collider>().Single(collider => collider.Node.Name == "MainCollider");
        foreach (var spark in sparks.FindAll(spark => spark.IsPlaying))
        {
            // Works in the hull's own space, where its box is upright: the distance from the
            // centre less half the size, per axis, is positive only outside. A spark 1.3 from the
            // centre of a hull 2 wide is 0.3 off and fails.
            var off = Vector3.Abs(hull.Node.ToLocal(spark.Node.Position) - hull.Center) - (hull.Size / 2);
            Assert.True(off.X <= 0.01f && off.Y <= 0.01f && off.Z <= 0.01f, $"A spark starts {off} off the hull.");
        }
    });

    [Theory]
    [InlineData(90)]
    [InlineData(45)]
    public void ACarStaysOnThisSideOfAThinWallHitAt450(float angle) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        car.maxspeed = car.defaultMaxSpeed = 450;

        // Each start meets the wall at another point of a physics step.
        for (var x = 988f; x < 991; x += 0.5f)
        {
            // The same car is used for each start, so its pose, velocity and spin are all set
            // anew, or the last hit would carry over. 450 km/h is 125 m/s.
            car.Node.SetPose(new Vector3(x, CarRig.RideHeight, 0), Quaternion.Euler(0, angle, 0));
            (car.rigid.Velocity, car.rigid.AngularVelocity) = (car.Node.Forward * (450 / 3.6f), Vector3.Zero);

            // Proves that the car really arrives at speed; without this, one that slowed down or
            // turned away early would pass the check below.
            player.Until("it is at the wall at full speed", () => car.Node.Position.X > 993 && car.speed > 430, within: 0.15f);
            Assert.False(player.TryUntil(() => car.Node.Position.X > 1000, within: 0.6f));
        }
    });

    [Fact]
    public void ACarOnTheGridDoesNotCreep() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var car = TestDrive.Start(CarRig.Player("newcar1"), Vector3.Zero, Quaternion.Identity);
        car.SetCanControl(false);
        // Lets the car settle on its wheels first, so that this movement is not counted as
        // creeping. After that it may move 1 cm in ten seconds.
        player.Wait(3);
        var parked = car.Node.Position;

        player.Wait(10);

        Assert.InRange(Vector3.Distance(parked, car.Node.Position), 0, 0.01f);
    });

    [Fact]
    public void TheBrakeStopsTheCarThenReversesItAndLettingGoDrivesOn() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);

        player.Hold(Key.Down);
        player.Until("it backs up", () => car.ForwardVelocity < -8, within: 4.5f);
        player.Hold(Key.Left);
        player.Wait(0.5f);
        // Steering left while backing up swings the nose to the right, which is the positive
        // direction, as in the tap to the right.
        Assert.True(car.rigid.AngularVelocity.Y > 0.3f);

        player.ReleaseAll();
        // No key is held now, so the car has to go forward by itself.
        player.Until("it drives on", () => car.ForwardVelocity > 10, within: 2);
    });

    [Fact]
    public void AChangeOfTopSpeedDoesNotLeaveTheCarStutteringOnItsRevLimiter() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);

        car.maxspeed += 1;

        // The limit is 93 % of the raised top speed and holds from the first moment, so even a
        // short drop by the rev limiter fails.
        Assert.False(player.TryUntil(() => car.speed < car.maxspeed * 0.93f, within: 4));
    });

    [Fact]
    public void TheNosButtonGoesPastTheTopSpeedWhileItIsHeld() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);

        player.Hold(Key.Up);
        player.Until("it is a fifth faster", () => car.speed > car.defaultMaxSpeed * 1.2f, within: 2.5f);
        player.ReleaseAll();
        player.Frames(2);

        // Only the limit must be back after two frames; the speed itself may still be fading.
        Assert.Equal((false, car.defaultMaxSpeed), (car.isBoosting, car.maxspeed));
        Assert.DoesNotContain(player.Logged, entry => entry.Level == LogLevel.Error);
    });

    [Fact]
    public void BoostsStackByCauseAndTheirSpeedFades() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var stops = 0;
        car.StopBoostParticles += () => stops++;

        car.BoostTheCarParameters(1.8f, 0, true, BoostCauses.NosPower);
        car.BoostTheCarParameters(1.8f, 0, true, BoostCauses.BoostPad);
        car.BoostTheCarParameters(1.4f, 0, true, "GhostPower");
        player.Frames(2);
        // The strongest boost counts, here 1.8; multiplied together, the three would give about
        // 4.5.
        Assert.InRange(car.speed / car.defaultMaxSpeed, 1.75f, 1.81f);
        Assert.True(car._carVFX!.wheelParticlesActive);

        car.ResetTheCarBoostParameters(BoostCauses.NosPower);
        // BoostPad still holds the same 1.8, so dropping NosPower changes neither the limit nor
        // the particles. Once BoostPad goes, 1.4 remains: the particles stop once, though the car
        // is still boosting.
        Assert.Equal((car.defaultMaxSpeed * 1.8f, 0), (car.maxspeed, stops));
        car.ResetTheCarBoostParameters(BoostCauses.BoostPad);
        Assert.Equal((car.defaultMaxSpeed * 1.4f, 1, true), (car.maxspeed, stops, car.isBoosting));
        car.ResetTheCarBoostParameters("GhostPower");
        player.Until("the boost has faded", () => car.speed <= car.defaultMaxSpeed, within: 3.5f);
    });

    /// <summary>The halos of a boost fade where it left them; the next boost starts from none, in its own colour.</summary>
    [Fact]
    public void BoostHalosFadeOutWholeAndTheDustComesBackAtOnce() => Fresh.World(player =>
    {
        var effects = TestDrive.Cruising(player)._carVFX!;
        var halos = effects.Node.AllInChildren<CustomTags>(includeInactive: true)
            .Where(mark => mark.customTag == CarEffectTags.WheelHalo)
            .Select(mark => mark.Node.Get<ParticleEmitter>()).ToList();
        effects.PlayBoostWheelParticles(ColorName.blue);
        player.Wait(0.3f);
        Assert.All(effects.dustParticles, dust => Assert.False(dust.IsEmitting));
        // Copied into an array before the stop, so that the later frames are compared with fixed
        // numbers.
        int[] counts = [.. halos.Select(halo => halo.Particles.Length)];
        Assert.All(counts, count => Assert.True(count > 0));

        effects.StopBoostWheelParticles();
        Assert.All(effects.dustParticles, dust => Assert.True(dust.IsEmitting));
        float alpha = 1;
        // For 20 frames no halo particle may vanish, while the alpha falls in each frame and stays
        // equal across all halos. A halo that thinned out particle by particle would fail on the
        // counts.
        for (int frame = 0; frame < 20; frame++)
        {
            player.Frames();
            Assert.Equal(counts, halos.Select(halo => halo.Particles.Length));
            float now = halos[0].Particles[0].Color.A;
            Assert.True(now < alpha, $"frame {frame}: alpha {now} after {alpha}");
            Assert.All(halos, halo => Assert.All(halo.Particles.ToArray(), particle => Assert.Equal(now, particle.Color.A, 0.001f)));
            alpha = now;
        }

        player.Wait(0.15f);
        Assert.All(halos, halo => Assert.Equal(0, halo.Particles.Length));

        // A second stop, with no halo left, must not disturb the next start. The new tint is then
        // Color.Clear, so nothing of the earlier blue may remain.
        effects.StopBoostWheelParticles();
        effects.PlayBoostWheelParticles((ColorName)7);
        player.Frames(3);
        Assert.All(halos, halo => Assert.Equal(Color.Clear, halo.Tint));
    });
}
