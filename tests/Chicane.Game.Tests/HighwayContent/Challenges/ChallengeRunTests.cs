/*
 * Plays challenge levels through a simulated player, from the level grid through the run to its
 * results, and checks how goals are judged, coins are paid and saved, and the frontier moves. A
 * typical test opens the grid at a level, enters it and starts the run, then writes the car's
 * counters directly so that the next frames judge a chosen outcome. Results are read from static
 * state that the game shares, such as Challenge, SessionManager.Progress and
 * HighWayChallengeUISetter, so each test runs inside Fresh.Game. Records that a test replaces are
 * replaced before the challenge is entered.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.Tests.Services;
using static Chicane.Game.HighwayContent.Challenges.Run.HighwayChallengeManager;
using static Chicane.Playtest.Playing.PlayerInChallenges;

namespace Chicane.Game.Tests.HighwayContent.Challenges;

public sealed class ChallengeRunTests
{
    /// <summary>
    /// True for a loss as well as a win, so a wait on it ends either way and the test must still
    /// check which one came.
    /// </summary>
    private static bool IsOver => Challenge.TheChallengeStatus != ChallengeStatus.InProgress;

    [Fact]
    public void AStreakFailsAtTheLimitThatIsShown() => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier: 26);
        var records = HighwayChallengedDataBase.Instance.TheHighWayChallengeDictionary;
        // The with expression makes a copy, so record 3 keeps its own values and only entry 4
        // changes.
        records[4] = records[3] with { metricValue = 12, isTrafficSpawn = false };
        player.EnterChallenge();
        // The text object is held, not its content, so the same variable reads white 00:22 before
        // the start and red 00:00 once the time is up.
        var clock = Challenge.Countdown.RemainingTimeText;
        Assert.True(player.Sees("in 22 seconds"));
        Assert.Equal(("00:22", Color.White), (clock.Text, clock.Color));

        player.IdleThroughChallenge();
        // The run must end between 21.95 and 22.05 seconds, which ties the real limit to the 22
        // seconds promised on the screen.
        Assert.Equal(22, Challenge.timeTillChallengeStarted, tolerance: 0.05f);
        Assert.Equal(("00:00", new Color(1, 0, 0)), (clock.Text, clock.Color));
        Assert.Equal(2, Challenge.Countdown.TikSoundSource.Pitch, tolerance: 0.02f);
    });

    [Theory]
    [InlineData(12, 10)]
    [InlineData(15, 5)]
    public void TooManyHitsFailACarefulGoal(int level, int fatal) => Fresh.Game(player =>
    {
        Begin(player, level);
        // Both counters get the same value, so the outcome does not depend on which of them the
        // level's goal reads. One hit short of the limit must leave the run going: 9 of 10 at
        // level 12, 4 of 5 at level 15.
        HighwayBot.Car.hitcounter = HighwayBot.Car.HitCylindersCounter = fatal - 1;
        player.Frames(2);
        Assert.False(IsOver);
        HighwayBot.Car.hitcounter = HighwayBot.Car.HitCylindersCounter = fatal;
        player.Frames(2);
        Assert.Equal(ChallengeStatus.Failed, Challenge.TheChallengeStatus);
    });

    // A quit at the results or at home must not lose the run's coins, nor those that the car picks up behind the panel.
    [Fact]
    public void TheCoinsOfALostRunAreWritten() => Fresh.Game(player =>
    {
        Begin(player, 12);
        HighwayBot.Car.EarnCoins(25);
        // Read after the 25 coins are earned, so the saved file is compared with a total that
        // already holds them.
        var coins = SessionManager.Progress.PlayerTotalCoins;
        HighwayBot.Car.hitcounter = HighwayBot.Car.HitCylindersCounter = 10;
        player.Until("the run is lost", () => IsOver);
        player.Until("its coins are in the file", () => player.ReadSave()!.PlayerTotalCoins == coins, within: 2);

        HighwayBot.Car.EarnCoins(3);
        player.UntilOffered("Home");
        player.Click("Home");
        player.Until("the run's scene is left", () => Scene.Current.Name != SceneKeys.Challenge);
        // The limit is far shorter than the 2 allowed above, so the write has to come with the
        // leaving of the scene and not some time later.
        player.Until("what it picked up is in the file", () => player.ReadSave()!.PlayerTotalCoins == coins + 3, within: 0.1f);
    });

    [Fact]
    public void ACrashAtTheEndIsNotRevivedBehindThePanel() => Fresh.Game(player =>
    {
        Begin(player, 15);
        HighwayBot.Car.CrashTheCar(GameOver: true, HighwayCollision.TrafficHit);
        // No frame passes between the crash and the fifth hit, which is the fatal one at level 15,
        // so the game meets both at once. Waiting a frame here would test an ordinary crash
        // instead.
        HighwayBot.Car.HitCylindersCounter = 5;
        player.UntilOffered("Try again");
        Assert.True(HighWayUI.Instance.pausingdisabled);
    });

    [Fact]
    public void CoinsFromBeforeTheFlightDoNotCount() => Fresh.Game(player =>
    {
        // Traffic would make this a test of the bot's skill at reaching the letter.
        player.OpenChallenges(14);
        var records = HighwayChallengedDataBase.Instance.TheHighWayChallengeDictionary;
        var id = ChallengeLevels.IdOf(14);
        records[id] = records[id] with { isTrafficSpawn = false };
        player.EnterChallenge();
        player.StartRun();
        // A large count that could not be mistaken for coins picked up in the air. If it survived
        // the take-off, the goal could be met by it.
        HighwayBot.Car.coinCounter = 500;
        // IsOver ends the drive early when the run is decided on the ground, and the next
        // assertion then reports that instead of a timeout.
        new HighwayBot(player).DriveUntil("the car is in the air", () => HighwayBot.Car.Node.Position.Y > 3 || IsOver);
        Assert.False(IsOver);
        // The 500 must be gone by now; up to 10 leaves room for coins collected since the count
        // began anew.
        Assert.InRange(HighwayBot.Car.coinCounter, 0, 10);
    });

    // The distance is measured after the goal is judged, so a goal can be met in the last frame before a pause.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGoalMetAsTheGamePausesIsJudgedAfterTheResume(bool focusLost) => Fresh.Game(player =>
    {
        Begin(player, 6);
        if (focusLost)
        {
            // Losing the focus pauses the game, and getting it back must not resume it: the Resume
            // button is still expected below.
            player.Focus(false);
            player.Focus(true);
        }
        else
        {
            player.Click("Pause");
        }

        // The goal is met only while the game stands still, so the run must stay undecided through
        // the wait and be won after the resume.
        HighwayBot.Car.CardsCounter = 99;
        player.Wait(1);
        Assert.True(player.CanClick("Resume"));
        Assert.False(IsOver);

        player.Click("Resume");
        player.UntilOffered("Home");
        // Compared as one tuple because a win that left the clock stopped or the sound paused
        // would also be wrong.
        Assert.Equal((ChallengeStatus.Completed, 1f, false), (Challenge.TheChallengeStatus, Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void ADoubledRewardIsSaved() => Fresh.Game(player =>
    {
        Begin(player, 6);
        HighwayBot.Car.CardsCounter = 99;
        player.UntilOffered("Double");
        // The total is read once the offer is up, and the reward comes from the record of level 7
        // although level 6 was played. Doubling must add twice the reward to that total: 100 coins
        // and a reward of 30 would make 160 in the file.
        var (coins, reward) = (SessionManager.Progress.PlayerTotalCoins, ChallengeGoal.OfLevel(7).Record.numberOfCoins);
        ChallengeDoneUI.instance!.DoubleRewardChallenges();
        player.Until("it is in the file", () => player.ReadSave()!.PlayerTotalCoins == coins + (2 * reward));
    });

    [Fact]
    public void WinsAreReportedAndPaidAndOnlyTheSecondAsksForAReview() => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier: 6, online: true);
        // Clears the mark that a review has been asked for, as the count of requests below starts
        // from none.
        Prefs.SetInt(HighwayManager.ReviewAskedKey, 0);
        // Records 7 and 8 become copies of record 6, so 99 cards win each run, while 77 and 88
        // coins show which record was paid.
        var records = HighwayChallengedDataBase.Instance.TheHighWayChallengeDictionary;
        (records[7], records[8]) = (records[6] with { numberOfCoins = 77 }, records[6] with { numberOfCoins = 88 });
        player.EnterChallenge();
        for (var level = 6; level <= 8; level++)
        {
            player.StartRun();
            var coins = SessionManager.Progress.PlayerTotalCoins;
            HighwayBot.Car.CardsCounter = 99;
            player.UntilOffered("Next");
            Assert.Equal(coins + ChallengeGoal.OfLevel(level + 1).Record.numberOfCoins, SessionManager.Progress.PlayerTotalCoins);
            // The log is counted from the start of the game: no request after level 6, one after
            // level 7, and still one after level 8.
            Assert.Equal(level > 6 ? 1 : 0, player.Logged.Count(entry => entry.Message.Contains("challengescomplete> InApp")));
            Assert.Contains($"ChallengeStart LevelNumber={level}", player.Reports());
            Assert.Contains($"ChallengeComplete LevelNumber={level}", player.Reports());
            player.GoOnBy("Next");
        }
    });

    [Fact]
    public void TheSkipOfferClosesItselfAndNeedsNoThirdFailureAgain() => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier: 12, online: true);
        player.EnterChallenge();
        (timesFailed, previousChallenge) = (2, 12);
        // Two failures at level 12 are already on the count, so losing this run is the third and
        // brings up the offer.
        player.StartRun();
        HighwayBot.Car.hitcounter = 99;
        player.UntilOffered("Skip");
        var shownAt = Clock.Time;
        player.UntilOffered("Try again");
        // The offer gives way to the usual results after about five seconds of game time, with
        // half a second of leeway on both sides.
        Assert.InRange(Clock.Time - shownAt, 4.5f, 5.5f);
        Assert.Equal(12, HighWayChallengeUISetter.ChallengeLevelNo);
    });

    [Fact]
    public void OnlyTheFrontierAddsStarsAndItEndsAtTheLastLevel() => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier: 507);
        (int Level, bool Skipped, int Next, int Frontier, float Stars)[] steps =
        [
            (3, false, 4, 507, 0),
            (509, false, 510, 507, 0),
            (507, true, 508, 508, 0),
            (508, false, 509, 509, 3),
            (509, true, 510, 510, 6),
            (510, false, 510, 510, 9),
            (510, false, 510, 510, 9),
        ];
        // The steps share one save and must run in this order. Levels 3 and 509 lie off the
        // frontier and move nothing, skipping 507 moves it without stars, and winning 508 adds
        // three. Level 510 is the last, so it returns itself, and winning it again adds nothing.
        foreach (var (level, skipped, next, frontier, stars) in steps)
        {
            Assert.Equal(next, ChallengeLevels.Pass(level, skipped));
            Assert.Equal((frontier, stars), (SessionManager.Progress.maxChallengeReached, ChallengeLevels.TotalStars));
        }

        // All seven passes count as played, the skipped one and the repeat included.
        Assert.Equal((false, 7), (ChallengeLevels.HasStars(507), ChallengeLevels.Played));
    });

    /// <summary>
    /// A page holds twelve levels, so 12 is the last on the first page and 13 opens the second. The
    /// page of 510 starts at 505 and shows only six.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 12, false, true)]
    [InlineData(13, 13, 24, true, true)]
    [InlineData(510, 505, 510, true, false)]
    public void TheGridOpensOnTheFrontiersPage(int frontier, int first, int last, bool back, bool on) => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier);
        Assert.Equal((first, last), (Shown()[0], Shown()[^1]));
        Assert.Equal((back, on), (player.CanClick("Previous page"), player.CanClick("Next page")));
        // Turns towards a page that exists: forward where there is one, otherwise back, so 510
        // leads to 493 through 504.
        player.Tap(on ? Key.Right : Key.Left);
        Assert.Equal(Enumerable.Range(first + (on ? 12 : -12), 12), Shown());

        static int[] Shown() =>
            [.. HighWayChallengeUISetter.instance!.Buttons.Where(it => it.Node.Active).Select(it => it.GetTheLevelNumber)];
    });

    [Fact]
    public void UnlockingOfflineShowsOneShortNotice() => Fresh.Game(player =>
    {
        player.OpenChallenges();
        player.Click("Unlock");
        // The second click falls while the first notice may still be up. The notice must be gone
        // 0.6 after that click, so clicks do not add up to a longer one.
        player.Wait(0.5f);
        player.Click("Unlock");
        Assert.True(player.Sees("No video available"));
        player.Wait(0.6f);
        Assert.False(player.Sees("No video available") || ChallengeLevels.IsUnlocked(2));
    });

    [Fact]
    public void TheModeWithoutAChosenLevelPlaysTheNewestLevel() => Fresh.Game(player =>
    {
        player.PrepareVeteran(save => save.maxChallengeReached = 26);
        player.Boot(host => host with { Offline = true });
        player.GetToHomePanel();

        // As in a new process, where the mode is the challenges' until another is picked, and no level has been.
        (activeChallenge, HighwayModesManager.CurrentMode) = (-1, HighwayMode.ChallengeMode);
        Scene.Find<SceneInvoker>()!.LoadGameplay();
        player.UntilInScene(SceneKeys.Challenge);
        player.UntilCanClick("Start");
        Assert.Equal((26, ChallengeLevels.IdOf(26)), (HighWayChallengeUISetter.ChallengeLevelNo, activeChallenge));
    });

    /// <summary>
    /// Leaves the run started at the given level, which is also the frontier, with its records
    /// untouched.
    /// </summary>
    private static void Begin(Player player, int level)
    {
        player.OpenChallenges(level);
        player.EnterChallenge();
        player.StartRun();
    }
}
