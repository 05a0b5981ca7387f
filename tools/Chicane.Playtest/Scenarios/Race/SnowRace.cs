/*
 * Runs the TrackRace scenario on the Snow track at level 4.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Race;

public sealed class SnowRace() : TrackRace(TrackType.Snow, level: 4)
{
    public override string Name => "race-snow";
}
