using Chicane.Game.Ads;
using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Foundation.Startup;

/// <summary>Holds the splash until the ads are ready or have given up, and then loads the home scene, once.</summary>
public sealed class SplashScript : Component
{
    private bool _loading;

    public required SceneInvoker sceneInvoker { get; init; }
    public required Image loadingImage { get; init; }

    public void SaveInitialized()
    {
        if (!_loading && IsRunning)
        {
            _loading = true;
            Run(LoadTheScene());
        }
    }

    protected override void OnCreate() => AdsManager_AdmobMediation.AdsInitialized += SaveInitialized;

    protected override void OnDestroy() => AdsManager_AdmobMediation.AdsInitialized -= SaveInitialized;

    private IEnumerator<Wait> LoadTheScene()
    {
        yield return Wait.Frame;
        sceneInvoker.LoadHomeSceneWithLoadingBar(loadingImage);
    }
}
