/*
 * Checks what the results screen writes for each racer and that it keeps rivals out of the
 * picture. The time format is tested as a plain function; the other tests start from a car on the
 * grid and switch the results node on themselves. Finishing places are written straight into the
 * shared race info and handed to the screen car by car, so no race has to be run.
 */
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Results;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Race;

public sealed class ResultsTests
{
    [Theory]
    [InlineData(84.63f, "1:24.6")]
    [InlineData(59.96f, "1:00.0")] // the tenths carry into the minutes
    [InlineData(5.24f, "0:05.2")]
    [InlineData(-0.1f, "0:00.0")]
    public void ARaceTimeIsWrittenInMinutesSecondsAndTenths(float seconds, string written) =>
        Assert.Equal(written, ResultRow.RaceTime(seconds));

    // Level 5 is an elimination race: every rival is put out, the last first, before the player wins.
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void TheWinnerShowsARaceTimeAndEveryOtherRowAGapOrOut(int level, bool elimination) => Fresh.Game(player =>
    {
        RaceRulesTests.OnTheGrid(player, level);
        StartRace.instance.MoveTowardsBexilCamera(null);
        var ranking = RankManager.instance;
        var results = ranking.Level_CompleteRef;
        results.Node.Active = true;
        player.Frames(30);
        var cars = ranking.AllRacersInfoDictionary.Keys.ToList();
        var playersCar = cars.Single(car => car.Tag == "Player");
        List<(Node Car, RacePosition Place)> order = [(playersCar, RacePosition.First)];
        // The player holds First, so the rivals are numbered from 2: i = 0 becomes 2, i = 1
        // becomes 3, in the dictionary's key order.
        order.AddRange(cars.Where(car => car != playersCar).Select((car, i) => (car, (RacePosition)(i + 2))));
        if (elimination)
        {
            order.Reverse();
        }

        foreach (var (car, place) in order)
        {
            var result = ranking.AllRacersInfoDictionary[car];
            (result.Position, result.HasCompletedRace) = (place, true);
            results.SetPlayerRanksUI(car, result);
            player.Frames(10);
        }

        var rows = results.PositionField;
        Assert.Matches(@"^\d+:\d\d\.\d$", rows[0].Gap.Text);
        Assert.False(rows[0].Out!.Active);
        // Rows past the number of cars belong to nobody and are left unchecked.
        foreach (var row in rows.Skip(1).Take(cars.Count - 1))
        {
            Assert.Equal(elimination, row.Out!.Active);
            if (elimination)
            {
                Assert.Equal("", row.Gap.Text);
            }
            else
            {
                Assert.Matches(@"^\+\d+\.\ds$", row.Gap.Text);
            }
        }
    });

    [Fact]
    public void NoRivalIsDrawnWhileTheResultsShowThoughTheFinishCameraHidItOrAResetBlinksIt() => Fresh.Game(player =>
    {
        RaceRulesTests.OnTheGrid(player);
        // At least two rivals are needed: one is hidden before the results show, another is reset
        // after.
        var rivals = Scene.FindAll<Bexil_CarControllerV3>().Where(car => car.Node != PlayerCarSpawner.ThePlayer).ToList();
        // As the finish camera does with a rival next to its lens: the rival shows again a few seconds later.
        rivals[0].Node.Find<AutoTransparent>()!.MakeTransparent();
        player.Frames(3);

        RankManager.instance.Level_CompleteRef.Node.Active = true;
        player.Frames(3);
        rivals[1].ResetCar(ForceReset: true, MainCollider: null);
        for (var frame = 0; frame < 5 * Player.FramesPerSecond; frame++)
        {
            player.Frames();
            // Checked in each frame rather than once at the end, so a model that is enabled for a
            // single frame of a blink, or when the hidden rival's time runs out, fails the test.
            Assert.DoesNotContain(rivals.SelectMany(car => car.Node.AllInChildren<Model>()), model => model.Enabled);
        }
    });
}
