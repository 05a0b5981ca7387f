/*
 * Takes the guided races on the beach, answering by mouse.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Tutorials;

public sealed class FirstRacesByMouse() : FirstRaces(TrackType.Beach, byMouse: true)
{
    public override string Name => "first-race-mouse";
}
