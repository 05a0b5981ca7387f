using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>Level 5 twice: once raced, once sat out.</summary>
public sealed class Elimination : Scenario
{
    private const int Level = 5;

    public override string Name => "elimination";

    public override string Summary => "Races against the elimination clock; then stands still, is put out first and retries.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, SitOut];

    protected override void Play(Player player)
    {
        Start(player);
        var (steward, ranking, start) = (new Steward(player), RankManager.instance, Clock.Time);
        var bot = new RaceBot(player);
        player.Until("the first car is out", () => ranking.playerList.Count == 4, within: 60, bot.Drive);
        player.TryUntil(() => false, within: 0.4f, bot.Drive);
        player.Shot("eliminated");
        player.Expect(ranking.isPlayerEliminated || player.Sees("Player Eliminated"), "the elimination is announced");
        player.RaceToResults(steward.Watch);
        player.Report("place", (int)ranking.playerposition_at_end);
        player.Report("lapSeconds", Math.Round((Clock.Time - start) / Math.Max(1, RaceBot.Car.TP.player.CurrentLap), 1));
        player.Report("resets", steward.Resets);

        player.UntilResultButtons();
        player.Until(
            "everyone has a place", () => ranking.AllRacersInfoDictionary.Values.All(result => result.HasCompletedRace), 120);
        var places = ranking.AllRacersInfoDictionary.Values.Select(result => (int)result.Position);
        player.Expect(places.Order().SequenceEqual([1, 2, 3, 4, 5]), "each place is given once");
        player.Expect(ArcadeLevels.Chosen.StarsOf(Level) == ranking.playerposition_at_end.Stars, "the stars are kept");
        player.Shot("results");
    }

    private static void Start(Player player)
    {
        player.PrepareRace(TrackType.Beach, Level);
        player.Boot();
        player.UntilHome();
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        player.Expect(RaceModeManager.IsElimination, "the fifth level is an elimination race");
    }

    private static void SitOut(Player player)
    {
        Start(player);
        player.Until("the player is out", () => RankManager.instance.isPlayerEliminated, within: 60, () =>
            player.Hold(Key.Down, RaceBot.Car.ForwardVelocity > 4));
        player.ReleaseAll();
        player.UntilResultButtons();
        player.Proofread("failed");
        player.Expect(RankManager.instance.playerposition_at_end == RacePosition.Fifth, "the first one out is fifth");
        player.Expect(player.Sees("Level failed") && !player.CanClick("Next"), "a lost race does not lead on");
        player.Expect(ArcadeLevels.Chosen.Highest == Level, "nothing is unlocked");

        var oldCar = PlayerCarSpawner.ThePlayer;
        player.Click("Retry");
        player.UntilNextRace(oldCar);
        player.Expect(RaceModeManager.IsElimination, "the same level is raced again");
    }
}
