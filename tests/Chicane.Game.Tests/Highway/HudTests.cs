using Chicane.Content.Kit.Widgets;
using Chicane.Content.Startup;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;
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

    /// <summary>
    /// Words of praise have one slot, under the warnings between the gauges, in a window of any shape: it lies on no
    /// gauge, button or warning, and over no lane of the road ahead, where the traffic and the labels of the letters are.
    /// </summary>
    [Fact]
    public void PraiseHasASlotClearOfTheGaugesTheWarningsAndTheRoad() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var plate = Hud.BoltAcquiredText.Node.Parent!;
        var faults = new List<string>();
        foreach (var window in new Vector2[] { new(1280, 720), new(1024, 768), new(2560, 1080) })
        {
            Display.Size = window;
            AlertTextManager.Instance.HandleAlertWarning(AlertTextManager.Dumper);
            Hud.boltaquired(0);
            player.Wait(0.5f);
            Assert.True(player.Sees("Boost!") && plate.Get<Image>().Enabled, $"the praise shows at {window}");

            var slot = plate.Rect.ScreenArea;
            var hud = Ui.ReachableControls().Where(each => each.Control is Button).Select(each => each.Control.Node)
                .Append(Scene.Find<FillImageScript>()!.Node)
                .Concat(new[] { "Chip", "Fuel", "Odometer", "Alert" }.Select(name => Scene.FindNamed(name)!));
            faults.AddRange(
                from node in hud
                where !node.Rect.ScreenArea.Intersect(slot).IsEmpty
                select $"{node.Name} at {window}");

            var camera = Camera.Main!;
            faults.AddRange(
                from lane in Enumerable.Range(0, Lanes.Count)
                from ahead in Enumerable.Range(1, 20)
                from height in new[] { 0f, 3.5f }
                let seen = camera.WorldToScreen(new Vector3(Lanes.X(lane), height, Car.Node.Position.Z + (ahead * 10)))
                where seen.Z > 0 && slot.Contains(seen.XY)
                select $"lane {lane}, {ahead * 10} m ahead and {height} m up, at {window}");
            player.Wait(1.5f);
        }

        Assert.Empty(faults);
    });

    /// <summary>
    /// The praise stands on the car's axis, the middle of the window, in a window of any shape, and so does every warning
    /// unless it would reach the distance gauge there. The warnings lie on no gauge or button, and all of them letter
    /// their words at one size, however long.
    /// </summary>
    [Fact]
    public void TheWarningsAndThePraiseAreCentredAndClearOfTheGauges() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var plate = Hud.BoltAcquiredText.Node.Parent!;
        var faults = new List<string>();
        var sizes = new HashSet<float>();
        foreach (var window in new Vector2[] { new(1280, 720), new(1024, 768), new(2560, 1080), new(1920, 1200) })
        {
            Display.Size = window;
            var alerts = AlertTextManager.Instance;
            foreach (var (warning, alert) in new[]
                     {
                         (AlertTextManager.General, alerts.AlertText), (AlertTextManager.Dumper, alerts.DumperAlertText),
                         (AlertTextManager.Train, alerts.TrainAlertText), (AlertTextManager.Fuel, alerts.FuelAlertText),
                     })
            {
                AlertTextManager.Instance.HandleAlertWarning(warning);
                Hud.boltaquired(0);
                player.Wait(0.5f);
                var odometer = Scene.FindNamed("Odometer")!.Rect.ScreenArea;
                var area = alert.Rect.ScreenArea;
                var shift = new Vector2((window.X / 2) - area.Center.X, 0);
                var centred = new Area(area.Min + shift, area.Max + shift);
                if (MathF.Abs(area.Center.X - (window.X / 2)) > 1 && centred.Intersect(odometer).IsEmpty)
                {
                    faults.Add($"the warning {warning} off the middle at x {area.Center.X} in {window}, with room there");
                }

                if (MathF.Abs(plate.Rect.ScreenArea.Center.X - (window.X / 2)) > 1)
                {
                    faults.Add($"the praise centred at x {plate.Rect.ScreenArea.Center.X} in {window}");
                }

                sizes.Add(MathF.Round(alert.GetInChildren<Label>().FittedFontSize, 1));
                var hud = Ui.ReachableControls().Where(each => each.Control is Button).Select(each => each.Control.Node)
                    .Append(Scene.Find<FillImageScript>()!.Node)
                    .Concat(new[] { "Chip", "Fuel", "Odometer" }.Select(name => Scene.FindNamed(name)!));
                faults.AddRange(
                    from node in hud
                    where !node.Rect.ScreenArea.Intersect(area).IsEmpty
                    select $"the warning {warning} on {node.Name} in {window}");
                player.Wait(4);
            }
        }

        Assert.Empty(faults);
        Assert.Single(sizes);
    });

    /// <summary>
    /// A challenge's goal is its record's own sentence, in the HUD's capitals: each one, with its numbers at three
    /// figures, fits its panel in every language.
    /// </summary>
    [Fact]
    public void EveryChallengeGoalFitsItsPanelInEveryLanguage() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.ChallengeMode);
        var goal = Scene.Find<HighwayChallengeManager>()!.GoalTexts[0];
        var records = Databases.Read().HighwayChallengedDataBase.TheHighWayChallengeDictionary.Values;
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            Terms.Language = language;
            foreach (var record in records)
            {
                goal.Text = Terms.Get(record.GoalText).Replace("/A", "888").Replace("/M", "888").Replace("/T", "888");
                if (goal.Overflows)
                {
                    faults.Add($"{goal.Text} in {language}");
                }
            }
        }

        Terms.Language = Language.English;
        Assert.Empty(faults);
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
