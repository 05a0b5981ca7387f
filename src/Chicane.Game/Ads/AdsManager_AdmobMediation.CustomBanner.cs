/*
 * Lays a banner over a rectangle of the UI. ShowBanner marks the custom banner as wanted, stores
 * its pixel size and rectangle, then shows a loaded banner that fits or has one requested with the
 * show to follow. IsCustomBannerLoaded and PreLoadCustomBanner work from that stored state, so it
 * has to be set before they are of use. A rectangle can die while a request is under way, so its
 * life is tested again before a banner is placed.
 */
using Chicane.Game.Ads.Banners;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// The banner that fills a rectangle of the game's own UI. The networks count in pixels, so nothing is converted.
public sealed partial class AdsManager_AdmobMediation
{
    /// <summary>Pixels by which a loaded banner may differ from its rectangle.</summary>
    private const float CustomBannerTolerance = 10;

    private static Node? _lastRect;

    public UiRect? lastCustomBannerRectTransform { get; set; }

    private BannerKind Custom => KindOf(BannerType.CustomBannerType);

    /// <summary>A rectangle in pixels, with its top left corner measured from the window's.</summary>
    public static (Vector2 Corner, Vector2 Size) RectTransformToScreenSpace(UiRect rect)
    {
        var area = rect.ScreenArea;
        // Screen areas count upwards from the bottom, so Y is flipped: in a window 1080 high, an
        // area whose top is at 1000 gets a corner Y of 80.
        return (new Vector2(area.Min.X, Display.Size.Y - area.Max.Y), area.Size);
    }

    public static float GetHeightInPixels(UiRect rect) => rect.ActualSize.Y * Canvas.Scale;

    /// <summary>Keeps a copy of a rectangle's layout on a hidden node beside it, and returns that copy.</summary>
    public static UiRect UpdateLastRect(UiRect rect)
    {
        // One static node holds the copy, so a later call overwrites the layout that an earlier
        // call returned. A new node is spawned if the old one has died.
        var node = _lastRect = _lastRect.IsAlive ? _lastRect : new Node("LastCustomObjRef").Inactive().Spawn();
        node.SetParent(rect.Node.Parent);
        (node.LocalScale, node.LocalRotation) = (rect.Node.LocalScale, rect.Node.LocalRotation);
        var copy = node.Rect;
        (copy.AnchorMin, copy.AnchorMax) = (rect.AnchorMin, rect.AnchorMax);
        copy.SetOffsets(rect.OffsetMin, rect.OffsetMax);
        return copy;
    }

    public void ShowBanner(BannerType type, UiRect? rect)
    {
        if (HidesBannersOffline(type)
            || RefusesShow(
                type, Unless(type == Custom.Type, "No CustomBanner Calls") ?? Unless(rect.IsAlive, "rectTransform = null")))
        {
            return;
        }

        HideWantedBanners(isFromFocus: false, except: Custom);
        Custom.IsWanted = true;
        // Size and rectangle go in before the load check, because IsCustomBannerLoaded answers
        // false, without a request, while either is missing.
        Custom.Size = AdSize.OfPixels(rect!.ScreenArea.Size);
        lastCustomBannerRectTransform = rect;
        if (IsBannerLoaded(type, loadIfNotLoaded: true, isShowAfterLoad: true))
        {
            ShowCustomBannerInternal(rect);
        }
    }

    /// <summary>
    /// Needs a rectangle from an earlier show or from the property's setter. The wanted flag is
    /// left alone, and nothing is shown when the load ends.
    /// </summary>
    public void PreLoadCustomBanner()
    {
        if (!lastCustomBannerRectTransform.IsAlive)
        {
            ShowDebugLog("CustomBanner Not Loaded.\nReason : lastCustomBannerRectTransform is NULL");
            return;
        }

        Custom.Size = AdSize.OfPixels(lastCustomBannerRectTransform.ScreenArea.Size);
        LoadAd(Custom.Type, Custom.Size.Value, lastCustomBannerRectTransform, isShowAfterLoad: false);
    }

    /// <summary>Requests the custom banner for a rectangle. Each size of rectangle has banners of its own.</summary>
    public void LoadAd(BannerType type, AdSize size, UiRect rect, bool isShowAfterLoad)
    {
        if (RefusesLoad(type, CannotRequest(() => ShowCustomBannerInternal(rect), NoSmallBannerBelow) ?? NoBannerUnits(Custom)))
        {
            return;
        }

        foreach (var id in customBannerID.Ids)
        {
            // The invariant culture keeps the key the same on every device: 320.5 by 50 gives
            // "(320.5,50)", where a local format might write a decimal comma.
            var key = FormattableString.Invariant($"{type}_({rect.ActualSize.X},{rect.ActualSize.Y})_:{id}");
            LoadBannerGeneral(key, Custom, size, PlacementOver(rect), isShowAfterLoad);
        }
    }

    private static AdPlacement PlacementOver(UiRect rect) => AdPlacement.AtCorner(RectTransformToScreenSpace(rect).Corner);

    /// <summary>
    /// Layout units are scaled to pixels first. At scale 2, a rectangle of 300 by 50 needs 600 by
    /// 100: a banner of 606 by 95 fits, but one 610 wide does not, as a difference of exactly 10 is
    /// too much.
    /// </summary>
    private static bool Fits(BannerClass record, UiRect rect) =>
        record.Ad.SizeInPixels - (rect.ActualSize * Canvas.Scale) is { } difference
        && Math.Max(Math.Abs(difference.X), Math.Abs(difference.Y)) < CustomBannerTolerance;

    private bool IsCustomBannerLoaded(bool loadIfNotLoaded, bool isShowAfterLoad)
    {
        var rect = lastCustomBannerRectTransform;
        if (Custom.Size is not { } size || !rect.IsAlive)
        {
            return false;
        }

        var isLoaded = LoadedBanners(Custom.Type).Any(record => Fits(record, rect));
        if (!isLoaded && loadIfNotLoaded)
        {
            LoadAd(Custom.Type, size, rect, isShowAfterLoad);
        }

        return isLoaded;
    }

    private void ShowCustomBannerInternal(UiRect rect)
    {
        if (rect.IsAlive
            && !RefusesBanner(Custom, () => ShowCustomBannerInternal(rect))
            && ShowLoadedBanner(Custom, PlacementOver(rect), toHide: LoadedBanners(Custom.Type), record => Fits(record, rect)))
        {
            // Remembered after a successful show, so a refused or failed one leaves the previous
            // rectangle in place.
            lastCustomBannerRectTransform = rect;
        }
    }
}
