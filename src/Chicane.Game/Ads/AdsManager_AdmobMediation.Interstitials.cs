/*
 * Loads and shows interstitials, with other sources to fall back on. ShowInterstitialGeneric goes
 * through TryShowNetworkInterstitial to the primary network or the second, and then to the house
 * ads. On the primary network, ShowInterstitial asks the gates, sets the time scale, raises the
 * curtain and, after a short delay, claims and presents an ad through the shared full-screen code.
 * A load check may itself send a request, so asking whether an ad is ready can have an effect.
 */
using Chicane.Game.Ads.FullScreen;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Services.CrossPromotion;

namespace Chicane.Game.Ads;

// An interstitial's time scale is applied before the ad; the ad's pause stores it and the resume brings it back.
public sealed partial class AdsManager_AdmobMediation
{
    public void LoadInterstitial(InterstitialType type = InterstitialType.interstitial, string specificID = "")
    {
        // The retry repeats the whole call, so the gates are asked afresh once the SDK is ready.
        var refusal = CannotRequest(() => LoadInterstitial(type, specificID), NoAnyInterstitialBelow)
            ?? SwitchedOff(KindOf(type).Units);
        if (RefusesLoad(type, refusal))
        {
            return;
        }

        // With the memory gate on and the default thresholds, 350 MB free loads the ordinary
        // interstitial, 250 MB the static one, and 200 MB neither. The static one also steps in
        // when the ordinary has no units.
        if (type == InterstitialType.interstitial && HasUnits(interstitialID) && !IsLowMemory(NoInterstitialStaticAbove))
        {
            LoadAd(AdvertisementType.Interstitial, specificID);
        }
        else if (HasUnits(interstitialStaticID))
        {
            LoadAd(AdvertisementType.InterstitialStatic, specificID);
        }

        bool HasUnits(Units.AdUnits units) => units is { IsAvailable: true, Ids.Count: > 0 } || isTestMode;
    }

    public bool IsInterstitialLoaded(
        InterstitialType type = InterstitialType.interstitial,
        bool onlyCheckThisTypeOfAd = false,
        bool loadIfNotLoaded = true,
        string specificID = "") => IsLoaded(
            KindOf(type),
            onlyCheckThisTypeOfAd,
            specificID,
            loadIfNotLoaded ? () => LoadInterstitial(InterstitialType.interstitial, specificID) : null);

    /// <summary>Shows an interstitial of the primary network only.</summary>
    public void ShowInterstitial(
        InterstitialType type = InterstitialType.interstitial,
        float afterAdTimeScale = 1,
        Action<bool>? actionAfterAd = null,
        string specificID = "")
    {
        Log.Info("Inter Tracing---");
        var kind = KindOf(type);
        // The first objection ends the chain, so the load check, which may send a request, is
        // reached only when the other gates agree. If the specific ID has no ad, another loaded
        // one will do.
        var refusal = Offline()
            ?? ShortOfMemory(NoAnyInterstitialBelow, "Low Memory")
            ?? SwitchedOff(kind.Units)
            ?? Unless(
                IsInterstitialLoaded(type, specificID: specificID) || (specificID != "" && IsInterstitialLoaded(type)), NoAd);

        // Applied before the refusal is acted on, so the caller's time scale stands even when no
        // ad is shown.
        Clock.Scale = afterAdTimeScale;
        if (RefusesShow(type, refusal))
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        BeginFullScreenFlow();
        // The ad is claimed after the delay, not before it, so Claim may find none; it then tells
        // the caller false and Present does nothing.
        ActionsPerformWithDelay(() => Present(Claim(kind, specificID, actionAfterAd)), loadingAdTimeDelay);
    }

    /// <summary>Tries the primary network, then the second, then the house ads if they are allowed.</summary>
    public void ShowInterstitialGeneric(
        InterstitialType type = InterstitialType.interstitial,
        float afterAdTimeScale = 1,
        bool isUTM_Allowed = true,
        Action<bool>? actionAfterAd1 = null)
    {
        if (TryShowNetworkInterstitial(type, afterAdTimeScale, actionAfterAd1))
        {
            return;
        }

        if (isUTM_Allowed && UTM_Handler.Instance is { } house && house.IsInterstitialLoaded())
        {
            house.ShowInterstitial(afterAdTimeScale, actionAfterAd1);
            return;
        }

        Clock.Scale = afterAdTimeScale;
        actionAfterAd1?.Invoke(false);
    }

    /// <summary>Tries the two networks. When neither has an ad, the time scale is left alone.</summary>
    public void ShowInterstitialWithoutUTM(InterstitialType type = InterstitialType.interstitial, float afterAdTimeScale = 1) =>
        TryShowNetworkInterstitial(type, afterAdTimeScale, null);

    private FullScreenKind KindOf(InterstitialType type) =>
        _fullScreenKinds[
            type == InterstitialType.interstitial ? AdvertisementType.Interstitial : AdvertisementType.InterstitialStatic];

    /// <summary>
    /// True means that the show and its callback were handed to a network, even if ShowInterstitial
    /// then refuses. The caller must not try another source after it, or the callback could run
    /// twice.
    /// </summary>
    private bool TryShowNetworkInterstitial(InterstitialType type, float afterAdTimeScale, Action<bool>? actionAfterAd)
    {
        if (IsInterstitialLoaded(type))
        {
            ShowInterstitial(type, afterAdTimeScale, actionAfterAd);
            return true;
        }

        if (AdsManager_Bigo.Instance is { } second && second.IsInterstitialLoaded())
        {
            second.ShowInterstitial(afterAdTimeScale, actionAfterAd);
            return true;
        }

        return false;
    }

    private void BeginFullScreenFlow()
    {
        // Set before the ad's pause arrives, because ResumeBehindCurtain reads it to tell the
        // return from an ad from an ordinary one.
        IsAdmobShowingFullScreenAd = true;
        IsAppOpenCanShow = false;
        ShowLoadingAdBG();
    }
}
