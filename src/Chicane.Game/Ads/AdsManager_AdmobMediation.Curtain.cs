namespace Chicane.Game.Ads;

// The curtain goes up before every full-screen ad. It takes banners and natives off the screen and brings them back.
public sealed partial class AdsManager_AdmobMediation
{
    /// <summary>Real seconds between the curtain and the ad.</summary>
    public const float loadingAdTimeDelay = 0.2f;

    private const float CurtainSeconds = 3;

    private Node? _curtain;
    private Routine? _curtainTimeOut;
    private PendingShow _pendingShow;

    /// <summary>What the curtain took off the screen.</summary>
    private enum PendingShow
    {
        None,
        Banner,
        CustomBanner,
        Native,
    }

    public Node? LoadingAdBG => _curtain ??= FindOrReport(Node, "loadingAdBG");

    public bool IsCurtainUp => LoadingAdBG is { Active: true };

    private Node? LoadingAdText => LoadingAdBG is { } curtain ? FindOrReport(curtain, "Text") : null;

    public void ShowLoadingAdBG()
    {
        _pendingShow = PendingShow.None;
        _wasPausedBehindCurtain = false;
        SaveLastBannerStatus();
        LoadingAdText?.Active = true;
        LoadingAdBG?.Active = true;
        _curtainTimeOut?.Stop();
        _curtainTimeOut = Run(AutomaticDisableLoadingBG(CurtainSeconds));
        ANRSupervisorObservation(ANRSupervisorObservingANRState.Start);
    }

    public void HideLoadingAdBG()
    {
        LoadingAdBG?.Active = false;
        _curtainTimeOut?.Stop();
        ANRSupervisorObservation(ANRSupervisorObservingANRState.Stop);
    }

    public void AfterLoadingBGBannerToShow()
    {
        LoadLastBannerStatus();
        _pendingShow = PendingShow.None;
        IsAppOpenCanShow = true;
    }

    /// <summary>Hides the banner, or else the native overlay, without forgetting that it is wanted.</summary>
    public void SaveLastBannerStatus()
    {
        if (WantedBanner is { } wanted)
        {
            _pendingShow = wanted.Type == BannerType.CustomBannerType ? PendingShow.CustomBanner : PendingShow.Banner;
            HideWantedBanners(isFromFocus: true);
        }
        else if (IsNativeShow)
        {
            _pendingShow = PendingShow.Native;
            HideNative(isFromFocus: true);
        }
    }

    /// <summary>Brings back what <see cref="SaveLastBannerStatus"/> hid, if it is still wanted.</summary>
    public void LoadLastBannerStatus()
    {
        if (WantedBanner is { } wanted)
        {
            if (_pendingShow == (wanted.Type == BannerType.CustomBannerType ? PendingShow.CustomBanner : PendingShow.Banner))
            {
                ShowWantedBanner();
            }
        }
        else if (IsNativeShow && _pendingShow == PendingShow.Native)
        {
            _showLastNativeAgain?.Invoke();
        }
    }

    private static Node? FindOrReport(Node parent, string name)
    {
        var child = parent.FindChild(name);
        if (child is null)
        {
            Log.Error($"{name} cannot be found among the children of {parent.Path}.");
        }

        return child;
    }

    // After a normal close this is what takes the curtain down: it falls due on the first frame after the ad.
    private IEnumerator<Wait> AutomaticDisableLoadingBG(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        if (IsCurtainUp && NativeFullScreen is not { Active: true })
        {
            HideLoadingAdBG();
            AfterLoadingBGBannerToShow();
        }
    }
}
