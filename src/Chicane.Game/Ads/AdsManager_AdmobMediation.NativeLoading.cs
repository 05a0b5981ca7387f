/*
 * Requests native ads, answers whether one is loaded, and removes them. LoadNative turns a family
 * or a single ID into keys, and LoadNativeGeneral registers a record under each key before it
 * sends the request. The network's answer then either fills that record or takes the key out
 * again. Every path goes through _nativeData, where a key's presence means requested and only
 * IsLoaded means ready.
 */
using Chicane.Game.Ads.Natives;
using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// Native ads of both families share one registry. A failed load is not retried.
public sealed partial class AdsManager_AdmobMediation
{
    private readonly NativeFamily _overlays;
    private readonly NativeFamily _fullScreenNatives;
    /// <summary>
    /// Keeps insertion order, which is the order in which ShowNativeInternal takes turns.
    /// </summary>
    private readonly OrderedDictionary<string, NativeOverlayClass> _nativeData = [];

    /// <summary>The native ads that are requested or loaded, by key.</summary>
    public IReadOnlyDictionary<string, NativeOverlayClass> NativeData => _nativeData;

    /// <summary>
    /// Evaluated afresh over the live registry at each use, so a loop over it must not add or
    /// remove entries.
    /// </summary>
    private IEnumerable<NativeOverlayClass> LoadedNatives => _nativeData.Values.Where(record => record.IsLoaded);

    public void LoadNative(string specificID = "", bool isFullScreenNative = false)
    {
        var family = FamilyOf(isFullScreenNative);
        var refusal = Offline()
            ?? ShortOfMemory(NoNativeBelow)
            ?? Unless(IsSetUp(family.Units), $"No {family.LogName} ID Available.")
            ?? NotReady(() => LoadNative(specificID, isFullScreenNative))
            ?? SwitchedOff(family.Units);
        if (RefusesLoad(family.LogName, refusal))
        {
            return;
        }

        // Without an ID, every key of the family is tried. Those already registered are dropped by
        // LoadNativeGeneral, so a repeated call only fills the gaps.
        if (specificID is "")
        {
            foreach (var key in KeysOf(family.Units.IsAvailable ? family.Units.Ids : [], $"{family.Name}"))
            {
                LoadNativeGeneral(key, family);
            }
        }
        else if (!RefusesLoad(
            family.LogName, Unless(IsValidID(ref specificID, $"{family.Name}"), $"Invalid Ad ID.\nID: {specificID}"))
            && !_nativeData.Keys.Any(key => key.Contains(specificID)))
        {
            // The check above looks for the ID inside the keys because the key's number changes:
            // with two entries the number is 3, with three it is 4. TryAdd alone would therefore
            // let the same ID in twice.
            LoadNativeGeneral(AdUnits.KeyOf($"{family.Name}", _nativeData.Count + 1, specificID), family);
        }
    }

    /// <param name="isShowAfterLoad">Has no effect: a native ad is only shown when that is asked for.</param>
    /// <param name="isFullScreenPriorityCheck">For the full-screen family, a banner that may fill the panel counts too.</param>
    public bool IsNativeLoaded(
        bool loadIfNotLoaded = true,
        bool isShowAfterLoad = false,
        string specificID = "",
        bool isFullScreenNative = false,
        bool isFullScreenPriorityCheck = true)
    {
        // Offline, even an ad that is already loaded counts as not loaded, and no request is sent.
        if (!IsInternetConnection())
        {
            return false;
        }

        // A given ID is looked for in both families, whatever isFullScreenNative says. Without
        // one, the full-screen family may also be satisfied by FindBackFill, which calls back here
        // with isFullScreenPriorityCheck false; that flag is what ends the recursion.
        var isLoaded = specificID is not ""
            ? LoadedNatives.Any(record => record.ID.Contains(specificID))
            : (isFullScreenNative && isFullScreenPriorityCheck && FindBackFill("", loadIfNotLoaded: false) is not null)
                || LoadedNatives.Any(record => FamilyOf(isFullScreenNative).Units.Owns(record.ID));
        // The answer was taken before this request, so the caller gets false now and has to ask
        // again later.
        if (!isLoaded && loadIfNotLoaded)
        {
            LoadNative(specificID, isFullScreenNative);
        }

        return isLoaded;
    }

