/*
 * Holds one AdUnits for each ad format and changes its identifiers while the game runs.
 * CheckNewIDReceivedFromRemote walks AllUnits, reads each unit's remote value as JSON and merges
 * the identifiers found, gathering one report for the log. SetNewAdIDsFromRemoteConfig overwrites
 * a unit chosen by format name, and AddNewAdIDs merges into one chosen by remote key. KeysOf turns
 * identifiers into registry keys by way of IsValidID, whose verdict for a type is stored in Prefs
 * and so outlives the run.
 */
using System.Text;
using System.Text.Json;
using Chicane.Game.Ads.FullScreen;
using Chicane.Game.Ads.Units;
using Chicane.Game.Services;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads;

// The ad-unit identifiers of each format: authored, validated, and replaced from remote configuration.
public sealed partial class AdsManager_AdmobMediation
{
    private const string Samples = "ca-app-pub-3940256099942544/";
    private const string SampleBanner = Samples + "6300978111";
    private const string SampleNative = Samples + "2247696110";

    /// <summary>
    /// The arguments are the remote key under which new identifiers are looked up, the remote
    /// switch that LoadInitialAds reads, and the sample for test mode.
    /// </summary>
    public AdUnits interstitialID { get; } = new("interstitialAdIDRemoteValue", "isInterstitialLoad", Samples + "8691691433");

    public AdUnits interstitialStaticID { get; } =
        new("interstitialStaticAdIDRemoteValue", "isInterstitialStaticLoad", Samples + "1033173712");

    public AdUnits rewardedID { get; } = new("rewardedAdIDRemoteValue", "isRewardedLoad", Samples + "5224354917");

    public AdUnits rewardedInterstitialID { get; } =
        new("rewardedInterstitialAdIDRemoteValue", "isRewardedInterstitialLoad", Samples + "5354046379");

    public AdUnits appOpenID { get; } = new("appOpenAdIDRemoteValue", "isAppOpenLoad", Samples + "9257395921");

    public AdUnits smallBannerID { get; } = new("smallBannerAdIDRemoteValue", "isSmallBannerLoad", SampleBanner);

    /// <summary>
    /// Has a remote key of its own but shares the load switch of smallBannerID, so remote
    /// configuration cannot switch the two apart.
    /// </summary>
    public AdUnits smallBannerGamePlayID { get; } = new("smallBannerGamePlayAdIDRemoteValue", "isSmallBannerLoad", SampleBanner);

    public AdUnits largeBannerID { get; } = new("largeBannerAdIDRemoteValue", "isLargeBannerLoad", SampleBanner);

    public AdUnits adaptiveBannerID { get; } = new("adaptiveBannerAdIDRemoteValue", "isAdaptiveBannerLoad", SampleBanner);

    public AdUnits smartBannerID { get; } = new("smartBannerAdIDRemoteValue", "isSmartBannerLoad", SampleBanner);

    public AdUnits nativeID { get; } = new("nativeOverlayAdIDRemoteValue", "isNativeOverlayLoad", SampleNative);

    public AdUnits nativeFullScreenID { get; } =
        new("nativeOverlayAdIDFullRemoteValue", "isNativeOverlayFullScreenLoad", SampleNative);

    public AdUnits customBannerID { get; } = new("customBannerAdIDRemoteValue", "isCustomBannerLoad", SampleBanner);

    /// <summary>
    /// A new array at each read, holding the same AdUnits objects. A format left out of it would
    /// get no samples in test mode, no remote identifiers, and an exception from AddNewAdIDs.
    /// </summary>
    private AdUnits[] AllUnits =>
    [
        interstitialID, interstitialStaticID, rewardedID, rewardedInterstitialID, appOpenID, smallBannerID, smallBannerGamePlayID,
        largeBannerID, adaptiveBannerID, smartBannerID, nativeID, nativeFullScreenID, customBannerID,
    ];

    /// <summary>The first identifier that is ever tested for a type decides for all of that type, in later runs too.</summary>
    public static bool IsValidID(ref string id, string type)
    {
        // A stored verdict returns before id is touched, so its spaces are removed just on the
        // first test of a type.
        if (Prefs.Has(type))
        {
            return Prefs.GetInt(type) != 0;
        }

        id = id.Replace(" ", "");
        var isValid = AdUnits.IsWellFormed(id);
        if (!isValid)
        {
            Log.Error($"Invalid ID Found Against '{type}'");
        }

        // A failure is stored as well as a success. After one malformed identifier, later ones of
        // that type are refused without being looked at.
        Prefs.SetFlag(type, isValid);
        return isValid;
    }

