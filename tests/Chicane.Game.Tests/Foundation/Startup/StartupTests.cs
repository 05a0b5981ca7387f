/*
 * Checks two rules of start-up: home is opened once even if the ads report twice, and a second
 * copy of a lasting object removes itself. Both tests boot the whole game, then watch scene loads
 * or the Instance properties.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Foundation.Startup;

public class StartupTests
{
    [Fact]
    public void OfflineTheSplashWaitsForTheAdsAndOpensHomeOnce() => Fresh.Game(player =>
    {
        var homeLoads = new List<float>();
        player.Boot(host => host with { Offline = true });
        Scene.Loaded += scene =>
        {
            if (scene.Name == SceneKeys.Home)
            {
                homeLoads.Add(Clock.RealTime);
            }
        };

        // Offline, every further attempt says again that the ads are settled: here, at once.
        var raised = 0;
        AdsManager_AdmobMediation.AdsInitialized += () =>
        {
            // The counter stops the recursion: the first event calls CheckInitialization, which
            // raises the second from inside the handler, and that one does nothing more. This
            // makes exactly two.
            if (raised++ == 0)
            {
                AdsManager_AdmobMediation.Instance!.CheckInitialization();
            }
        };

        player.UntilHome();
        player.Wait(1);

        Assert.Equal(2, raised);
        Assert.Single(homeLoads);
        // Seconds of real time: home may open neither before the second 2 nor after the second 3.
        Assert.InRange(homeLoads[0], 2, 3);
    });

    [Theory]
    [InlineData(PreSplash.DataBasesKey)]
    [InlineData(PreSplash.SceneLoaderKey)]
    public void ASecondRegistryOrLoaderGivesWay(string key) => Fresh.Game(player =>
    {
        player.Boot();
        player.UntilHome();
        (Component registry, Component loader) = (ScriptableObjectReferences.Instance, SceneLoader.Instance);

        var second = AssetStore.Spawn(key);
        player.Until("the copy is made", () => second.IsDone);
        // The copy is removed some frames after it is made, so IsDone alone would be too early to
        // check it.
        player.Frames();

        Assert.False(second.Result.IsAlive);
        Assert.Same(registry, ScriptableObjectReferences.Instance);
        Assert.Same(loader, SceneLoader.Instance);
        Assert.True(registry.IsAlive && loader.IsAlive);
    });
}
