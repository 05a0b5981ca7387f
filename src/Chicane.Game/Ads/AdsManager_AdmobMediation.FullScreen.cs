/*
 * Carries a full-screen ad from request to close. Request enters a record in the shared dictionary
 * before the network answers; the answer marks it loaded, or removes it and may plan a retry.
 * Claim then ties a chosen record to the caller's callback, and Present shows it. The ad's events
 * remove the record, settle the callback for kinds without a reward, and may request the key
 * again. Work that follows an event goes through the main thread queue where it touches time, the
 * curtain or a new request.
 */
using Chicane.Game.Ads.FullScreen;
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// What interstitials, rewarded ads and app-open ads share: requests, retries, choosing one, and what its events do.
public sealed partial class AdsManager_AdmobMediation
{
    private const float AfterAdSeconds = 0.2f;

    private readonly Dictionary<AdvertisementType, FullScreenKind> _fullScreenKinds;
    /// <summary>
    /// A key is taken from the request onwards, not just from the load, which is what stops a
    /// second request for it. Order counts too: among equal candidates, Choose takes the one
    /// entered first.
    /// </summary>
    private readonly OrderedDictionary<string, AdvertisementGeneric> _advertisementData = [];
    /// <summary>
    /// Set just before a show and cleared when the ad closes or fails. If it is still set when the
    /// game resumes behind the curtain, ResumeBehindCurtain takes it that the close event is
    /// missing and calls CheckAndCallAdStatus.
    /// </summary>
    private AdvertisementGeneric? _lastAdStatus;

    public bool isAutoReload { get; set; }

    public bool isInterstitialReloadAfterShow { get; set; }

    public bool isRewardedReloadAfterShow { get; set; }

    public bool isAppOpenReloadAfterShow { get; set; }

    /// <summary>The full-screen ads that are requested or loaded, by key.</summary>
    public IReadOnlyDictionary<string, AdvertisementGeneric> AdvertisementData => _advertisementData;

    /// <summary>Requests each unit of a format that is not requested yet, or only the given one. No gate is asked.</summary>
    public void LoadAd(AdvertisementType adType, string specificID = "")
    {
        if (_fullScreenKinds.TryGetValue(adType, out var kind) && (specificID is "" || !HasLoaded(kind, specificID)))
        {
            foreach (var key in KeysOf(specificID is "" ? kind.Units.Ids : [specificID], $"{adType}"))
            {
                Request(kind, key);
            }
        }
    }

    /// <summary>Finishes an ad whose close event never came, so that its caller can go on.</summary>
    public void CheckAndCallAdStatus()
    {
        ShowDebugLog($"CheckAndCallAdStatus Trigger.\nReason : {_lastAdStatus?.AdType} Close Handler fail to Invoked.");
        if (_lastAdStatus is not { } record)
        {
            return;
        }

        // Closing and failing remove the record as well, so a failed removal means that the ad was
        // dealt with elsewhere, and its callback must not be run from here.
        if (!_advertisementData.Remove(record.ID))
        {
            ShowDebugLog(
                $"CheckAndCallAdStatus Do Nothing.\nReason\nAdType :{record.AdType}\nID :{record.ID}"
                + "\nNot Contain in Available Container");
            return;
        }

        record.Finish(true);
        ShowDebugLog($"CheckAndCallAdStatus Invoked & Clear Container.\nAdType :{record.AdType}\nID :{record.ID}");
        ResetAdStatus();
    }

    /// <summary>Remembers the ad that is about to be shown, for <see cref="CheckAndCallAdStatus"/>.</summary>
    public void SetLastAdStatus(AdvertisementGeneric record) => _lastAdStatus = record;

    public void ResetAdStatus() => _lastAdStatus = null;

