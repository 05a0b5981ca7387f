/*
 * Takes the guided races on snow, answering by keys.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Tutorials;

public sealed class FirstRacesOnSnow() : FirstRaces(TrackType.Snow, byMouse: false)
{
    public override string Name => "first-race-snow";
}