    public void DestroyNativeOverlay(string key, bool isReload, NativeOverlayClass record)
    {
        // The registered record is preferred; the one passed in serves when the key is already
        // gone. The key is freed at once, so the reload at 0.5 can register it again, after the
        // removal delayed by 0.1.
        var removed = _nativeData.Remove(key, out var registered) ? registered : record;
        MainThreadQueue.Enqueue(() => ActionsPerformWithDelay(() => Attempt(removed.Remove), 0.1f));
        ShowDebugLog($"{NativeAdName.NativeOverlay} Destroy.\nID: {key}");
        if (isReload)
        {
            // Both families are asked for, whichever the destroyed ad belonged to; keys still
            // registered are not requested again.
            ActionsPerformWithDelay(() => LoadNative(), 0.5f);
            ActionsPerformWithDelay(() => LoadNative(isFullScreenNative: true), 0.5f);
        }
    }

    /// <summary>
    /// The key is looked up only when the delayed step runs. Until then it still counts as
    /// requested, and a new load of the same key is dropped.
    /// </summary>
    public void SafeRemoveNative(string key) => MainThreadQueue.Enqueue(() => ActionsPerformWithDelay(
        () =>
        {
            if (_nativeData.Remove(key, out var record))
            {
                Attempt(record.Remove);
            }
        },
        0.05f));

    public void SafeDisposeAllNatives()
    {
        // Each removal is guarded on its own, so one that throws stops neither the others nor the
        // clearing. The registry is emptied after the loop because it must not change during it.
        foreach (var record in _nativeData.Values)
        {
            Attempt(record.Remove);
        }

        _nativeData.Clear();
    }

    private (NativeFamily Overlays, NativeFamily FullScreen) DescribeNativeFamilies() => (
        new(NativeAdName.NativeOverlay, "NativeOverlay", nativeID, EventName.Ad_NativeOverlay, keyPart: ""),
        new(
            NativeAdName.NativeOverlayFullScreen,
            "NativeFullScreen",
            nativeFullScreenID,
            EventName.Ad_NativeOverlayFullScreen,
            "FullScreen"));

    private NativeFamily FamilyOf(bool isFullScreenNative) => isFullScreenNative ? _fullScreenNatives : _overlays;

    private void UpdateRemote_NativeData()
    {
        _overlays.ReadRemote();
        _fullScreenNatives.ReadRemote();
    }

    private void LoadNativeGeneral(string key, NativeFamily family)
    {
        var record = new NativeOverlayClass(key);
        // Registering before the request makes a second call for the same key stop here while the
        // first is still waiting. A key without a unit ID is turned away before it is registered.
        if (AdUnits.IdOf(key, "Native") is not { } unitId || !_nativeData.TryAdd(key, record))
        {
            return;
        }

        ShowDebugLog($"{family.Name} Request Send.\nID: {key}");
        Funnel(family.Event, ParameterValue.AdRequestSend);
        // An exception is treated as a failed answer; otherwise the key would stay registered and
        // block later loads. The options are the last ones an overlay show supplied, for both
        // families.
        if (!Attempt(() => Network.LoadNative(unitId, _lastNativeAdOptions, OnAnswered)))
        {
            OnAnswered(null, "The request threw an exception.");
        }

        void OnAnswered(INativeAd? ad, string? error)
        {
            if (ad is null)
            {
                ShowDebugLog($"{family.Name} Failed to Load,\nID: {key}\nReason: {error ?? "Ad returns NULL from Server."}");
                Funnel(family.Event, ParameterValue.AdRequestFail);
                SafeRemoveNative(key);
                return;
            }

            ShowDebugLog($"{family.Name} Loaded.\nID: {key}");
            Funnel(family.Event, ParameterValue.AdRequestSuccess);
            // From here on LoadedNatives includes the record, so it can be chosen for a show.
            record.Loaded(ad);
            ad.Paid += value => ReportPaid(family.Event, unitId, $"{family.Name}", value);
            ad.Clicked += OnFollowed;
            ad.Opened += OnFollowed;
            ad.ImpressionRecorded += () => SendAnalytics($"{family.Name}", $"{ParameterKey.myParameter}", "ImpressionRecord");
        }

        void OnFollowed() => (IsAppOpenCanShow, record.IsCTR) = (false, true);
    }
}
