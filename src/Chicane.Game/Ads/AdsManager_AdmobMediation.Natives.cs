/*
 * Puts native ads on screen and takes them off. Both ShowNative overloads remember an overlay
 * request, check readiness through IsNativeReady and hand a size and a placement to
 * ShowNativeInternal, which hides all loaded natives, picks the next of the family and posts the
 * rendering. HideNative hides what is showing and may schedule a worn-out ad for replacement. The
 * remembered options also feed the requests for new ads.
 */
using Chicane.Game.Ads.Natives;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads;

// Showing and hiding native ads. The loaded ones of a family take turns.
public sealed partial class AdsManager_AdmobMediation
{
    private NativeAdOptions _lastNativeAdOptions = new();
    private NativeTemplateStyle _lastNativeTempStyle = new();
    private AdPosition _lastNativeAdPosition = AdPosition.Center;
    private Action? _showLastNativeAgain;

    /// <summary>An overlay is wanted on screen. The full-screen family does not count.</summary>
    public bool IsNativeShow { get; private set; }

    /// <summary>Shows a native ad of a rectangle's size: in the rectangle's place, or at any position but the centre.</summary>
    public void ShowNative(
        UiRect? rect,
        NativeAdOptions? options = null,
        NativeTemplateStyle? style = null,
        AdPosition position = AdPosition.Center,
        bool isFullScreenNative = false,
        string specificID = "")
    {
        // Remembered before any check, so a show that is refused now can still be repeated later.
        if (!isFullScreenNative)
        {
            _lastNativeAdPosition = position;
            // The repeat passes no options or style: RememberOverlay keeps the stored ones when it
            // gets null.
            RememberOverlay(options, style, () => ShowNative(rect, position: position));
        }

        var family = FamilyOf(isFullScreenNative);
        var refusal = Unless(isFullScreenNative || !IsCurtainUp, "LoadingAdBG active Self")
            ?? Unless(rect.IsAlive, "nativeRect is NULL");
        // Readiness is checked first, so a missing ad is requested even when the curtain or a dead
        // rectangle would refuse the show.
        if (IsNativeReady(family, specificID) && !RefusesShow(family.Name, refusal))
        {
            ShowNativeInternal(family, specificID, style, rect!.ScreenArea.Size, PlacementOver(rect));
        }
    }

    /// <summary>Shows a native ad that takes a share of the window.</summary>
    public void ShowNative(
        NativeAdPosition position,
        NativePreDefineSize width,
        NativePreDefineSize hight,
        NativeAdOptions? options = null,
        NativeTemplateStyle? style = null,
        bool isFullScreenNative = false,
        string specificID = "")
    {
        if (!isFullScreenNative)
        {
            RememberOverlay(options, style, () => ShowNative(position, width, hight));
        }

        var family = FamilyOf(isFullScreenNative);
        if (IsNativeReady(family, specificID))
        {
            // Sizes are tenths of the window: at 1080 pixels wide a tenth is 108, so an enum value
            // of 5 would ask for 540.
            ShowNativeInternal(
                family, specificID, style, Display.Size / 10 * new Vector2((int)width, (int)hight), AnchorOf(position));
        }
    }

    /// <param name="isFromFocus">The ad is only hidden for a while: it stays wanted, and no reload rule applies.</param>
    public void HideNative(bool isFromFocus = false, bool isFullScreenNative = false)
    {
        // Covers the showing ads of both families; isFullScreenNative only picks whose wear rule
        // applies and whether IsNativeShow is kept.
        foreach (var record in LoadedNatives.Where(record => record.IsShowing))
        {
            Hide(record);
            ShowDebugLog($"Hide NativeOverlay\nID :{record.ID}\nFrom Plugin :{isFromFocus}\nFullScreen :{isFullScreenNative}");
            if (!isFromFocus && FamilyOf(isFullScreenNative).IsWornOut(record))
            {
                // The delay also keeps the registry unchanged while this loop is still reading it.
                ActionsPerformWithDelay(() => DestroyNativeOverlay(record.ID, isReload: true, record), 0.4f);
            }
        }

        // Can only clear the flag, never set it: a plain overlay hide makes it false, while a hide
        // from focus or of the full-screen family leaves it as it was.
        IsNativeShow &= isFromFocus || isFullScreenNative;
    }

