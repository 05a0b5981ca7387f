/*
 * Takes the guided races on the beach, answering by keys.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Tutorials;

public sealed class FirstRacesByKeys() : FirstRaces(TrackType.Beach, byMouse: false)
{
    public override string Name => "first-race-keys";
}
