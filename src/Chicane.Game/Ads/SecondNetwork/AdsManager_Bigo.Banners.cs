/*
 * Requests, shows and hides the second network's two banner sizes, each with its own slot.
 * ShowBanner takes the other size away and calls Show, which has SetUp create a view if the slot
 * has none. Hide destroys the view, so showing a banner again costs a new request. A slot's
 * LastPosition and IsShowing outlive its view, and that is what lets a banner return after the app
 * loses focus.
 */
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.Reporting;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.SecondNetwork;

// The game itself never shows this network's banners; the test panel does.
public sealed partial class AdsManager_Bigo
{
    public enum BannerType
    {
        SmallBannerType,
        LargeBannerType,
    }

    public enum BannerPosition
    {
        TopCenter,
        Centered,
        BottomCenter,
    }

    public bool isBannerBG { get; init; }

    public BannerSlot Banner { get; } =
        new(AdSize.Banner, AdPosition.Top, "ENTER_BANNER_AD_UNIT_ID_HERE", "Banner", "Ad_SmallBanner_Bigo");

    public BannerSlot MRec { get; } =
        new(AdSize.MediumRectangle, AdPosition.Center, "ENTER_MREC_AD_UNIT_ID_HERE", "MRec", "Ad_LargeBanner_Bigo");

    /// <param name="pos">The centre means the place where this size was last shown.</param>
    public void ShowBanner(BannerType banner, BannerPosition pos)
    {
        var slot = SlotOf(banner);
        Hide(slot == Banner ? MRec : Banner, isFromFocus: false);
        Show(slot, pos switch
        {
            BannerPosition.TopCenter => AdPosition.Top,
            BannerPosition.BottomCenter => AdPosition.Bottom,
            _ => slot.LastPosition,
        });
    }

    public void HideBanners()
    {
        Hide(Banner, isFromFocus: false);
        Hide(MRec, isFromFocus: false);
    }

    /// <summary>Asking requests the banner where there is none.</summary>
    public bool IsBannerLoaded(BannerType banner)
    {
        var slot = SlotOf(banner);
        // The request is normally still unanswered when the status is read, so the first call
        // returns false and a later one true.
        SetUp(slot);
        return slot.Status == RequestStatus.Loaded;
    }

    protected override void OnAppFocus(bool focused)
    {
        // Losing focus destroys the view but leaves IsShowing true, so the same slot is found
        // again here when focus returns.
        foreach (var slot in new[] { Banner, MRec }.Where(slot => slot.IsShowing))
        {
            if (focused)
            {
                Show(slot, slot.LastPosition);
            }
            else
            {
                Hide(slot, isFromFocus: true);
            }
        }
    }

    private BannerSlot SlotOf(BannerType banner) => banner == BannerType.SmallBannerType ? Banner : MRec;

    private void Show(BannerSlot slot, AdPosition position)
    {
        if (!CanRequest(slot, () => Show(slot, position)))
        {
            return;
        }

        (slot.LastPosition, slot.IsShowing) = (position, true);
        // LastPosition must be set by now, because SetUp creates the view there. MoveTo matters
        // for a view made earlier, perhaps for another position.
        SetUp(slot);
        slot.View?.MoveTo(position);
        slot.View?.Show();
        if (isBannerBG)
        {
            BannerHolder.Instance?.ShowBlackBg(slot.Size, position);
        }

        ShowDebugLog($"Show {slot.LogName} :{position}");
    }

    private void Hide(BannerSlot slot, bool isFromFocus)
    {
        // Tested before IsShowing is cleared below. A slot that is not showing must not take away
        // the background of the one that is.
        if (isBannerBG && slot.IsShowing)
        {
            BannerHolder.Instance?.HideBlackBg();
        }

        slot.View?.Destroy();
        (slot.View, slot.Status, slot.IsShowing) = (null, RequestStatus.None, slot.IsShowing && isFromFocus);
        ShowDebugLog($"Hide {slot.LogName}");
    }

    private void SetUp(BannerSlot slot)
    {
        // An existing view means a request is under way or answered, so nothing new is asked for.
        if (slot.View is not null || !CanRequest(slot, () => SetUp(slot)))
        {
            return;
        }

        var view = slot.View = Network.CreateBanner(slot.Id, slot.Size, slot.LastPosition);
        view.Loaded += () => Record(slot, RequestStatus.Loaded, "Loaded.", ParameterValue.AdRequestSuccess);
        view.LoadFailed += OnLoadFailed;
        view.ImpressionRecorded += () => ShowDebugLog($"{slot.LogName} Show");
        view.Clicked += () =>
        {
            ShowDebugLog($"{slot.LogName} Click");
            Primary?.IsAppOpenCanShow = false;
        };
        // Hidden until Show asks for it, so a request made by IsBannerLoaded alone puts nothing on
        // the screen.
        view.Hide();
        // Recorded before loading starts, so that an immediate answer is not overwritten by
        // Sending.
        Record(slot, RequestStatus.Sending, $"Request Send :{slot.LastPosition}", ParameterValue.AdRequestSend);
        Attempt(view.Load, OnLoadFailed);

        void OnLoadFailed(string error)
        {
            // Without this the dead view would stop SetUp from ever requesting another.
            slot.View = null;
            Record(slot, RequestStatus.Failed, $"Failed to Load. error: {error}", ParameterValue.AdRequestFail);
        }
    }
}
