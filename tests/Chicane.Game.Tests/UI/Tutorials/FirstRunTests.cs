/*
 * Plays the lessons of a new player, from the language prompt through the home menu and garage to
 * the first highway run, and the separate lesson of the crush mode. Menu cases boot an untouched
 * game and follow Prompt.ToFirstRun up to the step of interest, while road cases use EnterFirstRun
 * to go straight to the highway with one lesson flag cleared. A lesson is stored as done in the
 * preferences, and the static flags and Clock.Scale tell whether it still holds the game.
 * TextsUnderSpeech finds what the guide's bubble hides.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Tests.Highway;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Game.Tests.UI.Tutorials;

public sealed class FirstRunTests
{
    [Theory]
    [InlineData("language")]
    [InlineData("free-driver")]
    [InlineData("play")]
    [InlineData("endless")]
    [InlineData("garage")]
    [InlineData("fuel")]
    [InlineData("dodge")]
    public void QuittingAtAPromptLeavesAPlayableGameThatStillTeachesTheRoad(string step) => Fresh.Game(
        player =>
        {
            Prompt[] path = [.. Prompt.ToFirstRun, .. Prompt.OnTheHighway];
            player.Boot();
            // The prompts before the step are answered and the step itself is only awaited, so the
            // first session ends with that prompt still open. The second session starts from what
            // the first one stored.
            player.Follow(path.TakeWhile(prompt => prompt.Name != step));
            // Single fails on a misspelt step, where TakeWhile alone would quietly follow the
            // whole path.
            player.UntilPrompted(path.Single(prompt => prompt.Name == step));
        },
        player =>
        {
            player.Boot();
            player.PlayHighway();
            player.Follow(Prompt.OnTheHighway);
            Assert.True(HighwayManager.isGameStarted);
        });

    [Fact]
    public void TheHomeWalkthroughWaitsForTheGreetingAndIsStoredAtThePlayButton() => Fresh.Game(player =>
    {
        player.Boot();
        player.Until("the home scene opens", () => Scene.Current.Name == SceneKeys.Home);
        // The check in meanwhile runs for as long as the wait lasts, so the race button may not
        // become clickable even briefly before the language is asked for.
        player.Until("a language is asked for", () => player.CanClick("Continue"), meanwhile: () =>
            Assert.False(player.CanClick("Race")));
        player.Follow(Prompt.ToFirstRun.Take(3));
        // Three prompts bring the player to the greeting. The lesson is stored by the press on
        // Race and not before, so a player who quits during the greeting gets it again.
        Assert.False(Prefs.GetFlag(HomeTutorial.DoneKey));
        player.Click("Race");
        Assert.True(Prefs.GetFlag(HomeTutorial.DoneKey));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressWhileTheGuideSpeaksOnlyFinishesItsWordsAndTheNextOnePressesTheLitButton(bool byMouse) => Fresh.Game(player =>
    {
        player.Boot();
        player.Follow(Prompt.ToFirstRun.Take(3));
        player.Until("the greeting is being typed", () => player.Sees("crew"));
        var race = HomeUI.Instance.RaceButton.Node;
        Assert.True(PlayerInTutorials.IsTyping());

        // The first press lands on the race button, or is the key that would press it, yet it must
        // be used up by the typing: the words appear in full and nothing is stored.
        Press();
        Assert.False(PlayerInTutorials.IsTyping());
        Assert.True(player.Sees("Let's go racing!"));
        Assert.False(Prefs.GetFlag(HomeTutorial.DoneKey));

        Press();
        Assert.True(Prefs.GetFlag(HomeTutorial.DoneKey));

        void Press()
        {
            if (byMouse)
            {
                player.ClickAt(race.Rect.ScreenArea.Center);
            }
            else
            {
                player.Tap(Key.Enter);
            }
        }
    });

    [Fact]
    public void InTheGarageTheGuidesWordsLeaveTheCarsFiguresInSight() => Fresh.Game(player =>
    {
        player.Boot();
        // The last prompt is left unanswered so that its bubble is on show when the screen is
        // searched for covered texts.
        player.Follow(Prompt.ToFirstRun.SkipLast(1));
        player.UntilPrompted(Prompt.ToFirstRun[^1]);
        player.Wait(1);
        Assert.Empty(TextsUnderSpeech());
    });

    [Fact]
    public void TheFuelIsHeldLowAndEveryCollisionBringsAnotherTry() => Fresh.Game(player =>
    {
        EnterFirstRun(player);
        player.UntilCanClick("Steer left");
        // Eight seconds without steering must neither burn the fuel nor let time run on: the tank
        // stays at 5.1 and the clock at a quarter of its speed.
        player.Wait(8);
        Assert.Equal((5.1f, 0.25f), (HighwayRig.Car.plc.fuelTank, Clock.Scale));
        player.Tap(Key.A);

        var coins = HighwayRig.Car.coinCounter;
        // The prompt is ignored twice, so the car is hit twice. Each time the same prompt has to
        // return at half speed.
        for (var tries = 0; tries < 2; tries++)
        {
            player.UntilCanClick("Steer right");
            Assert.Equal(0.5f, Clock.Scale);
            player.Until("the car is hit", () => Scene.Find<HighwayTutorial>()!.FadeScreenObject.Active);
        }

        Assert.False(HighwayManager.isGameStarted || Prefs.GetFlag(CustomPlayerPrefs.Tutotial));
        // The collisions of the lesson cost no coins and are not counted as hits.
        Assert.Equal((coins, 0), (HighwayRig.Car.coinCounter, HighwayRig.Car.hitcounter));
        player.Click("Steer right");
        Assert.True(HighwayManager.isGameStarted && player.CanClick("Pause") && player.CanClick("Left"));
        Assert.False(HighwayTutorial.highwaytutorialactive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARightPressWhileTheDodgeIsNotYetAskedForIsNotLost(bool behindTheFade) => Fresh.Game(player =>
    {
        EnterFirstRun(player);
        player.UntilCanClick("Steer left");
        player.Tap(Key.Left);
        var tutorial = Scene.Find<HighwayTutorial>()!;
        player.Until("the car to dodge comes", () => tutorial.TrafficCar is not null);
        if (behindTheFade)
        {
            player.Until("the car is hit", () => tutorial.FadeScreenObject.Active);
        }

        // The key is pressed before its button is offered, either while the traffic car approaches
        // or during the fade after a hit. The press must be remembered and answer the prompt once
        // it comes.
        Assert.False(player.CanClick("Steer right"));
        player.Tap(Key.Right);
        int hits = 0;
        // The fade is counted as a hit only when the press came before any collision. In the other
        // case it is already on show from the hit that was awaited above.
        player.Until("the run starts", () => HighwayManager.isGameStarted, meanwhile: () =>
            hits += !behindTheFade && tutorial.FadeScreenObject.Active ? 1 : 0);
        Assert.Equal((0, 1f), (hits, Clock.Scale));
        Assert.False(HighwayTutorial.highwaytutorialactive || player.CanClick("Steer right"));
    });

    [Fact]
    public void AMissedCanComesAgain() => Fresh.Game(player =>
    {
        EnterFirstRun(player);
        player.UntilCanClick("Steer left");
        player.Tap(Key.Left);
        var can = Scene.Find<HighwayTutorial>()!.clone!;
        // The car has just steered left, so moving the can to the last lane makes sure that it is
        // missed.
        can.Position = can.Position.WithX(Lanes.X(Lanes.Last));

        player.Wait(2);
        Assert.True(can.Active);
        player.UntilCanClick("Steer right");
    });

    [Fact]
    public void ACrushLessonThatWasLeftIsGivenAgainAndDisturbsNoOtherRun() => Fresh.Game(player =>
    {
        EnterFirstRun(player, HighwayMode.CrushEndlessMode, CrushTutorial.Key);
        // The first prompt is skipped because EnterFirstRun has already pressed Start. The run is
        // then left before it begins, so the lesson stays undone.
        player.Follow(Prompt.InCrush.Skip(1));
        foreach (var mode in (HighwayMode[])[HighwayMode.EndlessMode, HighwayMode.CrushEndlessMode])
        {
            Scene.Find<SceneInvoker>()!.LoadHomeScene();
            player.UntilHome();
            Assert.False(CrushTutorial.crushmodetutorialactive);
            player.EnterHighway(mode);
            player.Click("Start");
            // Endless starts at once, as its own lesson is not due, while the crush mode is held
            // back by the lesson that was left.
            Assert.Equal(mode == HighwayMode.EndlessMode, HighwayManager.isGameStarted);
        }

        player.Follow(Prompt.InCrush.Skip(1));
        player.Until("the run starts", () => HighwayManager.isGameStarted);
    });

    [Theory]
    [InlineData(HighwayMode.EndlessMode)]
    [InlineData(HighwayMode.CrushEndlessMode)]
    public void TheGuidesWordsOnTheRoadHideNoneOfTheHud(HighwayMode mode) => Fresh.Game(player =>
    {
        var isCrush = mode == HighwayMode.CrushEndlessMode;
        EnterFirstRun(player, mode, isCrush ? CrushTutorial.Key : null);
        var prompts = isCrush ? Prompt.InCrush : Prompt.OnTheHighway;
        // The check comes before each answer, while the bubble is still up, and a second late so
        // that it has reached its place.
        player.Follow(prompts.Skip(1), before: prompt =>
        {
            player.Wait(1);
            Assert.Empty(TextsUnderSpeech());
        });
    });

    /// <summary>Every text on show that a speech bubble is drawn across.</summary>
    private static List<string> TextsUnderSpeech()
    {
        var labels = Ui.VisibleLabels();
        // Several labels can share one bubble, so the bubbles found from them are reduced to one
        // of each.
        var bubbles = labels.Select(label => BubbleOf(label.Node)).OfType<Node>().Distinct().ToList();
        return
        [
            .. from bubble in bubbles
               from label in labels
               where BubbleOf(label.Node) is null
               where !label.Node.Rect.ScreenArea.Intersect(bubble.Rect.ScreenArea).IsEmpty
               select label.Text,
        ];

        static Node? BubbleOf(Node node) =>
            node.Name == "SpeechBubble" ? node : node.Parent is { } parent ? BubbleOf(parent) : null;
    }

    /// <summary>
    /// Leaves the player at the start of a run whose lesson is due. The flag is cleared after
    /// PrepareHighway, so that this value is the one that counts. Without a flag it is the
    /// highway's own lesson; the crush cases pass theirs.
    /// </summary>
    private static void EnterFirstRun(Player player, HighwayMode mode = HighwayMode.EndlessMode, string? flag = null)
    {
        player.PrepareHighway();
        player.PreparePrefs((flag ?? CustomPlayerPrefs.Tutotial, 0));
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        player.EnterHighway(mode);
        player.Click("Start");
    }
}
