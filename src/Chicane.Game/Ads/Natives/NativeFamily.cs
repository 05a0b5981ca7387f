using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using static Chicane.Game.Services.RemoteConfig.RemoteConfigManager_Firebase;

namespace Chicane.Game.Ads.Natives;

/// <summary>What differs between overlays and full-screen natives: units, names, turn and reload rules.</summary>
/// <param name="keyPart">What the family adds to the names of its remote keys.</param>
internal sealed class NativeFamily(NativeAdName name, string logName, AdUnits units, EventName eventName, string keyPart)
{
    private readonly string _onClickKey = $"isNative{keyPart}ReloadOnCTR";
    private readonly string _onImpressionsKey = $"isNative{keyPart}ReloadOnNumberOfImpression";
    private readonly string _impressionsKey = $"native{keyPart}ReloadOnNumberOfImpressionCount";

    private bool _reloadsOnClick;
    private bool _reloadsOnImpressions;
    private long _impressions = 3;

    public NativeAdName Name => name;

    public string LogName => logName;

    public AdUnits Units => units;

    public EventName Event => eventName;

    /// <summary>The place, among the family's loaded ads, of the one shown last.</summary>
    public int CurrentIndex { get; set; } = -1;

    public (string Key, object Value)[] RemoteDefaults =>
        [(_onClickKey, false), (_onImpressionsKey, false), (_impressionsKey, 5)];

    public void ReadRemote()
    {
        _reloadsOnClick = FindBool(_onClickKey) ?? _reloadsOnClick;
        _reloadsOnImpressions = FindBool(_onImpressionsKey) ?? _reloadsOnImpressions;
        _impressions = FindLong(_impressionsKey) ?? _impressions;
    }

    public bool IsWornOut(NativeOverlayClass record) =>
        (_reloadsOnClick && record.IsCTR) || (_reloadsOnImpressions && record.NumberOfImpression >= _impressions);
}
