/*
 * Takes one Beach race at level 2 through its interruptions, then leaves it by way of the level
 * list and at last for home. The steps share one running game, so each helper must hand it on in a
 * state the next can use: Pause ends with the race resumed, GoTheWrongWay with the car being put
 * back and the keys released. TakeOffer needs the results on screen and must run before another
 * level is picked.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Results;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>All that interrupts or follows a race.</summary>
public sealed class RaceMenus : Scenario
{
    public override string Name => "race-menus";

    public override string Summary =>
        "Watches the cut-scene, pauses, goes the wrong way, takes the offers and picks another level.";

    protected override void Play(Player player)
    {
        player.PrepareRace(TrackType.Beach, level: 2);
        player.Boot();
        player.UntilHome();
        player.EnterRace(TrackType.Beach);
        player.UntilSees("Get ready!");
        // Noted while the cut-scene or countdown still holds the car, to show below that it has
        // moved less than half a unit.
        var grid = RaceBot.Car.Node.Position;
        player.Wait(3.5f);
        player.Shot("countdown");
        player.Expect(Vector3.Distance(grid, RaceBot.Car.Node.Position) < 0.5f, "the car waits for the lights");
        player.UntilLetGo();

        Pause(player);
        GoTheWrongWay(player);
        player.RaceToResults();
        player.UntilResultButtons();
        player.Proofread("results");
        TakeOffer(player);

        // Taken before the click, because UntilNextRace needs the car of the race being left.
        var oldCar = PlayerCarSpawner.ThePlayer;
        player.Click("Levels");
        player.Wait(0.5f);
        player.Proofread("levels");
        player.Click("1");
        player.UntilNextRace(oldCar);
        player.Expect(ArcadeLevels.Chosen.Current == 1, "the picked level is raced");

        player.UntilGo();
        // Losing the focus brings up the pause menu, and it stays when the focus returns, so Home
        // can be clicked from it.
        player.Focus(false);
        player.Focus(true);
        player.Click("Home");
        player.UntilHome();
        // Leaving from a paused race must undo the pause, or home would be left with stopped time
        // and silent sound.
        player.Expect(Clock.Scale == 1 && !Mixer.Paused, "time and sound go on at home");
    }

    private static void Pause(Player player)
    {
        player.TryUntil(() => false, within: 4, new RaceBot(player).Drive);
        player.ReleaseAll();
        player.Tap(Key.Escape);
        player.PassAnyAd();
        // Read only after any ad has passed, and compared exactly a second later: the slightest
        // movement fails.
        var stopped = RaceBot.Car.Node.Position;
        player.Wait(1);
        player.Proofread("pause");
        player.Expect(RaceBot.Car.Node.Position == stopped && Mixer.Paused, "the race stands still behind the pause menu");
        player.Tap(Key.Escape);
        player.Click("Settings");
        player.Click("Resume");
        player.Expect(Clock.Scale == 1 && !Mixer.Paused, "the race goes on");
    }

    private static void GoTheWrongWay(Player player)
    {
        // Held until the reset begins, so the car keeps backing along the road and the warning is
        // not cancelled early.
        player.Hold(Key.Down);
        player.UntilSees("Wrong way!");
        player.Shot("wrong-way");
        player.Until("the car is put back", () => RaceBot.Car.resetting, within: 2.5f);
        player.ReleaseAll();
        player.Expect(!player.Sees("Wrong way!"), "the warning goes");
    }

    private static void TakeOffer(Player player)
    {
        // A place without stars gets no offer to test, so the scenario simply goes on.
        if (RankManager.instance.playerposition_at_end.Stars == 0)
        {
            return;
        }

        int coins = SessionManager.Progress.PlayerTotalCoins;
        int prize = Level_Complete.instance!.TotalCoins;
        for (int paid = 1; paid <= 3; paid++)
        {
            player.Wait(5);
            player.Click("More");
            player.PassAnyAd();
            // The total is measured from the coins held before the first video. With 100 coins and
            // a prize of 50, the three videos must bring 150, 200 and 250.
            player.Until("the video pays", () => SessionManager.Progress.PlayerTotalCoins == coins + paid * prize);
        }

        player.Expect(!player.CanClick("More"), "there is no fourth offer");
    }
}
