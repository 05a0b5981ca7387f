/*
 * Loads and shows the second network's interstitial, rewarded and app-open ads, all through the
 * same slot methods. Load sends a request, and OnAnswered stores the ad and wires its events.
 * TryShow claims the ad, raises the loading curtain and shows the ad after a delay; Finish then
 * tells the caller the result, and closing asks for the next ad. The curtain, the delay and the
 * wait for resume belong to the primary manager, so without it nothing is shown.
 */
using Chicane.Game.Ads.Reporting;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.SecondNetwork;

// There is no timed retry: a failed format is asked for again by the next load, is-loaded test or close.
public sealed partial class AdsManager_Bigo
{
    private const float CurtainSeconds = 1;

    public FullScreenSlot Interstitial { get; } =
        new(
            AdFormat.Interstitial,
            "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE",
            "Interstitial",
            "Ad_Interstitial_Bigo",
            memoryFloor: 300);

    public FullScreenSlot Rewarded { get; } =
        new(AdFormat.Rewarded, "ENTER_REWARD_AD_UNIT_ID_HERE", "Rewarded Video", "Ad_RewardedVideo_Bigo", memoryFloor: 350);

    public FullScreenSlot AppOpen { get; } =
        new(AdFormat.AppOpen, "ENTER_APP_OPEN_OR_SPLASH_AD_UNIT_ID_HERE", "AppOpen", "Ad_AppOpen_Bigo", memoryFloor: 300);

    public void LoadInterstitial() => Load(Interstitial);

    public void LoadRewardedVideo() => Load(Rewarded);

    public void LoadAppOpen() => Load(AppOpen);

    /// <param name="onlyCheck">Never start a load.</param>
    public bool IsInterstitialLoaded(bool onlyCheck = false) =>
        AdsManager_AdmobMediation.AreFallbackInterstitialsOn
        && (onlyCheck ? Interstitial.IsReady : IsReadyElseReload(Interstitial));

    public bool IsRewardedVideoLoaded() => IsReadyElseReload(Rewarded);

    public bool IsAppOpenLoaded() => AppOpen.IsReady;

    /// <summary>The time scale is applied when the ad opens, a second from now, or at once on a refusal.</summary>
    public void ShowInterstitial(float afterAdTimeScale = 1, Action<bool>? OnCloseAction = null)
    {
        // When memory is short TryShow is not called, so the slot is neither claimed nor given the
        // callback, and the caller hears false at once.
        if (IsShortOfMemory(Interstitial.NoAdBelow)
            || !TryShow(Interstitial, OnCloseAction, () => Clock.Scale = afterAdTimeScale))
        {
            Clock.Scale = afterAdTimeScale;
            OnCloseAction?.Invoke(false);
        }
    }

    public void ShowRewardedVideo(Action<bool>? ActionAfterRewardedCompleted = null)
    {
        if (!TryShow(Rewarded, ActionAfterRewardedCompleted))
        {
            ActionAfterRewardedCompleted?.Invoke(false);
        }
    }

    public void ShowAppOpen()
    {
        if (!IsShortOfMemory(AppOpen.NoAdBelow))
        {
            TryShow(AppOpen, afterAd: null);
        }
    }

    public void GetReward()
    {
        ShowDebugLog("GetReward() function calls.");
        Primary?.GetRewardCustomCode();
    }

    // The network reports while the application is still paused; a time scale set then would be overwritten by the resume.
    private static void Finish(FullScreenSlot slot, bool succeeded)
    {
        if (slot.AfterAd is { } action)
        {
            // Taken out of the slot before it is queued, so a second report for the same showing
            // finds null and does nothing.
            slot.AfterAd = null;
            Primary?.AfterResume(() => action(succeeded));
        }
    }

    private bool IsReadyElseReload(FullScreenSlot slot)
    {
        if (!slot.IsReady)
        {
            Reload(slot);
        }

        // Read again in case the reload was answered at once; otherwise the new ad is seen by a
        // later call.
        return slot.IsReady;
    }

