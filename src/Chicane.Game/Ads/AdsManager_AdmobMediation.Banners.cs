using Chicane.Game.Ads.Banners;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// Showing and hiding banners. One kind is on screen at a time.
public sealed partial class AdsManager_AdmobMediation
{
    public bool isBannerBGEnable { get; set; }

    private BannerKind? WantedBanner => Array.Find(_bannerKinds, kind => kind.IsWanted);

    public static AdPosition GetAdmobBannerPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopCenter => AdPosition.Top,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        BannerPosition.BottomCenter => AdPosition.Bottom,
        BannerPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Center,
    };

    public void ShowBanner(BannerType type, BannerPosition position) => ShowBanner(type, GetAdmobBannerPosition(position));

    /// <summary>Shows a kind in place of any other, now or as soon as it has loaded. Not for the custom kind.</summary>
    public void ShowBanner(BannerType type, AdPosition position)
    {
        if (HidesBannersOffline(type) || type == BannerType.CustomBannerType)
        {
            return;
        }

        var kind = KindOf(type);
        HideWantedBanners(isFromFocus: false, except: kind);
        kind.Want(position);
        if (IsBannerLoaded(type, loadIfNotLoaded: true, isShowAfterLoad: true))
        {
            ShowBannerInternal(kind, kind.Size!.Value, position);
        }
    }

    public void HideBanners()
    {
        HideWantedBanners(isFromFocus: false);
        _pendingShow = _pendingShow == PendingShow.Banner ? PendingShow.None : _pendingShow;
    }

    public void HideBanner(BannerType type)
    {
        if (IsBannerShowing(type))
        {
            HideBannerInternal(KindOf(type), isFromFocus: false);
        }
    }

    /// <summary>Whether the kind is wanted on screen; it may still be loading, or hidden for an ad.</summary>
    public bool IsBannerShowing(BannerType type) => Enum.IsDefined(type) && KindOf(type).IsWanted;

    /// <summary>Changes only what is remembered; nothing is shown or hidden.</summary>
    public void SetBannerShowing(BannerType type, bool status) => KindOf(type).IsWanted = status;

    public AdPosition LastBannerPosition(BannerType type) => Enum.IsDefined(type) ? KindOf(type).LastPosition : AdPosition.Center;

    private bool HidesBannersOffline(BannerType type)
    {
        var isOffline = RefusesShow(type, Offline());
        if (isOffline)
        {
            HideBanners();
        }

        return isOffline;
    }

    private void ShowWantedBanner()
    {
        if (WantedBanner is { Type: BannerType.CustomBannerType })
        {
            ShowBanner(BannerType.CustomBannerType, lastCustomBannerRectTransform);
        }
        else if (WantedBanner is { } kind)
        {
            ShowBanner(kind.Type, kind.LastPosition);
        }
    }

    private void HideWantedBanners(bool isFromFocus, BannerKind? except = null)
    {
        foreach (var kind in _bannerKinds.Where(kind => kind.IsWanted && kind != except))
        {
            HideBannerInternal(kind, isFromFocus);
        }
    }

    private void HideBannerInternal(BannerKind kind, bool isFromFocus)
    {
        foreach (var record in LoadedBanners(kind.Type))
        {
            ShowDebugLog($"Hide {kind.Type}\nID: {record.ID}\nFrom Plugin :{isFromFocus}");
            Post(record.Ad.Hide);
        }

        kind.IsWanted &= isFromFocus;
        HideBannerBG();
    }

    private void ShowBannerInternal(BannerKind kind, AdSize size, AdPosition position)
    {
        if (!RefusesBanner(kind, () => ShowBannerInternal(kind, size, position))
            && ShowLoadedBanner(kind, position, toHide: _bannerData.Values.Where(record => record.IsLoaded), fits: _ => true))
        {
            kind.Want(position);
            ShowBannerBG(position, size);
        }
    }

    /// <summary>
    /// The custom kind asks for its units before the SDK, so that a game without any never starts the SDK for it, and
    /// heeds its remote switch before a house ad.
    /// </summary>
    private bool RefusesBanner(BannerKind kind, Action retry) =>
        RefusesShow(
            kind.Type,
            kind.Type == BannerType.CustomBannerType
                ? Offline() ?? NoBannerUnitsToShow(kind) ?? NotReady(retry) ?? ShortOfMemory(NoSmallBannerBelow)
                    ?? SwitchedOff(kind.Units) ?? HouseAdShowing()
                : CannotRequest(retry, NoSmallBannerBelow) ?? HouseAdShowing() ?? SwitchedOff(kind.Units)
                    ?? NoBannerUnitsToShow(kind));

    /// <summary>
    /// Prefers a fitting banner of the first unit that has one. When none is loaded the kind is no longer wanted.
    /// </summary>
    private bool ShowLoadedBanner(
        BannerKind kind, AdPlacement placement, IEnumerable<BannerClass> toHide, Func<BannerClass, bool> fits)
    {
        foreach (var other in toHide)
        {
            Post(other.Ad.Hide);
        }

        var loaded = LoadedBanners(kind.Type);
        var record = kind.Units.Ids
            .SelectMany(id => loaded.Where(each => each.ID.Contains(id) && fits(each)))
            .Concat(loaded)
            .FirstOrDefault();
        kind.IsWanted = record is not null;
        if (record is null)
        {
            ShowDebugLog($"No {kind.Type} Available.");
            return false;
        }

        ShowDebugLog($"Show {kind.Type}.\nID: {record.ID}\nPosition: {placement.Position}");
        Post(() => record.Ad.MoveTo(placement));
        Post(record.Ad.Show);
        SendAnalytics($"Ad_{kind.Type}_Show");
        return true;
    }

    private void ShowBannerBG(AdPosition position, AdSize size)
    {
        if (isBannerBGEnable)
        {
            BannerHolder.Instance?.ShowBlackBg(size, position);
        }
    }

    private void HideBannerBG()
    {
        if (isBannerBGEnable)
        {
            BannerHolder.Instance?.HideBlackBg();
        }
    }
}
