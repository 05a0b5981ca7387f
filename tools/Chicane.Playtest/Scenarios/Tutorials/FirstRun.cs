/*
 * Leads a new player through the tutorials in two sittings, by following lists of prompts. Play
 * goes from the first boot through the highway run to the race with the guide; ComeBackLater
 * raises the save and then takes the crush, power and car lessons. Both send their prompts through
 * Follow, which calls the subclass's Linger before each answer. Subclasses vary only the input,
 * the network and that lingering, so the checks here must hold for all of them.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Playtest.Scenarios.Tutorials;

/// <summary>
/// A new player's way from an empty data folder through every tutorial. The second sitting begins a few races later, with the
/// money that they would have paid and with the crush mode earned.
/// </summary>
internal abstract class FirstRun : Scenario
{
    public override IReadOnlyList<Action<Player>> Sittings => [Play, ComeBackLater];

    protected virtual bool ByMouse => false;

    protected virtual bool IsOffline => false;

    protected override void Play(Player player)
    {
        player.Boot(host => host with { Offline = IsOffline });
        Follow(player, Prompt.ToFirstRun);
        Follow(player, Prompt.OnTheHighway);
        player.Expect(HighwayManager.isGameStarted && Prefs.GetFlag(CustomPlayerPrefs.Tutotial), "the dodge starts the run");
        player.Wait(0.6f);
        player.Shot("dodged");
        player.Wait(0.6f);
        // Looks 1.2 seconds after the dodge, so neither a late hit nor an empty tank from the
        // lesson may carry into the run.
        player.Expect(PlayerMovement.instacne is { hitcounter: 0, plc.fuelTank: > 55 }, "the run begins unhurt and refuelled");
        player.DriveAndGoHome(ByMouse);
        RaceWithTheGuide(player);
    }

    /// <summary>What the player does at each prompt before answering it.</summary>
    protected abstract void Linger(Player player, Prompt prompt);

    private void ComeBackLater(Player player)
    {
        // Sets fixed values over whatever the first sitting earned, so the prices of the lessons
        // do not depend on how well it went. It has to happen before the boot that loads the save.
        player.PrepareSave(save =>
        {
            (save.RacesCompletedNotWrtposition, save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (5, 6, true);
            (save.PlayerTotalCoins, save.PlayerTotalCards, save.PlayerTotalStars) = (4000, 10, 20);
        });
        player.PreparePrefs((ModeSelectionUI.CrushUnlockedKey, 1));
        player.Boot(host => host with { Offline = IsOffline });
        player.GetToHomePanel();
        // Each lesson has to end where the next can start: the run drives home, and the power
        // lesson waits for the home panel.
        Crush(player);
        UpgradePower(player);
        BuyCar(player);
    }

    private void RaceWithTheGuide(Player player)
    {
        player.RaceWithTheGuide(ByMouse);
        player.Report("coins", SessionManager.Progress.PlayerTotalCoins);
        player.Report("cards", SessionManager.Progress.PlayerTotalCards);
    }

    private void Crush(Player player)
    {
        Press(player, "Race", Key.Enter);
        Press(player, "Crush", Key.Digit4);
        player.LeaveThroughGarage(SceneKeys.Crush);
        Follow(player, Prompt.InCrush);
        // The count before the smash, so that coins collected earlier cannot pass for a smashed
        // fruit.
        var (car, coins) = (PlayerMovement.instacne, PlayerMovement.instacne.coinCounter);
        player.Until("a fruit is smashed", () => car.coinCounter > coins, within: 4);
        player.Shot("smashed");
        // The smash alone must neither start the run nor store the flag; both come together a
        // little later.
        player.Expect(!HighwayManager.isGameStarted && !Prefs.GetFlag(CrushTutorial.Key), "the lesson lasts until its end line");
        player.Until("the run starts", () => HighwayManager.isGameStarted && Prefs.GetFlag(CrushTutorial.Key), within: 4);
        player.DriveAndGoHome(ByMouse);
    }

    private void UpgradePower(Player player)
    {
        // A click even in the runs by keys, unlike the steps that go through Press.
        player.Click("Powers");
        Follow(player, Prompt.PowerUpgrade);
        player.Expect(SessionManager.Progress.GetTheUpgradeLevelOfPower(nameof(RocketPower)) == 1, "the rocket is upgraded once");
        player.Wait(0.5f);
        player.Shot("power-done");
        Press(player, "Back", Key.Escape);
        player.UntilOnPanel(MenuDragPanelSwitcher.Home);
    }

    private void BuyCar(Player player)
    {
        player.OpenArcade(ByMouse);
        Press(player, "Buy", Key.Enter);
        Follow(player, Prompt.CarPurchase);
        // Asked after the purchase: the car that the journey names must now be both unlocked and
        // selected.
        var (save, car) = (SessionManager.Progress, ScriptableObjectReferences.Instance.PlayerJourney.GetBestIntendedCarTag()!);
        player.Expect(save.IsTheCarUnlocked(car) && save.PlayerSelectedCar == car, "the journey's car is bought and chosen");
        // ComeBackLater set this to true, so the purchase itself must have cleared it.
        player.Expect(!save.forceCarUpgrade, "no further car is demanded");
        player.Wait(0.5f);
        player.Shot("car-done");
        Press(player, "Back", Key.Escape);
    }

    private void Follow(Player player, IEnumerable<Prompt> prompts) =>
        player.Follow(prompts, ByMouse, prompt => Linger(player, prompt));

    /// <summary>
    /// Clicks the control or taps the key, as ByMouse says, so each step is written once for both
    /// inputs.
    /// </summary>
    private void Press(Player player, string control, Key key) => player.Answer(control, key, ByMouse);
}
