using Chicane.Game.Ads.FullScreen;
using Chicane.Game.Ads.SecondNetwork;

namespace Chicane.Game.Ads;

// A rewarded ad leaves the time scale alone. One that is left early pays nothing and calls no action.
public sealed partial class AdsManager_AdmobMediation
{
    /// <summary>One of <see cref="RewardKeys"/>: what the next earned reward is. It is never cleared.</summary>
    public string RewardedKey { get; set; } = "";

    /// <summary>Whether either network has a rewarded ad ready. Asking starts a load where none is.</summary>
    public bool IsAnyRewardedLoaded() => IsRewardedLoaded() || AdsManager_Bigo.Instance?.IsRewardedVideoLoaded() == true;

    /// <summary>What every reward button does: names its reward, and asks for an ad.</summary>
    public void ShowRewardedAdFor(string rewardKey)
    {
        RewardedKey = rewardKey;
        ShowRewardedAdGeneric();
    }

    /// <summary>Tries the primary network, then the second. The caller is not told when neither has an ad.</summary>
    public void ShowRewardedAdGeneric()
    {
        if (IsRewardedLoaded())
        {
            ShowRewardedAd();
        }
        else if (AdsManager_Bigo.Instance is { } second && second.IsRewardedVideoLoaded())
        {
            second.ShowRewardedVideo();
        }
    }

    public void LoadRewardedAd(RewardedType type = RewardedType.rewardedVideo, string specificID = "")
    {
        var refusal = CannotRequest(() => LoadRewardedAd(type, specificID), NoAnyRewardedBelow)
            ?? SwitchedOff(KindOf(type).Units);
        if (RefusesLoad(type, refusal))
        {
            return;
        }

        if (type == RewardedType.rewardedVideo && IsSetUp(rewardedID) && !IsLowMemory(NoRewardedInterstitialAbove))
        {
            LoadAd(AdvertisementType.Rewarded, specificID);
        }
        else if (IsSetUp(rewardedInterstitialID) && IsLowMemory(NoRewardedInterstitialAbove))
        {
            // Unlike the other refusals, this line has no blank before its colon.
            ShowDebugLog($"No {type} Load.\nReason: Low Memory");
        }
        else if (IsSetUp(rewardedInterstitialID))
        {
            LoadAd(AdvertisementType.RewardedInterstitial, specificID);
        }
    }

    public bool IsRewardedLoaded(
        RewardedType type = RewardedType.rewardedVideo,
        bool onlyCheckThisTypeOfAd = false,
        bool loadIfNotLoaded = true,
        string specificID = "") => IsLoaded(
            KindOf(type),
            onlyCheckThisTypeOfAd,
            specificID,
            loadIfNotLoaded ? () => LoadRewardedAd(RewardedType.rewardedVideo, specificID) : null);

    /// <param name="actionAfterAd">Told true when the reward is earned, false on a refusal or a failed show.</param>
    public void ShowRewardedAd(
        RewardedType type = RewardedType.rewardedVideo, Action<bool>? actionAfterAd = null, string specificID = "")
    {
        var kind = KindOf(type);
        var refusal = Offline()
            ?? ShortOfMemory(NoAnyRewardedBelow, "Low Memory")
            ?? Unless(IsRewardedLoaded(type), NoAd)
            ?? SwitchedOff(kind.Units);
        if (RefusesShow(type, refusal))
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        var id = specificID != "" && IsRewardedLoaded(type, specificID: specificID) ? specificID : "";
        if (Claim(kind, id, actionAfterAd) is { } record)
        {
            BeginFullScreenFlow();
            ActionsPerformWithDelay(() => Present(record, () => OnRewardEarned(record)), loadingAdTimeDelay);
        }
    }

    /// <summary>Pays <see cref="RewardedKey"/> shortly, whatever the argument says.</summary>
    public void GetReward(bool AdCompleted) => ActionsPerformWithDelay(
        () =>
        {
            GetRewardCustomCode();
            ShowDebugLog($"GetReward({AdCompleted})");
            IsAdmobShowingFullScreenAd = false;
        },
        0.2f);

    public void GetRewardCustomCode() => RewardTable.Handlers.GetValueOrDefault(RewardedKey)?.Invoke();

    private FullScreenKind KindOf(RewardedType type) =>
        _fullScreenKinds[
            type == RewardedType.rewardedVideo ? AdvertisementType.Rewarded : AdvertisementType.RewardedInterstitial];

    private void OnRewardEarned(AdvertisementGeneric record) => ActionsPerformWithDelay(
        () =>
        {
            GetReward(true);
            record.Finish(true);
        },
        0.1f);
}
