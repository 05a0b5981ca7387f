/*
 * Races one bot on three tracks, first at Easy and then at Impossible, one race to a sitting. The
 * sittings all call Play and share _places, whose length picks the next track and difficulty, so
 * they must run in turn on the same instance. The sixth race reports the places and judges them by
 * majority, so that a single odd result does not fail the scenario.
 */
using Chicane.Content.Startup;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>The same bot on every track at the two ends of the difficulty scale.</summary>
public sealed class Rivals : Scenario
{
    private const int Tracks = 3;

    private readonly List<int> _places = [];

    public override string Name => "race-rivals";

    public override string Summary => "The bot wins most races at Easy and loses most at Impossible.";

    public override IReadOnlyList<Action<Player>> Sittings => [.. Enumerable.Repeat<Action<Player>>(Play, 2 * Tracks)];

    protected override void Play(Player player)
    {
        // With four places noted, 4 % 3 gives track 1, and four is not below three, so the race is
        // at Impossible.
        var track = (TrackType)(_places.Count % Tracks);
        var difficulty = _places.Count < Tracks ? DifficultyLevel.Easy : DifficultyLevel.Impossible;
        // Nodes without a normal progression node are passed over; First throws if none has the
        // wanted difficulty.
        int node = Databases.Read().ProgressionLoop.progressionNodes
            .First(each => each.normalProgressionNode?.difficultyLevel == difficulty).index;
        player.PrepareRace(track, level: 2, save =>
        {
            save.progressionLoopCurrentPointer = node;
            save.playerJourneyCurrentPointer = PlayerJourney.startPointer;
        });
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        player.EnterRace(track);
        player.UntilGo();
        player.RaceToResults();
        // Adding the place moves the count on for the next sitting; track and difficulty were read
        // before it and still name this race.
        _places.Add((int)RankManager.instance.playerposition_at_end);

        // Most of these end behind other cars, which stop just past the line, where the results camera swings round.
        player.UntilResultButtons();
        player.Shot($"results-{track}-{difficulty}");
        if (_places.Count == 2 * Tracks)
        {
            player.Report("easy", string.Join(' ', _places.Take(Tracks)));
            player.Report("impossible", string.Join(' ', _places.Skip(Tracks)));
            // Two of the three must be first places. Below, two of the three must be anything but
            // first.
            player.Expect(_places.Take(Tracks).Count(place => place == 1) >= 2, "most easy races are won");
            player.Expect(_places.Skip(Tracks).Count(place => place > 1) >= 2, "most impossible races are lost");
        }
    }
}
