using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Foundation.Startup;

/// <summary>Makes the two objects that everything else needs, and then opens the splash scene.</summary>
public sealed class PreSplash : Component
{
    public const string DataBasesKey = "DataBases";
    public const string SceneLoaderKey = "SceneLoader";

    protected override void OnStart() => Run(Start());

    private static IEnumerator<Wait> Start()
    {
        Clock.Scale = 1;
        foreach (var key in new[] { DataBasesKey, SceneLoaderKey })
        {
            var spawn = AssetStore.Spawn(key);
            yield return spawn;
            if (!spawn.Succeeded)
            {
                // Nothing can work, not even the failure panel, and going on would only leave the splash up for good.
                Log.Error($"The game cannot start without \"{key}\".");
                App.Quit();
                yield break;
            }
        }

        AssetStore.LoadScene(SceneKeys.Splash);
    }
}
