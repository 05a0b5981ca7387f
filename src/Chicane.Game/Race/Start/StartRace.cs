/*
 * Runs the opening of a race, from the cut-scene's last camera to the moment the opponents drive
 * off. MoveTowardsBexilCamera glides that camera to the race camera's pose, or skips the glide
 * when there is none, and ends in StartTheRace. That sets raceStarted and runs RaceCount, which
 * shows the lights, waits, switches the race camera and HUD on and at last calls Start_Race.
 * CutSceneHasFinished is raised at the start of the countdown, OnRaceStart and _RaceHasStarted
 * only when the opponents are released.
 */
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Setup;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Start;

/// <summary>Hands the picture from the cut-scene to the race camera, counts down and lets the opponents go.</summary>
public sealed class StartRace : Component
{
    public const float CountdownSeconds = 4;

    private const float CameraMoveSeconds = 3.5f;
    private const float BannerDelay = 1;
    private const string SessionKey = "ArcadeSession";

    public delegate void RaceHasStarted();

    /// <summary>The countdown begins.</summary>
    public static event Action? CutSceneHasFinished;

    public static event RaceHasStarted? _RaceHasStarted;

    public event Action? OnRaceStart;

    public static StartRace instance { get; private set; } = null!;

    public static bool isTutorialActive { get; set; }

    /// <summary>Disabled while the cut-scene plays.</summary>
    public required Camera RaceCamera { get; init; }

    public required Node ControlButtons { get; init; }
    public required Node TrafficLights { get; init; }

    /// <summary>These three slide in when they are activated.</summary>
    public required Node Map { get; init; }

    public required Node Lap { get; init; }
    public required Node Powerups { get; init; }
    public required Node Skip { get; init; }
    public required AIDifficultyDatabase _aIDifficultyDatabase { get; init; }
    public float _delayBeforeStartingOpponentCar { get; init; } = 0.2f;
    public Node? StartCameras { get; private set; }

    /// <summary>True from the beginning of the countdown.</summary>
    public bool raceStarted { get; private set; }

    /// <summary>Game seconds, countdown included.</summary>
    public float TimeSinceSessionStarted { get; private set; }

    /// <param name="camera">The cut-scene's last camera, or null to cut straight to the race.</param>
    public void MoveTowardsBexilCamera(Node? camera)
    {
        // Without a camera StartCameras stays unset, so RaceCount has no cut-scene group to switch
        // off, and the race camera has to show the countdown from here on.
        if (camera is null)
        {
            RaceCamera.Enabled = true;
            StartTheRace();
            return;
        }

        // The parent is kept, not the camera itself, so that RaceCount can switch off the whole
        // group in one step.
        StartCameras = camera.Parent;
        var lens = camera.Get<Camera>();
        camera.TurnTo(RaceCamera.Node.Rotation, CameraMoveSeconds).Eased(Ease.InOutSine);
        camera.MoveTo(RaceCamera.Node.Position, CameraMoveSeconds).Eased(Ease.InOutSine);
        // Turn, move and zoom share one duration, so the callback on this one alone marks the end
        // of all three and starts a single countdown.
        Tween.To(camera, () => lens.FieldOfView, value => lens.FieldOfView = value, RaceCamera.FieldOfView, CameraMoveSeconds)
            .OnComplete(StartTheRace);
    }

    /// <summary>
    /// Call it once per race, since each call runs another countdown. With raceStarted set here,
    /// OnFrame counts from now on, and the session time is already about 4.2 seconds when the
    /// opponents leave with the default delay.
    /// </summary>
    public void StartTheRace()
    {
        _aIDifficultyDatabase._currentDiFficultyStats = null;
        raceStarted = true;
        Run(RaceCount());
    }

    public void Start_Race()
    {
        // Inactive cars are passed over, so they get neither a running engine nor a driving AI.
        foreach (var car in OpponentsSpawner.SpawnedOpponents.Where(car => car.Active))
        {
            car.Get<Bexil_CarControllerV3>().StartEngine(true);
            car.Get<Bexil_AICarController>().Enabled = true;
            car.GetInChildren<AI_PowerDecider>().Enabled = true;
            Log.Info(car.Name);
        }

        OnRaceStart?.Invoke();
        AIDifficulty.ResetPlayerBehaviourPercentageModifier();
        InGameUI.Instance.pausingdisabled = false;
        // Handlers are called one by one, because in a single multicast call an exception from one
        // would keep the rest from running. With no subscribers the loop does nothing.
        foreach (var handler in Delegate.EnumerateInvocationList(_RaceHasStarted))
        {
            Log.Guard(handler.Invoke);
        }
    }

    public void CLose_Skip() => Skip.Active = false;

    public void HideSmartBanner() => RaceAds.HideBanners();

    public void ShowSmartBanner() => RaceAds.ShowSmallBanner(atTop: false);

    protected override void OnCreate()
    {
        instance = this;
        // The flag is static and would otherwise carry over from an earlier race scene, so a
        // tutorial has to set it after this component is created.
        isTutorialActive = false;
    }

    protected override void OnStart()
    {
        Prefs.SetInt(SessionKey, Prefs.GetInt(SessionKey) + 1);
        After(BannerDelay, ShowSmartBanner);
    }

    protected override void OnFrame()
    {
        if (raceStarted)
        {
            TimeSinceSessionStarted += Clock.Delta;
        }
    }

    private IEnumerator<Wait> RaceCount()
    {
        PlayTheAudioBeach.Instance.PlayRaceStartBleepSound();
        TrafficLights.Active = true;
        CutSceneHasFinished?.Invoke();
        CLose_Skip();
        yield return Wait.Seconds(CountdownSeconds);

        TrafficLights.Active = false;
        // Switched on in the same step in which the cut-scene's cameras go off, so no wait falls
        // between the two.
        RaceCamera.Enabled = true;
        StartCameras?.Active = false;
        ControlButtons.Active = true;
        Map.Active = true;
        Lap.Active = true;
        Powerups.Active = true;
        // The player's buttons are already active during this wait, which gives the player a short
        // lead: 0.2 seconds by default.
        yield return Wait.Seconds(_delayBeforeStartingOpponentCar);

        Start_Race();
    }

    protected override void OnDestroy()
    {
        // A newer StartRace may have taken the static reference already, and the old one must not
        // clear it.
        if (instance == this)
        {
            instance = null!;
        }
    }
}
