/*
 * Checks the lessons given in the menus: the first power upgrade, the demanded car purchase, the
 * daily reward after the first race, and the mode selection. BootBeforeFirstUpgrade and
 * AcceptDemandForCar bring a veteran's save to the point where a lesson is due, and Prompt lists
 * are then followed step by step. Save is the live progress, so a case can change it after booting
 * to make a lesson fail or lapse. The last cases measure screen areas and gather faults in a list,
 * so that one run reports all of them.
 */
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Screens.Tutorials;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.RewardMangement;
using Chicane.Game.UI.Effects;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Platform.Ads.Local;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Tutorials;

public sealed class MenuWalkthroughTests
{
    private const string Rocket = nameof(RocketPower);

    private static SaveFileMain Save => SessionManager.Progress;

    /// <summary>
    /// The first row just meets the conditions: 4 races, an upgrade level of 0, 300 coins and 4
    /// cards. Each of the next three rows lowers one value by one, which is enough to withhold the
    /// lesson. In the last row the player can afford it easily, but the power is already at level
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 300, 4, true)]
    [InlineData(3, 0, 300, 4, false)]
    [InlineData(4, 0, 299, 4, false)]
    [InlineData(4, 0, 300, 3, false)]
    [InlineData(4, 3, 9000, 90, false)]
    public void TheUpgradeIsTaughtOnlyWhenItIsTheFirstAndAffordable(int races, int level, int coins, int cards, bool taught) =>
        Fresh.Game(player =>
        {
            BootBeforeFirstUpgrade(player);
            (Save.RacesCompletedNotWrtposition, Save.PlayerTotalCoins, Save.PlayerTotalCards) = (races, coins, cards);
            // The values are set before the panel opens, since opening it is what brings the
            // lesson.
            Save.UpgradeThisPowerUp(Rocket, level);

            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            // The guide's line is typed out bit by bit, so it can be looked for only when the
            // typing has ended.
            player.Until("the guide has had its say", () => Scene.FindAll<AnimateText>().All(words => !words.isTyping));

            // While the lesson runs the panel cannot be left, so Back is clickable exactly when
            // nothing is taught.
            Assert.Equal((taught, !taught), (player.Sees("stronger rocket"), player.CanClick("Back")));
        });

    [Fact]
    public void OnTheWayToARaceTheUpgradeIsTaughtOnceAndMadeAffordable() => Fresh.Game(player =>
    {
        BootBeforeFirstUpgrade(player);
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
        player.Click("Race");
        player.UntilPrompted(Prompt.PowerUpgrade[0]);
        // The cards are taken away after the lesson has begun. The upgrade must still go through,
        // and the 2 cards left at the end show that the lesson supplied more than the upgrade
        // cost.
        Save.PlayerTotalCards = 0;

        // Swiping between panels must be off at each step, or the player could drag the lesson's
        // panel away.
        player.Follow(Prompt.PowerUpgrade, before: _ => Assert.False(ScreenDrag.isActive));

        Assert.Equal((1, 80, 2), (Save.GetTheUpgradeLevelOfPower(Rocket), Save.PlayerTotalCoins, Save.PlayerTotalCards));
        Assert.Equal(1, Save.PlayerPrefsWrapperNew.TutorialCompletedPowerUpgrade);
        Assert.True(player.CanClick("Rocket") && player.CanClick("Upgrade"));
        // The lesson interrupted the way to a race, and Enter must now carry on to it.
        player.Tap(Key.Enter);
        player.UntilInScene(SceneKeys.Race);
    });

    [Fact]
    public void AFailedUpgradeWalkthroughIsGivenUpAndTheMenuReloaded() => Fresh.Game(player =>
    {
        BootBeforeFirstUpgrade(player);
        // Kept so that the reload can be seen: this object dies with its scene, and a new one
        // takes its place.
        var menu = HomeUI.Instance;
        player.Click("Powers");
        // The power jumps to level 3 just before the first press, so the walkthrough no longer
        // finds the first upgrade that it meant to teach.
        player.Follow(Prompt.PowerUpgrade.Take(1), before: _ => Save.UpgradeThisPowerUp(Rocket, 3));

        player.Until("the menu is gone", () => !menu.IsAlive);
        player.GetToHomePanel();
        // The preference is set so that the failed lesson does not return, while the save does not
        // record it as completed.
        Assert.True(Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedPowerUpgrade));
        Assert.Equal(0, Save.PlayerPrefsWrapperNew.TutorialCompletedPowerUpgrade);
    });

    [Fact]
    public void APlayerWhoCannotPayForTheDemandedCarIsLetGo() => Fresh.Game(player =>
    {
        // Without coins the purchase at the end of the prompts is refused. The demand must then be
        // dropped, as the player would otherwise be held in the garage for a car that is out of
        // reach.
        AcceptDemandForCar(player, () => Save.PlayerTotalCoins = 0);
        player.Follow(Prompt.CarPurchase);

        player.UntilSees("Not enough");
        player.Dismiss("the garage can be left", () => player.CanClick("Back"));
        Assert.False(Save.forceCarUpgrade || CarBuyTutorial.forceUpgradeTutorialActive);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatIsOwnedOrOnTrialIsNotDemanded(bool owned) => Fresh.Game(player =>
    {
        // The car is given before Race is clicked, yet the proposal still appears and is accepted.
        // It is in the garage that the demand has to lapse, for an owned car and for one on trial
        // alike.
        AcceptDemandForCar(player, owned ? () => Save.UnlockTheCar("newcar2") : () => Trials.Grant("newcar2"));

        Assert.True(player.CanClick("Race"));
        Assert.False(Save.forceCarUpgrade || CarBuyTutorial.shouldShowCarUpgradeTutorial);
    });

    /// <summary>
    /// Builds the reward's lesson by hand around the real daily reward panel, so that its parts can
    /// be watched one at a time. The first day's tile is borrowed from the panel's grid during the
    /// lesson and has to be returned.
    /// </summary>
    [Fact]
    public void BackFromTheRaceAnyPressOpensTheRewardAndTheClaimEndsTheGuiding() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.Boot();
        player.GetToHomePanel();
        var panel = HomeUI.Instance.DailyRewardPanel!;
        var reward = panel.SelfAndDescendants().First(node => node.Name == "Day1");
        // The tile's own parent is kept because the lesson moves the tile elsewhere, and the test
        // must find it back here.
        var grid = reward.Parent!;
        var (bird, mark) = (Coach.Guide(out var guide), Coach.Mark(Anchor.Bottom));
        var light = new Spotlight { Layer = Gui.Group("Lifted"), Halo = Gui.Group("Halo"), Hand = Gui.Group("Hand") };
        var tutorial = new BackFromRaceTutorial
        {
            Spotlight = light,
            BackFromRaceTuT = Gui.Screen("BackFromRace", order: 100).Inactive(),
            Part1 = Gui.Dimmer().Inactive(),
            Part2 = Gui.Group("Claim").Inactive(),
            Part3 = Gui.Group("Done").Inactive(),
            PanelDailyReward = panel,
            ClaimButton = panel.AllInChildren<Button>(includeInactive: true).First(button => button.Node.Name == "Claim"),
            RewardObject = reward,
            TheTuT_Transform = guide,
            TowardsCalimButtonPoints = [mark],
        };
        new Node().With(tutorial)
            .With(tutorial.BackFromRaceTuT.With(tutorial.Part1, tutorial.Part2, tutorial.Part3, bird, mark, light.Layer.With(light))).Spawn();
        BackFromRaceTutorial.ResetCoinsBeforeClaimingDailyReward();
        tutorial.SetupFirstPartTutorial();
        player.Wait(1);
        // The coins have been reset to 20, which makes the reward's payment visible later. The
        // panel stays closed until the player presses something.
        Assert.Equal((20, false), (Save.PlayerTotalCoins, panel.Active));

        // The corner holds no control of the lesson, which shows that a press anywhere will do.
        player.ClickAt(new Vector2(5, 5));
        player.Wait(2);
        var place = reward.Rect.ScreenArea;
        // The tile now hangs under the lesson's own screen, which lifts it above the shade.
        Assert.Same(tutorial.BackFromRaceTuT, reward.Parent);
        player.Click("Claim");

        // After the claim the tile must be back as the first child, since the order of the
        // children is the order of the days, and about as wide as it was while lifted.
        Assert.Same(reward, grid.Children[0]);
        Assert.Equal(place.Size.X, reward.Rect.ScreenArea.Size.X, tolerance: 20f);
        Assert.False(bird.Active || tutorial.Part3.Active);
        // The last part comes after a delay: it is still hidden just after the claim and must
        // appear within 2.2 seconds.
        player.Until("the last part is shown", () => tutorial.Part3.Active, within: 2.2f);
        Assert.True(Save.PlayerTotalCoins > 20);
    });

    /// <summary>Only a player home from the first race who has not had the lesson gets it; it pays the day's reward once.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void TheRewardLessonComesOnceAfterTheFirstRace(bool firstRaceDone, bool shownBefore, bool shown)
    {
        // Carries the coins from the end of the first session into the second, where the same sum
        // shows that the reward was not paid again.
        int? coins = null;
        Fresh.Game(
            player =>
            {
                player.PrepareVeteran();
                player.PreparePrefs(
                    (CustomPlayerPrefs.TutorialCompletedDailyReward, firstRaceDone ? 1 : 0),
                    (BackFromRaceTutorial.ShownKey, shownBefore ? 1 : 0));
                player.Boot();
                player.UntilHome();
                var before = Save.PlayerTotalCoins;
                if (shown)
                {
                    player.TakeTheRewardLesson(byMouse: true);
                    Assert.True(Prefs.GetFlag(BackFromRaceTutorial.ShownKey));
                }

                // Getting past the greeting by keys would take the lesson too, and be paid for it.
                player.GetToHomePanel();
                // The wait gives a lesson that comes late the time to show itself.
                player.Wait(3);
                Assert.False(BackFromRaceTutorial.IsShowing || player.Sees("A gift is waiting"));
                // The first day's coins are added once if the lesson was given; otherwise the sum
                // must not change.
                Assert.Equal(before + (shown ? GrantReward.Days[0].Coins : 0), coins = Save.PlayerTotalCoins);
            },
            player =>
            {
                // The second session boots from what the first one stored. Neither the lesson nor
                // its payment may come back, whichever row is played.
                player.Boot();
                player.GetToHomePanel();
                player.Wait(3);
                Assert.False(BackFromRaceTutorial.IsShowing || player.Sees("A gift is waiting"));
                Assert.Equal(coins, Save.PlayerTotalCoins);
            });
    }

    [Fact]
    public void TheModeSelectionStartsItsRaceOnlyWhileThatIsDue() => Fresh.Game(player =>
    {
        player.PrepareVeteran(save => save.TutorialCompleted = false);
        player.Boot();
        player.UntilHome();
        var starts = 0;
        // The button is never spawned; its click list merely counts how often the tutorial starts
        // the race.
        var race = new Button { Clicked = [() => starts++] };
        var tutorial = new ModSelectionTutorial { RaceButton = race, ModeBackButton = new Node() };

        tutorial.ItemsHaveBeenShowed();
        // The lesson is not due at first, so the call starts nothing, leaves the way back open and
        // switches the tutorial off.
        Assert.Equal((0, true, false), (starts, tutorial.ModeBackButton.Active, tutorial.Enabled));

        // Clearing the flag makes the lesson due. The same call now starts the race and hides the
        // back button, so that the player cannot leave.
        Prefs.SetInt(CustomPlayerPrefs.TutorialModSelection, 0);
        tutorial.ItemsHaveBeenShowed();
        Assert.Equal((1, false), (starts, tutorial.ModeBackButton.Active));
    });

    /// <summary>
    /// The guide that asks for the claim perches beside the button that it points at, not up by the panel's title, and
    /// neither the bird nor its bubble lies on the week, the title or either way to claim.
    /// </summary>
    [Fact]
    public void TheClaimIsAskedForFromBesideItsButton() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        // The first race is marked as done and the lesson as not yet shown, the one combination in
        // which it is given.
        player.PreparePrefs((CustomPlayerPrefs.TutorialCompletedDailyReward, 1), (BackFromRaceTutorial.ShownKey, 0));
        player.Boot();
        player.UntilHome();
        player.Dismiss("the reward's lesson begins", () => BackFromRaceTutorial.IsShowing);
        var faults = new List<string>();
        // Guards against a hollow pass: if no prompt were named "daily-claim", the checks below
        // would not run and the list of faults would stay empty.
        var asked = false;
        player.Follow(Prompt.BackFromRace, byMouse: true, prompt =>
        {
            if (prompt.Name != "daily-claim")
            {
                return;
            }

            player.Wait(1);
            asked = true;
            // The bubble is found through the labels inside it. Single also demands that just one
            // bubble is on show, and its parent is the bird.
            var speech = Ui.VisibleLabels().Select(label => label.Node.FindInParents<SpeechPlacement>()).OfType<SpeechPlacement>().Distinct()
                .Single().Node;
            var claim = player.Find("Claim")!.Control.Node;
            var panel = HomeUI.Instance.DailyRewardPanel!;
            // The first day is lifted over the shade while it is taught; the rest stay in the week.
            var week = panel.SelfAndDescendants().First(node => node.Name == "Day2").Parent!;
            (string Name, Area Area)[] kept =
            [
                .. claim.Parent!.Children.Select(button => ($"the button {button.Name}", button.Rect.ScreenArea)),
                ("the week", week.Rect.ScreenArea),
                ("the title", panel.Get<DialogView>().Title.Node.Rect.ScreenArea),
            ];
            var bird = speech.Parent!.Rect.ScreenArea;
            // Clamping the bird's centre to the button's area gives the nearest point of the
            // button, and the distance to it is divided by the canvas scale to get units that do
            // not depend on the window. At a scale of 1.5, 450 pixels make 300 units, which is
            // just too far.
            var gap = Vector2.Distance(Vector2.Clamp(bird.Center, claim.Rect.ScreenArea.Min, claim.Rect.ScreenArea.Max), bird.Center) / Canvas.Scale;
            faults.AddRange(gap < 300 ? [] : [$"the bird is {gap:0} units from the claim button"]);
            foreach (var (part, area) in (ReadOnlySpan<(string, Area)>)[("bubble", speech.Rect.ScreenArea), ("bird", bird)])
            {
                faults.AddRange(kept.Where(each => !area.Intersect(each.Area).IsEmpty).Select(each => $"the {part} covers {each.Name}"));
            }
        });

        Assert.True(asked);
        Assert.Empty(faults);
    });

    /// <summary>The bird and its bubble keep inside the window and off the control that they teach, whatever the window's shape.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void TheGuidesOfTheUpgradeAndThePurchaseLeaveTheirControlInSight(int width, int height)
    {
        // The area starts at zero, so its Max is also the window's size.
        var window = new Area(Vector2.Zero, new Vector2(width, height));
        var faults = new List<string>();
        Fresh.Game(player =>
        {
            BootBeforeFirstUpgrade(player);
            // The window is resized after the menu has been laid out, so the guide must be placed
            // by the current size and not by the one at boot.
            Display.Size = window.Max;
            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            player.Follow(Prompt.PowerUpgrade, before: prompt => Check(player, prompt));
        });
        Fresh.Game(player =>
        {
            // Nothing is changed beforehand, so the demand stands and the whole purchase is
            // taught.
            AcceptDemandForCar(player, () => { });
            Display.Size = window.Max;
            player.Follow(Prompt.CarPurchase, before: prompt => Check(player, prompt));
        });
        Assert.Empty(faults);

        void Check(Player player, Prompt prompt)
        {
            player.Wait(1);
            var speech = Ui.VisibleLabels().Select(label => label.Node.FindInParents<SpeechPlacement>()).OfType<SpeechPlacement>().Distinct()
                .Single().Node;
            var control = player.Find(prompt.Control)!.Control.Node.Rect.ScreenArea;
            foreach (var (part, area) in (ReadOnlySpan<(string, Area)>)[("bubble", speech.Rect.ScreenArea), ("bird", speech.Parent!.Rect.ScreenArea)])
            {
                // An area equals its intersection with the window only if it lies wholly inside. A
                // bubble from 1200 to 1300 in a window 1280 wide is cut to 1200 to 1280, differs,
                // and is reported.
                faults.AddRange(area.Intersect(window) != area ? [$"the {part} of {prompt.Name} leaves the window"] : []);
                faults.AddRange(area.Intersect(control).IsEmpty ? [] : [$"the {part} of {prompt.Name} covers {prompt.Control}"]);
            }
        }
    }

    /// <summary>
    /// On the crowded screens neither the bird nor its bubble lies on a control, words or the counters of the screen
    /// behind, nor on the control being taught, in a wide window and in a small one. Ads are drawn over the guide.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    public void OnTheCrowdedScreensTheGuideCoversNothing(int width, int height)
    {
        var window = new Vector2(width, height);
        var faults = new List<string>();
        Fresh.Game(player =>
        {
            player.Boot();
            Display.Size = window;
            // The path stops before the garage. The earlier prompts are merely answered, and the
            // guide is measured at the choice of Endless alone.
            var toEndless = Prompt.ToFirstRun.TakeWhile(prompt => prompt.Name != "garage");
            player.Follow(toEndless, before: prompt => faults.AddRange(prompt.Name == "endless" ? Covered(player, prompt) : []));
        });
        Fresh.Game(player =>
        {
            BootBeforeFirstUpgrade(player);
            Display.Size = window;
            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            player.Follow(Prompt.PowerUpgrade, before: prompt => faults.AddRange(Covered(player, prompt)));
        });
        Assert.Empty(faults);

        static List<string> Covered(Player player, Prompt prompt)
        {
            player.Wait(1);
            var speech = Ui.VisibleLabels().Select(label => label.Node.FindInParents<SpeechPlacement>()).OfType<SpeechPlacement>().Distinct()
                .Single().Node;
            // The canvas that carries the guide also carries whatever the lesson has lifted over
            // the shade. Things under it belong to the guide's own layer and do not count as the
            // screen behind.
            var stage = speech.FindInParents<Canvas>()!.Node;
            bool IsBehind(Node node) => !node.IsUnder(stage) && node.FindInParents<AdOverlay>() is null;
            // The taught control is added by name because it may have been lifted onto the guide's
            // canvas, where IsBehind would leave it out. Words are measured by their ink and not
            // by their whole box, so that empty margins are no fault.
            var behind = Ui.VisibleControls().Select(control => control.Node).Where(IsBehind)
                .Append(player.Find(prompt.Control)!.Control.Node)
                .Select(node => (Name: node.Name, Area: node.Rect.ScreenArea))
                .Concat(Ui.VisibleLabels().Where(label => IsBehind(label.Node)).Select(label => (Name: $"\"{label.Text}\"", Area: label.InkArea)))
                .Concat(CounterRow.Shown is { } counters ? [("the counters", counters.Node.Rect.ScreenArea)] : []);
            (string Name, Area Area)[] guide = [("bubble", speech.Rect.ScreenArea), ("bird", speech.Parent!.Rect.ScreenArea)];
            // An overlap counts only if it is more than one pixel both wide and high, so that
            // touching edges and rounding are let through: 40 by 0.5 is ignored, 40 by 2 is
            // reported.
            return
            [
                .. from part in guide
                   from shown in behind
                   let overlap = part.Area.Intersect(shown.Area)
                   where overlap.Size.X > 1 && overlap.Size.Y > 1
                   select $"the {part.Name} of {prompt.Name} covers {shown.Name} at {Display.Size}",
            ];
        }
    }

    /// <summary>
    /// Leaves a veteran on the home panel with the upgrade lesson due: 4 races are the fewest that
    /// bring it, and the flag is cleared because it would otherwise count as done.
    /// </summary>
    private static void BootBeforeFirstUpgrade(Player player)
    {
        player.PrepareVeteran(save => save.RacesCompletedNotWrtposition = 4);
        player.PreparePrefs((CustomPlayerPrefs.TutorialCompletedPowerUpgrade, 0));
        player.Boot();
        player.GetToHomePanel();
    }

    /// <summary>
    /// Takes the player from the mode selection into the garage by accepting the proposal to
    /// upgrade. The action runs when the save is loaded but before Race is clicked, so it can
    /// change coins or cars while the proposal still appears.
    /// </summary>
    private static void AcceptDemandForCar(Player player, Action prepare)
    {
        player.PrepareVeteran(save => (save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (6, true));
        player.Boot();
        player.ChooseMode("Arcade");
        prepare();
        player.Click("Race");
        player.UntilSees("Time to upgrade");
        // A short pause lets the dialog settle before the key is pressed.
        player.Wait(0.3f);
        player.Tap(Key.Enter);
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
    }
}
