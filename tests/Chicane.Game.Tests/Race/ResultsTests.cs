using Chicane.Game.Race.Ranking;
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
}
