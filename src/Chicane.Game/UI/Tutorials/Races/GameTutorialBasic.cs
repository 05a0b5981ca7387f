/*
 * Chains the start of a race to a short lesson in steering and braking. Once SubscribeEvents has
 * run, the spawned car brings in the driver, the driver's arrival starts the race, and the race's
 * start opens the canvas. CheckPlayerEnter then calls ShowTurnTutorial on the road, a press of the
 * left button leads on to the brake step, and the brake button closes the canvas. The steps share
 * one tween of the game's clock, which ChangePace replaces and OnDisable stops.
 */
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>
/// Teaches steering and braking on an empty track. It acts only in a scene that registers and subscribes it, and the game's
/// race scene does not: both it and that scene's set-up would seat the driver and start the race.
/// </summary>
public sealed class GameTutorialBasic : Component
{
    private const int Waypoints = 15;
    private const float PaceSeconds = 2;
    private const float FlightSeconds = 1;

    private Tween? timescaleminimizer;

    public static GameTutorialBasic? Instance { get; set; }

    public required PlayerCharacterSpawner PlayerCharacterSpawner { get; init; }
    public required SetUpSceneSinglePlayer SetUpSceneSinglePlayer { get; init; }
    public required Node TutorialCanvas { get; init; }
    public required Node Basictutorial { get; init; }
    public required Node TurnTutorialObject { get; init; }
    public required Node BrakeButtonObject { get; init; }
    public required Node Bird { get; init; }
    public required Node Tutorial_Object { get; init; }
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required Button BrakeButton { get; init; }
    public required IReadOnlyList<Node> PointsTowardsBrake { get; init; }
    public required TutorialGuide TheTuT_Transform { get; init; }

    public void SubscribeEvents()
    {
        PlayerCarSpawner.playerspawned += PlayerSpawnedHandle;
        StartRace._RaceHasStarted += StartBasicTutorial;
        TrackSpawner._TrackHasBeenSpawned += HandleTrackSpawned;
        PlayerCharacterSpawner.PlayerCharacterSpawned += HandlePlayerCharacterSpawned;
    }

    public void DeSubscribeEvents()
    {
        PlayerCarSpawner.playerspawned -= PlayerSpawnedHandle;
        StartRace._RaceHasStarted -= StartBasicTutorial;
        TrackSpawner._TrackHasBeenSpawned -= HandleTrackSpawned;
        PlayerCharacterSpawner.PlayerCharacterSpawned -= HandlePlayerCharacterSpawned;
    }

    public void PlayerSpawnedHandle() => PlayerCharacterSpawner.SpawnPlayerCharacter();

    public void HandleTrackSpawned(TrackType track)
    {
        // Hiding the power-up boxes keeps the track to steering and braking alone.
        foreach (var boxes in Scene.FindAll<RandomizePowerUps>())
        {
            boxes.Node.Active = false;
        }
    }

    public void HandlePlayerCharacterSpawned(Node character)
    {
        RankManager.instance.SetAllPlayerNames();
        SetUpSceneSinglePlayer.SendStartRaceEvent();
    }

    public void StartBasicTutorial()
    {
        // A scene without the container is left as it is; the lesson still opens.
        Scene.Find<Bexil_AIWaypointsContainer>()?.WayPointCount = Waypoints;
        TutorialCanvas.Active = true;
        Basictutorial.Active = true;
        TheTuT_Transform.Bob();
    }

    public void ShowTurnTutorial()
    {
        // The pace eases down to a standstill over PaceSeconds, and LeftTurnClicked is what raises
        // it again.
        ChangePace(0);
        LeftButton.Clicked.Subscribe(LeftTurnClicked);
        Bird.Active = true;
        TurnTutorialObject.Active = true;
    }

    public void LeftTurnClicked()
    {
        ChangePace(1);
        Tutorial_Object.Active = false;
        // RightTurnClicked clears both steering buttons and hands on to the brake step, but it
        // neither restores the pace nor hides Tutorial_Object, so both are done here first.
        RightTurnClicked();
    }

    public void RightTurnClicked()
    {
        LeftButton.Clicked.UnsubscribeAll();
        RightButton.Clicked.UnsubscribeAll();
        Bird.Active = false;
        TurnTutorialObject.Active = false;
        BrakeButton.Clicked.Subscribe(BrakeButtonClicked);
        TheTuT_Transform.FlyAlong(PointsTowardsBrake, FlightSeconds);
    }

    public void BrakeButtonClicked()
    {
        BrakeButton.Clicked.UnsubscribeAll();
        BrakeButtonObject.Active = false;
        TutorialCanvas.Active = false;
    }

    protected override void OnDisable()
    {
        // The tween goes first, or it could overwrite the normal pace set on the next line.
        timescaleminimizer?.Stop();
        Clock.Scale = 1;
        DeSubscribeEvents();
    }

    /// <summary>
    /// Repeats what OnDisable does; removing a handler that is already gone has no effect.
    /// </summary>
    protected override void OnDestroy() => DeSubscribeEvents();

    private void ChangePace(float scale)
    {
        // Two tweens must not drive the clock at once: if the player presses left one second into
        // the two-second slowdown, the fall to 0 is dropped and the rise to 1 takes over.
        timescaleminimizer?.Stop();
        timescaleminimizer = TimeScaleTween.To(Node, scale, PaceSeconds);
    }
}
