namespace Chicane.Game.Progression.Achievements;

/// <summary>Hears the claims of achievements, which carry no reward.</summary>
public sealed class GrantAchivementReward : Component
{
    public void CheckandGrantReward(AchivementPlayData data)
    {
    }

    protected override void OnEnable() => AchivementPlayData.SendRewardRequest += CheckandGrantReward;

    protected override void OnDisable() => AchivementPlayData.SendRewardRequest -= CheckandGrantReward;
}
