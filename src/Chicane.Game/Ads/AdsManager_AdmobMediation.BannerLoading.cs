/*
 * Requests banner ads and keeps a record of each by key, from the request until it fails or is
 * removed. LoadBanner and LoadAd lead to LoadBannerGeneral, which creates the view, attaches its
 * events, hides it and starts the load; OnBannerLoaded then shows it if it is still wanted. A key
 * that is present in the shared dictionary blocks a second request, and a failure frees it again.
 * An optional routine checks one kind at intervals and requests it when nothing is loaded.
 */
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// Banners load hidden, one view for each unit, and are never reloaded once they have an ad.
public sealed partial class AdsManager_AdmobMediation
{
    private const float BannerCheckSeconds = 20;

    private readonly BannerKind[] _bannerKinds;
    /// <summary>
    /// Ordered, so that LoadedBanners gives the banners in the order in which they were requested.
    /// </summary>
    private readonly OrderedDictionary<string, BannerClass> _bannerData = [];
    private Routine? _bannerAutoReload;
    private BannerType _lastBannerAutoReload;

    /// <summary>The banners that are requested or loaded, by key.</summary>
    public IReadOnlyDictionary<string, BannerClass> BannerData => _bannerData;

    public bool IsBannerLoaded(BannerType type, bool loadIfNotLoaded = false, bool isShowAfterLoad = false)
    {
        // Offline the answer is false even for a banner that has loaded, and no load is started.
        if (!IsInternetConnection())
        {
            return false;
        }

        if (type == BannerType.CustomBannerType)
        {
            return IsCustomBannerLoaded(loadIfNotLoaded, isShowAfterLoad);
        }

        var isLoaded = LoadedBanners(type).Any();
        if (!isLoaded && loadIfNotLoaded)
        {
            LoadBanner(type, isShowAfterLoad);
        }

        // The state from before the request: a call that starts a load returns false.
        return isLoaded;
    }

    /// <summary>
    /// Requests every unit of a kind that is not requested yet. Only the first of them shows when it has loaded.
    /// </summary>
    public void LoadAd(BannerType type, AdSize size, AdPosition position, bool isShowAfterLoad)
    {
        var kind = KindOf(type);
        var refusal = CannotRequest(() => ShowBannerInternal(kind, size, position), NoSmallBannerBelow)
            ?? SwitchedOff(kind.Units)
            ?? NoBannerUnits(kind);
        if (RefusesLoad(type, refusal))
        {
            return;
        }

        // The filter is lazy, so each key is checked when the loop reaches it, after the earlier
        // requests have added theirs.
        foreach (var key in KeysOf(kind.Units.Ids, $"{type}").Where(key => !_bannerData.ContainsKey(key)))
        {
            LoadBannerGeneral(key, kind, size, position, isShowAfterLoad);
            isShowAfterLoad = false;
        }
    }

    public void BannerAutoReload_Start(BannerType type)
    {
        // Only a routine that runs keeps its kind: the remembered kind starts as the first of all, and outlives a stop.
        if (type != _lastBannerAutoReload || _bannerAutoReload is not { IsRunning: true })
        {
            BannerAudoReload_Stop();
            (_bannerAutoReload, _lastBannerAutoReload) = (Run(AutoCheckBannerToLoad(type)), type);
        }
    }

    public void BannerAudoReload_Stop() => _bannerAutoReload?.Stop();

    /// <summary>
    /// The key is free at once, so the unit can be requested again, while the view itself is taken
    /// down a moment later on the main thread. An unknown key does nothing.
    /// </summary>
    public void SafeRemoveBanner(string key)
    {
        if (_bannerData.Remove(key, out var record))
        {
            MainThreadQueue.Enqueue(() => ActionsPerformWithDelay(() => Attempt(record.Remove), 0.05f));
        }
    }

    /// <summary>
    /// Removes the views directly, without the queue and delay of SafeRemoveBanner. Each removal is
    /// attempted on its own before the records are cleared.
    /// </summary>
    public void SafeDisposeAllBanners()
    {
        foreach (var record in _bannerData.Values)
        {
            Attempt(record.Remove);
        }

        _bannerData.Clear();
    }

    /// <summary>
    /// KindOf uses the enum's number as an index, so the entries must stand in the order of the
    /// BannerType values.
    /// </summary>
    private BannerKind[] DescribeBannerKinds() =>
    [
        new(BannerType.SmallBannerType, smallBannerID, EventName.Ad_SmallBanner, AdSize.Banner, AdPosition.Top),
        new(
            BannerType.SmallBannerGamePlayType,
            smallBannerGamePlayID,
            EventName.Ad_SmallBannerGamePlay,
            AdSize.Banner,
            AdPosition.Top),
        new(BannerType.LargeBannerType, largeBannerID, EventName.Ad_LargeBanner, AdSize.MediumRectangle, AdPosition.BottomRight),
        new(BannerType.AdaptiveBannerType, adaptiveBannerID, EventName.Ad_AdaptiveBanner, AdSize.Adaptive, AdPosition.Bottom),
        new(BannerType.SmartBannerType, smartBannerID, EventName.Ad_SmartBanner, AdSize.Smart, AdPosition.Top),
        new(BannerType.CustomBannerType, customBannerID, EventName.Ad_CustomBanner, size: null, AdPosition.Center),
    ];

