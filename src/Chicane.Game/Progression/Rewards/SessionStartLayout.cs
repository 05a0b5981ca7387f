using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Game.UI.Home;

namespace Chicane.Game.Progression.Rewards;

/// <summary>Makes room for an ad beside a panel when the greeting of a session has opened it.</summary>
/// <param name="flagKey">The preference by which the greeting says so.</param>
/// <param name="nativeAdKey">The remote switch that prefers a native ad to a banner.</param>
public abstract class SessionStartLayout(string flagKey, string nativeAdKey) : Component
{
    private const float AdRoom = 740;

    private bool _hasAd;

    /// <summary>Centred on the screen, or on what the ad leaves of it.</summary>
    public required Node Panel { get; init; }

    /// <summary>The currency display, which lies where the ad goes.</summary>
    public required Node Inventory { get; init; }

    protected override void OnEnable()
    {
        if (Prefs.GetFlag(flagKey))
        {
            var native = HomeUI.Instance.DailyRewardPanel_NativeAd;
            MenuAds.ShowBesidePanel(RemoteConfigManager_Firebase.ReadBool(nativeAdKey), () => native.Active = true);
            MakeRoom(native.Active || MenuAds.Manager?.IsBannerLoaded(BannerType.LargeBannerType) == true);
        }
    }

    protected override void OnDisable()
    {
        Prefs.SetFlag(flagKey, false);
        if (_hasAd)
        {
            HomeUI.Instance.DailyRewardPanel_NativeAd.Active = false;
            MenuAds.HideBanners();
            MakeRoom(false);
        }
    }

    private void MakeRoom(bool hasAd)
    {
        _hasAd = hasAd;
        Inventory.Active = !hasAd;
        Panel.Rect.Position = Panel.Rect.Position with { X = hasAd ? -AdRoom / 2 : 0 };
    }
}
