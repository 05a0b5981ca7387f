/*
 * Runs the TrackRace scenario on the SeaPort track at level 7.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Race;

public sealed class SeaPortRace() : TrackRace(TrackType.SeaPort, level: 7)
{
    public override string Name => "race-seaport";
}
