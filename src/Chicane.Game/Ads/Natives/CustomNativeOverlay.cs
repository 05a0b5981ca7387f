/*
 * Puts a native ad on screen when the component is enabled and takes it away when it is disabled.
 * OnEnable first records which banners are showing, then asks the manager whether a banner should
 * stand in, and shows either that banner or the native ad. OnDisable hides whatever may have been
 * shown and uses the record to put the earlier banners back. The two must stay in step, since
 * _bannersWanted is all that links them.
 */
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.Natives;

/// <summary>Shows a native ad, or a banner in its place, while it is enabled.</summary>
public sealed class CustomNativeOverlay : Component
{
    /// <summary>
    /// OnEnable fills _bannersWanted in this order and OnDisable pairs the two arrays by position.
    /// </summary>
    private static readonly BannerType[] Banners = Enum.GetValues<BannerType>();

    /// <summary>
    /// Empty until the first OnEnable that finds a manager. Paired with an empty array, the loop in
    /// OnDisable restores nothing.
    /// </summary>
    private bool[] _bannersWanted = [];

    public NativeCustomType nativeType { get; set; }

    public NativeAdPosition adPosition { get; set; } = NativeAdPosition.Top;

    public NativePreDefineSize width { get; set; } = NativePreDefineSize._50_Percent;

    public NativePreDefineSize hight { get; set; } = NativePreDefineSize._50_Percent;

    public MediaAspect mediaAspectPlacement { get; init; }

    /// <summary>For an ad over this node's rectangle: the centre means the rectangle's own place.</summary>
    public AdPosition nativeAdPosition { get; init; } = AdPosition.Center;

    public NativeAdType nativeAdType { get; init; } = NativeAdType.MediumRectNative;

    public AdPosition adChoice { get; init; } = AdPosition.TopRight;

    public Color backgroundColor { get; init; } = Color.White;

    public Color buttonBGColor { get; init; } = new(0, 1, 0);

    public Color buttonBGTextColor { get; init; } = Color.White;

    public Color headingBGColor { get; init; } = Color.White;

    public Color headingTextColor { get; init; } = Color.Black;

    public Color descriptionBGColor { get; init; } = Color.White;

    public Color descriptionTextColor { get; init; } = Color.Black;

    public Color additionalBGColor { get; init; } = Color.White;

    public Color additionalTextColor { get; init; } = Color.Black;

    public bool isFullScreenNative { get; init; }

    public string specificID { get; set; } = "";

    /// <summary>
    /// Built anew at each read. Any type other than MediumRectNative gets the small template.
    /// </summary>
    public NativeTemplateStyle Style => new()
    {
        TemplateId = nativeAdType == NativeAdType.MediumRectNative ? NativeTemplateStyle.Medium : NativeTemplateStyle.Small,
        MainBackground = backgroundColor,
        CallToAction = new(buttonBGColor, buttonBGTextColor, IsBold: true, FontSize: 15),
        Primary = new(headingBGColor, headingTextColor, IsBold: true),
        Secondary = new(descriptionBGColor, descriptionTextColor),
        Tertiary = new(additionalBGColor, additionalTextColor),
    };

    protected override void OnEnable()
    {
        if (AdsManager_AdmobMediation.Instance is not { } ads)
        {
            return;
        }

        _bannersWanted = Array.ConvertAll(Banners, ads.IsBannerShowing);
        var options = new NativeAdOptions(mediaAspectPlacement, adChoice);
        switch (ads.FindBackFill(specificID, loadIfNotLoaded: true))
        {
            case NativeFullScreenBackFillEnum.LargeBanner:
                ads.ShowBanner(BannerType.LargeBannerType, BannerPosition.Centered);
                break;
            case NativeFullScreenBackFillEnum.CustomBanner:
                ads.ShowBanner(BannerType.CustomBannerType, ads.lastCustomBannerRectTransform);
                break;
            // Matches every remaining answer, so the choice rests on nativeType alone.
            case var _ when nativeType == NativeCustomType.SetAsThisRectObject:
                ads.ShowNative(Node.Rect, options, Style, nativeAdPosition, isFullScreenNative, specificID);
                break;
            default:
                ads.ShowNative(adPosition, width, hight, options, Style, isFullScreenNative, specificID);
                break;
        }
    }

    protected override void OnDisable()
    {
        if (AdsManager_AdmobMediation.Instance is not { } ads)
        {
            return;
        }

        ads.HideBanner(BannerType.LargeBannerType);
        ads.HideBanner(BannerType.CustomBannerType);
        // If the small banner was showing and the large one stood in, the record holds true for
        // small and false for large, so small returns and large stays away.
        foreach (var (type, wasWanted) in Banners.Zip(_bannersWanted))
        {
            ads.SetBannerShowing(type, wasWanted);
        }

        // Called even if a banner stood in. The flag names the same family of native ads that
        // OnEnable asked for.
        ads.HideNative(isFromFocus: false, isFullScreenNative);
    }
}
