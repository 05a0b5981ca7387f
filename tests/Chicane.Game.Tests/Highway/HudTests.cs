using Chicane.Content.Kit.Widgets;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway.Hud;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class HudTests
{
    [Fact]
    public void TheStreaksChipShowsWhileTheStreakLastsAndLeavesNoEmptyPlate() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var plate = Hud.ComboTextMesh.Node.Parent!.Get<Image>();
        Assert.False(plate.Enabled);

        foreach (var streak in new[] { "COMBO x1", "COMBO x2", "COMBO x3" })
        {
            Car.ManageCombos();
            player.Wait(1.2f);
            Assert.True(player.Sees(streak), streak);
            Assert.True(plate.Enabled, streak);
        }

        player.Wait(1);
        Assert.False(player.Sees("COMBO"));
        Assert.False(plate.Enabled);

        // A streak that lapsed starts again from one.
        Car.ManageCombos();
        player.Wait(0.2f);
        Assert.True(player.Sees("COMBO x1") && plate.Enabled);
    });

    [Fact]
    public void OnlyARevivePaidInCoinsShowsACoin() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var coin = Run.ReviveCoinsButton.AllInChildren<Image>().First(image => image.Sprite == Icons.Coin).Node;

        // The first revive is free; then 25 coins; then 50, which 5 coins cannot pay and no advert can stand in for.
        foreach (var (coins, price, showsCoin) in new[] { (30, "Free", false), (30, "25", true), (5, "Free", false) })
        {
            Car.coinCounter = coins;
            player.RunDry();
            player.UntilCanClick("Revive");
            Assert.Equal((price, showsCoin), (Run.coinsPriceLabel.Text, coin.IsActiveInScene));
            player.Click("Revive");
        }
    });

    [Fact]
    public void TheDefeatShowsSoManyTimesEachIconAndTheMultipliedTotalsPlain() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.AddKilometres(3.2f);
        (Car.coinCounter, Car.diamondCounter) = (40, 1);
        player.RunDry();
        player.Click("No thanks");
        player.UntilCanClick("Double");
        var panel = SetHighWayDefeatScore.Instance;
        Label[] amounts = [panel.GoldGameplay, panel.DiamondsGameplay, panel.GoldBonus, panel.DiamondsBonus, panel.TotalGold, panel.TotalDiamonds];
        Assert.Equal(["40x", "1x", "18x", "6x", "58x", "7x"], amounts.Select(amount => amount.Text));
        foreach (var amount in amounts)
        {
            // Each amount ends where its icon begins, so that the x reads as "times" the icon.
            var row = amount.Node.Parent!.Children.ToList();
            var icon = row[row.IndexOf(amount.Node) + 1].Get<Image>();
            Assert.InRange(icon.Node.Rect.ScreenArea.Min.X - amount.InkArea.Max.X, 0, 24);
        }

        AdInvoker.instance.DoubleRewardEndless();
        player.Wait(1.2f);
        Assert.Equal(("116", "14"), (panel.TotalGold.Text, panel.TotalDiamonds.Text));
    });
}
