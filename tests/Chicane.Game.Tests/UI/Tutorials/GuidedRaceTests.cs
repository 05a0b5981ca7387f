/*
 * Checks the races in which a guide teaches the player: which lesson is due, how it ends, and what
 * its trigger points may count. Each case prepares flags and a save, then calls Enter, which boots
 * offline and opens the Beach track. Around puts a trigger on the car, so a point is reached
 * without driving to it. The basic walkthrough is built by RegisterWalkthrough on the controls of
 * the running race.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Tutorials;
using Chicane.Game.UI.Tutorials.Races;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Tutorials;

public sealed class GuidedRaceTests
{
    /// <summary>
    /// Each digit is the value of the flag at the same place in PlayerInGuidedRaces.Flags. In
    /// "1011" the second flag alone is clear, which makes the power race due, and in "1101" the
    /// third. A save that is past the tutorial, or level 5, leaves no race guided even with flags
    /// clear.
    /// </summary>
    [Theory]
    [InlineData("1011", 2, false, nameof(PowerPickupTuT))]
    [InlineData("0100", 2, false, null)]
    [InlineData("1101", 2, false, nameof(ThirdRaceTutorial))]
    [InlineData("0000", 5, false, null)]
    [InlineData("1110", 2, true, null)]
    public void TheFlagsTheModeAndTheSaveDecideWhichRaceIsGuided(string flags, int level, bool saveIsPast, string? due) =>
        Fresh.Game(player =>
        {
            player.PrepareRace(TrackType.Beach, level, save => save.TutorialCompleted = saveIsPast);
            foreach (var (flag, value) in PlayerInGuidedRaces.Flags.Zip(flags))
            {
                // Subtracting '0' turns the digit character into its number, so '1' is stored as
                // 1.
                player.PreparePrefs((flag, value - '0'));
            }

            Enter(player);
            // SingleOrDefault throws if two guided races are enabled at once, so this also proves
            // that they exclude each other.
            Assert.Equal(due, Scene.FindAll<GuidedRace>().SingleOrDefault(race => race.Enabled)?.GetType().Name);
            Assert.Equal(due is not null, StartRace.isTutorialActive);
            Assert.Equal(due == nameof(PowerPickupTuT) || level == 5 ? 3 : 2, RaceInformation.Instance.MaximumLaps);
        });

    [Fact]
    public void ThePowerRaceGoesOnEvenIfTheBoxWasMissed() => Fresh.Game(player =>
    {
        player.PrepareFirstRace(TrackType.Beach);
        Enter(player);
        player.UntilGo();
        // With the box gone nothing can be picked up, yet the prompt to fire must still come and
        // its answer must set time running again.
        Scene.Find<TutorialPowerPickup>()!.Node.Active = false;
        player.Answer("Fire", Key.Space, byMouse: false);

        Assert.Equal(1, Clock.Scale);
        Assert.True(player.CanClick("Pause") && Prefs.GetFlag("ArcadeTutorial"));
    });

    [Fact]
    public void OnlyTheFirstRacesPointWithAFinishLineCountsALapWhenDrivenInto() => Fresh.Game(player =>
    {
        player.PrepareFirstRace(TrackType.Beach);
        Enter(player);
        void DriveInto(string flag, FinishLine? line)
        {
            Around(new TutorialTriggerPoint { PlayerPrefToSet = flag, FinishLineRef = line });
            player.Wait(0.1f);
        }

        var distance = RaceBot.Car.Node.Get<PlayerDistance>();
        // The first call has the right flag but no finish line, the second a finish line but
        // another race's flag. Neither may count a lap or store a flag.
        DriveInto(CustomPlayerPrefs.TutorialCompleted, null);
        DriveInto(CustomPlayerPrefs.TutorialModSelection, FinishLine.instance);
        Assert.Equal(0, distance.LapsCompleted);
        Assert.DoesNotContain(PlayerInGuidedRaces.Flags, flag => Prefs.GetFlag(flag));

        DriveInto(CustomPlayerPrefs.TutorialCompleted, FinishLine.instance);
        Assert.Equal((1, 1), (distance.LapsCompleted, SessionManager.Progress.PlayerPrefsWrapperNew.TutorialCompleted));
    });

    [Fact]
    public void TheBasicWalkthroughHoldsTheCarUntilItSteersThenAsksForTheBrake() => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.Beach);
        Enter(player);
        var walkthrough = RegisterWalkthrough();
        // The track was spawned before this walkthrough existed, so its handler is called by hand.
        walkthrough.HandleTrackSpawned(TrackType.Beach);
        player.UntilGo();
        Assert.Null(Scene.Find<RandomizePowerUps>());
        Assert.Equal(15, Scene.Find<Bexil_AIWaypointsContainer>()!.WayPointCount);

        Around(new CheckPlayerEnter());
        player.Until("time has all but stopped", () => Clock.Scale < 0.1f);
        // Time is nearly stopped until the player steers left. Braking or steering right must not
        // end the lesson or skip ahead to the brake.
        player.Tap(Key.Down);
        player.Tap(Key.Right);
        Assert.True(walkthrough.TurnTutorialObject.Active && walkthrough.TutorialCanvas.Active);

        player.Tap(Key.Left);
        player.Until("time runs again", () => Clock.Scale == 1);
        Assert.False(walkthrough.TurnTutorialObject.Active);
        // The brake is accepted now that the turn has been made, and closes the hints.
        player.Tap(Key.Down);
        Assert.False(walkthrough.TutorialCanvas.Active);

        // Disabling the walkthrough in the middle of a lesson must restore the clock, or the race
        // would stay slowed.
        walkthrough.ShowTurnTutorial();
        player.Wait(1);
        walkthrough.Enabled = false;
        player.Frames(2);
        Assert.Equal(1, Clock.Scale);
    });

    private static void Enter(Player player)
    {
        player.Boot(host => host with { Offline = true });
        player.EnterRace(TrackType.Beach);
    }

    /// <summary>
    /// The sphere is centred on the car, which is therefore inside it from the start.
    /// </summary>
    private static void Around(Component trigger) =>
        new Node("Trigger").At(RaceBot.Car.Node.Position).With(Trigger.Sphere(8), trigger).Spawn();

    private static GameTutorialBasic RegisterWalkthrough()
    {
        var hud = Scene.Find<StartRace>()!.ControlButtons;
        var canvas = new Node("Hints").With(new Canvas()).Fill().Inactive().Spawn();
        Node Hint() => new Node("Hint").Sized(100).Spawn(canvas);
        // The instance is assigned by hand, and the events are subscribed after the spawn, when
        // the hints and buttons that it refers to are in place.
        var walkthrough = GameTutorialBasic.Instance = new GameTutorialBasic
        {
            PlayerCharacterSpawner = Scene.Find<PlayerCharacterSpawner>()!,
            SetUpSceneSinglePlayer = Scene.Find<SetUpSceneSinglePlayer>()!,
            TutorialCanvas = canvas,
            Basictutorial = Hint(),
            TurnTutorialObject = Hint(),
            BrakeButtonObject = Hint(),
            Bird = Hint(),
            Tutorial_Object = Hint(),
            LeftButton = hud.GetChild("Left").Get<Button>(),
            RightButton = hud.GetChild("Right").Get<Button>(),
            BrakeButton = hud.GetChild("Brake").Get<Button>(),
            PointsTowardsBrake = [Hint()],
            TheTuT_Transform = Hint().With(new TutorialGuide()).Get<TutorialGuide>(),
        };
        new Node("Walkthrough").With(walkthrough).Spawn();
        walkthrough.SubscribeEvents();
        return walkthrough;
    }
}
