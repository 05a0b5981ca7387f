/*
 * Disturbs the guided races on the beach with menus, wrong keys, lost focus and early exits, and
 * checks that each lesson holds or comes back. The sittings build on each other's saved progress:
 * Play prepares the first race, and the later ones boot into whatever the sitting before left,
 * until QuitTheExplanation prepares a save of its own. Most stop in the middle of a lesson, which
 * is the quitting under test. Clock.Scale tells the states apart: 0 is stopped, below 1 is a
 * lesson's slow motion, 1 is normal play.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Tutorials;

public sealed class FirstRaceMishaps : Scenario
{
    /// <summary>
    /// Space and Digit1 are missing because they fire the rocket. Escape belongs here, since it
    /// must not open the menu while the shot is awaited.
    /// </summary>
    private static readonly Key[] WrongKeys = [Key.Escape, Key.Enter, Key.E, Key.Digit2, Key.Left, Key.Down, Key.Up];

    public override string Name => "first-race-mishaps";

    public override string Summary => "Quits at each step of the guided races, presses wrong keys, and loses the focus.";

    public override IReadOnlyList<Action<Player>> Sittings =>
        [Play, QuitAtTheFiringLine, QuitAfterFiring, LeaveThenFinish, QuitTheNextRace, QuitTheExplanation, IgnoreTheExplanation];

    /// <summary>
    /// Read anew at each call, so a polled condition sees the box add the rocket and the shot
    /// remove it.
    /// </summary>
    private static int PowersHeld => RaceBot.Car.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary.Count;

    /// <summary>Pauses on the way to the boxes, then quits there.</summary>
    protected override void Play(Player player)
    {
        player.PrepareFirstRace(TrackType.Beach);
        Enter(player);
        player.UntilGo();
        player.Until("the boxes are approached slowly", () => Clock.Scale < 1);
        player.Click("Settings");
        player.Wait(1);
        player.Expect(Clock.Scale == 0 && !player.Sees("Drive through a box"), "a menu hides the hint");
        player.Tap(Key.Escape);
        player.UntilSees("Drive through a box");
    }

    private static void Enter(Player player)
    {
        player.Boot();
        player.EnterRace(TrackType.Beach);
    }

    private static void QuitAtTheFiringLine(Player player)
    {
        Enter(player);
        player.UntilGo();
        player.Until("the rocket is taken", () => PowersHeld == 1);
        player.Click("Settings");
        player.Wait(2);
        player.Tap(Key.Escape);
        player.Until("the race goes on", () => !InGameUI.Instance.ispaused);
        // Comes before Fumble, which begins by waiting until firing is allowed.
        player.Expect(!player.CanClick("Power 1"), "the rocket cannot be fired early");
        Fumble(player);
    }

    private static void QuitAfterFiring(Player player)
    {
        Enter(player);
        player.FollowPowerRace(byMouse: false);
        player.Wait(1);
        // The opposite of Fumble, where the same loss of focus must not pause: only a running
        // lesson holds the pause back.
        player.Focus(false);
        player.Expect(InGameUI.Instance.ispaused, "after the lesson, losing the focus pauses");
    }

    /// <summary>
    /// Enters two races with no boot between them, so a time scale that outlived the first would
    /// show in the second.
    /// </summary>
    private static void LeaveThenFinish(Player player)
    {
        Enter(player);
        player.UntilGo();
        player.Until("the boxes are approached slowly", () => Clock.Scale < 1);
        player.Tap(Key.Escape);
        player.PassAnyAd();
        player.Click("Home");
        player.EnterRace(TrackType.Beach);
        // Has to be checked before the start, as the boxes slow the clock again later.
        player.Expect(Clock.Scale == 1, "the slow motion was left behind");

        player.UntilGo();
        Fumble(player);
        // A long idle spell after Fumble: the lesson must still accept the shot afterwards.
        player.Wait(120);
        player.Shot("dawdled");
        player.Tap(Key.Digit1);
        player.Expect(PowersHeld == 0, "the slot's other key fires too");
        player.FinishGuidedRace(byMouse: false);
        player.Expect(Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedDailyReward), "the power race is done");
    }

    /// <summary>
    /// Needs the power race finished by the sitting before; otherwise the box lesson would come
    /// again.
    /// </summary>
    private static void QuitTheNextRace(Player player)
    {
        player.Boot();
        player.TakeTheRewardLesson(byMouse: false);
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        player.Wait(3);
        player.Expect(StartRace.isTutorialActive && !player.Sees("Drive through a box"), "the next guided race has come");
        player.Expect(!Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedCarUnlock), "it is not done before its finish");
    }

    /// <summary>
    /// Stops with the explanation on screen and unanswered, so that the next sitting can expect it
    /// again from the same save.
    /// </summary>
    private static void QuitTheExplanation(Player player)
    {
        player.PrepareRace(TrackType.Beach, level: 4, save => save.RacesCompletedNotWrtposition = 3);
        Enter(player);
        player.Tap(Key.Enter);
        player.UntilSees("Grab a bottle");
    }

    private static void IgnoreTheExplanation(Player player)
    {
        Enter(player);
        player.UntilSees("Grab a bottle");
        // None of these keys may close the explanation; the click in the middle further down does.
        Array.ForEach([Key.Escape, Key.Space, Key.Up], player.Tap);
        LookAway(player);
        player.Expect(Clock.Scale == 0 && player.Sees("Grab a bottle") && !InGameUI.Instance.ispaused, "the explanation waits");
        player.ClickAt(Display.Size / 2);
        // Speed alone is not enough: the pause button must be back as well, which shows that the
        // explanation has let go of the screen.
        player.Until("the car drives off", () => RaceBot.Car.speed > 100 && player.CanClick("Pause"), within: 9);
        player.Shot("explained");
    }

    /// <summary>Does everything but fire.</summary>
    private static void Fumble(Player player)
    {
        // Wrong input is harmless only once the shot is awaited. Earlier, in the slow approach to
        // the boxes, Escape opens the menu, as LeaveThenFinish uses it.
        player.UntilCanClick("Fire");
        Array.ForEach(WrongKeys, player.Tap);
        // Fractions of the display, so the spots stay the same at any size: at 1920 by 1080, (0.9,
        // 0.93) becomes (1728, 1004.4).
        foreach (var corner in new Vector2[] { new(0.5f, 0.5f), new(0.96f, 0.93f), new(0.9f, 0.93f), new(0.06f, 0.1f) })
        {
            player.ClickAt(Display.Size * corner);
        }

        LookAway(player);
        // A scale of 0 would mean that a menu stopped the game, and 1 that the lesson had ended.
        player.Expect(!InGameUI.Instance.ispaused && Clock.Scale is > 0 and < 0.35f, "the game is held, and not paused");
        player.Expect(PowersHeld == 1 && player.CanClick("Fire"), "the rocket is still asked for");
    }

    /// <summary>
    /// Loses and regains the focus, then minimises and restores, so callers get back a window that
    /// takes input.
    /// </summary>
    private static void LookAway(Player player)
    {
        player.Focus(false);
        player.Wait(0.5f);
        player.Focus(true);
        player.Minimise(true);
        player.Wait(0.5f);
        player.Minimise(false);
        player.PassAnyAd();
    }
}
