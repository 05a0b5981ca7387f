namespace Chicane.Playtest.Scenarios.Challenges;

/// <summary>The last round, at the highest multipliers, where the targets have grown the most.</summary>
internal sealed class LastChallenges() : ChallengeLadder(489, 510)
{
    public override string Name => "challenges-last";
}
