/*
 * Takes a highway scene from its start panel through the run to the point where the fuel is gone.
 * OnCreate resets the shared state and subscribes to the spawn and distance events, and OnStart
 * prepares the traffic. LevelStart needs the player's car to be loaded; it either hands over to a
 * tutorial or sets isGameStarted, which lets OnFrame count time and feed the traffic. When the
 * tank is empty OnFrame stops placing cars and, outside the challenge mode, asks for the revive
 * check once.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Revive;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.Race.Racers;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Game.Highway;

/// <summary>Runs a highway scene: its start, its traffic, the revive offer and its end.</summary>
public sealed partial class HighwayManager : Component
{
    /// <summary>Seconds. Everything on the highway is kinematic, so a coarse step is enough.</summary>
    public const float StepLength = 0.04f;

    private const int TwoWayEveryKm = 25;

    public delegate void LevelFailed(float Distance, int Coins, int Diamonds, int bonudcoins, int bonusdiamonds);

    public delegate void levelStartTutorial();

    public delegate void levelStartTutorialCrushMode();

    public static event LevelFailed? _LevelFailed;

    public static event Action? DoubleReward;

    public static event levelStartTutorial? _levelStartTutorial;

    public static event levelStartTutorialCrushMode? _levelStartTutorialCrushMode;

    public static event levelStartTutorial? _GameHasStarted;

    public static HighwayManager instance { get; private set; } = null!;

    public static bool isGameStarted { get; set; }

    public static bool revivescreenactive { get; private set; }

    public required Node AllRoads { get; init; }

    /// <summary>Has a button, an image and an animator that takes it away.</summary>
    public required Node levelStartPanel { get; init; }

    public required AudioSource fuelAlert { get; init; }

    public required Label fueLpercentageLabel { get; init; }

    /// <summary>The x of each lane.</summary>
    public IReadOnlyList<int> roadLane { get; } = [.. Enumerable.Range(0, Lanes.Count).Select(Lanes.X)];

    /// <summary>The player's car; null until it has been loaded, which is before the run can start.</summary>
    public Node activePlayer { get; private set; } = null!;

    public CameraController _CameraController => CameraController.Instance;

    public HighWayMode TheHighWayMode { get; private set; }

    public float distanceKilometers { get; set; }

    /// <summary>
    /// OnFrame adds the same time to this and the two timers below. Those two can be reset from
    /// outside, while this one has a private setter.
    /// </summary>
    public float TimeSinceSessionStarted { get; private set; }
    public float TimeSinceStartPerKM { get; set; }
    public float TimeSinceStartPerSpecificTime { get; set; }
    public int TakenToRevivePanelPerKM { get; set; }
    public int TakenToRevivePanelPerSpecificTime { get; set; }
    public int TimesRevivedPerKM { get; set; }
    public int TimesRevivedPerSpecificTime { get; set; }
    public int HurdelsCamePerKM { get; set; }
    public int HurdelsCamePerSpecificTime { get; set; }

    private static PlayerMovement Player => PlayerMovement.instacne;

    private static HighWayUI Hud => HighWayUI.Instance;

    /// <summary>Starts the run, or the tutorial that is due, which calls this again when it is done.</summary>
    public void LevelStart()
    {
        // The car arrives through PlayerHasSpawned, so a start asked for before that is ignored.
        if (!activePlayer.IsAlive)
        {
            return;
        }

        Hud.ChallengeGoalPanel.Rect.Reparent(Hud.MainPanel);
        FadeStartPanel();
        if (HighwayModesManager.IsCrush)
        {
            // The event becomes null here when nobody listens, and StartUnlessTaught then begins
            // the run directly.
            StartUnlessTaught(CrushTutorial.Key, _levelStartTutorialCrushMode is { } teach ? teach.Invoke : null);
            // Lets traffic and placement blockers touch each other in crush mode, whether or not a
            // tutorial comes first.
            PhysicsWorld.IgnoreLayers(Layers.Traffic, Layers.PlacementBlockers, ignore: false);
        }
        else
        {
            StartUnlessTaught(CustomPlayerPrefs.Tutotial, _levelStartTutorial is { } teach ? teach.Invoke : null);
        }

        if (HighwayModesManager.IsChallenge)
        {
            Hud.ChallengeGoalPanel.Active = true;
        }
    }

    public void StartTheGame() => _GameHasStarted?.Invoke();

    public void PlayerHasSpawned(Node obj) => activePlayer = obj;

    public void HandleDistanceCovered(float Distance)
    {
        // The remainder must be exactly 0, so this relies on whole kilometres being reported: 25
        // and 50 switch the road to two-way, 25.01 does not, and 0 would.
        if (Distance % TwoWayEveryKm == 0)
        {
            TheHighWayMode = HighWayMode.TwoWay;
        }
    }

    protected override void OnCreate()
    {
        // The step length is global to the clock, so it is set before any step of this scene
        // relies on it.
        Clock.StepLength = StepLength;
        (instance, isGameStarted, revivescreenactive) = (this, false, false);
        SpawnCarHighWay.HighwayPlayerSpawned += PlayerHasSpawned;
        DistanceCalculator._CertainDistanceCovered += HandleDistanceCovered;
    }

    protected override void OnStart()
    {
        levelStartPanel.Active = true;
        // The time scale is global too, so a slowed or stopped clock must not carry over into the
        // new run.
        Clock.Scale = 1;
        // Gives DrawLane a lane to leave out at the first placement.
        OldLane = Rng.Range(0, Lanes.Count);
        CreateTraffic();
        Run(SwitchLanesForEver());
        revivePanel.Get<RevivePanel>().SetUpReviveVideos();
    }

    protected override void OnFrame()
    {
        if (!isGameStarted)
        {
            return;
        }

        TimeSinceSessionStarted += Clock.Delta;
        TimeSinceStartPerKM += Clock.Delta;
        TimeSinceStartPerSpecificTime += Clock.Delta;
        // The exact comparison works because PlayerVehicle clamps the tank at 0 when it burns
        // fuel.
        if (Player.plc.fuelTank != 0)
        {
            // OnFrame runs this after the timers, so time is still counted while the tank is
            // empty.
            KeepTrafficComing();
        }
        else if (failOnce && !HighwayModesManager.IsChallenge)
        {
            // Cleared before the call, because this branch is reached on every frame while the
            // tank stays empty.
            failOnce = false;
            CheckForRevive();
        }
    }

    protected override void OnDisable()
    {
        // The events are static and outlive the scene; a handler left on them would keep this
        // manager reachable and still be called.
        SpawnCarHighWay.HighwayPlayerSpawned -= PlayerHasSpawned;
        DistanceCalculator._CertainDistanceCovered -= HandleDistanceCovered;
    }

    protected override void OnDestroy()
    {
        (isGameStarted, revivescreenactive) = (false, false);
        // The next scene's manager may already have put itself here, and it must not be wiped out
        // by the old one.
        if (instance == this)
        {
            instance = null!;
        }
    }

    private void StartUnlessTaught(string doneKey, Action? tutorial)
    {
        // When the tutorial calls LevelStart again, its key must already be set, or it would be
        // started once more.
        if (tutorial is not null && !Prefs.GetFlag(doneKey))
        {
            tutorial();
        }
        else if (!isGameStarted)
        {
            // Set before the event is raised, so listeners already see a started game. The check
            // above keeps a repeated call from announcing the start twice.
            isGameStarted = true;
            StartTheGame();
        }
    }

    /// <summary>The lane buttons work through it from the first moment.</summary>
    private void FadeStartPanel()
    {
        var image = levelStartPanel.Get<Image>();
        image.BlocksClicks = false;
        image.FadeTo(0, 1);
        levelStartPanel.Get<Button>().Enabled = false;
        levelStartPanel.Get<Animator>().Enabled = true;
    }
}
