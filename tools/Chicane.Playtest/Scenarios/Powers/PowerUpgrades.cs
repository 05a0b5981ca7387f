/*
 * Raises the shield twice, first with coins and cards and then with an ad between two races, and
 * counts its blocks in a race after each upgrade. Play prepares the save and does all of this;
 * StartAgain boots afresh and looks for level 2 on the panel, so it depends on what Play stored.
 */
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Upgrades;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;
using Chicane.Playtest.Scenarios.Race;

namespace Chicane.Playtest.Scenarios.Powers;

/// <summary>Raises the shield, whose level can be counted in its blocks.</summary>
public sealed class PowerUpgrades : Scenario
{
    private const string Shield = nameof(ShieldPower);

    public override string Name => "power-upgrades";

    public override string Summary => "Upgrades a power with coins and cards and with an ad; races with it; starts again.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, StartAgain];

    protected override void Play(Player player)
    {
        player.PrepareRace(TrackType.Beach, change: save =>
        {
            // Enough for one upgrade, which costs 300 coins and 4 cards: 4700 and 1 are left, and
            // the second click must be refused.
            save.PlayerPowerDeck = [Shield];
            (save.PlayerTotalCoins, save.PlayerTotalCards) = (5000, 5);
        });
        player.Boot();
        OpenShield(player);
        player.Proofread("panel");
        player.Click("Upgrade");
        player.UntilSees("Power upgraded!");
        player.Proofread("upgraded");
        player.Click("Upgrade");
        player.UntilSees("Not enough coins or cards");
        player.Proofread("not-enough");
        // Read from disk after the refused click, so a charge for the refusal would show as well.
        var save = player.ReadSave()!;
        player.Expect(save.GetTheUpgradeLevelOfPower(Shield) == 1, "the shield has risen by one level");
        player.Expect(save is { PlayerTotalCoins: 4700, PlayerTotalCards: 1 }, "that level alone is paid for");

        player.Click("Back");
        player.EnterRace(TrackType.Beach);
        // The blocks are one more than the level: 2 at level 1, and 3 at level 2 after the ad.
        ExpectBlocks(player, 2);
        player.RaceToResults();
        player.UntilResultButtons();
        // Taken before Next is clicked, while it is still the car of the finished race.
        var oldCar = PlayerCarSpawner.ThePlayer;
        player.Click("Next");
        player.Click("Shield");
        player.Proofread("between-races");
        player.Click("Watch ad");
        player.SitThroughAd();
        player.Until("the ad is paid for", () => PowerUpBio.LevelOf(Shield) == 2);
        player.UntilSees("Power upgraded!");
        player.Proofread("upgraded-between-races");
        player.UntilSees("1/1");
        player.UntilNextRace(oldCar);
        ExpectBlocks(player, 3);
    }

    private static void StartAgain(Player player)
    {
        player.Boot();
        OpenShield(player);
        player.Expect(PowerUpBio.instance?.CurrentPowLevel.Text == "2", "both upgrades are kept");
    }

    private static void OpenShield(Player player)
    {
        player.GetToHomePanel();
        player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
        player.Click("Shield");
    }

    /// <summary>
    /// Has a Fighter drive until the shield is up, and counts as soon as it is, before hits can
    /// wear it down. The keys are released at the end because the driving may have left some held.
    /// </summary>
    private static void ExpectBlocks(Player player, int blocks)
    {
        player.UntilGo();
        player.Until("a shield is up", () => RaceBot.Car._carStatsRef.isShielding, within: 40, new Fighter(player).Drive);
        player.Expect(RaceBot.Car._carStatsRef.shieldsRemaining == blocks, $"the shield has {blocks} blocks");
        player.ReleaseAll();
    }
}
