/*
 * Takes the guided races in the sea port, answering by mouse.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Tutorials;

public sealed class FirstRacesInTheSeaPort() : FirstRaces(TrackType.SeaPort, byMouse: true)
{
    public override string Name => "first-race-seaport";
}
