/*
 * Plays one endless run from home to the defeat panel, and then starts and leaves a second one.
 * Play calls the phases in a fixed order: DriveWell, Pause, Revive and GiveUp, each taking over
 * the running game where the one before left it. The phases share no fields; they read the live
 * car, run manager and save through Car, Run and Save. Two tallies run through the scenario: the
 * coins counted in the run and the total in the save. They move together until a revive is paid
 * for, which lowers only the run's count.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>One endless run from end to end, with every kind of revive.</summary>
internal sealed class Endless : Scenario
{
    public override string Name => "endless";

    public override string Summary =>
        "Dodges, refuels, scores combos, boosts and uses a magnet; then revives in every way, gives up and goes home.";

    /// <summary>
    /// Looked up at each use, so the scenario keeps no reference from the first run when it goes on
    /// to the second.
    /// </summary>
    private static PlayerMovement Car => PlayerMovement.instacne;

    /// <summary>How many of the two lane buttons are drawn, whether or not a panel lies over them.</summary>
    private static int LaneButtonsShown => Ui.VisibleControls().Count(control => control.Node.Name is "Left" or "Right");

    private static HighwayManager Run => HighwayManager.instance;

    private static SaveFileMain Save => SessionManager.Progress;

    protected override void Play(Player player)
    {
        player.PrepareVeteran();
        player.PrepareHighway();
        // PlayerHasRated is set before the boot. GiveUp has no step that dismisses a rate-us
        // panel, so it relies on none coming up.
        player.PreparePrefs((CustomPlayerPrefs.PlayerHasRated, 1));
        player.Boot();
        player.GetToHomePanel();
        // Read before the run begins, because the 40 starting coins are already in the save when
        // the run opens.
        var coinsAtHome = Save.PlayerTotalCoins;
        player.PlayHighway();
        player.Expect(Car.coinCounter == 40 && Save.PlayerTotalCoins == coinsAtHome + 40, "the run begins with 40 coins to keep");
        player.Proofread("start");
        player.StartRun();

        player.Measure();
        DriveWell(player);
        player.Measure(false);
        // This has to be checked before Revive, where a paid revive lowers the run's count but not
        // the save.
        player.Expect(Save.PlayerTotalCoins - coinsAtHome == Car.coinCounter, "the save has followed the run's coins");
        Pause(player);
        Revive(player);
        GiveUp(player);

        player.Tap(Key.Enter);
        player.StartRun();
        player.Expect(Run.distanceKilometers < 0.01f && Car.coinCounter == 40, "the second run begins afresh");
        player.Expect(Prefs.GetInt("EndlessModeSession") == 2, "both starts are counted");
        player.Wait(1.5f);
        OpenPause(player);
        var coins = Save.PlayerTotalCoins;
        player.Click("Home");
        player.UntilHome();
        // The file on disk is polled, since it may be written a little after the home panel shows.
        player.Until("leaving the run has saved it", () => player.ReadSave()!.PlayerTotalCoins >= coins);
        // The run was left through the pause panel, so the stopped clock and mixer must have been
        // released on the way home.
        player.Expect(Clock.Scale == 1 && !Mixer.Paused, "time and sound run at home");
    }

    private static void DriveWell(Player player)
    {
        // The daring bot lasts only until the first combo; the rest of the method judges a careful
        // driver.
        var bot = new HighwayBot(player) { IsDaring = true };
        bot.DriveUntil("a near miss is scored", () => Car.totalSessionCombos > 0);
        player.Wait(0.2f);
        player.Expect(player.Sees("COMBO"), "the combo is shown");
        player.Shot("combo");

        bot.IsDaring = false;
        var (lastFuel, refuelled, boosted, attracted, bolted) = (Car.plc.fuelTank, false, false, false, false);
        // With MaxValue as "not yet", the time elapsed comes out hugely negative, so no picture is
        // due before the event has happened.
        var (boltAt, boostAt) = (float.MaxValue, float.MaxValue);
        var boostShown = false;
        bot.DriveUntil("a can, a boost and a magnet have been used", within: 240, condition: () =>
        {
            // A can counts when the tank holds more than a frame ago and the car's current object
            // is fuel. The comparison has to come before lastFuel is overwritten.
            refuelled |= Car.plc.fuelTank > lastFuel && Car.currentObj?.Tag == Tags.Fuel;
            lastFuel = Car.plc.fuelTank;
            // Min keeps the first moment a bolt was touched: touched at 50.0 s, its picture is due
            // after 50.3 s.
            boltAt = Car.currentObj?.Tag == Tags.Bolt ? Math.Min(boltAt, Clock.Time) : boltAt;
            Notice(ref bolted, Clock.Time - boltAt > 0.3f, "bolt");
            // The picture waits until the flames and the speed lines are up, and is taken while they are.
            var onBolts = Car.plc.boosting && Car.PlayerStateMachine.IsIn(PlayerStates.Normal);
            // Unlike boltAt, this falls back to MaxValue when the boost stops or the state
            // changes, so the 0.6 s must be unbroken.
            boostAt = onBolts ? Math.Min(boostAt, Clock.Time) : float.MaxValue;
            Notice(ref boostShown, Clock.Time - boostAt > 0.6f, "boost");
            boosted |= Car.CarsDestroyedFromBoosting > 0;
            Notice(ref attracted, PowerUpsManager.isMangnetPowerActive && Car.currentObj?.Tag == Tags.Coin, "magnet");
            // While boosting, the bot goes for traffic until one car is destroyed, for boosted is
            // set only by such a hit.
            bot.Wants = Car.plc.boosting && !boosted ? HighwayBot.Traffic : HighwayBot.UsualWants;
            return refuelled && boosted && boostShown && attracted && Run.distanceKilometers > 3;
        });
        player.Report("kilometres", MathF.Round(Run.distanceKilometers, 1));
        player.Report("hits", Car.hitcounter);
        // After 3.2 km three hits pass and four fail.
        player.Expect(Car.hitcounter <= Run.distanceKilometers, "a careful driver is hit less than once a kilometre");

        // The warning answers the gauge: it goes with the refill, not seconds later when its time is up.
        Car.plc.fuelTank = Car.plc.fuelTankCapacity * 0.2f;
        player.UntilSees("Low fuel!", within: 2);
        Car.AdFuel();
        player.Until("the low fuel warning goes with the refill", () => !player.Sees("Low fuel!"), within: 0.5f);

        // Takes one picture per flag: the flag is passed by reference and stays set, so later
        // frames do nothing.
        void Notice(ref bool seen, bool happens, string picture)
        {
            if (happens && !seen)
            {
                seen = true;
                player.Shot(picture);
            }
        }
    }

    /// <summary>
    /// Returns only when Resume can be clicked, so callers can act on the panel at once, even if an
    /// ad came first.
    /// </summary>
    private static void OpenPause(Player player)
    {
        player.Tap(Key.Escape);
        player.SitThroughAnyAd();
        player.UntilCanClick("Resume");
    }

    private static void Pause(Player player)
    {
        OpenPause(player);
        var (lane, position) = (Car.activeLane, Car.Node.Position);
        // From lane 0 the key is Right and from the others Left, so it asks for a real lane change
        // that the pause has to swallow.
        player.Tap(lane == 0 ? Key.Right : Key.Left);
        player.Wait(0.5f);
        player.Expect(Car.activeLane == lane && Car.Node.Position == position, "nothing moves or steers behind the pause panel");
        player.Proofread("pause");
        player.Expect(LaneButtonsShown == 0, "no lane button is left under the pause panel's banner or beside the panel");
        player.Tap(Key.Escape);
        player.Expect(Clock.Scale == 1 && !Mixer.Paused, "the run goes on");
        player.Frames();
        player.Expect(LaneButtonsShown == 2, "the lane buttons are back after the pause");
    }

    /// <summary>
    /// Goes through the three ways in an order that matters: the first revive is free, the second
    /// sets the price that the third is compared with.
    /// </summary>
    private static void Revive(Player player)
    {
        player.CrashOut();
        player.Wait(0.9f);
        player.Expect(player.Sees("Free") && !player.CanClick("Watch ad"), "the first revive is free");
        player.Expect(LaneButtonsShown == 0, "no lane button is left under the revive panel's banner or beside the panel");
        player.Shot("revive");
        player.Tap(Key.Enter);
        ExpectBackOnRoad(player);

        // A crash leaves no coins to pay with: only an empty tank does.
        new HighwayBot(player).DriveUntil("there are coins to spare", () => Car.coinCounter >= 120, within: 120);
        // This bot collects coins but steers away from fuel, so the tank empties while there is
        // money to pay with.
        var thirsty = new HighwayBot(player)
        {
            Wants = thing => thing.Node.Tag == Tags.Coin ? 1 : 0,
            Fears = thing => thing.Node.Tag is Tags.Fuel or Tags.Magnet || HighwayBot.IsDangerous(thing),
        };
        thirsty.DriveUntil("the tank runs dry", () => HighwayManager.revivescreenactive, within: 200);
        // Taken while the panel is up, before the click changes the count and the price.
        var (coins, saved, price) = (Car.coinCounter, Save.PlayerTotalCoins, Run.currentRevivePrice);
        player.Proofread("revive-paid");
        player.Click("Revive", within: 2);
        player.Expect(
            price > 0 && Car.coinCounter == coins - price && Save.PlayerTotalCoins == saved,
            "the revive is paid from the run's coins");
        ExpectBackOnRoad(player);

        player.CrashOut();
        player.Click("Watch ad", within: 2);
        player.SitThroughAd();
        // The paid revive has doubled the price and the ad must not raise it again: a price of 100
        // became 200 and is still 200 here.
        player.Expect(Run.currentRevivePrice == price * 2, "an ad leaves the price as it is");
        ExpectBackOnRoad(player);
    }

    /// <summary>
    /// Compares the distance over one second, so a car that is revived but stands still fails, as
    /// does one whose blinking ends within that second.
    /// </summary>
    private static void ExpectBackOnRoad(Player player)
    {
        var km = Run.distanceKilometers;
        player.Wait(1);
        player.Expect(
            Run.distanceKilometers > km && Car.plc.fuelTank > Car.plc.fuelTankCapacity * 0.9f,
            "the car drives on with a full tank");
        player.Expect(!Mixer.Paused && CarBlinker.Instance.IsBlinking, "it is heard, and blinks");
    }

    private static void GiveUp(Player player)
    {
        player.CrashOut();
        // The cast drops the fraction, so 7.9 km earn the bonus of 7. The save is read before
        // giving up, while the bonus is still unpaid.
        var (km, coins, diamonds) = ((int)Run.distanceKilometers, Save.PlayerTotalCoins, Save.PlayerTotalStars);
        player.Click("No thanks");
        player.SitThroughAnyAd();
        player.UntilCanClick("Double");
        player.Wait(0.3f);
        player.Proofread("defeat");
        (coins, diamonds) = (coins + (6 * km), diamonds + (2 * km));
        // For 7 whole kilometres the save must have grown by 42 coins and 14 diamonds. From here
        // coins and diamonds hold the totals with that bonus.
        player.Until(
            "the bonus is saved",
            () => player.ReadSave() is { } saved && (saved.PlayerTotalCoins, saved.PlayerTotalStars) == (coins, diamonds));

        player.Until("an ad is ready", AdInvoker.IsRewardedLoaded);
        player.Click("Double");
        player.SitThroughAd();
        // The panel's total is the run's own count plus the bonus: 100 coins and 7 km make 142,
        // shown doubled as 284.
        var (totalCoins, totalDiamonds) = (Car.coinCounter + (6 * km), Car.diamondCounter + (2 * km));
        player.UntilSees($"{totalCoins * 2}");
        player.Shot("doubled");
        // Doubling adds the panel's total once more, 142 in that example, on top of the save that
        // already holds the bonus.
        player.Until("the reward is saved a second time", () =>
            player.ReadSave() is { } saved
                && (saved.PlayerTotalCoins, saved.PlayerTotalStars) == (coins + totalCoins, diamonds + totalDiamonds));
    }
}