    /// <summary>
    /// Null for a type that has no entry among the kinds.
    /// </summary>
    public List<string>? GetAdIDsList(AdvertisementType type) => _fullScreenKinds.GetValueOrDefault(type)?.Units.Ids;

    /// <summary>
    /// The enum's number is the index, so _bannerKinds must keep the order of BannerType. A number
    /// outside the list gives null.
    /// </summary>
    public List<string>? GetAdIDsList(BannerType type) => _bannerKinds.ElementAtOrDefault((int)type)?.Units.Ids;

    public void SetNewAdIDsFromRemoteConfig(string formatName, string id)
    {
        // The names are matched exactly, case included. Any other name, "Admob" among them, gives
        // null: no unit changes, yet the log line below is still written.
        var units = formatName switch
        {
            "Interstitial" => interstitialID,
            "InterstitialResession" => interstitialStaticID,
            "Rewarded" => rewardedID,
            "RewardedInterstitial" => rewardedInterstitialID,
            "AppOpen" => appOpenID,
            "SmallBanner" => smallBannerID,
            "LargeBanner" => largeBannerID,
            _ => null,
        };
        units?.Overwrite(id);
        // Makes IsSetUp true for this format outside test mode too.
        units?.IsAvailable = true;
        ShowDebugLog($"Modified : {(formatName == "Admob" ? "AppID" : formatName)} : {id}");
    }

    /// <exception cref="ArgumentException">The key is not that of a format.</exception>
    public void AddNewAdIDs(string remoteKey, IReadOnlyList<string> ids)
    {
        // The key is checked before anything is merged or logged, so an unknown one changes
        // nothing.
        var units = Array.Find(AllUnits, each => each.RemoteKey == remoteKey)
            ?? throw new ArgumentException($"No ad format has the remote key \"{remoteKey}\".", nameof(remoteKey));
        ShowDebugLog("RemoteConfig AddNewAd ID's Data\n\n"
            + (ids.Count == 0 ? $"No Remote Config Data Receive: {remoteKey}\n\n" : units.Merge(ids)));
    }

    /// <summary>
    /// The registry keys of the identifiers that pass validation. Each keeps the index of its place in the list.
    /// </summary>
    private static IEnumerable<string> KeysOf(IEnumerable<string> ids, string typeName)
    {
        // The index counts skipped entries too: for an empty string followed by a valid
        // identifier, the one key returned carries index 1. As an iterator, this validates, and
        // writes to Prefs, while the caller enumerates.
        foreach (var (index, entry) in ids.Index())
        {
            // A loop variable cannot be passed by ref. The copy also receives the identifier
            // without its spaces, and that form goes into the key.
            var id = entry;
            if (id.Length > 0 && IsValidID(ref id, typeName))
            {
                yield return AdUnits.KeyOf(typeName, index, id);
            }
        }
    }

    private bool IsSetUp(AdUnits units) => units.IsAvailable || isTestMode;

    private void CheckNewIDReceivedFromRemote()
    {
        // Leaves in place the samples that StartingFunctionality put into the units.
        if (isTestMode)
        {
            ShowDebugLog("Test Mode Enabled. No Remote Ad IDs Override.");
            return;
        }

        var report = new StringBuilder("RemoteConfig Ad ID's Update Data\n\n");
        foreach (var units in AllUnits)
        {
            report.Append(ApplyRemoteIds(units));
        }

        ShowDebugLog(report.ToString());
    }

    /// <summary>
    /// Returns the unit's part of the report. Each failure that is foreseen here becomes text, so
    /// one malformed value does not keep the remaining formats from being updated.
    /// </summary>
    private string ApplyRemoteIds(AdUnits units)
    {
        var key = units.RemoteKey;
        if (!RemoteConfigManager_Firebase.Knows(key))
        {
            return $"No Remote Config Data Found: {key}\n\n";
        }

        var text = RemoteConfigManager_Firebase.Instance!.GetRemoteConfig(key);
        if (text.Length == 0)
        {
            return $"No Remote Config Data Found against :{key}\n\n";
        }

        try
        {
            // The pattern needs at least one identifier. A null anywhere along the path, or an
            // empty list, leaves the unit as it is and adds nothing to the report.
            return LenientJson.Parse<AdvertisementID>(text)?.ReceiveData?.IDs is [_, ..] ids ? units.Merge(ids) + "\n" : "";
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value {key} is malformed: {exception.Message}");
            SendExceptionToCrashlytics(exception, null, nameof(CheckNewIDReceivedFromRemote));
            return $"Invalid Data '{key}' From Remote Config.\nData : {text}\n\n";
        }
    }
}
