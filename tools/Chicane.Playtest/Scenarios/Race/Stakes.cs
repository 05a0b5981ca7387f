/*
 * Checks that a race pays what its place promises and leads on to the right level. The fields copy
 * the save, the stars and the prizes at construction, so an instance must be made before the race
 * is paid and serves that one race. After the results are shown, ExpectPaid waits for the save and
 * compares it with the copies, then looks for the analytics event. GoOn follows, since it leaves
 * the results and starts the next race.
 */
using System.Text.Json.Nodes;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Results;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>Notes on the grid what the player has and what each place pays, and holds the results to it.</summary>
internal sealed class Stakes(Player player, TrackType track, int level)
{
    private readonly SaveFileMain _before = player.ReadSave()!;
    private readonly int _starsBefore = new ArcadeLevels($"{track}").StarsOf(level);

    /// <summary>
    /// The lowest enum value is skipped, so the prize for place 1 is at index 0 and a place is
    /// looked up as its number less one.
    /// </summary>
    private readonly PlayerJourneyPositionRewards?[] _prizes =
        [.. Enum.GetValues<RacePosition>().Skip(1).Select(ScriptableObjectReferences.Instance.PlayerJourney.GetCurrentTierRewards)];

    private static RacePosition Place => RankManager.instance.playerposition_at_end;

    /// <summary>
    /// Read live from the ranking, so it means something only once the player's final place is set.
    /// </summary>
    private static bool OnThePodium => Place <= RacePosition.Third;

    private string StarsKey => $"arcadecurrentlevelstars{level}{track}";

    public void ExpectPaid()
    {
        player.Expect(player.Sees(Level_Complete.GetOrdinalPositionText(Place)), "the place is shown");
        // The race counter shows that this race has reached the save; the totals below are read
        // only after that.
        player.Until(
            "the race is saved", () => player.ReadSave()!.RacesCompletedNotWrtposition == _before.RacesCompletedNotWrtposition + 1);
        var (after, prize) = (player.ReadSave()!, _prizes[(int)Place - 1]!);
        player.Expect(after.PlayerTotalCoins - _before.PlayerTotalCoins == prize.coins, "the coins are in the save");
        player.Expect(after.PlayerTotalCards - _before.PlayerTotalCards == prize.cards, "the cards are in the save");
        player.Expect(after.PlayerTotalStars - _before.PlayerTotalStars == prize.gems, "the diamonds are in the save");
        player.Expect((after.PlayerXP > _before.PlayerXP) == OnThePodium, "only the podium earns experience");
        // From level 7, third place must leave the highest level at 8 and fourth place at 7. A
        // level unlocked beforehand would break this.
        player.Expect(Prefs.GetInt("arcademaxlevel" + track) == level + (OnThePodium ? 1 : 0), "only the podium unlocks a level");
        // First, second and third place give 3, 2 and 1 stars. Off the podium, the stars held
        // before the race must remain.
        player.Expect(Prefs.GetInt(StarsKey) == (OnThePodium ? 4 - (int)Place : _starsBefore), "the stars are kept");
        ExpectCompletionReported();
    }

    /// <summary>The completion event carries the race counter as it stands after this race, so an earlier race's cannot pass.</summary>
    private void ExpectCompletionReported()
    {
        string name = new ArcadeLevels($"{track}").AnalyticsName;
        int counter = Prefs.GetInt($"Arcade{name}Counter");
        player.Expect(counter > 0, "analytics count the race");
        var (path, count) = (Path.Combine(player.DataFolder, "services", "analytics.jsonl"), $"{counter}");
        // The event may reach the log a little after the save, so the file is read again until it
        // turns up or two seconds pass.
        player.Until(
            "analytics hear the race completed",
            () => File.Exists(path) && File.ReadLines(path).Any(line => Reports(JsonNode.Parse(line)!, $"Arcade{name}Complete", count)),
            within: 2);
    }

    /// <summary>
    /// The event's name and its PlayCount must match on the same line; the count is compared as
    /// text.
    /// </summary>
    private static bool Reports(JsonNode line, string name, string count) =>
        (string?)line["name"] == name && line["parameters"]!.AsArray().Any(
            parameter => (string?)parameter!["name"] == "PlayCount" && (string?)parameter["value"] == count);

    /// <summary>To the next level, or to the same one after a lost race.</summary>
    public void GoOn()
    {
        // Both are read before the click, since the next race brings a new car and its own
        // ranking.
        var (oldCar, won) = (PlayerCarSpawner.ThePlayer, OnThePodium);
        player.Click(won ? "Next" : "Retry");
        player.UntilNextRace(oldCar);
        player.Expect(ArcadeLevels.Chosen.Current == level + (won ? 1 : 0), "the right level is raced next");
        player.UntilGo();
        // No key is pressed here, so the car has to pull away by itself, which shows that the new
        // race is truly running.
        player.Until("the car drives off", () => RaceBot.Car.speed > 100, within: 3);
    }
}
