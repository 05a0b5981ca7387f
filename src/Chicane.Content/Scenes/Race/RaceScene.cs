/*
 * Builds the scene a race runs in: the HUD and results screen first, then the cameras, start,
 * finish, ranking, modes and set-up, which are handed parts of them. GetReadyFor starts the slow
 * work early, and Build makes the tree. No track, car or driver is made by Build itself: SetUp
 * gives the spawners empty parents and places on the grid, and handlers that need the loaded
 * things look them up when they run. The chosen level is read during Build, so it must be settled
 * before.
 */
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Screens.Race;
using Chicane.Content.Sounds;
using Chicane.Content.Tracks;
using Chicane.Content.Tracks.Themes;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Services.Analytics;

namespace Chicane.Content.Scenes.Race;

/// <summary>The one race scene: cameras, HUD and rules. Track, cars and drivers are loaded into it.</summary>
internal static class RaceScene
{
    /// <summary>What a race runs for the first time after the start: powers, props, the finish, and their effects.</summary>
    /// <remarks>The engine's own code has mostly run in the menus by then; compiling all of it as well cost some 50 MB.</remarks>
    private static readonly string[] RaceCode =
    [
        "Chicane.Game.Race", "Chicane.Game.PowerUps", "Chicane.Game.UI.Hud", "Chicane.Game.UI.Audio",
        "Chicane.Content.Powers", "Chicane.Content.Drivers", "Chicane.Content.Effects", "Chicane.Content.Scenes.Race",
    ];

    /// <summary>
    /// Read at each use and not held in a static field, so that GetReadyFor can touch this class
    /// before the instance is needed.
    /// </summary>
    private static ScriptableObjectReferences Data => ScriptableObjectReferences.Instance;

    /// <summary>
    /// For the loader's <c>Heading</c>, before the mode's picture is held and the last scene emptied: the track's looks are
    /// the slowest part of the build, and without a window the compiling of code at its first call much of the rest.
    /// </summary>
    public static void GetReadyFor(string sceneName)
    {
        if (sceneName == SceneKeys.Race)
        {
            Precompile();
            // The track type is read at this moment, so it must be chosen before the game heads
            // for the race; a later change would leave the looks of the wrong type prepared.
            TrackLooks.PrepareSoon(TrackSpawner.TheTrackTypeToSpawn.TheType);
        }
    }

    /// <summary>
    /// The order matters: the results screen takes the HUD, and start, finish and guided races take
    /// both the HUD and the chase camera. One HUD and one invoker are shared by all that need them,
    /// so none of the helpers may make its own.
    /// </summary>
    public static Scene Build()
    {
        Precompile();
        var invoker = new SceneInvoker();
        var hud = new RaceHud(invoker);
        var results = new ResultsScreen(hud, invoker);
        var chase = DrivingParts.ChaseCamera().With(new ClipNearOpponents { layermask = LayerMask.Of(Layers.OpponentCars) });
        // Only the Camera component is off; the chase node stays active. StartRace is given this
        // same component as its RaceCamera.
        chase.GetInChildren<Camera>().Enabled = false;
        var snowfall = SnowTheme.Snowfall().Inactive();
        // Made ahead of the tree because GuidedRaces.Build needs the RaceInformation and the
        // OpponentsSpawner inside them. The same two nodes then go into the scene, so the guided
        // races work on the instances that the race uses.
        var (ranking, setUp) = (Ranking(hud, results, snowfall), SetUp(hud, results));
        return new Scene(SceneKeys.Race).With(
            DrivingParts.Physics(),
            SceneSounds.Race(),
            new Node("SceneInvoker").With(invoker, new AnalyticsEvents { Arcade_GamePlay = true }),
            new Node("Powers").With(new PowerUpPool(), new ImactTheCar()),
            hud.Root,
            results.Root,
            chase,
            CutScene.Build(),
            Start(hud, chase),
            Finish(hud, results, chase),
            ranking,
            snowfall,
            Modes(hud),
            GuidedRaces.Build(hud, chase, ranking.Get<RaceInformation>(), setUp.Get<OpponentsSpawner>()),
            setUp);
    }