    private static AdPosition AnchorOf(NativeAdPosition position) => position switch
    {
        NativeAdPosition.Top or NativeAdPosition.FullScreen => AdPosition.Top,
        NativeAdPosition.Bottom => AdPosition.Bottom,
        NativeAdPosition.TopLeft => AdPosition.TopLeft,
        NativeAdPosition.TopRight => AdPosition.TopRight,
        NativeAdPosition.BottomLeft => AdPosition.BottomLeft,
        NativeAdPosition.BottomRight => AdPosition.BottomRight,
        _ => AdPosition.Center,
    };

    private void RememberOverlay(NativeAdOptions? options, NativeTemplateStyle? style, Action showAgain)
    {
        _lastNativeAdOptions = options ?? _lastNativeAdOptions;
        _lastNativeTempStyle = style ?? _lastNativeTempStyle;
        _showLastNativeAgain = showAgain;
    }

    private bool IsNativeReady(NativeFamily family, string specificID)
    {
        if (!IsNativeLoaded(specificID: specificID, isFullScreenNative: family == _fullScreenNatives))
        {
            // IsNativeLoaded has already requested the family asked for. This call requests
            // overlays, whichever family that was; for overlays it meets the keys just registered
            // and sends nothing more.
            LoadNative(specificID);
            return false;
        }

        return !RefusesShow(family.Name, ShortOfMemory(NoSmallBannerBelow) ?? HouseAdShowing());
    }

    private void Hide(NativeOverlayClass record)
    {
        // The flag changes at once but the view only when the post runs. The ad is bound here, so
        // the posted call does not read the record again; callers must pass a loaded record.
        record.IsShowing = false;
        Post(record.Ad!.Hide, nameof(HideNative));
    }

    private void ShowNativeInternal(
        NativeFamily family, string specificID, NativeTemplateStyle? style, Vector2 pixels, AdPlacement placement)
    {
        // These hides are posted before the rendering below, and that order matters: with one
        // candidate the same ad is hidden and then shown again.
        foreach (var other in LoadedNatives)
        {
            Hide(other);
        }

        // A family that is unavailable or has no IDs borrows the overlays' units.
        var units = family.Units is { IsAvailable: true, Ids.Count: > 0 } ? family.Units : nativeID;
        var candidates = LoadedNatives.Where(record => units.Owns(record.ID)).ToList();
        // With three candidates, a current index of 1 gives 2, and 2 wraps to 0. An unknown ID
        // gives -1, for which ElementAtOrDefault below yields nothing.
        var index = specificID is not "" ? candidates.FindIndex(record => record.ID.Contains(specificID))
            : family.CurrentIndex + 1 < candidates.Count ? family.CurrentIndex + 1
            : 0;
        var refusal = candidates.Count == 0 ? "\nReason : Native Not Available.\nAvailable Native Count : 0"
            : index < 0 ? $"\nID: {specificID}\nReason : Required ID not Available."
            : "";
        // An empty list is possible even after IsNativeReady agreed, since a banner can make the
        // full-screen family count as loaded.
        if (candidates.ElementAtOrDefault(index) is not { Ad: { } ad } chosen)
        {
            ShowDebugLog($"No {family.Name} Available.{refusal}");
            return;
        }

        if (family == _overlays)
        {
            IsNativeShow = true;
            placement = _lastNativeAdPosition == AdPosition.Center ? placement : _lastNativeAdPosition;
        }

        // Stored before the rendering, so an ad that throws while rendering still uses up its
        // turn.
        family.CurrentIndex = index;
        chosen.CountImpression();
        Post(() => ad.Render(style ?? _lastNativeTempStyle, AdSize.OfPixels(pixels), placement), "ShowAd");
        ShowDebugLog($"Show {family.Name}.\nID: {chosen.ID}");
        SendAnalytics($"Ad_{family.Name}_Show");
    }
}
