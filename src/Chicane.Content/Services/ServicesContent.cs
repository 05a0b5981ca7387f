using Chicane.Content.Ads;
using Chicane.Content.Ads.House;
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Attribution;
using Chicane.Game.Services.Crash;
using Chicane.Game.Services.Push;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Game.Services.RemoteConfig.FirstSession;
using Chicane.Game.Services.RemoteConfig.Patterns;
using Chicane.Game.Services.Review;
using Chicane.Platform;

namespace Chicane.Content.Services;

/// <summary>The managers of the outside services, which the splash scene brings in for the whole run.</summary>
public static class ServicesContent
{
    /// <param name="adsInitialised">Called when the primary ad network has started.</param>
    public static Node[] Build(Action adsInitialised)
    {
        // Remote configuration comes first: the others register their defaults with it when they are enabled.
        var firstSession = new RemoteConfigJson();
        return
        [
            new Node("ServicesSetup").With(new Setup()),
            new Node("RemoteConfig").With(
                new RemoteConfigManager_Firebase
                {
                    defaultsAsset = ContentFiles.Json<RemoteConfig_Scriptable>("data/remote-defaults.json"),
                    onFirebaseInitilizedEvent = [firstSession.StartFetching],
                },
                firstSession,
                new RemoteConfigJSON()),
            new Node("Analytics").With(
                new FirebaseAnalyticsManager { onFirebaseInitilizedEvent = [firstSession.EventForExitReason] },
                new GameAnalyticsManager()),
            new Node("CrashReports").With(new CrashlyticsManager_Firebase()),
            new Node("Attribution").With(new AppsFlyerManager(), new SecondAttributionStarter(), new SingularSDKManager()),
            new Node("PushMessages").With(PushMessages()),
            new Node("StoreReview").With(new InAppReviewManager()),
            AdsContent.Primary(adsInitialised),
            AdsContent.Second(),
            HouseAdsContent.Managers(),
        ];
    }

    /// <summary>All that a push message can choose from.</summary>
    private static CloudMessagingManager_Firebase PushMessages()
    {
        var manager = new CloudMessagingManager_Firebase();
        manager.customAction.AddRange(
            new(
                "open",
                "home",
                executeWhenAppStillOpen: false,
                [new() { actionType = GameAction.ActionType.LoadScene, sceneName = SceneKeys.Home }]),
            new(
                "run",
                "ping",
                executeWhenAppStillOpen: true,
                [new() { actionType = GameAction.ActionType.Action, actions = [manager.CustomFunctionalityCall] }]),
            new(
                "show",
                "thanks",
                executeWhenAppStillOpen: true,
                [new() { actionType = GameAction.ActionType.Instantiate, template = Thanks }]));
        return manager;
    }

    private static Node Thanks()
    {
        var screen =
            Gui.Screen("Thanks", Startup.LoadingScreen.Order - 1, Gui.Toast("Thank you!", Icons.Heart).At(Anchor.Top, y: -180));

        // A message that waited in the inbox can arrive during the splash, which would take the notice with it.
        screen.WhenShown(() => screen.KeepAcrossScenes());
        return screen.With(new Animator(new Clip("Stay", 4).Event(4, () => screen.Destroy())) { RealTime = true });
    }

    /// <summary>Gives the local services what they have to show.</summary>
    private sealed class Setup : Component
    {
        protected override void OnCreate()
        {
            PlatformServices.Current.AdScreens = new AdScreens();
            PlatformServices.Current.HouseCreatives = HouseCreatives.All();
            MainThreadQueue.Bootstrap();
        }
    }
}
