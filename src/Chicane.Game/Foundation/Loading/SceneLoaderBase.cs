using Chicane.Engine.Audio;
using Chicane.Game.Ads;

namespace Chicane.Game.Foundation.Loading;

/// <summary>
/// Changes scenes behind the loading screen: first to an empty scene, so that the old content is gone, then to the
/// target. The screen stays, with time stopped, until the new scene calls <see cref="ResourceHasBeenLoaded"/>.
/// </summary>
public abstract class SceneLoaderBase : Component
{
    protected const string LoadingTerm = "Loading...";

    private const float FadeSeconds = 0.3f;

    private string _actualSceneToLoad = "";
    private Tween? _transition;

    public event Action? LoadingScreenFaded;

    /// <summary>
    /// A scene has been asked for, by key, and is built once the mode's picture has been held and the last scene emptied. A
    /// scene that is slow to build can begin on other cores meanwhile.
    /// </summary>
    public event Action<string>? Heading;

    /// <summary>The operation whose progress a loading display could show.</summary>
    public static AssetOperation? downloadHandlerCurrent { get; set; }

    /// <summary>Megabytes; -1 while no size is known.</summary>
    public static float totaldownloadSize { get; set; } = -1;

    public required Sprite EndlessSceneSprite { get; init; }
    public required Sprite ArcadeSceneSprite { get; init; }
    public required Sprite CrushSceneSprite { get; init; }
    public required Node DownloadingFailedPanel { get; init; }

    /// <summary>A full-screen image. It swallows input while it is active, however transparent.</summary>
    public required Node LoadingImageToFade { get; init; }
    public required Node SceneLoadingImage { get; init; }
    public required Node LoadingText { get; init; }

    public string HomeSceneName { get; init; } = SceneKeys.Home;
    public string BeachSceneName { get; init; } = SceneKeys.Race;
    public string HighwaySceneName { get; init; } = SceneKeys.Highway;
    public string ChallengeSceneName { get; init; } = SceneKeys.Challenge;
    public string CrushSceneName { get; init; } = SceneKeys.Crush;
    public string LoadingSceneName { get; init; } = SceneKeys.Loading;

    /// <summary>Real seconds for which the mode's picture is held before the target is loaded.</summary>
    public float fakeloadingduration { get; init; } = 0.5f;

    /// <summary>True from a request until the screen has faded or the failure panel is up.</summary>
    public bool isloading { get; private set; }

    /// <summary>Set by callers that restart or go home; cleared by the next final load.</summary>
    public bool skipads { get; set; }

    protected Label TheLoadingText => LoadingText.GetInChildren<Label>();

    private Image ImageofFadeScreen => LoadingImageToFade.Get<Image>();

    public static void TurnOffCameras(IReadOnlyList<Camera>? cameras)
    {
        foreach (var camera in cameras ?? [])
        {
            camera.Enabled = false;
        }
    }

    public static bool CheckInternetConnectivity() => AddressableAssetLoader.CheckInternetConnectivity();

    /// <summary>Does not look at <see cref="isloading"/>: a caller that must not overlap a load waits for it.</summary>
    /// <param name="loadingImage">Filled with the progress of a final load.</param>
    /// <param name="finalLoad">False goes through the empty scene first.</param>
    public void LoadSceneAsync(
        string sceneName, Image? loadingImage, bool dimScreenWhenLoading, IReadOnlyList<Camera>? camerasToTurnOff, bool finalLoad)
    {
        AdsManager_AdmobMediation.Instance?.HideBanners();
        _transition?.Stop();
        isloading = true;
        LoadingImageToFade.Active = true;
        SceneLoadingImage.Active = false;
        if (!finalLoad)
        {
            _actualSceneToLoad = sceneName;
            Log.GuardEach(Heading, sceneName);
            Run(Load(LoadingSceneName, null));
        }
        else if (!dimScreenWhenLoading)
        {
            Run(Load(sceneName, loadingImage));
        }
        else
        {
            ShowPictureOf(sceneName);
            _transition = Tween.After(Node, fakeloadingduration, () =>
            {
                TurnOffCameras(camerasToTurnOff);
                Clock.Scale = 0;
                Mixer.Paused = true;
                AdsManager_AdmobMediation.Instance?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
                skipads = false;
                Run(Load(sceneName, loadingImage));
            }).RealTime();
        }
    }

    /// <summary>The new scene's content is in: fades the screen out and lets time run.</summary>
    public void ResourceHasBeenLoaded()
    {
        LoadingText.Active = false;
        SceneLoadingImage.Active = false;
        LoadingImageToFade.Active = true;
        _transition?.Stop();
        _transition = ImageofFadeScreen.FadeTo(0, FadeSeconds).RealTime().OnComplete(() =>
        {
            Clock.Scale = 1;
            LoadingImageToFade.Active = false;
            isloading = false;
            Log.GuardEach(LoadingScreenFaded);
        });
    }

    public void DownloadingHasFailedAddressable()
    {
        StopRoutines();
        isloading = false;
        DownloadingFailedPanel.Active = true;
    }

    public void OnADClosed() => TheLoadingText.Text = LoadingTerm;

    protected override void OnEnable() => AddressableAssetLoader.SubscriberFailed += FailIfSettingUp;

    protected override void OnDisable() => AddressableAssetLoader.SubscriberFailed -= FailIfSettingUp;

    private void FailIfSettingUp()
    {
        if (isloading)
        {
            DownloadingHasFailedAddressable();
        }
    }

    private void ShowPictureOf(string sceneName)
    {
        ImageofFadeScreen.Alpha = 1;
        LoadingImageToFade.Active = false;
        SceneLoadingImage.Active = true;
        LoadingText.Active = true;
        var picture = SceneLoadingImage.Get<Image>();
        picture.Sprite = PictureOf(sceneName) ?? picture.Sprite;
    }

    private Sprite? PictureOf(string sceneName)
    {
        if (sceneName == HomeSceneName)
        {
            // The way home shows the mode that is being left.
            return Prefs.GetInt("CheckToHome") switch
            {
                1 => EndlessSceneSprite,
                2 => ArcadeSceneSprite,
                3 => CrushSceneSprite,
                _ => null,
            };
        }

        if (sceneName == HighwaySceneName || sceneName == ChallengeSceneName)
        {
            return EndlessSceneSprite;
        }

        return sceneName == CrushSceneName ? CrushSceneSprite : sceneName == BeachSceneName ? ArcadeSceneSprite : null;
    }

    private IEnumerator<Wait> Load(string sceneName, Image? progress)
    {
        totaldownloadSize = -1;
        if (sceneName == BeachSceneName)
        {
            var size = AssetStore.DownloadSize(sceneName);
            yield return size;
            totaldownloadSize = size.Succeeded ? size.Result / AddressableAssetLoader.BytesPerMegabyte : -1;

            var download = downloadHandlerCurrent = AssetStore.Download(sceneName);
            yield return download;
            download.Release();
            if (!download.Succeeded)
            {
                DownloadingHasFailedAddressable();
                yield break;
            }

            totaldownloadSize = -1;
        }

        var load = AssetStore.LoadScene(sceneName);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            progress?.FillAmount = load.Progress;
        }

        if (!load.Succeeded)
        {
            DownloadingHasFailedAddressable();
        }

        if (sceneName == LoadingSceneName)
        {
            AddressableAssetLoader.ReleaseAllLoadedAssetsFromMemory();
            Log.Info("LoadSceneAsync" + _actualSceneToLoad);
            LoadSceneAsync(_actualSceneToLoad, null, dimScreenWhenLoading: true, null, finalLoad: true);
        }
    }
}
