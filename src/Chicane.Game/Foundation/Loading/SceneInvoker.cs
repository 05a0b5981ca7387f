using Chicane.Engine.Audio;
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Modes;

namespace Chicane.Game.Foundation.Loading;

/// <summary>What a scene's buttons call to leave it. Every scene needs one, since it lets the sound go on after a load.</summary>
public sealed class SceneInvoker : Component
{
    /// <summary>Tells the home screen to count the rewards up; the home screen clears it.</summary>
    public static bool ReturnedFromRace { get; set; }

    public IReadOnlyList<Camera> CameraToTurnOff { get; init; } = [];

    private static PlayerJourney Journey => ScriptableObjectReferences.Instance.PlayerJourney;

    /// <summary>The direct load of start-up, which stops neither time nor sound.</summary>
    public void LoadHomeSceneWithLoadingBar(Image? loadingImage) =>
        SceneLoader.Instance.LoadHomeScene(loadingImage, dimScreenWhenLoading: false, null, isFinal: true);

    public void LoadHomeScene()
    {
        Mixer.Paused = false;
        ReturnedFromRace |= Scene.Current.Name is SceneKeys.Race or SceneKeys.Highway;
        SceneLoader.Instance.LoadHomeScene(null, dimScreenWhenLoading: true, CameraToTurnOff, isFinal: false);
    }

    public void LoadHomeSceneWithChallengeScreen()
    {
        HighWayChallengeUISetter.openChallengeModeScreen = true;
        LoadHomeScene();
    }

    /// <summary>Enters the mode that the menus chose.</summary>
    public void LoadGameplay()
    {
        AdsManager_AdmobMediation.Instance?.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);
        switch (HighwayModesManager.CurrentMode)
        {
            case HighwayMode.EndlessMode:
                LoadEndlessMode();
                break;
            case HighwayMode.CrushEndlessMode:
                LoadCrushMode();
                break;
            case HighwayMode.ChallengeMode:
                // The mode is the one at start-up, and can be picked and the grid left without a level: then the newest.
                if (HighwayChallengeManager.activeChallenge < 0)
                {
                    HighWayChallengeUISetter.ChooseLevel(ChallengeLevels.Frontier);
                }

                LoadChallengeScene();
                break;
            case var _ when Journey._shouldLoadMapAccordingToPlayerJourney:
                LoadMapAccordingToPlayerJourney();
                break;
            default:
                LoadMap(Journey.ArcadeEnviornment);
                break;
        }
    }

    public void LoadEndlessMode()
    {
        HighwayModesManager.CurrentMode = HighwayMode.EndlessMode;
        LoadHighWayScene();
    }

    public void LoadHighWayScene() => SceneLoader.Instance.LoadHighwayScene(CameraToTurnOff);

    public void LoadChallengeScene() => SceneLoader.Instance.LoadChallengeScene(CameraToTurnOff);

    public void LoadCrushMode()
    {
        if (!Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey))
        {
            ModeSelectionUI.instance?.modeselectionlockingpanel.Active = true;
            return;
        }

        HighwayModesManager.CurrentMode = HighwayMode.CrushEndlessMode;
        SceneLoader.Instance.LoadCrushMode(CameraToTurnOff);
    }

    /// <param name="mapName">The name of a <see cref="TrackType"/>.</param>
    public void LoadMap(string mapName)
    {
        if (Prefs.GetInt(mapName) == 0)
        {
            Prefs.SetFlag(mapName);
        }

        TrackSpawner.TheTrackTypeToSpawn = new TheTrack(Enum.Parse<TrackType>(mapName), 1);
        SceneLoader.Instance.LoadBeachScene(CameraToTurnOff);
    }

    public void LoadMapAccordingToPlayerJourney() => LoadMap(Journey.GetTrackType().ToString());

    public void RestartTheMap()
    {
        if (Journey._shouldLoadMapAccordingToPlayerJourney)
        {
            TrackSpawner.TheTrackTypeToSpawn = new TheTrack(Journey.GetTrackType(), 1);
        }

        SceneLoader.Instance.skipads = true;
        SceneLoader.Instance.LoadBeachScene(CameraToTurnOff);
    }

    protected override void OnCreate() => Scene.Loaded += SceneHasLoaded;

    protected override void OnDisable() => Scene.Loaded -= SceneHasLoaded;

    private void SceneHasLoaded(Scene scene) => Mixer.Paused = false;
}
