using Chicane.Game.Foundation.Preferences;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Hud;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The first race: the player starts alone, is given a power, and is held in slow motion until it is fired.</summary>
public sealed class PowerPickupTuT : GuidedRace
{
    /// <summary>The local height of <see cref="PowerUps"/> on the beach.</summary>
    public const float HeightOnBeach = 27.79f;

    private const int Laps = 3;
    private const int Opponents = 3;
    private const float HoverSeconds = 15;
    private const float FlightSeconds = 1;
    private const float SlowingSeconds = 3;

    private Tween? timescaleminimizer;

    public static PowerPickupTuT? Instance { get; private set; }

    public static bool powerupTutorialActive { get; private set; }

    /// <summary>The local poses of the three groups of props in the sea port.</summary>
    public static (Vector3 Position, float Yaw) SeaPortPowerUps { get; } = (new(-2207.18f, 23.50162f, -1410.33f), 0.9f);

    public static (Vector3 Position, float Yaw) SeaPortBox { get; } = (new(-194.25f, 0, -33.36f), 22.79f);
    public static (Vector3 Position, float Yaw) SeaPortCars { get; } = (new(-4623.43f, 0, -2828.5f), 180);

    /// <summary>When set, the tutorial never runs.</summary>
    public bool _testMode { get; init; }

    public required OpponentsSpawner _OpponentSpawner { get; init; }
    public required RaceInformation RaceInformation { get; init; }
    public required PowerButtonsSprites PowerButtonsSprites { get; init; }

    /// <summary>The track's own boxes are under its parent.</summary>
    public RandomizePowerUps? mapPowerups { get; private set; }

    public required Node TutorialCanvas { get; init; }

    /// <summary>The shade behind the tap step.</summary>
    public required Node BW { get; init; }

    /// <summary>The tap step's hint and button.</summary>
    public required Node PowerUpTuTObject { get; init; }

    /// <summary>What draws the eye to the box.</summary>
    public required Node PowerUp_Glow { get; init; }

    /// <summary>The trigger that begins the tap step.</summary>
    public required Node FinishPowerTuTPoint { get; init; }

    /// <summary>Holds the points that store the flags at the finish.</summary>
    public required Node OpponentC_Trigger { get; init; }

    public required Node PowerUps { get; init; }

    /// <summary>The group of the tutorial's box, hidden until the race starts.</summary>
    public required Node PowerUps_Tutorial { get; init; }

    public required Node Tutorial_Cars { get; init; }
    public required TutorialGuide TheBirdTuTHover { get; init; }
    public required IReadOnlyList<Node> TransformPointsHover { get; init; }
    public required TutorialGuide TheBirdTuT_Tap { get; init; }
    public required IReadOnlyList<Node> TransformPointsTap { get; init; }

    /// <summary>Not the HUD's own button, which cannot be pressed while its power is filling.</summary>
    public required Button PowerActivateTuTButton { get; init; }

    public required Button PauseBtn { get; init; }
    public required Button settingbtn { get; init; }

    protected override bool IsDue => !_testMode && !IsDone(CustomPlayerPrefs.TutorialCompletedDailyReward);

    public void PlayerSpawnedHandle() => _OpponentSpawner.SpawnPowerTuTCars();

    public void HandleTrackSpawned(TrackType track)
    {
        mapPowerups = Scene.Find<RandomizePowerUps>();
        mapPowerups?.Node.Parent?.Active = false;
    }

    public void HoverTutorial()
    {
        FinishPowerTuTPoint.Active = true;
        PowerUps_Tutorial.Active = true;
        PowerUp_Glow.Active = true;
        TheBirdTuTHover.Patrol(TransformPointsHover, HoverSeconds);
    }

    public void TapTutorial()
    {
        BW.Active = true;
        LockPause(true);
        PowerActivateTuTButton.Clicked.Subscribe(Activate_Powerups);

        // Steeply at first: nobody steers meanwhile, and the straight is short.
        timescaleminimizer = TimeScaleTween.To(Node, 0, SlowingSeconds).Eased(Ease.OutExpo);
        PowerUpTuTObject.Active = true;
        TheBirdTuT_Tap.FlyAlong(TransformPointsTap, FlightSeconds);
        TheBirdTuTHover.Stop();
        PowerUp_Glow.Active = false;
    }

    public void Activate_Powerups()
    {
        Log.Info("activepowerup");
        LockPause(false);
        RestoreTime();
        PowerActivateTuTButton.Clicked.UnsubscribeAll();
        Prefs.SetFlag("ArcadeTutorial");
        PowerButtonsSprites.UseThePower(0);
        TheBirdTuT_Tap.Stop();
        TutorialCanvas.Active = false;
        Run(_OpponentSpawner.ActivatePowerTutorialCarMarkers());
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RaceInformation.ChangeMaximumLaps(Laps);
        RaceInformation.ChangeNumberOfOpponents(Opponents);
        TutorialCanvas.Active = true;
        OpponentC_Trigger.Active = true;
        PlaceProps(TrackSpawner.TheTrackTypeToSpawn.TheType);
    }

    protected override void TakeOver()
    {
        powerupTutorialActive = true;
        _OpponentSpawner.NormalSpawn = false;
        RaceInformation.InitializeLapsAtStart = false;
        PlayerCarSpawner.playerspawned += PlayerSpawnedHandle;
        StartRace._RaceHasStarted += HoverTutorial;
        TrackSpawner._TrackHasBeenSpawned += HandleTrackSpawned;
    }

    protected override void LetGo()
    {
        powerupTutorialActive = false;
        RestoreTime();
        PlayerCarSpawner.playerspawned -= PlayerSpawnedHandle;
        StartRace._RaceHasStarted -= HoverTutorial;
        TrackSpawner._TrackHasBeenSpawned -= HandleTrackSpawned;
    }

    private static void Move(Node props, (Vector3 Position, float Yaw) to) => props.At(to.Position).Turned(yaw: to.Yaw);

    private void PlaceProps(TrackType track)
    {
        if (track == TrackType.Beach)
        {
            PowerUps.LocalPosition = PowerUps.LocalPosition.WithY(HeightOnBeach);
        }
        else if (track == TrackType.SeaPort)
        {
            Move(PowerUps, SeaPortPowerUps);
            Move(PowerUps_Tutorial, SeaPortBox);
            Move(Tutorial_Cars, SeaPortCars);
        }
    }

    private void LockPause(bool locked)
    {
        PauseBtn.Interactable = settingbtn.Interactable = !locked;

        // A player who left this race after firing comes back with pausing on focus loss already allowed.
        InGameUI.Instance.pausingdisabled = locked;
    }

    private void RestoreTime()
    {
        timescaleminimizer?.Stop();
        Clock.Scale = 1;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
