namespace Chicane.Game.UI.Results;

/// <summary>Shows a score less what its rank costs, and the double of that.</summary>
/// <remarks>
/// No scene holds it: the results show what the place pays, and this score less a random amount would contradict them.
/// </remarks>
public sealed class Score_Finish : Component
{
    public required Label TotalReward { get; init; }
    public required Label DoubleReward { get; init; }
    public int Score { get; set; }
    public int Cal { get; private set; }
    public bool RankA { get; init; }
    public bool RankB { get; init; }
    public bool RankC { get; init; }
    public bool RankD { get; init; }

    protected override void OnStart()
    {
        int? offset = RankD ? 250 : RankC ? 200 : RankB ? 100 : RankA ? 0 : null;
        if (offset is not null)
        {
            Cal = Score - Rng.Range(0, 10) - offset.Value;
            TotalReward.SetNumber(Cal);
            DoubleReward.SetNumber(2 * Cal);
        }
    }
}
