/*
 * Holds the texts, stars and claim button of one achievement, and announces a claim through a
 * static event that GrantAchivementReward hears. AchievementMeter calls SetInfo whenever it is
 * enabled; whether the row can be claimed is set apart from that, through SetClaimable.
 */
namespace Chicane.Game.Progression.Achievements;

/// <summary>One row of the achievements panel.</summary>
public sealed class AchivementPlayData : Component
{
    public static event Action<AchivementPlayData>? SendRewardRequest;

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Node StarsOff { get; init; }

    public required Node StarsOn { get; init; }

    public required Node StarsShine { get; init; }

    public required Button claimButton { get; init; }

    public string AchievementID { get; private set; } = "";

    public void SetInfo(string _Title, string _Description, bool Completed, string _Reward, string _ID)
    {
        (AchievementID, Title.Text, Description.Text) = (_ID, _Title, _Description);
        (StarsOn.Active, StarsOff.Active) = (Completed, !Completed);
    }

    public void TurnOnAvailabaleFeatures() => SetClaimable(true);

    public void TurnOffAvailableFeatures() => SetClaimable(false);

    /// <summary>
    /// The event is shared by all rows, so the row passes itself to tell the listener which was
    /// claimed.
    /// </summary>
    public void SendRewardRequestNow() => Log.Guard(SendRewardRequest, this);

    private void SetClaimable(bool claimable) =>
        claimButton.Interactable = claimButton.Node.Active = StarsShine.Active = claimable;
}
