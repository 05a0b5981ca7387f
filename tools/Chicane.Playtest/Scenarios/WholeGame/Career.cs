/*
 * Plays one new player through six sittings of the game and checks that nothing is lost between
 * them. Play takes the tutorials and the guided race; each Continue then compares the save, boots,
 * and plays races, an endless run, challenges and, once unlocked, crush. The fields carry counts
 * and the last save from one sitting to the next, so the sittings must run in order on the same
 * instance. Activities begin and end at home, where AtHome takes a pending lesson and a
 * measurement. The last sitting also runs ComeAndGo and checks the totals in Conclude.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Roads;
using Chicane.Playtest.Playing;
using Chicane.Playtest.Scenarios.Race;

namespace Chicane.Playtest.Scenarios.WholeGame;

/// <summary>
/// A new player's career over several starts of the game: the tutorials, twenty races, the purchases and upgrades that
/// they pay for, and every highway mode. No ad is ever watched by choice. Each start finds what the last one left, and
/// memory and event handlers stay level however often the scenes change.
/// </summary>
public sealed partial class Career : Scenario
{
    /// <summary>
    /// Five continued sittings of RacesASitting races give 5 × 4 = 20, just enough. Lowering
    /// RacesASitting or dropping a sitting without lowering this makes the check in Conclude fail.
    /// </summary>
    private const int Races = 20;
    private const int RacesASitting = 4;
    private const int ChallengesASitting = 3;

    private readonly List<string> _journal = [];
    /// <summary>
    /// Written by Quit and parsed by the next Continue, so each sitting has to end in Quit.
    /// </summary>
    private string _saveAtQuit = "";
    private int _races;
    private int _podiums;
    /// <summary>
    /// Stays 0 until a second car is bought, which is why Conclude asks for more than 0 as well as
    /// a limit.
    /// </summary>
    private int _raceOfSecondCar;
    private int _cars;
    private int _challenges;
    private int _challengesWon;
    private int _endlessRuns;
    private int _crushRuns;
    private int _upgrades;
    private int _sceneChanges;
    /// <summary>
    /// 0 during Play, then 1 to 5, as Continue raises it before anything else.
    /// </summary>
    private int _sitting;

    public override string Name => "career";

    public override string Summary =>
        "A new player's twenty races, purchases, upgrades and highway runs over six starts, none of which may lose anything.";

    public override IReadOnlyList<int> Seeds => [1];

    public override IReadOnlyList<Action<Player>> Sittings => [Play, .. Enumerable.Repeat<Action<Player>>(Continue, 5)];

    protected override void Play(Player player)
    {
        TakeBaseline();
        player.Boot();
        // Subscribed once Boot has returned, so scenes loaded within Boot are not in the count.
        Watch();
        player.Follow(Prompt.ToFirstRun);
        player.Follow(Prompt.OnTheHighway);
        player.DriveAndGoHome(byMouse: false);
        player.RaceWithTheGuide(byMouse: false);
        AtHome(player, "the guided race");
        Quit(player);
    }

    private void Continue(Player player)
    {
        _sitting++;
        TakeBaseline();
        // Read before Boot, while the game has had no chance to write. The same snapshot is
        // compared twice: with what was held at quitting, which shows a loss in saving, and with
        // what the restarted game holds, which shows a loss in loading.
        var onDisk = Snapshot.OfDisk(player);
        Snapshot.ExpectSame(player, Snapshot.Parse(_saveAtQuit), onDisk.Save, "the save on disk", "what the game held at quitting");
        player.Boot();
        Watch();
        player.GetToHomePanel();
        Snapshot.ExpectSame(player, onDisk.Save, Snapshot.OfGame().Save, "the save after the restart", "the save on disk");
        // The game is asked only for the keys found on disk, so a preference that it holds but
        // never wrote does not show up here.
        Snapshot.ExpectSame(player, onDisk.Prefs, Snapshot.OfGame(onDisk.Prefs).Prefs, "the preferences after the restart", "those on disk");

        for (var race = 0; race < RacesASitting && _races < Races; race++)
        {
            Race(player);
            AtHome(player, "a race");
        }

        Endless(player);
        AtHome(player, "an endless run");
        Challenges(player);
        AtHome(player, "the challenges");
        // Looked up after the challenges, because wins there can set the flag, and crush is then
        // played in the same sitting.
        if (Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey))
        {
            Crush(player);
            AtHome(player, "a crush run");
        }

        // With six sittings this holds when _sitting is 5, the last Continue.
        if (_sitting == Sittings.Count - 1)
        {
            ComeAndGo(player);
            Conclude(player);
        }

        Quit(player);
    }

    /// <summary>
    /// Closes nothing itself, but records what the next sitting is compared with. It needs at least
    /// one heap measurement, or the index from the end throws, so AtHome comes before it.
    /// </summary>
    private void Quit(Player player)
    {
        _heapAtQuit.Add(_heapMegabytes[^1]);
        player.Report("sceneChanges", _sceneChanges);
        // Kept as text, so that later changes to the live progress object cannot alter the record.
        _saveAtQuit = Snapshot.Json(SessionManager.Progress);
    }

    private void Note(Player player, string entry)
    {
        _journal.Add(entry);
        player.Report("journal", _journal);
    }

    private void Watch() => Scene.Loaded += _ => _sceneChanges++;

    /// <summary>Back at home: takes any lesson that is offered there, and measures.</summary>
    /// <param name="after">What was played before, since it decides what stays loaded at home.</param>
    private void AtHome(Player player, string after)
    {
        player.GetToHomePanel();
        // Once the lesson is completed the flag skips this whole visit. Until then every return
        // home tries again, and a lesson that does not appear in time is no failure.
        if (!Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedPowerUpgrade))
        {
            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            if (player.TryUntil(() => player.Sees(Prompt.PowerUpgrade[0].Words), within: 2))
            {
                // Taken before the lesson, since the check below needs the balance from before the
                // payment.
                var coins = SessionManager.Progress.PlayerTotalCoins;
                player.Follow(Prompt.PowerUpgrade);
                player.Expect(
                    SessionManager.Progress.GetTheUpgradeLevelOfPower(nameof(RocketPower)) == 1
                        && SessionManager.Progress.PlayerTotalCoins < coins,
                    "the rocket is upgraded, and paid for");
                _upgrades++;
                Note(player, $"race {_races}: rocket upgraded");
            }

            // Needed whether or not the lesson appeared, because the powers panel was opened
            // either way and the measurement is to be taken at home.
            player.Tap(Key.Escape);
            player.GetToHomePanel();
        }

        Sample(player, after);
    }

    private void Race(Player player)
    {
        player.ChooseMode("Arcade");
        player.Click("Beach");
        player.Click("Race");
        // Some visits offer a car instead of a race. Buying it ends back at home, so the mode and
        // track have to be chosen again.
        if (player.TryUntil(() => player.CanClick("Buy"), within: 1.5f))
        {
            BuyOfferedCar(player);
            player.ChooseMode("Arcade");
            player.Click("Beach");
            player.Click("Race");
        }

        player.LeaveThroughGarage(SceneKeys.Race);
        // Read before the race, so that the stakes and the journal name the level that was raced,
        // whatever the result changes.
        var level = ArcadeLevels.Chosen.Current;
        var stakes = new Stakes(player, TrackType.Beach, level);
        player.UntilGo();
        player.RaceToResults(new Steward(player).Watch);
        player.UntilResultButtons();
        stakes.ExpectPaid();
        // Raised before the journal entry, so entries count from 1. The guided race is not
        // included.
        _races++;
        _podiums += Place() <= 3 ? 1 : 0;
        Note(player, $"race {_races}: level {level}, place {Place()}, coins {SessionManager.Progress.PlayerTotalCoins}");
        player.Answer("Home", Key.Escape, byMouse: false);
        player.SitThroughAnyAd();
        player.UntilHome();
    }

    private static int Place() => (int)RankManager.instance.playerposition_at_end;

    /// <summary>From the arcade's offer of the journey's car: buys it in the garage, taught the first time.</summary>
    private void BuyOfferedCar(Player player)
    {
        // Asked before buying, because the answer can change once this car is owned.
        var car = ScriptableObjectReferences.Instance.PlayerJourney.GetBestIntendedCarTag()!;
        var (coins, cars) = (SessionManager.Progress.PlayerTotalCoins, SessionManager.Progress.TagToCarInfo_Dictionary.Keys.Count(SessionManager.Progress.IsTheCarUnlocked));
        player.Click("Buy");
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
        if (player.TryUntil(() => player.Sees(Prompt.CarPurchase[0].Words), within: 1.5f))
        {
            player.Follow(Prompt.CarPurchase);
        }
        else
        {
            player.Click("Buy");
            player.Click("Confirm");
        }

        var save = SessionManager.Progress;
        player.Expect(save.IsTheCarUnlocked(car) && save.PlayerSelectedCar == car, $"the car {car} is bought and chosen");
        player.Expect(save.PlayerTotalCoins < coins, "the car is paid for");
        // One unlocked car before the purchase makes this the second. The race number comes from
        // the save's own counter, not from _races, which leaves out the guided race.
        if (cars == 1)
        {
            _raceOfSecondCar = save.RacesCompletedNotWrtposition;
        }

        _cars = cars + 1;
        Note(player, $"race {_races}: bought {car} for {coins - save.PlayerTotalCoins} coins");
        player.Tap(Key.Escape);
        player.GetToHomePanel();
    }

    private void Endless(Player player)
    {
        player.PlayHighway();
        player.StartRun();
        new HighwayBot(player).DriveUntil("a kilometre is driven", () => HighwayManager.instance.distanceKilometers > 1, within: 120);
        GiveUp(player);
        _endlessRuns++;
    }

    private void Crush(Player player)
    {
        player.PlayHighway("Crush");
        // The first crush run starts out of its tutorial, so the code waits for the start instead
        // of calling StartRun as later runs do.
        if (!Prefs.GetFlag(CrushTutorial.Key))
        {
            player.Follow(Prompt.InCrush);
            player.Until("the run starts", () => HighwayManager.isGameStarted, within: 6);
        }
        else
        {
            player.StartRun();
        }

        new HighwayBot(player).DriveUntil("a kilometre is driven", () => HighwayManager.instance.distanceKilometers > 1, within: 120);
        GiveUp(player);
        _crushRuns++;
    }

    /// <summary>Crashes until the revives are refused, and goes home from the defeat panel.</summary>
    private static void GiveUp(Player player)
    {
        player.CrashOut();
        player.Click("No thanks");
        // An ad may follow the refusal as well as the way home, and either would cover the next
        // step, hence the two calls.
        player.SitThroughAnyAd();
        player.Click("Home");
        player.SitThroughAnyAd();
        player.UntilHome();
    }

    private void Challenges(Player player)
    {
        player.ChooseMode("Challenges");
        player.Dismiss("the level grid is free", () => player.CanClick("Play"));
        player.EnterChallenge();
        for (var played = 0; played < ChallengesASitting; played++)
        {
            // Read before the attempt, as a win can move it on and the journal would then name the
            // wrong level.
            var frontier = SessionManager.Progress.maxChallengeReached;
            var won = player.TryChallenge();
            _challenges++;
            // Never reset between sittings, because the stored count it is compared with below
            // also survives a restart.
            _challengesWon += won ? 1 : 0;
            Note(player, $"challenge {frontier}: {(won ? "won" : "lost")}");

            // Only a level that is passed counts towards the crush mode.
            player.Until(
                "the challenge is counted if it was won",
                () => Prefs.GetInt(ModeSelectionUI.ChallengesPlayedKey) == _challengesWon,
                within: 5);
            // With three challenges, the first two end in "Next" after a win or "Try again" after
            // a loss. The third waits for "Home", which is clicked after the loop.
            var next = played < ChallengesASitting - 1 ? won ? "Next" : "Try again" : "Home";
            // The callback clears what can cover the button while waiting: an ad is sat through
            // first, otherwise a "Close" is clicked.
            player.Until($"\"{next}\" is offered", () => player.CanClick(next), within: 40, () =>
            {
                if (player.IsAdUp())
                {
                    player.SitThroughAd();
                }
                else if (player.CanClick("Close"))
                {
                    player.Click("Close");
                }
            });
            if (next != "Home")
            {
                player.GoOnBy(next);
            }
        }

        player.Click("Home");
        player.SitThroughAnyAd();
        player.UntilHome();
    }

    /// <summary>
    /// Reports every figure before the first expectation, so the numbers are already handed over
    /// when one of them fails.
    /// </summary>
    private void Conclude(Player player)
    {
        player.Report("races", _races);
        player.Report("podiums", _podiums);
        player.Report("raceOfSecondCar", _raceOfSecondCar);
        player.Report("cars", _cars);
        player.Report("challenges", _challenges);
        player.Report("challengesWon", _challengesWon);
        player.Report("endlessRuns", _endlessRuns);
        player.Report("crushRuns", _crushRuns);
        player.Report("upgrades", _upgrades);
        player.Expect(_races >= Races, $"{Races} races are run after the guided ones");
        player.Expect(_raceOfSecondCar is > 0 and <= 8, "a player who watches no ads buys the second car within a few races");
        // AtHome counts an upgrade only when it follows the lesson, so 1 means it was taught
        // exactly once over all sittings; a flag lost in a restart could make it 2.
        player.Expect(_upgrades == 1, "the power upgrade is taught and paid for");
        player.Expect(_crushRuns > 0, "the challenges unlock the crush mode");
        ExpectLevel(player);
    }
}
