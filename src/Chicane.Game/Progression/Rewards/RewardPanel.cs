using Chicane.Game.Ads.SessionStart;

namespace Chicane.Game.Progression.Rewards;

/// <summary>A panel that offers ads, and holds the game still round one that does not do so itself.</summary>
public abstract class RewardPanel : Component
{
    /// <summary>Says that no ad can be shown.</summary>
    public required Node NO_AD_Avaliable { get; init; }

    public void DisableResourcesBeforeDisplayingAd() => (NO_AD_Avaliable.Active, Clock.Scale, Mixer.Paused) = (false, 0, true);

    public void ReEnableResourcesAfterAdDisplayed() => (Clock.Scale, Mixer.Paused) = (1, false);

    /// <summary>Asking also starts a load on each network that has no video.</summary>
    protected void ShowWhetherAdIsReady() => NO_AD_Avaliable.Active = MenuAds.Manager?.IsAnyRewardedLoaded() != true;

    protected void OfferVideo(string rewardKey)
    {
        ShowWhetherAdIsReady();
        MenuAds.Manager?.ShowRewardedAdFor(rewardKey);
    }
}