    /// <summary>
    /// Once a process; a later call finds the worker started. The physics is left out: compiled on a worker before its
    /// first step, the race's frames ran some 7 % slower without a window, though the way in was 0.3 s shorter.
    /// </summary>
    private static void Precompile() =>
        Precompiler.Start("race", [typeof(World).Assembly, typeof(RankManager).Assembly, typeof(RaceScene).Assembly], RaceCode);

    private static Node Start(RaceHud hud, Node chase)
    {
        var start = new StartRace
        {
            RaceCamera = chase.GetInChildren<Camera>(),
            ControlButtons = hud.Controls.Root,
            TrafficLights = hud.Countdown,
            Map = hud.Map.Root,
            Lap = hud.Standing,
            Powerups = hud.Powerups,
            Skip = hud.Skip,
            _aIDifficultyDatabase = Data.AIDifficultyDatabase,
        };
        // The instance is looked up when the countdown is shown, not now: TrackParticles comes
        // with the track, which is loaded into the scene after this has run. A track must
        // therefore be in place before the countdown appears.
        hud.Countdown.WhenShown(() => TrackParticles.instance.Active());
        start.OnRaceStart += () => hud.Go.Active = true;
        return new Node("StartRace").With(start);
    }

    private static Node Finish(RaceHud hud, ResultsScreen results, Node chase)
    {
        // The bearing swings from 150 at t = 0 through 90 at t = 0.6 to 30 at t = 1.2, and stays
        // there, since the smooth step ends at 1.
        var endCamera = new Node("End_Camera").Inactive().With(
            new Camera { FieldOfView = 50, Order = 2 },
            new FinishCamera { Bearing = t => 150 - 120 * Num.SmoothStep(0, 1, t / 1.2f), Distance = 7, Height = 1.1f });
        // The bearing sways between 26 and 46. A full sway takes 6π of t, about 18.8.
        var resultsCamera = new Node("UICamera").Inactive().With(
            new Camera { FieldOfView = 42, Order = 1 },
            new FinishCamera
            {
                Bearing = t => 36 + 10 * MathF.Sin(t / 3),
                Distance = 12.5f,
                Height = 2.4f,
                LookAside = 16,
                KeepsToTheRoad = true,
            });
        // The same pose carries the gate in RaceTrack and the grid in SetUp, so the finish is
        // judged where the gantry stands, on any track.
        var line = TrackLayout.Start.Place(new Node("Line"));
        // Tied to the panel's showing because Clear searches the scene for cars, boxes and
        // effects, which are not there yet while the scene is being built.
        results.Panel.Node.WhenShown(() => ResultsStage.Clear(results.Panel.Node));
        // RaceCamera is the whole chase node here, while StartRace gets just the Camera component
        // on it or below it.
        return new Node("FinishLine").With(endCamera, resultsCamera, line).With(new FinishLine
        {
            RaceCamera = chase,
            Canvas = hud.Canvas,
            UICamera = resultsCamera,
            End_Camera = endCamera,
            Left = hud.Controls.Left,
            Right = hud.Controls.Right,
            Brake = hud.Controls.Brake,
            FinishImageObj = hud.FinishBanner,
            LevelCompleted = results.Panel.Node,
            levelcompletestars = results.Panel.StarsController.Node,
            TriggerDirectionT = line,
        });
    }

    /// <summary>
    /// Build fetches RaceInformation from this node with Get, so it has to stay a component of the
    /// node itself and not move to a child. Both components share one PlayerJourney.
    /// </summary>
    private static Node Ranking(RaceHud hud, ResultsScreen results, Node snowfall) => new Node("Ranking").With(
        new RaceInformation
        {
            lapsPerLevel = RaceTuning.Current.LapsPerLevel,
            playerJourneyRef = Data.PlayerJourney,
            snowParticles = snowfall,
        },
        new RankManager
        {
            PlayerPosition = hud.Position,
            Level_CompleteRef = results.Panel,
            progressionLoopRef = Data.ProgressionLoop,
            playerJourneyRef = Data.PlayerJourney,
        });

