/*
 * Builds the lesson nodes for a new player's first races and the slower opponents that drive in
 * them. RegisterLearners puts speed-capped cars in the catalog, and Build fills the spawner's car
 * list with the matching keys, so both read the same LearnerSpeeds table. Build hangs all four
 * lessons under one node whichever race is due. Completion makes the triggers that store the
 * progress flags for the first three.
 */
using Chicane.Content.Screens.Race;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Tutorials.Races;

namespace Chicane.Content.Scenes.Race;

/// <summary>A new player's first races. The flags that each one stores at its finish make the next one due.</summary>
internal static class GuidedRaces
{
    /// <summary>The explanation of NOS comes in the race after the three guided ones.</summary>
    public const int BeforeTheExplanation = 3;

    /// <summary>
    /// Part of the catalog key and of the names given to the spawner; the two must agree or the
    /// cars are not found.
    /// </summary>
    private const string Learner = "Learner/";

    /// <summary>The prepared field has no rubber band, and at their own top speeds its cars would leave a beginner last.</summary>
    public static void RegisterLearners(AssetCatalog catalog)
    {
        foreach (var (tag, speed) in RaceTuning.Current.LearnerSpeeds)
        {
            // The car is built from the bare tag, so a learner is the ordinary opponent with only
            // its speed cap changed; the prefix keeps its key apart from that opponent's.
            catalog.Add(RaceKeys.OpponentCars + Learner + tag, () =>
            {
                var driver = RaceCars.Opponent(tag).Get<Bexil_AICarController>();
                (driver.limitSpeed, driver.maximumSpeed) = (true, speed);
                return driver.Node;
            });
        }
    }

    /// <summary>
    /// TheTrackTypeToSpawn must be set before this call, since the layout that places the boxes,
    /// firing line and lesson camera is chosen from it.
    /// </summary>
    public static Node Build(RaceHud hud, Node chase, RaceInformation race, OpponentsSpawner opponents)
    {
        var layout = TrackLayout.Of(TrackSpawner.TheTrackTypeToSpawn.TheType);
        opponents.opponentCarArray = [.. RaceTuning.Current.LearnerSpeeds.Keys.Select(tag => Learner + tag)];
        var third = new ThirdRaceTutorial
        {
            _OpponentSpawner = opponents,
            Complete_Trigger = Completion(CustomPlayerPrefs.TutorialCompletedCarUnlock),
        };
        var fourth = new FourthRaceTutorial { Complete_Trigger = Completion(CustomPlayerPrefs.TutorialModSelection) };
        // Each completion trigger is both referenced by its tutorial and attached here, because
        // the reference alone would not put it in the scene.
        return new Node("GuidedRaces").With(
            PowerRace(hud, race, opponents, layout),
            new Node("ThirdRace").With(third).With(third.Complete_Trigger),
            new Node("FourthRace").With(fourth).With(fourth.Complete_Trigger),
            Explanation(hud, chase, layout));
    }

    /// <summary>
    /// One child per flag under a single inactive parent, so activating the parent brings them all
    /// in: the power race passes two flags and gets two trigger points.
    /// </summary>
    private static Node Completion(params string[] flags) => new Node("Completion").Inactive()
        .With(flags.Select(flag => new Node(flag).With(new TutorialTriggerPoint { PlayerPrefToSet = flag })));

    private static Node PowerRace(RaceHud hud, RaceInformation race, OpponentsSpawner opponents, TrackLayout layout)
    {
        var hints = new PowerRaceHints();
        // The constructor also replaces the spawner's spawn points with the parking slots and, on
        // SeaPort, moves the parent of the opponents' node.
        var course = new PowerRaceCourse(layout, opponents);
        hud.Tutorial.With(hints.Root);
        var tutorial = new PowerPickupTuT
        {
            _OpponentSpawner = opponents,
            RaceInformation = race,
            PowerButtonsSprites = hud.PowerButtons.Rules,
            TutorialCanvas = hud.Tutorial,
            BW = hints.Shade,
            PowerUpTuTObject = hints.TapStep,
            PowerUp_Glow = hints.HoverStep,
            FinishPowerTuTPoint = course.FiringLine,
            OpponentC_Trigger = Completion(CustomPlayerPrefs.TutorialCompleted, CustomPlayerPrefs.TutorialCompletedDailyReward),
            PowerUps = course.PowerUps,
            PowerUps_Tutorial = course.BoxGroup,
            Tutorial_Cars = opponents.OpponentsParentT,
            TheBirdTuTHover = hints.HoverGuide,
            TransformPointsHover = hints.HoverMarks,
            TheBirdTuT_Tap = hints.TapGuide,
            TransformPointsTap = hints.TapMarks,
            PowerActivateTuTButton = hints.Fire,
            PauseBtn = hud.PauseButton,
            settingbtn = hud.SettingsButton,
        };
        // Added after the tutorial is built because it needs that reference; the line itself
        // already hangs under the course's root.
        course.FiringLine.With(new PowerPickTuT_CarActivate
        {
            PowerPickupTuT = tutorial,
            PowButtonBlock = hints.PowerBlock,
            _aiCarsStartingWaypoimt = course.OpponentsWaypoint,
        });
        return new Node("PowerRace").With(tutorial).With(course.Root, tutorial.OpponentC_Trigger);
    }

    private static Node Explanation(RaceHud hud, Node chase, TrackLayout layout)
    {
        // Throws on a layout without a NOS pickup, so every track raced here needs at least one.
        var bottle = layout.NosPickers.First();
        // In the bottle's own space: the eye is 8 behind it and 2.8 up, and the aim drifts 2.4
        // towards negative x over those 8, which keeps the bottle off the centre of the picture.
        var (eye, target) = (bottle.ToWorld(new Vector3(-1, 2.8f, -8)), bottle.ToWorld(new Vector3(-3.4f, 2.2f, 0)));
        // The instance is looked up at the tap, not now: the lesson has to exist before the
        // tutorial that takes it as a property.
        var lesson = NosLesson.Build(() => FifthRaceTutorial.instance.Tap_To_Continue());
        var tutorial = new FifthRaceTutorial
        {
            MainCanvas = hud.Canvas.Node,
            MainCam = chase,
            TutorialCam = new Node("LessonCamera").Inactive().At(eye).Turned(Quaternion.LookRotation(target - eye))
                .With(new Camera { FieldOfView = 50, Order = 4 }),
            Tutorial_Canvas = Gui.Screen("Lesson", 25, lesson).Inactive(),
            Five_Level_Tutorial = lesson,
        };
        return new Node("FifthRace").With(tutorial).With(tutorial.TutorialCam, tutorial.Tutorial_Canvas);
    }
}