    private Dictionary<AdvertisementType, FullScreenKind> DescribeFullScreenKinds()
    {
        // Kinds that share a policy share its retry delay: a loaded static interstitial resets the
        // delay of the ordinary one too. The switches are read through lambdas, so a change made
        // after construction still counts.
        var interstitials = new ReloadPolicy(() => isAutoReload && isInterstitialReloadAfterShow);
        var rewarded = new ReloadPolicy(() => isAutoReload && isRewardedReloadAfterShow);
        var appOpen = new ReloadPolicy(() => isAutoReload && isAppOpenReloadAfterShow);
        FullScreenKind[] kinds =
        [
            new(AdvertisementType.Interstitial, AdFormat.Interstitial, interstitialID, EventName.Ad_Interstitial, interstitials)
            {
                Backfill = (AdvertisementType.InterstitialStatic, StaticBackfillKey),
            },
            new(
                AdvertisementType.InterstitialStatic,
                AdFormat.Interstitial,
                interstitialStaticID,
                EventName.Ad_Interstitial,
                interstitials),
            new(AdvertisementType.Rewarded, AdFormat.Rewarded, rewardedID, EventName.Ad_RewardedVideo, rewarded)
            {
                Backfill = (AdvertisementType.RewardedInterstitial, RewardedBackfillKey),
            },
            new(
                AdvertisementType.RewardedInterstitial,
                AdFormat.RewardedInterstitial,
                rewardedInterstitialID,
                EventName.Ad_RewardedInterstitial,
                rewarded),
            new(AdvertisementType.AppOpen, AdFormat.AppOpen, appOpenID, EventName.Ad_AppOpen, appOpen),
        ];
        return kinds.ToDictionary(kind => kind.Type);
    }

    /// <summary>
    /// A backfill needs its remote switch to be true; a switch without a value leaves it off.
    /// SwitchedOff works the other way round, and refuses on an explicit false.
    /// </summary>
    private FullScreenKind? BackfillOf(FullScreenKind kind) =>
        kind.Backfill is { } backfill && RemoteConfigManager_Firebase.FindBool(backfill.Switch) == true
            ? _fullScreenKinds[backfill.Type]
            : null;

    /// <summary>
    /// With a specific ID the kind is ignored, and a loaded record counts if its key contains that
    /// ID.
    /// </summary>
    private bool HasLoaded(FullScreenKind kind, string specificID) => _advertisementData.Values.Any(record =>
        record.IsLoaded
            && (specificID is "" ? record.AdType == kind.Type && kind.Units.Owns(record.ID) : record.ID.Contains(specificID)));

    private bool IsLoaded(FullScreenKind kind, bool onlyThisKind, string specificID, Action? loadIfMissing)
    {
        if (!IsInternetConnection())
        {
            return false;
        }

        if (HasLoaded(kind, specificID) || (!onlyThisKind && BackfillOf(kind) is { } backfill && HasLoaded(backfill, specificID)))
        {
            return true;
        }

        loadIfMissing?.Invoke();
        return false;
    }

    /// <summary>The loaded ad of the first unit that has one; else any of the format; else one of its backfill.</summary>
    private AdvertisementGeneric? Choose(FullScreenKind kind, string specificID)
    {
        var loaded = LoadedOf(kind);
        // Unit order beats load order: with units A and B, and B loaded before A, A is chosen. A
        // specific ID that has no loaded ad falls through to another ad of the format.
        return (specificID is "" ? kind.Units.Ids : [specificID])
            .SelectMany(id => loaded.Where(record => record.ID.Contains(id)))
            .Concat(loaded)
            .FirstOrDefault() ?? (BackfillOf(kind) is { } backfill ? LoadedOf(backfill).FirstOrDefault() : null);

        IEnumerable<AdvertisementGeneric> LoadedOf(FullScreenKind of) =>
            _advertisementData.Values.Where(record => record.IsLoaded && record.AdType == of.Type);
    }

    /// <summary>Takes an ad for a show. When there is none after all, the caller is told false.</summary>
    private AdvertisementGeneric? Claim(FullScreenKind kind, string specificID, Action<bool>? afterAd)
    {
        // The choice can come up empty although a load check has passed, since ShowInterstitial
        // claims after a delay in which the ad may have gone.
        var record = Choose(kind, specificID);
        record?.Claim(afterAd);
        if (record is null)
        {
            ShowDebugLog($"No {kind.Type} Ads Available");
            afterAd?.Invoke(false);
        }

        return record;
    }

    private void Present(AdvertisementGeneric? record, Action? rewardEarned = null)
    {
        if (record is null)
        {
            return;
        }

        ShowDebugLog($"Show {record.AdType}.\nID :{record.ID}");
        SetLastAdStatus(record);
        App.Post(() =>
        {
            // An exception is handled like the ad's own failure event; otherwise the curtain would
            // wait for its timeout and the caller would get no answer.
            if (!Attempt(() => record.Ad!.Show(rewardEarned), "ShowAd"))
            {
                OnFailedToShow(_fullScreenKinds[record.AdType], record, "The show threw an exception.");
            }
        });
    }