    /// <summary>
    /// Both modes' nodes are built for every race; the chosen level decides only the manager's
    /// currentGameMode. The mode is worked out once, here, so choosing another level later does not
    /// change a scene already built.
    /// </summary>
    private static Node Modes(RaceHud hud)
    {
        var mode = ArcadeLevels.IsElimination(ArcadeLevels.Chosen.Current) ? RaceMode.EliminationMode : RaceMode.ArcadeMode;
        return new Node("RaceModes").With(new RaceModeManager { currentGameMode = mode }).With(
            new Node("Arcade").With(new ArcadeMode { _arcadeModeUI = [hud.LapCounter] }),
            new Node("Elimination").With(new EliminationMode
            {
                _timeForFirstEliminationCycle = RaceTuning.Current.FirstEliminationSeconds,
                _timeForOneEliminationCycle = RaceTuning.Current.NextEliminationSeconds,
                _targetTimerTextColor = Palette.Danger,
                _targetPosTextColor = Palette.Danger,
                NoticePulse = new LabelPulse(0.2f, 1.4f, 0.5f),
                TimerPulse = new LabelPulse(0.1f, 0.3f, 0.4f),
                PositionPulse = new LabelPulse(0.3f, 0.2f, 0.3f),
                _timerLabel = hud.Timer,
                _nthPlaceEliminatedLabel = hud.Eliminated,
                Victim = hud.Victim,
                _positionLabel = hud.Position,
                _eliminationModeUI = [hud.EliminationClock],
            }));
    }

    private static Node SetUp(RaceHud hud, ResultsScreen results)
    {
        var line = TrackLayout.Start;
        var trackParent = new Node("Track");
        // Grid places are relative to the line and are turned into world poses here. The player
        // stands 40 behind it; the four opponents stand at 10, 17.5, 25 and 32.5, by turns 5.5 to
        // the left and right, so the player starts last.
        var playerParent = new Node("PlayerCar").At(line.ToWorld(StartGrid.Player)).Turned(line.Rotation);
        var opponentsParent = line.Place(new Node("Opponents"));
        // The grid has four places for opponents' cars, while the number of their drivers follows
        // DriverLooks.OpponentTags, the same list RaceContent registers drivers from. A new tag is
        // thus counted and registered together.
        var setUp = new SetUpSceneSinglePlayer
        {
            TrackSelection = results.Selection,
            Track = new TrackSpawner { TrackParentT = trackParent },
            PlayerCar = new PlayerCarSpawner { ParentCarT = playerParent, PlayerMapMarkerSinglePlayer = hud.Map.PlayerMarker },
            OpponentCars = new OpponentsSpawner
            {
                playerJourneyRef = Data.PlayerJourney,
                MapMarkers = hud.Map.OpponentMarkers,
                StartCarPositions = [.. StartGrid.Opponents.Select(line.ToWorld)],
                OpponentsParentT = opponentsParent,
            },
            PlayerDriver = new PlayerCharacterSpawner(),
            OpponentDrivers = new OpponentsCharacterSpawner { OpponentCharactersTotal = DriverLooks.OpponentTags.Count },
        };
        // Takes the spawner that setUp already holds, so both deal with the same opponents; it can
        // only be made after setUp.
        var difficulty = new OpponentsDifficultyManager
        {
            _RacesDifficultyPattern = new RacesDifficultyPattern(RaceTuning.Current.ClearRoadDistance),
            _opponentsSpawnerRef = setUp.OpponentCars,
        };
        // The spawners are properties of setUp and also components of this node. Without the
        // second they would belong to no node, and Build could not fetch the OpponentsSpawner from
        // here.
        return new Node("SetUp")
            .With(setUp.Track, setUp.PlayerCar, setUp.OpponentCars, setUp.PlayerDriver, setUp.OpponentDrivers, difficulty, setUp)
            .With(trackParent, playerParent, new Node("Field").With(opponentsParent));
    }
}
