/*
 * Drives the game through a scripted player and checks that its tutorials survive a player who
 * does not follow them straight through. A test with one lambda plays a single sitting. The two
 * tests that quit pass a second lambda, which boots again and must be guided from the first
 * prompt, whatever was answered before. Saves and preferences are arranged before the step that
 * reads them, and `Follow` and `UntilPrompted` then walk the `Prompt` lists in order.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Game.Tests.UI.Tutorials;

/// <summary>Players who leave the guided path: they walk away from a prompt, quit at it, or play another mode first.</summary>
public sealed class StrayingPlayerTests
{
    [Theory]
    [InlineData(HighwayMode.EndlessMode)]
    [InlineData(HighwayMode.CrushEndlessMode)]
    public void ARoadLessonWaitsForAnAnswerAndTheRunStartsSound(HighwayMode mode) => Fresh.Game(player =>
    {
        // Chooses the preference and the prompt list together: Crush goes with `CrushTutorial.Key`
        // and `Prompt.InCrush`, the other mode with `Tutotial` and `Prompt.OnTheHighway`. Mixing
        // the pairs would leave the test waiting for prompts of the wrong lesson.
        var isCrush = mode == HighwayMode.CrushEndlessMode;
        player.PrepareHighway();
        player.PreparePrefs((isCrush ? CrushTutorial.Key : CustomPlayerPrefs.Tutotial, 0));
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        player.EnterHighway(mode);
        player.Click("Start");
        // The list's first prompt is skipped. For each of the others the callback idles for
        // `Wait(60)` and then demands the same prompt again, so a lesson that gave up or moved on
        // by itself would fail here.
        player.Follow((isCrush ? Prompt.InCrush : Prompt.OnTheHighway).Skip(1), before: prompt =>
        {
            player.Wait(60);
            player.UntilPrompted(prompt);
        });

        player.Until("the run starts", () => HighwayManager.isGameStarted);
        player.Wait(2);
        Assert.Equal(1, Clock.Scale);
        Assert.True(player.CanClick("Pause"));
        // The lower bound shows that the car is moving, the upper one that the long waits at the
        // prompts were not driven as distance. The fuel check below does the same for the tank,
        // which must still hold at least 50.
        Assert.InRange(HighwayManager.instance.distanceKilometers, 0.01f, 0.3f);
        Assert.InRange(HighwayBot.Car.plc.fuelTank, 50, HighwayBot.Car.plc.fuelTankCapacity);
    });

    [Fact]
    public void AChallengeCanBeWonBeforeTheRoadHasBeenTaught() => Fresh.Game(player =>
    {
        player.OpenChallenges(frontier: 5);
        // Marks the road lesson as not taken only once the challenges are open, and before one is
        // entered, so that the challenge itself meets an untaught player.
        Prefs.SetInt(CustomPlayerPrefs.Tutotial, 0);
        player.EnterChallenge();
        Assert.True(player.TryChallenge());
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AnUpgradeWalkthroughThatWasQuitIsGivenAgain(int answered) => Fresh.Game(
        player =>
        {
            player.PrepareVeteran(save => save.RacesCompletedNotWrtposition = 4);
            player.PreparePrefs((CustomPlayerPrefs.TutorialCompletedPowerUpgrade, 0));
            OpenPowers(player);
            // With `answered` 0, `Take(0)` follows nothing and the sitting ends at prompt 0. With
            // 1, prompt 0 is answered and the sitting ends at prompt 1.
            player.Follow(Prompt.PowerUpgrade.Take(answered));
            player.UntilPrompted(Prompt.PowerUpgrade[answered]);
        },
        player =>
        {
            OpenPowers(player);
            player.Follow(Prompt.PowerUpgrade);
            // Exactly 1: going through the walkthrough a second time must not leave the power
            // upgraded twice.
            Assert.Equal(1, SessionManager.Progress.GetTheUpgradeLevelOfPower(nameof(RocketPower)));
            Assert.True(player.CanClick("Back"));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACarPurchaseThatWasQuitIsGuidedAgain(int answered) => Fresh.Game(
        player =>
        {
            // Sets up the demand for a car that `AcceptDemandForCar` waits for, with coins and
            // stars in hand so that the guided purchase can go through.
            player.PrepareVeteran(save =>
            {
                (save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (6, true);
                (save.PlayerTotalCoins, save.PlayerTotalStars) = (4000, 20);
            });
            AcceptDemandForCar(player);
            player.Follow(Prompt.CarPurchase.Take(answered));
            player.UntilPrompted(Prompt.CarPurchase[answered]);
        },
        player =>
        {
            // Waits for the demand a second time, so this also fails if quitting halfway had
            // cleared it.
            AcceptDemandForCar(player);
            player.Follow(Prompt.CarPurchase);
            Assert.True(SessionManager.Progress.IsTheCarUnlocked("newcar2"));
        });

    [Fact]
    public void ACarThatTheResultsDemandIsGuidedInTheGarage() => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.Beach);
        player.Boot(host => host with { Offline = true });
        player.EnterRace(TrackType.Beach);
        player.UntilGo();
        player.RaceToResults();
        player.UntilResultButtons();
        // The demand is set while the results are already showing, so it has to be noticed on the
        // way out through Next. The local is kept because the last assertion reads the same
        // object.
        var save = SessionManager.Progress;
        (save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (6, true);
        player.Click("Next");
        player.UntilSees("Time to upgrade");
        player.Wait(0.3f);
        player.Tap(Key.Enter);

        player.UntilHome();
        // Waits for both signs: the guide's words alone could be seen before Buy can be clicked,
        // and `Follow` needs the guide in place.
        player.Dismiss("the guide is shown", () => player.Sees(Prompt.CarPurchase[0].Words) && player.CanClick("Buy"));
        player.Follow(Prompt.CarPurchase);
        Assert.True(save.IsTheCarUnlocked("newcar2") && !save.forceCarUpgrade);
    });

    private static void OpenPowers(Player player)
    {
        player.Boot();
        player.GetToHomePanel();
        player.Click("Powers");
    }

    /// <summary>
    /// Asks for an Arcade race, which is answered by the demand instead of a start. Enter accepts
    /// it after a short wait, and the method returns only once the garage panel is reached.
    /// </summary>
    private static void AcceptDemandForCar(Player player)
    {
        player.Boot();
        player.ChooseMode("Arcade");
        player.Click("Race");
        player.UntilSees("Time to upgrade");
        player.Wait(0.3f);
        player.Tap(Key.Enter);
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
    }
}