    private void Reload(FullScreenSlot slot)
    {
        if (isAutoReload && slot.IsReloadAfterShow)
        {
            Load(slot);
        }
    }

    private void Load(FullScreenSlot slot)
    {
        // Sending prevents a duplicate request and Loaded protects the ad in hand, while None and
        // Failed let a request through.
        if (slot.Status is not (RequestStatus.Sending or RequestStatus.Loaded) && CanRequest(slot, () => Load(slot)))
        {
            Record(slot, RequestStatus.Sending, "Request Send", ParameterValue.AdRequestSend);
            Attempt(
                () => Network.Load(slot.Format, slot.Id, (ad, error) => OnAnswered(slot, ad, error)),
                error => OnAnswered(slot, null, error));
        }
    }

    private void OnAnswered(FullScreenSlot slot, IFullScreenAd? ad, string? error)
    {
        (slot.Ad, slot.IsClaimed) = (ad, false);
        if (ad is null)
        {
            Record(slot, RequestStatus.Failed, $"Failed to Load, error: {error}", ParameterValue.AdRequestFail);
            return;
        }

        Record(slot, RequestStatus.Loaded, "Loaded.", ParameterValue.AdRequestSuccess);
        ad.Clicked += () => ShowDebugLog($"{slot.LogName} Clicked");
        ad.FailedToShow += message => OnFailedToShow(slot, message);
        // The status stays Loaded while the ad is on screen, which keeps Load from replacing it.
        ad.Opened += () => Record(slot, RequestStatus.Loaded, "Show", ParameterValue.AdShow);
        ad.Closed += () =>
        {
            // Must come before Reload, since Load ignores a slot that is still Loaded.
            Record(slot, RequestStatus.None, "Closed", ParameterValue.AdComplete);
            // Closing a video does not prove that it was earned, so a callback still waiting is
            // dropped uncalled. An interstitial's callback is kept and receives true.
            slot.AfterAd = slot == Rewarded ? null : slot.AfterAd;
            Finish(slot, true);
            Reload(slot);
        };
    }

    private bool TryShow(FullScreenSlot slot, Action<bool>? afterAd, Action? atOpening = null)
    {
        // Matches an ad that was loaded but can no longer be shown. A claimed ad is left out, as
        // it is on screen or about to be.
        if (slot is { Status: RequestStatus.Loaded, IsClaimed: false, IsReady: false })
        {
            ShowDebugLog($"{slot.LogName} is NULL or Expired.");
            // Load would refuse the slot while it is marked Loaded.
            slot.Status = RequestStatus.None;
            Load(slot);
        }

        if (!slot.IsReady || Primary is not { } primary)
        {
            return false;
        }

        (slot.IsClaimed, slot.AfterAd) = (true, afterAd);
        primary.IsAppOpenCanShow = false;
        primary.ShowLoadingAdBG();
        // The claim already holds during this second, so another call cannot discard the ad as
        // expired and load over it.
        primary.ActionsPerformWithDelay(
            () =>
            {
                ShowDebugLog($"Show {slot.LogName}");
                atOpening?.Invoke();
                // Only the video pays: an interstitial reported through the callback would pay the last key again.
                Attempt(
                    () => slot.Ad!.Show(slot == Rewarded ? OnRewardEarned : null), message => OnFailedToShow(slot, message));
            },
            CurtainSeconds);
        // True means accepted, not shown: a later failure still reaches afterAd, as false, through
        // OnFailedToShow.
        return true;
    }

    private void OnRewardEarned()
    {
        ShowDebugLog("Rewarded Video, GetReward");
        // The callback is queued ahead of the payout. GetReward is queued on its own, so the
        // reward is paid even when the caller gave no callback.
        Finish(Rewarded, true);
        Primary?.AfterResume(GetReward);
    }

    private void OnFailedToShow(FullScreenSlot slot, string message)
    {
        // Failed, unlike Loaded, lets the next Load send a request; none is sent from here.
        Record(slot, RequestStatus.Failed, $"Failed to Display, error: {message}", ParameterValue.AdRequestFail);
        Finish(slot, false);
    }
}
