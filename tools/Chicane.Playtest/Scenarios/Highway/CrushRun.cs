/*
 * Plays one crush run from start to defeat with a HighwayBot at the wheel. Each stage gives the
 * bot a condition to drive towards, then checks the state of the game and takes a picture. Smash
 * collects props until the boss appears, Fight follows the boss into the air and back down, and
 * PlayOn turns the bot's wishes round so that the run is lost. The stages share the one bot and
 * the one run, and Fight relies on Smash having waited for the boss.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>One crush run, from the mode's card to the defeat panel.</summary>
internal sealed class CrushRun : Scenario
{
    public override string Name => "crush";

    public override string Summary =>
        "Smashes props, dodges the boss's crates, bombs it on the road and in the air, lands, and drives on to the defeat panel.";

    private static PlayerMovement Car => PlayerMovement.instacne;

    /// <summary>
    /// Null until the boss appears, which is what Smash waits for.
    /// </summary>
    private static DumperObstacleBehaviourCrushMode? Boss => DumperObstacleBehaviourCrushMode.instance;

    private static bool IsFlying => Car.PlayerStateMachine.IsIn(PlayerStates.Flying);

    protected override void Play(Player player)
    {
        player.PrepareVeteran();
        player.PrepareHighway();
        player.PreparePrefs((CustomPlayerPrefs.PlayerHasRated, 1));
        player.Boot();
        player.GetToHomePanel();
        player.PlayHighway("Crush");
        player.Expect(Car.CarBlade is { Active: true }, "the car has its blade");
        player.Proofread("start");
        player.StartRun();

        var bot = new HighwayBot(player) { Wants = Wants };
        // Measuring covers Smash and Fight only; it is switched off before the long drive to
        // defeat.
        player.Measure();
        Smash(player, bot);
        Fight(player, bot);
        player.Measure(false);
        PlayOn(player, bot);
    }

    /// <summary>
    /// Tells the bot how much a thing is worth. Fuel at 14 outranks a bomb at 10, and a bomb drops
    /// to 0 once it has hit. Things without a crush prop match no type pattern and get the usual
    /// value, unless they are fuel.
    /// </summary>
    private static float Wants(Collider thing) => thing.Node.Find<CrushProp>() switch
    {
        MoveBombToTarget bomb => bomb.hitTaget ? 0 : 10,
        PlayBaloonEffect or PlayMeshExploshion or CrushFruitFromDumper => 1.5f,
        _ => thing.Node.Tag == Tags.Fuel ? 14 : HighwayBot.UsualWants(thing),
    };

    private static void ShootAfter(Player player, HighwayBot bot, float seconds, string picture)
    {
        // The bot goes on driving until the moment comes, since a plain wait would leave the car
        // unsteered.
        var due = Clock.Time + seconds;
        bot.DriveUntil($"it is time for the picture \"{picture}\"", () => Clock.Time >= due);
        player.Shot(picture);
    }

    private static void Smash(Player player, HighwayBot bot)
    {
        var tallies = CoinsScreenAnimation.instance!.TargetForMovingAnimation!;
        bot.DriveUntil("a row of fruit is smashed", () => Car.coinCounter > 42);
        ShootAfter(player, bot, 0.15f, "fruit");
        // The tally is noted first, because barrels may already have been hit on the way; only a
        // further one ends the wait.
        var barrels = tallies.BarrelRoll.Count;
        bot.DriveUntil("a barrel is smashed", () => tallies.BarrelRoll.Count > barrels);
        ShootAfter(player, bot, 0.2f, "barrel");
        var balloons = tallies.Ballons.Count;
        bot.DriveUntil("a balloon is popped", () => tallies.Ballons.Count > balloons);
        ShootAfter(player, bot, 0.12f, "balloon");
        bot.DriveUntil("the tunnel is reached", () => Car.PlayerEnvironement == HighwayEnvirornment.Night);
        ShootAfter(player, bot, 0.4f, "tunnel");
        bot.DriveUntil("the boss comes", () => Boss is not null, within: 90);
        player.Expect(tallies.Corn.Count + tallies.Mushroom.Count > 0, "corn or mushrooms were counted");
        player.Report("coins before the boss", Car.coinCounter);
    }

    private static void Fight(Player player, HighwayBot bot)
    {
        // The boss is kept in a local so that later checks mean the same one, and fuel and hits
        // are noted as the baseline for the fight.
        var (boss, fuel, hits) = (Boss!, Car.plc.fuelTank, Car.hitcounter);
        player.Expect(!FuelSpawner.Instance.Node.Active, "no fuel lies on the road during the fight");
        bot.DriveUntil("a bomb hits the boss", () => boss.totalhealth < 1);
        ShootAfter(player, bot, 0.15f, "bombed");
        bot.DriveUntil("it throws a crate", () => boss.cratesThrown > 0);
        ShootAfter(player, bot, 1.2f, "crate");
        bot.DriveUntil("it takes off", () => boss.goFlyMode);
        player.Shot("wings");
        bot.DriveUntil("the car follows it into the air", () => IsFlying, within: 2);
        // Compared with the level at the start of the fight, so the tank may be fuller but not
        // emptier.
        player.Expect(Car.plc.fuelTank >= fuel, "the fight burns no fuel");
        // One hit is tolerated in the whole fight so far; a second fails it.
        player.Expect(Car.hitcounter - hits <= 1, "its crates can be dodged");
        ShootAfter(player, bot, 3, "flight");
        player.Expect(Car.Node.Position.Y > 25 && boss.Node.Position.Y > 25, "both are high above the road");
        player.Expect(
            CoinPooler.Instance.Members.Any(pack => pack.Active && pack.Position.Y > 25),
            "the fruit has risen with them");
        bot.DriveUntil("it is destroyed or gets away", () => boss.TruckDestroyed);
        // The wait above also ends if the boss gets away, so its health tells the two endings
        // apart.
        player.Expect(boss.totalhealth <= 0, "the bombs have destroyed it");
        bot.DriveUntil("it blows up", () => boss.Explosion.Active, within: 3);
        ShootAfter(player, bot, 0.5f, "blown-up");
        bot.DriveUntil("the car lands", () => !IsFlying, within: 12);
        ShootAfter(player, bot, 0.4f, "landed");
        player.Expect(Car.Node.Position.Y < 1 && FuelSpawner.Instance.Node.Active, "the car is back on a road with fuel");
    }

    private static void PlayOn(Player player, HighwayBot bot)
    {
        var coins = Car.coinCounter;
        bot.DriveUntil("more props are smashed", () => Car.coinCounter > coins + 5);
        // From here the bot wants nothing and shuns fuel, so that the tank runs dry and the run
        // ends.
        bot.Wants = _ => 0;
        bot.Fears = thing => thing.Node.Tag == Tags.Fuel;
        bot.DriveUntil("the run is lost", () => HighwayManager.revivescreenactive, within: 400);
        player.Report("kilometres", MathF.Round(HighwayManager.instance.distanceKilometers, 1));
        // Turning down the revival is what leads on to the defeat panel, perhaps with an ad in
        // between.
        player.Click("No thanks");
        player.SitThroughAnyAd();
        player.UntilCanClick("Home");
        player.Expect(HighWayUI.Instance.DefeatPanel.Active, "the defeat panel is open");
        player.Shot("defeat");
    }
}
