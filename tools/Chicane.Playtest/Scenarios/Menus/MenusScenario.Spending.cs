/*
 * Spends a prepared player's money in the garage, in the shop and at the wheel, and checks after a
 * restart that the purchases are still there. Spend calls the steps in a fixed order, since each
 * garage step starts from the car or tab that the one before left. It ends by storing the balance
 * in _wallet, with which FindPurchases compares the reloaded save, so both must run on one
 * instance. LevelUp comes before all of this, straight after the boot.
 */
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Paint;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Menus;

// The garage, the shop and the rewards.
public sealed partial class MenusScenario
{
    private const string BoughtCar = "newcar2";
    private const string BoughtDriver = "Mia";

    private int[] _wallet = [];

    private static SaveFileMain Progress => SessionManager.Progress;

    /// <summary>
    /// Coins, diamonds and cards, in the order by which Pay indexes them. Each read builds a new
    /// array, so one that was kept earlier does not follow later spending.
    /// </summary>
    private static int[] Wallet => [Progress.PlayerTotalCoins, Progress.PlayerTotalStars, Progress.PlayerTotalCards];

    /// <summary>
    /// Index 2 is the third swatch, which BuyPaint clicks as "Second colour 3".
    /// </summary>
    private static Color BoughtPaint =>
        ScriptableObjectReferences.Instance.GarageColorsDataBase.GetTheColorForImages(2, ColorCategory.Second);

    private static Color? PaintOnShow => CarSwitcher.Instance?.GetCurrentCarParameters().MyMeshRenderer[0].Paint;

    private static void LevelUp(Player player)
    {
        player.UntilHome();
        player.Dismiss(
            "the level-up shows",
            () => player.Sees("Level up!") && player.Find("Continue")?.Control.Node.Path.Contains("LevelUp") == true);
        player.Inspect("level-up");
        foreach (var reward in (string[])["250x Coins", "5x Cards", "5x Diamonds"])
        {
            // Each Enter brings up the next reward, so the list must keep the order in which the
            // game shows them. The Enter after the loop leaves the last one.
            player.Tap(Key.Enter);
            player.UntilSees(reward);
            // The last five characters name the picture: "250x Coins" gives level-coins, and "5x
            // Diamonds" gives level-monds.
            player.Inspect($"level-{reward[^5..].ToLowerInvariant()}");
        }

        player.Tap(Key.Enter);
        player.Expect(Progress.PlayerLevel == 2, "the experience has become a level");
    }

    private static void BuyCar(Player player)
    {
        // One step back leads to newcar11, which the wallet cannot pay for. The two steps forward
        // further down lead past the starting car to newcar2.
        player.Tap(Key.Left);
        player.Click("Buy");
        player.Inspect("car-confirm");
        player.Tap(Key.Enter);
        player.Inspect("not-enough");
        player.Expect(player.CanClick("OK") && !Progress.IsTheCarUnlocked("newcar11"), "the dearest car is refused");
        player.Tap(Key.Escape);
        player.Click("Paint");
        player.Inspect("paint-locked");
        player.Click("Next car");
        player.Click("Next car");
        player.Inspect("car-for-sale");
        player.Expect(!player.CanClick("Race"), "a car that is for sale cannot be raced");
        player.Click("Buy");
        Pay(player, "Confirm", 1200, 5, "car-bought");
        player.Expect(Progress.PlayerSelectedCar == BoughtCar, "the bought car is selected");
    }

    private static void BuyPaint(Player player)
    {
        // Read before a swatch is clicked, as the paint that must return once the tab is left.
        var factory = PaintOnShow;
        player.Click("Paint");
        player.Click("First colour 9");
        player.Expect(PaintOnShow != factory, "a swatch previews its colour");
        player.Inspect("paint");
        player.Click("Drivers");
        player.Expect(PaintOnShow == factory, "a preview ends with the tab");
        player.Click("Paint");
        player.Click("Metallic");
        player.Click("Second colour 3");
        Pay(player, "Buy", 500, 0, "paint-bought");
    }

    private static void BuyDriver(Player player)
    {
        player.Click("Drivers");
        player.Click("Next driver");
        player.Inspect("driver");
        Pay(player, "Buy", 800, 5, "driver-bought");
        player.Click("Cars");
        player.Wait(0.3f);
        // Leaving the paint tab drops a mere preview, so a colour that is still on the car here
        // has been paid for.
        player.Expect(PaintOnShow == BoughtPaint, "the car keeps its new colour");
    }