    private BannerKind KindOf(BannerType type) => _bannerKinds[(int)type];

    /// <summary>
    /// Evaluated anew at each enumeration, straight from the dictionary, so no record may be added
    /// or removed while the result is being walked.
    /// </summary>
    private IEnumerable<BannerClass> LoadedBanners(BannerType type) =>
        _bannerData.Values.Where(record => record.IsLoaded && record.AdType == type);

    private string? NoBannerUnits(BannerKind kind) => Unless(IsSetUp(kind.Units), "ID's & Test Mode Disabled");

    /// <summary>The show refusal is worded apart from the load's, and the custom kind's apart again.</summary>
    private string? NoBannerUnitsToShow(BannerKind kind) => Unless(
        IsSetUp(kind.Units),
        kind.Type == BannerType.CustomBannerType
            ? "Not CustomBannerID enable Nor TestMode Enable"
            : "Not ID enable nor Testing Mode");

    private void LoadBanner(BannerType type, bool isShowAfterLoad = false)
    {
        // The custom kind has no fixed size, so reading Size below would throw for it.
        if (type == BannerType.CustomBannerType)
        {
            PreLoadCustomBanner();
        }
        else
        {
            LoadAd(type, KindOf(type).Size!.Value, KindOf(type).LastPosition, isShowAfterLoad);
        }
    }

    private void LoadBannerGeneral(string key, BannerKind kind, AdSize size, AdPlacement placement, bool isShowAfterLoad)
    {
        if (AdUnits.IdOf(key, $"{kind.Type}") is not { } unitId || _bannerData.ContainsKey(key))
        {
            return;
        }

        var view = Network.CreateBanner(unitId, size, placement);
        // Recorded before the load starts, so that a failure reported during the call to Load
        // finds the record to remove.
        var record = _bannerData[key] = new BannerClass(key, kind.Type, view) { IsShowAfterLoad = isShowAfterLoad };
        view.LoadFailed += OnLoadFailed;
        view.Loaded += () => OnBannerLoaded(kind, record);
        view.Paid += value => ReportPaid(kind.Event, unitId, $"{kind.Type}", value);
        // Opening or clicking an ad can take the player out of the game. Clearing the flag keeps
        // the return from being met with an app-open ad.
        view.Opened += () => IsAppOpenCanShow = false;
        view.Clicked += () => IsAppOpenCanShow = false;

        Funnel(kind.Event, ParameterValue.AdRequestSend);
        ShowDebugLog($"{kind.Type} Request Send, Pos: {placement.Position}.\nID: {key}");
        // Hidden before the load begins, so that the banner does not appear by itself when its ad
        // arrives.
        Post(view.Hide);
        // An exception is handled like a reported failure; otherwise the record would stay and
        // block further requests for this key.
        if (!Attempt(view.Load))
        {
            OnLoadFailed("The request threw an exception.");
        }

        void OnLoadFailed(string error)
        {
            ShowDebugLog($"{kind.Type} Failed To Load.\nID: {key}\nReason: {error}");
            Funnel(kind.Event, ParameterValue.AdRequestFail);
            SafeRemoveBanner(key);
        }
    }

    private void OnBannerLoaded(BannerKind kind, BannerClass record)
    {
        record.IsLoaded = true;
        ShowDebugLog($"{kind.Type} Loaded.\nID: {record.ID}");
        Funnel(kind.Event, ParameterValue.AdRequestSuccess);
        var unwanted = kind.Type == BannerType.CustomBannerType ? "No CustomBannerShow" : "Not wanted on screen";
        // The kind may have been hidden while the ad was loading. The banner then stays loaded but
        // out of sight, ready for a later ShowBanner.
        if (!RefusesLoad(kind.Type, Unless(kind.IsWanted, unwanted)) && record.IsShowAfterLoad)
        {
            record.IsShowAfterLoad = false;
            Post(record.Ad.Show);
        }
    }

    private IEnumerator<Wait> AutoCheckBannerToLoad(BannerType type)
    {
        // Runs until it is stopped, and waits before the first check. A loaded banner does not end
        // it, so a kind whose banners are removed later is requested again within 20 seconds. For
        // ordinary kinds a request still under way is not doubled, since LoadAd skips keys that
        // have a record.
        while (true)
        {
            yield return Wait.Seconds(BannerCheckSeconds);
            if (!IsBannerLoaded(type))
            {
                LoadBanner(type);
            }
        }
    }
}
