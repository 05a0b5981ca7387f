/*
 * Wins levels 11 to 18, too few to unlock the crush mode.
 */
namespace Chicane.Playtest.Scenarios.Challenges;

internal sealed class MiddleChallenges() : ChallengeLadder(11, 18)
{
    public override string Name => "challenges-middle";
}