    private static void TryCar(Player player)
    {
        player.Click("Next car");
        player.Click("Try once");
        player.SitThroughAd();
        player.Until("the trial car is selected", () => Progress.PlayerSelectedCar == "newcar3");
        player.Expect(player.CanClick("Race") && !Progress.IsTheCarUnlocked("newcar3"), "it can be raced without being owned");
        player.Inspect("car-trial");
    }

    private static void Shop(Player player)
    {
        player.OpenPanel("Shop", MenuDragPanelSwitcher.Shop);
        player.Click("Snow");
        player.Inspect("track-confirm");
        Pay(player, "Confirm", 1500, 0, "track-bought");
        // Read after the track is paid for, so that the video's 100 coins are measured alone.
        var coins = Progress.PlayerTotalCoins;
        player.Click("Free coins video");
        player.SitThroughAd();
        player.Until("the video pays", () => Progress.PlayerTotalCoins == coins + 100);
        player.Inspect("free-coins");
        player.Expect(!player.CanClick("Free coins video"), "the next video must be waited for");
        // Nine seconds must be left at this moment, so the check has to follow the payout closely.
        // The 11 seconds allowed below then outlast the rest of the wait.
        player.Until("the wait reads as 0: and the seconds left, unpadded", () => player.Sees("0:9"), within: 2);
        player.UntilCanClick("Free coins video", within: 11);
    }

    private static void Spin(Player player)
    {
        player.Tap(Key.Digit2);
        player.Inspect("spin");
        foreach (var button in (string[])["Free spin", "Video spin"])
        {
            var before = Winnings();
            player.Click(button);
            if (button == "Video spin")
            {
                player.SitThroughAd();
            }

            player.UntilSees("You won");
            player.Proofread("spin-prize");
            player.Expect(Winnings() > before, "the wheel pays");
            player.UntilCanClick("Close");
            player.Inspect("spin-waiting");
            player.Expect(!player.CanClick("Free spin"), "the free spin is used up");
        }

        // Adds up money and power levels, so the sum rises whichever of them the wheel pays: one
        // level counts 1, just as one coin does.
        static int Winnings() => Wallet.Sum() + Progress.TagToPowerUpDictionary.Values.Sum(power => power.PowerUpgradeLevel);
    }

    /// <summary>Double-clicks a button that buys something, which must cost its price once.</summary>
    private static void Pay(Player player, string button, int coins, int diamonds, string picture)
    {
        // Taken before the clicks. For the car it is 1200 coins and 5 diamonds less; if the second
        // click also bought, 2400 and 10 would be gone and the comparison would fail. Cards must
        // stay as they are.
        int[] expected = [Wallet[0] - coins, Wallet[1] - diamonds, Wallet[2]];
        // The place is kept because the first click may take the button away, and the second must
        // still land on the same spot.
        var place = player.UntilCanClick(button);
        player.ClickAt(place);
        player.ClickAt(place);
        player.Inspect(picture);
        player.Expect(Wallet.SequenceEqual(expected), $"{picture} costs its price once");
        player.Wait(2);
    }

    private void Spend(Player player)
    {
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
        BuyCar(player);
        BuyPaint(player);
        BuyDriver(player);
        TryCar(player);
        // Steps back from the trial car, newcar3, to newcar2, which FindPurchases expects to be
        // selected after the restart.
        player.Click("Previous car");
        player.GetToHomePanel();
        Shop(player);
        player.GetToHomePanel();
        Spin(player);
        player.GetToHomePanel();
        // Read last, when the wheel has paid too. A step that earns or spends after this would
        // make FindPurchases fail.
        _wallet = Wallet;
    }

    private void FindPurchases(Player player)
    {
        player.Expect(Wallet.SequenceEqual(_wallet), "the money is as it was left");
        player.Expect(Progress is { PlayerLevel: 2, PlayerSelectedCharacter: BoughtDriver }, "the level and the driver are kept");
        player.Expect(Progress.PlayerSelectedCar == BoughtCar, "the bought car is still selected");
        player.Expect(Progress.TagToCarInfo_Dictionary[BoughtCar].CurrentColor == BoughtPaint, "its colour is kept");
        player.Expect(Progress.IsTheTrackUnlocked("Snow"), "the track is kept");
    }
}
