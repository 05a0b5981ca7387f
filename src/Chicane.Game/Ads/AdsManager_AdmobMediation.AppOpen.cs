/*
 * Loads app-open ads and shows them behind a loading curtain, either when called for or when the
 * app's state changes. OnAppStateChanged picks between an app-open ad and a native full-screen one
 * by two switches that remote configuration can change. Loading and showing both build a refusal
 * reason first and go on only if nothing refuses.
 */
using Chicane.Game.Ads.FullScreen;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads;

// App-open ads: on request, and offered when the player comes back to the game.
public sealed partial class AdsManager_AdmobMediation
{
    private bool _offersAdOnReturn = true;
    private bool _returnOfferIsAppOpen = true;

    /// <summary>Clear it before sending the player away: the block lasts for one return.</summary>
    public bool IsAppOpenCanShow { get; set; } = true;

    /// <summary>
    /// Handed on as the callback of ads offered on return; ads shown by a direct call use their
    /// own.
    /// </summary>
    public Action<bool>? actionAfterAppOpenAdOnlyAppStateChange { get; set; }

    private FullScreenKind AppOpen => _fullScreenKinds[AdvertisementType.AppOpen];

    public void LoadAppOpenAd(string specificID = "")
    {
        // The first check that gives a reason ends the chain, so the order decides which reason is
        // reported. The lambda repeats this same request, with its ID.
        var refusal = CannotRequest(() => LoadAppOpenAd(specificID), NoAppOpenBelow)
            ?? Unless(IsSetUp(appOpenID), "No AppOpen ID Available.")
            ?? SwitchedOff(appOpenID);
        if (!RefusesLoad(AppOpen.Type, refusal))
        {
            LoadAd(AppOpen.Type, specificID);
        }
    }

    public bool IsAppOpenAdLoaded(bool loadIfNotLoaded = true, string specificID = "") =>
        IsLoaded(AppOpen, onlyThisKind: true, specificID, loadIfNotLoaded ? () => LoadAppOpenAd(specificID) : null);

    public void ShowAppOpenAd(Action<bool>? actionAfterAd = null, string specificID = "")
    {
        Log.Info("AppOpen Tracing---");
        // The check for a loaded ad also passes on a load action, so asking to show can start a
        // load for next time.
        var refusal = Offline()
            ?? ShortOfMemory(NoAppOpenBelow, "Low Memory")
            ?? Unless(IsAppOpenAdLoaded(), NoAd)
            ?? SwitchedOff(appOpenID, "RemoteConfig not Allowed.");
        if (RefusesShow(AppOpen.Type, refusal))
        {
            // The callback runs at once with false, so a caller that waits for it is not left
            // hanging.
            actionAfterAd?.Invoke(false);
            return;
        }

        // A specific unit is used only if its ad is loaded; otherwise the empty ID leaves the
        // choice open.
        var id = specificID != "" && IsAppOpenAdLoaded(specificID: specificID) ? specificID : "";
        ShowLoadingAdBG();
        IsAdmobShowingFullScreenAd = true;
        ActionsPerformWithDelay(
            () =>
            {
                // With the flag clear, the resume takes the curtain down at once and does not wait for its time-out.
                IsAdmobShowingFullScreenAd = false;
                // The ad is claimed after the delay, not when the curtain goes up.
                Present(Claim(AppOpen, id, actionAfterAd));
            },
            loadingAdTimeDelay);
    }

    private void OnAppStateChanged()
    {
        if (!AppOpen.Reload.IsOn)
        {
            return;
        }

        if (IsAppOpenCanShow && _offersAdOnReturn)
        {
            if (!_returnOfferIsAppOpen)
            {
                ShowNativeFullScreen();
            }
            else if (IsAppOpenAdLoaded())
            {
                ShowAppOpenAd(actionAfterAppOpenAdOnlyAppStateChange);
            }
        }

        // Reset whether or not an ad was offered, which is what limits the block to one return.
        IsAppOpenCanShow = true;
    }

    private void UpdateRemote_OnAppStateChange()
    {
        // A key that is not found leaves the present value, so the defaults hold until the
        // configuration has an answer.
        _offersAdOnReturn = RemoteConfigManager_Firebase.FindBool(OfferOnReturnKey) ?? _offersAdOnReturn;
        _returnOfferIsAppOpen = RemoteConfigManager_Firebase.FindBool(AppOpenOrNativeKey) ?? _returnOfferIsAppOpen;
    }
}
