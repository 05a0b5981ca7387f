using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.RewardMangement;

/// <summary>The buttons of the daily reward's panel. It lives outside the panel, which closes with a claim.</summary>
public sealed class RequestForGoal : Component
{
    private const float CongratulationSeconds = 3;

    public static RequestForGoal? instance { get; private set; }

    public required DailyRewardUIRef DailyRewardUIRef { get; init; }

    public required GrantReward GrantRewardScript { get; init; }

    public required Node PanelDailyRewards { get; init; }

    /// <summary>Shows a plain claim.</summary>
    public required Node DailyRewardCollect { get; init; }

    /// <summary>Shows a doubled claim.</summary>
    public required Node Congratulation { get; init; }

    /// <param name="Value">The streak, which is today's row.</param>
    public void SetMyGoalsCondition(int Value)
    {
        DailyRewardUIRef.ActivateTheReward(Value);
        Run(ReportClosing());
    }

    public void RequestTheGoal()
    {
        Close();
        GrantRewardScript.GrantRewardNow(DailyRewardUIRef.Day);
    }

    public void Show_Double_ClaimAd() => MenuAds.Manager?.ShowRewardedAdFor(RewardKeys.DailyRewardDoubleReward);

    public void Double_Reward()
    {
        Close();
        if (GrantRewardScript.DoubleClaim(DailyRewardUIRef.Day, true))
        {
            Congratulation.Active = true;
            After(CongratulationSeconds, () => Congratulation.Active = false, realTime: true);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        DailyRewardUIRef.ActivateTheReward(0);
    }

    // Before the reward's own panel opens: the menu remembers only one state of its swipes.
    private void Close()
    {
        if (PanelDailyRewards.Active)
        {
            UIBase.CloseThisPanel(PanelDailyRewards, withAnimation: false);
        }
    }

    private IEnumerator<Wait> ReportClosing()
    {
        yield return Wait.Until(() => !PanelDailyRewards.Active && !DailyRewardCollect.Active && !Congratulation.Active);
        Ressessionad.instance?.CloseDailyRewards();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
