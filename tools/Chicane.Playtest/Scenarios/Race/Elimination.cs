/*
 * Plays level 5 of the Beach track in two sittings, one driven and one sat out. Both open with
 * Start, which returns a Stakes holding the save as it was before the race paid. Once the result
 * buttons are up, ExpectPaid compares the new save with it, and GoOn comes last because it leaves
 * the results for the next race. A Steward watches the cars in both sittings from the driving
 * callbacks, so it sees only the frames in which such a callback runs.
 */
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Hud;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>Level 5, first raced and then sat out.</summary>
public sealed class Elimination : Scenario
{
    private const int Level = 5;

    public override string Name => "elimination";

    public override string Summary => "Races against the elimination clock; then stands still, is put out, retries and skips the level.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, SitOut];

    protected override void Play(Player player)
    {
        // Must come first: the steward, the ranking and the start time below all belong to the
        // race that Start has brought to its go.
        var stakes = Start(player);
        var (steward, ranking, start) = (new Steward(player), RankManager.instance, Clock.Time);
        var bot = new RaceBot(player);
        void DriveWatched()
        {
            bot.Drive();
            steward.Watch();
        }

        player.Measure();
        // Five cars start, so a list of four means that exactly one is out.
        player.Until("the first car is out", () => ranking.playerList.Count == 4, within: 60, DriveWatched);
        // The condition can never hold, so this drives on for the full 0.4 seconds and lets the
        // notice settle before its picture.
        player.TryUntil(() => false, within: 0.4f, DriveWatched);
        player.Shot("eliminated");
        player.Expect(ranking.isPlayerEliminated || player.Sees("Player Eliminated"), "the elimination is announced");
        player.Expect(NoticeSitsOnItsPlate(), "the notice's ribbon spans its plate and holds its words clear of its flags");

        // A benchmark times the race, not the finish.
        player.RaceToResults(() =>
        {
            steward.Watch();
            // Runs over and over during the race, so measuring ends as soon as the car's isRacing
            // turns false.
            player.Measure(RaceBot.Car._carStatsRef.isRacing);
        });
        player.Measure(false);
        player.Report("place", (int)ranking.playerposition_at_end);
        // Dis is the share of the whole race covered, and the player may be put out before the
        // end, so the time is divided by the laps really driven. With three laps and Dis at 0.5
        // that is 1.5 laps, and 90 seconds give 60 a lap.
        float laps = RaceBot.Car.Node.Get<PlayerDistance>().Dis * RaceInformation.Instance.MaximumLaps;
        player.Report("lapSeconds", Math.Round((Clock.Time - start) / laps, 1));
        player.Report("resets", steward.Resets);

        player.UntilResultButtons();
        // Places can still be open when the buttons appear, so the check below waits until each
        // racer has completed the race.
        player.Until(
            "everyone has a place", () => ranking.AllRacersInfoDictionary.Values.All(result => result.HasCompletedRace), 120);
        var places = ranking.AllRacersInfoDictionary.Values.Select(result => (int)result.Position);
        // Sorting first makes the order of the dictionary irrelevant; a shared place such as 1, 2,
        // 2, 4, 5 fails.
        player.Expect(places.Order().SequenceEqual([1, 2, 3, 4, 5]), "each place is given once");
        player.Shot("results");
        stakes.ExpectPaid();
        stakes.GoOn();
    }

    /// <summary>
    /// The ribbon runs across the plate within its rim, neither past a short name nor short of a long one, and the notice's
    /// words stay off the chequered flags at its ends.
    /// </summary>
    private static bool NoticeSitsOnItsPlate()
    {
        // Width kept free at each end of the ribbon, in canvas units. It is multiplied by the
        // canvas scale below because the areas are in screen units: at scale 2 it is 150.
        const float Flag = 75;
        var victim = Scene.Find<EliminatedRacer>();
        if (victim is null || !victim.Node.IsActiveInScene)
        {
            // A missing or hidden notice fails the caller's expectation instead of throwing here.
            return false;
        }

        var plate = victim.Node.Rect.ScreenArea;
        var ribbon = victim.Node.GetChild("Ribbon").Rect.ScreenArea;
        var (words, flag) = (victim.Notice.InkArea, Flag * Canvas.Scale);
        // An intersection equal to the ribbon means that no part of it sticks out of the plate.
        // The width test then rules out a ribbon that is too short: on a plate 500 wide it must be
        // wider than 470.
        return ribbon.Intersect(plate) == ribbon && ribbon.Size.X > plate.Size.X * 0.94f
            && words.Min.X > ribbon.Min.X + flag && words.Max.X < ribbon.Max.X - flag;
    }

    private static Stakes Start(Player player)
    {
        player.PrepareRace(TrackType.Beach, Level);
        player.Boot();
        player.UntilHome();
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        player.Expect(RaceModeManager.IsElimination, "the fifth level is an elimination race");
        // Stakes reads the save when it is constructed, so it has to be made before the results
        // pay anything.
        return new Stakes(player, TrackType.Beach, Level);
    }

    private static void SitOut(Player player)
    {
        var stakes = Start(player);
        StandUntilOut(player);
        player.Proofread("failed");
        player.Expect(player.Sees("Level failed") && !player.CanClick("Next"), "a lost race does not lead on");
        stakes.ExpectPaid();
        stakes.GoOn();

        // The same level is lost again after the retry. The stakes are not asked a second time,
        // since they expect exactly one more completed race than when they were made.
        StandUntilOut(player);
        // Both are read before the skip: the old car lets UntilNextRace tell when a new one has
        // taken its place, and the stars are compared afterwards.
        var (oldCar, stars) = (PlayerCarSpawner.ThePlayer, ArcadeLevels.Chosen.TotalStars);
        player.Wait(5);
        player.Click("Skip level");
        player.SitThroughAd();
        player.UntilNextRace(oldCar);
        // Skipping must move both the chosen and the highest level from 5 to 6, although the race
        // was lost.
        player.Expect(ArcadeLevels.Chosen is { Current: Level + 1, Highest: Level + 1 }, "the video opens the next level");
        player.Expect(ArcadeLevels.Chosen.TotalStars == stars, "it earns no stars");
    }

    /// <summary>The opponents are watched all the while; the player only for what standing still cannot explain.</summary>
    private static void StandUntilOut(Player player)
    {
        // Only the player's car is excused from the check for standing still; an opponent that
        // sticks still fails the run.
        var steward = new Steward(player, parks: true);
        player.Until("the player is out", () => RankManager.instance.isPlayerEliminated, within: 60, () =>
        {
            // Brakes only while the car rolls forward faster than 4. Holding the key on would send
            // it backwards, as the wrong-way test in RaceMenus does on purpose.
            player.Hold(Key.Down, RaceBot.Car.ForwardVelocity > 4);
            steward.Watch();
        });
        player.ReleaseAll();
        // Once the banner has popped in, and before the results take the close-up's place.
        player.Wait(0.8f);
        player.Shot("out");
        player.UntilResultButtons();
        player.Expect(RankManager.instance.playerposition_at_end == RacePosition.Fifth, "the first one out is fifth");
    }
}