    private void Request(FullScreenKind kind, string key)
    {
        var record = new AdvertisementGeneric(key, kind.Type);
        // The unit ID is looked up first, so a key without one leaves no record behind. TryAdd
        // then reserves the key, and a request for a key already present ends here.
        if (AdUnits.IdOf(key, $"{kind.Type}") is not { } unitId || !_advertisementData.TryAdd(key, record))
        {
            return;
        }

        ShowDebugLog($"{kind.Type} Request Send.\nID: {key}");
        Funnel(kind.Event, ParameterValue.AdRequestSend);
        if (!Attempt(() => Network.Load(kind.Format, unitId, OnAnswered)))
        {
            // The reserved key has to be released after an exception too, or it would block later
            // requests.
            OnAnswered(null, "The request threw an exception.");
        }

        void OnAnswered(IFullScreenAd? ad, string? error)
        {
            if (ad is null)
            {
                ShowDebugLog($"{kind.Type} Failed To Load.\nID: {key}\nReason: {error}");
                DropAndRetryLater(kind, record);
                return;
            }

            record.Loaded(ad);
            ShowDebugLog($"{kind.Type} Loaded.\nID: {key}");
            Funnel(kind.Event, ParameterValue.AdRequestSuccess);
            kind.Reload.Reset();
            ad.Clicked += () => IsAppOpenCanShow = false;
            ad.Opened += () => OnOpened(kind);
            ad.Closed += () => OnClosed(kind, record);
            ad.FailedToShow += message => OnFailedToShow(kind, record, message);
            ad.Paid += value => ReportPaid(kind.Event, unitId, $"{kind.Type}", value);
        }
    }

    private void DropAndRetryLater(FullScreenKind kind, AdvertisementGeneric record)
    {
        // Removal comes before the retry, because Request turns away a key that is still present.
        // With reloading off, the key stays free until someone loads it again.
        _advertisementData.Remove(record.ID);
        Funnel(kind.Event, ParameterValue.AdRequestFail);
        if (kind.Reload.IsOn)
        {
            MainThreadQueue.Enqueue(() => ActionsPerformWithDelay(() => Request(kind, record.ID), kind.Reload.TakeDelay()));
        }
    }

    private void OnOpened(FullScreenKind kind)
    {
        // The text goes but the curtain stays active behind the ad, so that the resume takes the
        // path through ResumeBehindCurtain.
        LoadingAdText?.Active = false;
        // An app-open ad leaves the flag as it was; another kind clears it.
        IsAppOpenCanShow &= kind.Type == AdvertisementType.AppOpen;
        Funnel(kind.Event, ParameterValue.AdShow);
        SendAnalytics($"{kind.Event}_Show");
        HideBannerBG();
    }

    private void OnClosed(FullScreenKind kind, AdvertisementGeneric record)
    {
        IsAppOpenCanShow = false;
        // Kinds that pay a reward are not finished here. For the others the callback waits a
        // moment, while the record is removed and the last status cleared at once, so
        // CheckAndCallAdStatus cannot finish the ad a second time.
        if (!kind.PaysReward)
        {
            MainThreadQueue.Enqueue(() => ActionsPerformWithDelay(() => record.Finish(true), AfterAdSeconds));
        }

        ShowDebugLog($"{kind.Type} Closed.\nID: {record.ID}");
        _advertisementData.Remove(record.ID);
        if (kind.Reload.IsOn)
        {
            MainThreadQueue.Enqueue(() => Request(kind, record.ID));
        }

        ResetAdStatus();
        Funnel(kind.Event, ParameterValue.AdComplete);
    }

    private void OnFailedToShow(FullScreenKind kind, AdvertisementGeneric record, string message)
    {
        ShowDebugLog($"{kind.Type} Failed To Show.\nID: {record.ID}\nReason: {message}");
        MainThreadQueue.Enqueue(() =>
        {
            HideLoadingAdBG();
            ActionsPerformWithDelay(() => record.Finish(false), AfterAdSeconds);
            AfterLoadingBGBannerToShow();

            // The scale of some earlier pause would freeze the game, or run it behind the pause menu.
            if (_wasPausedBehindCurtain)
            {
                Clock.Scale = lastTimeScale;
            }

            // Left set, this would make ResumeBehindCurtain treat a later return to the game as
            // the return from an ad.
            IsAdmobShowingFullScreenAd = false;
        });
        // A failed show spends the ad, so it goes the way of a failed load: removed, reported and
        // perhaps requested again.
        DropAndRetryLater(kind, record);
        ResetAdStatus();
    }
}
