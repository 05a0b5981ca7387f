/*
 * Runs the TrackRace scenario on the Beach track at level 1.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Playtest.Scenarios.Race;

public sealed class BeachRace() : TrackRace(TrackType.Beach, level: 1)
{
    public override string Name => "race-beach";
}
