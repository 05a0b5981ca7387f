/*
 * Hands a press of the chest to the DailyGoalManager on the same node, which opens the calendar or
 * calls back to show the wait notice for two seconds.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Progression.RewardMangement;

/// <summary>The home screen's chest.</summary>
public sealed class GetReward : Component
{
    private const float CloudSeconds = 2;

    /// <summary>Tells the player that no reward is due yet.</summary>
    public required Node WaitPannel { get; init; }

    public void ChestPressed()
    {
        PlayTheAudioHome.Instance.PlayClickSoundEffect();
        Node.Get<DailyGoalManager>().CheckIfDailyRewardAllowed();
    }

    public void OpenNoRewardAvailableCloud()
    {
        if (!WaitPannel.Active)
        {
            WaitPannel.Active = true;
            After(CloudSeconds, () => WaitPannel.Active = false);
        }
    }

    protected override void OnDisable()
    {
        // The cancelled call would have hidden the notice, so it is hidden here; left active, it
        // would block its next showing.
        CancelDelayedCalls();
        WaitPannel.Active = false;
    }
}
