/*
 * Checks that an empty data folder leads to the home screen with a fresh save, and that a later
 * start reads that save back. Play makes the save and checks its first bytes and balances.
 * StartAgain edits that same save before booting, so it has to follow Play in Sittings.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Stage;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Startup;

/// <summary>The first start on a computer, and the second.</summary>
public sealed class Boot : Scenario
{
    /// <summary>
    /// Differs from the 0 coins of a new player, so finding it after the second start proves that
    /// the save was read and not made anew.
    /// </summary>
    private const int Coins = 777;

    public override string Name => "boot";

    public override string Summary => "Reaches home from an empty data folder, and keeps the save on a second start.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, StartAgain];

    protected override void Play(Player player)
    {
        player.Measure();
        player.Boot();
        player.UntilSees("Loading...");
        player.Shot("splash");
        player.UntilHome(within: 5);
        player.Report("homeSeconds", Math.Round(Clock.RealTime, 2));
        player.Shot("home");

        player.Expect(Scene.Find<GarageCarsTransformRef>()?.CurrentlyInstantiatedCar?.Name == "newcar1", "the first car is on stage");
        player.Expect(Scene.Find<BioCharactersReference>()?.CurrentlyInstantiatedCharacter?.Name == "Jack", "Jack stands beside it");
        // The last two bytes, 0x0024, are the 36 of the message.
        player.Expect(File.ReadAllBytes(player.SavePath()) is [0xdc, 0x00, 0x24, ..], "the save is an array of 36 elements");
        player.Expect(SessionManager.Progress is { PlayerTotalCoins: 0, PlayerTotalStars: 15 }, "a new player has 15 diamonds");
    }

    private static void StartAgain(Player player)
    {
        player.PrepareSave(save => save.PlayerTotalCoins = Coins);
        player.Boot();
        player.UntilHome(within: 5);
        player.Expect(SessionManager.Progress.PlayerTotalCoins == Coins, "the progress is kept");
        player.Expect(Directory.GetFiles(player.DataFolder, "*.save*").Length == 1, "no second save lies about");
    }
}
