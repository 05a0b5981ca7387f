using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Progression.Levels;

namespace Chicane.Game.Foundation.Loading;

/// <summary>The one loader of the run, with a load for each kind of scene.</summary>
public sealed class SceneLoader : SceneLoaderBase
{
    private const float RaceGravity = 10;
    private const float HighwayGravity = 100;

    public static SceneLoader Instance { get; private set; } = null!;

    /// <summary>
    /// Loads one piece of a scene's content and hands its template over. When the load fails or
    /// <paramref name="loaded"/> throws, the failure panel opens.
    /// </summary>
    /// <param name="notATemplate">
    /// The message thrown for an asset that loads but is no template: content that was wrongly authored, unlike a
    /// download that failed. Without one such an asset counts as a failed load.
    /// </param>
    public static void LoadContent(string key, Action<Template> loaded, string? notATemplate = null)
    {
        var loader = new AddressableAssetLoader();
        loader.HandlerForCurrentAssetLoading += handle => downloadHandlerCurrent = handle;
        loader.GetTheDownloadSize += size => totaldownloadSize = size;
        loader.AssetDownloaded += (asset, _) =>
        {
            if (asset is Template template)
            {
                loaded(template);
            }
            else if (asset is not null && notATemplate is not null)
            {
                throw new InvalidOperationException(notATemplate);
            }
            else
            {
                Instance.DownloadingHasFailedAddressable();
            }
        };
        loader.GetDownloadSize(key);
        // Loaded as any asset, so that one of the wrong kind reaches the check above.
        loader.LoadTheAsset<object>(key);
    }

    public void LoadHomeScene(Image? loadingImage, bool dimScreenWhenLoading, IReadOnlyList<Camera>? camerasToTurnOff, bool isFinal)
    {
        TheLoadingText.Text = LoadingTerm;
        LoadSceneAsync(HomeSceneName, loadingImage, dimScreenWhenLoading, camerasToTurnOff, isFinal);
    }

    public void LoadBeachScene(IReadOnlyList<Camera>? camerasToTurnOff) => LoadMode(BeachSceneName, RaceGravity, camerasToTurnOff);

    public void LoadHighwayScene(IReadOnlyList<Camera>? camerasToTurnOff) =>
        LoadMode(HighwaySceneName, HighwayGravity, camerasToTurnOff, resetText: Prefs.GetFlag(CustomPlayerPrefs.Tutotial));

    public void LoadChallengeScene(IReadOnlyList<Camera>? camerasToTurnOff) =>
        LoadMode(ChallengeSceneName, HighwayGravity, camerasToTurnOff);

    public void LoadCrushMode(IReadOnlyList<Camera>? camerasToTurnOff) => LoadMode(CrushSceneName, HighwayGravity, camerasToTurnOff);

    /// <summary>The way out of the failure panel.</summary>
    public void LoadHomeSceneAfterDownloadingFailed()
    {
        DownloadingFailedPanel.Active = false;
        GoHome();
    }

    /// <summary>Goes home as soon as no load is running.</summary>
    public void Reset()
    {
        LevelUP_UI.SessionFirstTimeMenu = true;
        Run(CheckAndLoadHomeScene());
    }

    protected override void OnCreate()
    {
        if (this.BecomeTheOne(Instance))
        {
            Instance = this;
        }
    }

    private IEnumerator<Wait> CheckAndLoadHomeScene()
    {
        yield return Wait.While(() => isloading);
        GoHome();
    }

    private void GoHome() => LoadHomeScene(null, dimScreenWhenLoading: true, null, isFinal: false);

    private void LoadMode(string sceneName, float gravity, IReadOnlyList<Camera>? camerasToTurnOff, bool resetText = true)
    {
        PhysicsWorld.Gravity = Vector3.Up * -gravity;
        if (resetText)
        {
            TheLoadingText.Text = LoadingTerm;
        }

        LoadSceneAsync(sceneName, null, dimScreenWhenLoading: true, camerasToTurnOff, finalLoad: false);
    }
}
