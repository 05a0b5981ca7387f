/*
 * Plays out the powers in a real race: hits, shields, ghosts, boosts, the opponents' tactics and
 * the player's buttons. Nearly every test parks the cars through Arena, uses a power at a chosen
 * level, lets game time pass and reads the state of the car, its nodes or the log. Many waits sit
 * just before and just after the moment when an effect should end, so a changed duration in the
 * game's data means changed waits here.
 */
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Current;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Hud;
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Hud;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.PowerUps;

public sealed class PowerTests
{
    [Fact]
    public void ABombReleasesAFrozenCarAndThrowsIt() => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 14);
        var body = arena.Rival.Node.Get<Body>();
        // Taken before any power is used, as the height that the throw is measured from.
        float ground = body.Position.Y;
        Arena.Use<CurrentPowerG>(arena.Me, level: 3);
        // The freeze shows as a kinematic body, which no force can throw. The bomb must undo that
        // first.
        player.Until("the rival is frozen", () => body.IsKinematic, within: 1);
        Arena.Use<BombPowerG>(arena.Me, level: 0);
        var bomb = Scene.Find<BombPowerF>()!.Node;
        // The bomb is put 5 behind the rival and 1 above it, so the hit does not depend on how the
        // throw was aimed.
        bomb.Position = body.Position + new Vector3(0, 1, 0) - arena.Rival.Node.Forward * 5;

        player.Until("the bomb hits", () => arena.Rival.GetCarStats() == CarStatus.Invulnerable, within: 1);
        player.Wait(0.45f);
        Assert.False(body.IsKinematic);
        Assert.InRange(body.Position.Y - ground, 6, 12);

        // The freeze would have ended by now, and made the car normal in the middle of its throw.
        player.Wait(1.9f);
        // This is at least 2.35 seconds after the hit, and the throw must still protect the car.
        // Only 0.2 seconds later it must be over, which pins its end between the two.
        Assert.Equal(CarStatus.Invulnerable, arena.Rival.GetCarStats());
        player.Wait(0.2f);
        Assert.NotEqual(CarStatus.Invulnerable, arena.Rival.GetCarStats());
    });

    /// <summary>A blast rides on the car it hit while it plays, and then clears itself away.</summary>
    [Theory]
    [InlineData(nameof(RocketPowerG), "Explosion", 2)]
    [InlineData(nameof(BombPowerG), "BombBurst", 3)]
    public void ABlastOnAHitCarClearsItselfAwayOnceItHasPlayed(string power, string blast, float seconds) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 14);
        // Nodes of this name may already be on the car, so only one that was not there before
        // counts as the new blast.
        var before = Blasts().ToList();
        Arena.Use(power, arena.Me, level: 0);
        // Only a thrown bomb needs to be placed by hand. The rocket finds its own way to the
        // rival.
        if (Scene.Find<BombPowerF>() is { } bomb)
        {
            bomb.Node.Position = arena.Rival.Node.Position + new Vector3(0, 1, 0) - arena.Rival.Node.Forward * 5;
        }

        Node? shown = null;
        player.Until("the blast is on the rival", () => (shown = Blasts().Except(before).FirstOrDefault()) is not null, within: 3);
        // Brackets the blast's life: for 2 seconds it must be there at 1.8 and gone at 2.1.
        player.Wait(seconds - 0.2f);
        Assert.True(shown!.IsAlive);
        player.Wait(0.3f);
        Assert.False(shown.IsAlive);

        IEnumerable<Node> Blasts() => arena.Rival.Node.SelfAndDescendants().Where(node => node.Name == blast);
    });

    [Fact]
    public void AShieldShowsOnlyTheBlocksThatRemainAndStopsOneHitWithEach() => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 14);
        var blocks = arena.Rival.Node.Get<CarPowerTpoints>().powerupsFolder.shieldFolderRef.shields;
        Arena.Use<ShieldPowerG>(arena.Rival, level: 3);
        Arena.Use<RocketPowerG>(arena.Me, level: 0);
        player.Wait(2.5f);
        // The rocket took one block of the four, and the car was spared.
        Assert.Equal([true, true, true, false], blocks.Select(block => block.Active));
        // The three that are left spread out evenly again, 360 / 3 = 120 degrees apart. The
        // remainder makes an angle that rounds to 360 count as 0.
        Assert.Equal([0, 120, 240], blocks.Take(3).Select(block => Num.RoundToInt(block.Parent!.LocalEuler.Y) % 360));

        // One current uses up all three remaining blocks, and the car must still come out of it
        // Normal.
        Arena.Use<CurrentPowerG>(arena.Me, level: 0);
        player.Wait(2);
        Assert.Equal(0, arena.Rival.shieldsRemaining);
        Assert.DoesNotContain(blocks, block => block.Active);
        Assert.Equal(CarStatus.Normal, arena.Rival.GetCarStats());
    });

    [Fact]
    public void AttacksPassThroughAGhostAndASecondGhostRestartsTheFirst() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        var hull = Arena.HullOf(arena.Rival).Node;
        Arena.Use<GhostPowerG>(arena.Rival, level: 0);
        // A kinematic body keeps the rival on its spot, in the line of both attacks.
        arena.Rival.Node.Get<Body>().IsKinematic = true;
        Arena.Use<RocketPowerG>(arena.Me, level: 0);
        Arena.Use<CurrentPowerG>(arena.Me, level: 0);
        player.Wait(3);
        Assert.Equal(CarStatus.Normal, arena.Rival.GetCarStats());

        Arena.Use<GhostPowerG>(arena.Rival, level: 3);
        // The second ghost starts about 3 seconds after the first. If the first one's end still
        // counted, it would put the hull back on its old layer too early; the hull may return only
        // between 3.8 and 4.2 seconds after the second.
        player.Wait(3.8f);
        Assert.Equal(Layers.GhostCars, hull.Layer);
        player.Wait(0.4f);
        Assert.Equal(Layers.OpponentCars, hull.Layer);
        Assert.False(arena.Rival.Node.Get<Bexil_CarControllerV3>().isBoosting);
    });

    [Theory]
    [InlineData(nameof(RocketPowerG), 1)]
    [InlineData(nameof(NosPowerG), 0)]
    public void TheFakeShieldBlocksOnceWhatTheCarBehindHoldsAndNobodyIsWavedTo(string held, int blocked) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: -12);
        // The ranking says who is behind, as the game itself would see it. That car's own tactics
        // are switched off, so that it keeps the power it is given.
        var behind = RankManager.instance.CarBehindPlayer().Get<CarStats>();
        Assert.NotSame(arena.Me, behind);
        behind.Node.GetInChildren<AI_PowerDecider>().AI_PowerUse = false;
        Arena.Give(held, behind);
        int waves = 0;
        // A named local function lets the same handler be taken off again. The event is static, so
        // a handler left on it would outlive this test.
        void Wave(int _) => waves++;
        RankManager.PlayerCrossedACar += Wave;
        Arena.Use<ShieldPowerG>(arena.Me, level: 3);
        int shields = arena.Me.shieldsRemaining;

        // Faster than the car behind by more than it takes to wave, but passing nobody.
        var body = arena.Me.Node.Get<Body>();
        try
        {
            // The goal is never met, so this runs for the full 5 seconds, setting the speed again
            // as it goes. TryUntil is used because running out of time is no failure here.
            player.TryUntil(() => false, within: 5, meanwhile: () => body.Velocity = arena.Me.Node.Forward * 8);
        }
        finally
        {
            RankManager.PlayerCrossedACar -= Wave;
        }

        // A rocket held behind costs one shield and clears firstFakeShield. A nos threatens
        // nobody, so it costs none and leaves the flag set.
        Assert.Equal(shields - blocked, arena.Me.shieldsRemaining);
        Assert.Equal(blocked == 0, arena.Me.firstFakeShield);
        // The power is still in its slot, so the shield was lost to something merely held and
        // never fired.
        Assert.Single(behind.Node.Get<PowerUpManagerBase>().PowerUpDictionary.Values, power => power.GetType().Name == held);
        Assert.Equal(0, waves);
    });

    [Theory]
    [InlineData(nameof(RocketPowerG), "Car is vulnerable")]
    [InlineData(nameof(BarragePowerG), "Car is vulnerable")]
    [InlineData(nameof(BombPowerG), "Vulernable State")]
    public void AHitOnAFrozenCarSaysSo(string power, string said) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 14);
        Arena.Use<CurrentPowerG>(arena.Me, level: 3);
        player.Until("the rival is frozen", () => CheckIfPowerShouldHit.isCarVulnerable(arena.Rival), within: 1);
        // The hit is applied straight to the hull, so the test need not wait for a projectile to
        // arrive.
        Assert.True(ProjectileHit.Strike(Arena.HullOf(arena.Rival), Arena.Use(power, arena.Me, level: 0)));
        Assert.Equal(CarStatus.Invulnerable, arena.Rival.GetCarStats());
        player.Wait(0.5f);
        // Exactly one of the two messages may appear, even though the power that was used may
        // still reach the car by itself. The texts, odd spelling included, must match what the
        // game logs.
        Assert.Single(player.Logged, entry => entry.Message is "Car is vulnerable" or "Vulernable State");
        Assert.Contains(player.Logged, entry => entry.Message == said);
    });

    [Theory]
    [InlineData(nameof(RocketPowerG), "CarVFX not found", nameof(CarStatus.Invulnerable))]
    [InlineData(nameof(CurrentPowerG), "_carVFX re nulll", nameof(CarStatus.AffectedButVulnerable))]
    public void APowerFromACarWithoutEffectsSaysSoAndStillStrikes(string power, string said, string struck) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 14);
        // The effects come off the attacker, not the target. The short wait lets the removal take
        // effect before the power looks for them.
        arena.Me.Node.Get<CarVFX>().Remove();
        player.Wait(0.1f);
        Arena.Use(power, arena.Me, level: 3);
        // The status is compared by name because the case gives it as a string.
        player.Until("the rival is struck", () => arena.Rival.GetCarStats().ToString() == struck, within: 3);
        Assert.Contains(player.Logged, entry => entry.Message == said);
    });

    [Fact]
    public void BombsOfACarTaggedNeitherWayKeepTheirOwnPaint() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        // An empty tag matches neither side, so neither side's material may be applied to the
        // bomb, and the game logs that it found no tag it knows.
        arena.Rival.Node.Tag = "";
        var power = Arena.Use<BombPowerG>(arena.Rival, level: 0);
        player.Until("a bomb is thrown", () => Scene.Find<BombPowerF>() is not null, within: 1);
        var paint = Scene.Find<BombPowerF>()!.Node.GetInChildren<Model>().Paint;
        Assert.NotEqual(power.enemyBombMaterial, paint);
        Assert.NotEqual(power.playerBombMaterial, paint);
        Assert.Contains(player.Logged, entry => entry.Message == "Car doesn't have 'Player' or 'Opponents' tag");
    });

    [Fact]
    public void TheCoilStaysUpForTheLastOfTwoCurrents() => Fresh.Game(player =>
    {
        // The rival is far off, as only the player's own coil matters here.
        var arena = new Arena(player, gap: 200);
        var coil = arena.Me.Node.Get<CarPowerTpoints>().teslaObject;
        float duration = ScriptableObjectReferences.Instance.PowerUpsDatabase.CurrentPower.GetCurrentPowerAttributes(0).TheDuration;
        Arena.Use<CurrentPowerG>(arena.Me, level: 0);
        // A coil comes down somewhere between the duration and 1.2 seconds after it. The second
        // current therefore starts before the first one's end is due, and that end must not lower
        // the coil under the second.
        player.Wait(duration);
        Arena.Use<CurrentPowerG>(arena.Me, level: 0);
        player.Wait(duration);
        Assert.True(coil.Active);
        player.Wait(1.2f);
        Assert.False(coil.Active);
    });

    [Theory]
    [InlineData(nameof(NosPowerG), true)]
    [InlineData(nameof(NosRocketPowerG), false)]
    public void StrappedOnRocketsBurnInPlaceOfTheExhaustJets(string power, bool jets) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 200);
        var car = arena.Me.Node.Get<Bexil_CarControllerV3>();
        var rockets = arena.Me.Node.Get<CarPowerTpoints>().powerupsFolder.NosRocketPowerObject;
        Arena.Use(power, arena.Me, level: 0);
        player.Wait(0.3f);
        Assert.True(car.isBoosting);
        // Exactly one of the two sources may burn: the exhaust jets for a plain nos, the
        // strapped-on rockets for the other.
        Assert.Equal(jets, car.nosEffect.Any(static flame => flame.IsEmitting));
        Assert.Equal(!jets, rockets.Active && rockets.AllInChildren<ParticleEmitter>().Any(static flame => flame.IsEmitting));
    });

    /// <summary>The finish close-up and the results show the car bare, though the boost had time left to run.</summary>
    [Theory]
    [InlineData(true, nameof(NosPowerG))]
    [InlineData(true, nameof(NosRocketPowerG))]
    [InlineData(false, nameof(NosRocketPowerG))]
    public void ACarCrossesTheLineAndItsGadgetsGoThoughItsBoostRunsOn(bool isPlayer, string boost) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: 200);
        var car = isPlayer ? arena.Me : arena.Rival;
        var points = car.Node.Get<CarPowerTpoints>();
        var controller = car.Node.Get<Bexil_CarControllerV3>();

        // What an opponent was dealt at the start would take the slots these are used from.
        car.Node.Get<PowerUpManagerBase>().PowerUpDictionary.Clear();
        Arena.Use(boost, car, level: 3);
        Arena.Use<CurrentPowerG>(car, level: 3);
        player.Wait(0.6f);
        // Each boost straps on its own gadget, so the one to watch depends on the power.
        var strapped = boost == nameof(NosPowerG) ? points.CarNosBottleObject : points.powerupsFolder.NosRocketPowerObject;
        Node[] gadgets = [strapped, points.teslaObject];
        // The gadgets must be seen on the car first, or their absence after the line would prove
        // nothing.
        Assert.All(gadgets, gadget => Assert.True(gadget.Active, gadget.Name));

        var lap = car.Node.Get<PlayerDistance>();
        // The parked car drives no laps, so they are counted up by hand until the finish line
        // accepts it as done.
        while (lap.LapsCompleted < RaceInformation.Instance.MaximumLaps)
        {
            lap.IncreaseLapCounter();
        }

        FinishLine.instance.CheckForRaceCompletion(car.Node);
        player.Wait(0.4f);
        Assert.True(controller.isBoosting);
        // Asks whether the gadget shows in the scene, so it also counts as gone when a parent was
        // switched off and not the gadget itself.
        Assert.All(gadgets, gadget => Assert.False(gadget.IsActiveInScene, gadget.Name));
        Assert.DoesNotContain(controller.nosEffect, static flame => flame.IsEmitting);

        // The powers' own ends stow again what is already gone, and raise nothing.
        player.Wait(12);
        // By now the boost has run out on its own, and its clean-up must not bring a gadget back
        // into view.
        Assert.False(controller.isBoosting);
        Assert.All(gadgets, gadget => Assert.False(gadget.IsActiveInScene, gadget.Name));
    });

    [Fact]
    public void APadDoesNotBoostACarThatIsTumblingNorWhooshForIt() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        var pad = Scene.FindTagged(Tags.BoostPad)!;
        // The hit comes before the car is moved to the pad, so it is already tumbling when it
        // touches it. The nos serves only as the source of the hit.
        ProjectileHit.Strike(Arena.HullOf(arena.Me), Arena.Use<NosPowerG>(arena.Rival, level: 0));
        arena.Me.Node.Position = pad.Position + Vector3.Up * 0.5f;
        player.Wait(0.2f);
        Assert.Equal((false, false), (RaceBot.Car.isBoosting, IsWhooshing()));

        // The tumble is over after this wait. The car is then set down with the pad's rotation
        // too, and the same pad must both boost it and sound.
        player.Wait(3);
        arena.Me.Node.SetPose(pad.Position + Vector3.Up * 0.5f, pad.Rotation);
        player.Wait(0.2f);
        Assert.Equal((true, true), (RaceBot.Car.isBoosting, IsWhooshing()));

        // Looks for the pad's own clip among the sources that are playing, so other sounds of the
        // race do not count.
        static bool IsWhooshing() =>
            Scene.FindAll<AudioSource>().Exists(source => source is { IsPlaying: true } && source.Clip == Sfx.BoostPad);
    });

    /// <summary>Over the tumble a name would hide what the hit did; back on the road it must be read again.</summary>
    [Fact]
    public void AThrownCarsNameIsHiddenUntilItIsBackOnTheRoad() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        // The group above the label fades the whole name tag, so its opacity tells whether the
        // name can be read.
        var name = arena.Rival.Node.GetInChildren<TrackPoint>().TheName.Node.FindInParents<UiGroup>()!;
        Assert.Equal(1, name.Opacity);

        // From a car out of the picture, whose power neither moves the player nor puts a bubble round it.
        var bystander = OpponentsSpawner.SpawnedOpponents[1].Get<CarStats>();
        ProjectileHit.Strike(Arena.HullOf(arena.Rival), Arena.Use<ShieldPowerG>(bystander, level: 0));
        player.Wait(0.1f);
        Assert.Equal(0, name.Opacity);
        // Looks a second time well into the tumble, so that a name which only blinks off at the
        // hit fails.
        player.Wait(1);
        Assert.Equal(0, name.Opacity);

        // It is put back on a waypoint behind the camera: set it where it was, ahead in view.
        player.Until("the rival is back on the road", () => !ImactTheCar.IsThrown(arena.Rival.Node), within: 1);
        arena.Rival.Node.Get<Body>().Stop();
        arena.Rival.Node.SetPose(arena.Me.Node.Position + (arena.Me.Node.Forward * 25), arena.Me.Node.Rotation);
        // The name needs a moment to return, but no more than half a second once the rival is down
        // and in view.
        player.Until("the name is back", () => name.Opacity == 1, within: 0.5f);
    });

    [Fact]
    public void AnOpponentTakesNoAimThroughAWall() => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: -30);
        var eyes = arena.Rival.Node.GetInChildren<AI_ForwardCarsIdentifier>();
        // The copy made by the with expression leaves the shared database untouched. A probability
        // of 1 takes chance out of the aim, so only the wall can change the answer.
        var keen = ScriptableObjectReferences.Instance.AIDifficultyDatabase.CurrentDifficultyStats! with
        {
            probabilityOfTargetingPlayersWithProjectilePowerups = 1,
        };
        // The rival, 30 behind, must find the player first. Otherwise the refusal below might have
        // another cause than the wall.
        Assert.True(eyes.CastRayForward(200, keen));

        // The wall stands 15 ahead of the rival, halfway to the player.
        new Node("Wall", Layers.Walls).With(Collider.Box(4, 4, 4)).At(arena.Rival.Node.ToWorld(Vector3.Forward * 15)).Spawn();
        Assert.False(eyes.CastRayForward(200, keen));
    });

    /// <summary>A wall ahead is only a bend to come; a blocker is what keeps a boost back.</summary>
    [Theory]
    [InlineData(Layers.Walls, true)]
    [InlineData(Layers.RayBlockers, false)]
    public void AnOpponentHoldsItsBoostBackOnlyForABlockerAhead(int layer, bool clear) => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: -30);
        var road = arena.Rival.Node.Get<Bexil_CarControllerV3>().TP;
        Assert.True(road.CheckIfRoadAheadIsClear());

        // The same box stands at the same place in both cases, so only its layer can make the
        // difference.
        new Node("Ahead", layer).With(Collider.Box(4, 4, 4)).At(arena.Rival.Node.ToWorld(Vector3.Forward * 15)).Spawn();
        Assert.Equal(clear, road.CheckIfRoadAheadIsClear());
    });

    [Fact]
    public void AnOpponentWithoutDifficultyFiresOnTheUsualTimes() => Fresh.Game(player =>
    {
        var arena = new Arena(player, gap: -30);
        var tactics = arena.Rival.Node.GetInChildren<AI_PowerDecider>();
        // The rival's own tactics are silenced, so that only the decider added below can fire the
        // rocket.
        tactics.AI_PowerUse = false;
        var known = ScriptableObjectReferences.Instance.AIDifficultyDatabase;
        // An empty list of levels means that no difficulty can be found, while the progression is
        // still the real one.
        var unknown = new AIDifficultyDatabase { difficultyLevels = [], progressionLoopRef = known.progressionLoopRef };
        new Node("Tactics").With(new AI_PowerDecider
        {
            _aIDifficultyDatabase = unknown,
            _AIFireProjectile = tactics.Node.Get<AI_FireProjectile>(),
            _AISelfFire = tactics.Node.Get<AI_SelfFire>(),
        }).Spawn(arena.Rival.Node);
        Arena.Give<RocketPowerG>(arena.Rival);
        var slots = arena.Rival.Node.Get<PowerUpManagerBase>().PowerUpDictionary;

        player.Wait(5.8f);
        Assert.NotEmpty(slots);
        // The slot must still be full after 5.8 seconds and empty by 10.3, which is the span that
        // the fallback times allow.
        player.Until("the rival fires", () => slots.Count == 0, within: 4.5f);
        // The missing difficulty is reported once under each component's name, together with the
        // name of the car.
        foreach (string component in new[] { "AI Power Decider", "AI Forward Cars Identifier" })
        {
            Assert.Contains(player.Logged, entry => entry.Message == $"Did you forget to attach AI difficulty Database on {component} of "
                + arena.Rival.Node.Name);
        }

        player.Until("the rocket hits", () => arena.Me.GetCarStats() == CarStatus.Invulnerable, within: 5);
    });

    [Fact]
    public void AnEmptiedButtonStillPunchesWhenPressedAndUsesNothing() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        var slots = arena.Me.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary;
        var buttons = Scene.Find<PowerButtonsSprites>()!;
        var punch = buttons.PowerButton[0].Node.Get<Animated_PowerUpsIcon>().Icon.Get<Animator>();
        Arena.Give<NosPowerG>(arena.Me);
        Arena.Give<ShieldPowerG>(arena.Me);
        // The button ignores keys while it is coming in, so the test waits until that is over.
        player.Wait(buttons.powEnDuration + 0.1f);
        player.Tap(Key.Space);
        // The nos was given first and lay in slot 0, which Space uses. The shield stays in slot 1
        // and does not move up.
        Assert.Equal([1], slots.Keys);

        player.Wait(0.5f);
        // The first press's punch must have ended, or the next check could not tell a new one from
        // it.
        Assert.False(punch.IsPlaying);
        player.Tap(Key.Space);
        Assert.True(punch.IsPlaying);
        // Slot 0 is empty now, so the second press moves the button but must not reach for the
        // shield in slot 1.
        Assert.Equal([1], slots.Keys);
        Assert.False(arena.Me.isShielding);
    });

    [Fact]
    public void KeysWaitForTheButtonAndAThrownCarKeepsItsPowers() => Fresh.Game(player =>
    {
        var arena = new Arena(player);
        var slots = arena.Me.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary;
        Arena.Give<ShieldPowerG>(arena.Me);
        Arena.Give<ShieldPowerG>(arena.Me);
        Arena.Give<BarragePowerG>(arena.Me);
        Arena.Give<NosPowerG>(arena.Me);
        player.Tap(Key.Space);
        // Four gifts leave two powers: the second shield is not held beside the first, and the nos
        // finds no slot. The tap came before the button was ready, so it used nothing.
        Assert.Equal([typeof(ShieldPowerG), typeof(BarragePowerG)], slots.Values.Select(power => power.GetType()));

        // A car whose race is over is not reset by its controller, and must still come down upright and solid.
        arena.Me.isRacing = false;
        ProjectileHit.Strike(Arena.HullOf(arena.Me), Arena.Use<NosPowerG>(arena.Rival, level: 0));
        player.Wait(1);
        player.Tap(Key.Digit1);
        // One second after the hit the car is still thrown, so the key must leave both powers
        // where they are.
        Assert.Equal(2, slots.Count);

        player.Wait(2);
        // Three seconds after the hit the hull must be back on its normal layer, where it collides
        // as before. An upward part above 0.9 allows a lean of about 25 degrees.
        Assert.Equal(Layers.PlayerCar, Arena.HullOf(arena.Me).Node.Layer);
        Assert.True(arena.Me.Node.Up.Y > 0.9f);
        // The same key works again once the car is down: it uses slot 0, the shield, and leaves
        // the barrage in slot 1.
        player.Tap(Key.Digit1);
        Assert.Equal([1], slots.Keys);
        Assert.True(arena.Me.isShielding);
    });
}
