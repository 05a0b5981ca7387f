using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Results;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>A whole race on one track: from the cut-scene to the results, what it pays, and on to the next.</summary>
public abstract class TrackRace(TrackType track, int level) : Scenario
{
    public override string Summary => $"Races level {level} of the {track} track on the keys, is paid, and goes on to the next.";

    public override IReadOnlyList<int> Seeds => [1, 2];

    protected override void Play(Player player)
    {
        player.PrepareRace(track, level);
        player.Boot();
        player.UntilHome();
        player.EnterRace(track);
        player.Wait(1);
        player.Shot("grid");
        player.Expect(RankManager.instance.playerList.Count == 5, "five cars are on the grid");

        var before = player.ReadSave()!;
        var journey = ScriptableObjectReferences.Instance.PlayerJourney;
        var prizes = Enum.GetValues<RacePosition>().Skip(1).Select(journey.GetCurrentTierRewards).ToArray();
        player.UntilGo();
        Race(player);

        var place = RankManager.instance.playerposition_at_end;
        player.UntilResultButtons();
        player.Shot("results");
        player.Expect(player.Sees(Level_Complete.GetOrdinalPositionText(place)), "the place is shown");
        ExpectPaid(player, before, prizes[(int)place - 1]!, place);
        GoOn(player, won: place.Stars > 0);
    }

    private static void Race(Player player)
    {
        var steward = new Steward(player);
        var bot = new Fighter(player);
        void Drive()
        {
            bot.Drive();
            steward.Watch();
        }

        void Picture(string name, Func<bool> moment)
        {
            if (player.TryUntil(moment, within: 8, Drive))
            {
                player.Shot(name);
            }
        }

        float start = Clock.Time;
        player.Measure();
        Picture("pack", () => Clock.Time - start > 4);
        Picture("boost", () => RaceBot.Car.isBoosting && RaceBot.Car.speed > RaceBot.Car.defaultMaxSpeed * 1.2f);
        Picture("drift", () => RaceBot.Car.isDrifting);
        Picture("mid-race", () => Clock.Time - start > 16);
        player.Until("the last lap ends", () => !RaceBot.Car._carStatsRef.isRacing, within: 240, Drive);
        player.Measure(false);
        player.ReleaseAll();
        player.Report("lapSeconds", Math.Round((Clock.Time - start) / RaceInformation.Instance.MaximumLaps, 1));
        player.Wait(1.2f);
        player.Shot("finish");
        player.Report("place", (int)RankManager.instance.playerposition_at_end);
        player.Report("resets", steward.Resets);
    }

    private void ExpectPaid(Player player, SaveFileMain before, PlayerJourneyPositionRewards prize, RacePosition place)
    {
        player.Until("the race is saved", () => player.ReadSave()!.RacesCompletedNotWrtposition == before.RacesCompletedNotWrtposition + 1);
        var after = player.ReadSave()!;
        player.Expect(after.PlayerTotalCoins - before.PlayerTotalCoins == prize.coins, "the coins are in the save");
        player.Expect(after.PlayerTotalCards - before.PlayerTotalCards == prize.cards, "the cards are in the save");
        player.Expect(after.PlayerTotalStars - before.PlayerTotalStars == prize.gems, "the diamonds are in the save");
        bool podium = place <= RacePosition.Third;
        player.Expect(!podium || after.PlayerXP > before.PlayerXP, "the podium earns experience");
        player.Expect(Prefs.GetInt("arcademaxlevel" + track) == level + (podium ? 1 : 0), "only the podium unlocks the next level");
        player.Expect(Prefs.GetInt($"arcadecurrentlevelstars{level}{track}") == (podium ? 4 - (int)place : 0), "the stars are kept");
    }

    private void GoOn(Player player, bool won)
    {
        var oldCar = PlayerCarSpawner.ThePlayer;
        player.Click(won ? "Next" : "Retry");
        player.UntilNextRace(oldCar);
        player.Expect(ArcadeLevels.Chosen.Current == level + (won ? 1 : 0), "the right level is raced next");
        player.UntilGo();
        player.Until("the car drives off", () => RaceBot.Car.speed > 100, within: 3);
    }
}
