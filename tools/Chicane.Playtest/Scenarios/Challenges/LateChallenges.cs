/*
 * Wins levels 19 to 26; eight wins must leave crush locked.
 */
namespace Chicane.Playtest.Scenarios.Challenges;

internal sealed class LateChallenges() : ChallengeLadder(19, 26)
{
    public override string Name => "challenges-late";
}
