using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.UI.Ring;

namespace Chicane.Playtest.Scenarios.Tutorials;

/// <summary>
/// A new player's way from an empty data folder through every tutorial. The second sitting begins a few races later, with the
/// money that they would have paid.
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
        player.Expect(PlayerMovement.instacne is { hitcounter: 0, plc.fuelTank: > 55 }, "the run begins unhurt, with a full tank");
        DriveFreelyAndGoHome(player);
    }

    /// <summary>What the player does at each prompt before answering it.</summary>
    protected abstract void Linger(Player player, Prompt prompt);

    private void ComeBackLater(Player player)
    {
        player.PrepareSave(save =>
        {
            (save.RacesCompletedNotWrtposition, save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (5, 6, true);
            (save.PlayerTotalCoins, save.PlayerTotalCards, save.PlayerTotalStars) = (4000, 10, 20);
        });
        player.Boot(host => host with { Offline = IsOffline });
        player.GetToHomePanel();
        UpgradePower(player);
        BuyCar(player);
    }

    private void UpgradePower(Player player)
    {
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
        Press(player, "Race", Key.Enter);
        Press(player, "Arcade", Key.Digit2);
        Press(player, "Race", Key.Enter);
        Press(player, "Buy", Key.Enter);
        Follow(player, Prompt.CarPurchase);
        var (save, car) = (SessionManager.Progress, ScriptableObjectReferences.Instance.PlayerJourney.GetBestIntendedCarTag()!);
        player.Expect(save.IsTheCarUnlocked(car) && save.PlayerSelectedCar == car, "the journey's car is bought and chosen");
        player.Expect(!save.forceCarUpgrade, "no further car is demanded");
        player.Wait(0.5f);
        player.Shot("car-done");
        Press(player, "Back", Key.Escape);
    }

    private void DriveFreelyAndGoHome(Player player)
    {
        new HighwayBot(player).DriveUntil("half a kilometre is driven", () => HighwayManager.instance.distanceKilometers > 0.5f);
        player.ReleaseAll();
        Press(player, "Pause", Key.Escape);
        player.SitThroughAnyAd();
        player.Click("Home");
        player.GetToHomePanel();
    }

    private void Follow(Player player, IEnumerable<Prompt> prompts) =>
        player.Follow(prompts, ByMouse, prompt => Linger(player, prompt));

    private void Press(Player player, string control, Key key) => player.Click(control);
}
