/*
 * Wins levels 1 to 10, just enough to unlock the crush mode.
 */
namespace Chicane.Playtest.Scenarios.Challenges;

internal sealed class FirstChallenges() : ChallengeLadder(1, 10)
{
    public override string Name => "challenges";
}
