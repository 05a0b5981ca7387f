using Chicane.Content.Screens.Home;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.RewardMangement;
using Chicane.Game.UI.Framework;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The seven-day calendar, and the two panels that show what a claim has paid.</summary>
public sealed class DailyRewardScreen
{
    private static readonly Vector2 DaySize = new(232, 262);

    public DailyRewardScreen(HomeMenu menu, Node currency)
    {
        var rows = new List<DailyRewardUI>();
        Node[] days = [.. GrantReward.Days.Select((_, day) => Day(day, rows))];
        var week = Gui.Row(14, Gui.Grid(3, DaySize, 14, days[..^1]), days[^1].Sized(270, (DaySize.Y * 2) + 14));
        var claim = Gui.PrimaryButton("Claim", icon: Icons.Gift).OnKey(Key.Enter).Out(out Button claimButton);
        var twice = Gui.AdButton("Claim x2").OnKey(Key.Digit2);
        Panel = Gui.Dialog("Daily reward", 1120, week, Gui.Row(24, twice, claim)).Closable().ClosesAfterAnimation().Inactive();
        (ClaimButton, FirstDay, Week) = (claimButton, days[0], week);

        var grant = new GrantReward();
        var obtained = Obtained("Reward claimed", grant).ClosesAfterAnimation();
        var doubled = Obtained("Congratulations!", grant);
        var calendar = new DailyRewardUIRef { RewardObjects = rows };
        var request = new RequestForGoal
        {
            DailyRewardUIRef = calendar,
            GrantRewardScript = grant,
            PanelDailyRewards = Panel,
            DailyRewardCollect = obtained,
            Congratulation = doubled,
        };
        claim.OnClick(request.RequestTheGoal);
        twice.OnClick(request.Show_Double_ClaimAd);
        Panel.With(new DailyRewardsItems { Panel = Panel.Get<DialogView>().Panel, Inventory = currency });

        var button = menu.HomeUI.DailyRewardsButton.Node;
        var chest = new GetReward { WaitPannel = Cloud(out var countdown) };
        var mark = Gui.Badge().CenteredAt(Anchor.TopRight, -14, -12).Rocking();
        var manager = new DailyGoalManager
        {
            GetReward = chest,
            RequestForGoalScript = request,
            TextMesh = countdown,
            DueMark = mark,
        };
        button.Silent().OnKey(Key.Digit1).OnClick(chest.ChestPressed).With(mark, chest.WaitPannel);

        menu.HomeUI.DailyRewardPanel = Panel;
        menu.HomeUI.DailyRewardObtained = obtained;
        menu.HomeUI.RewardObtainedCloseAfterAnimation = obtained.Get<CloseAfterAnimation>();
        menu.Dialogs.With(Panel, obtained, doubled);
        Root = new Node("DailyRewards").With(manager, chest, request, grant, calendar);
    }

    /// <summary>The rules, which must run while the panel is closed too.</summary>
    public Node Root { get; }

    public Node Panel { get; }

    public Button ClaimButton { get; }

    public Node FirstDay { get; }

    /// <summary>All seven days, the grand prize last.</summary>
    public Node Week { get; }

    private static Node Day(int day, List<DailyRewardUI> rows)
    {
        var (coins, diamonds) = GrantReward.Days[day];
        var isLast = day == GrantReward.Days.Count - 1;
        var opening = new Edges(15, 15, 15, 84);
        var ground = Gui.Surface(null, Palette.Well).Fill(opening).Out(out Image groundImage);
        groundImage.BottomColor = isLast ? Tone.Bonus.Lip : Tone.Quiet.Face;
        var rays = Gui.Rays(isLast ? 300 : 200, Palette.Coin).At(Anchor.Center, y: 44);
        var prize = isLast ? Icons.ChestOpen : day == 0 ? Icons.Coin : day < 4 ? Icons.CoinPile : Icons.Chest;
        var amounts = Gui.Row(2, [.. Amount(Icons.Coin, coins), .. diamonds > 0 ? Amount(Icons.Diamond, diamonds) : []]);
        var claimed = Gui.Surface(null, Palette.Ink.WithAlpha(0.6f)).Named("Claimed").Fill(opening)
            .With(Gui.Icon(Icons.Tick, 110));
        var (today, past, future) =
            (Gui.Surface(Skin.Card(Tone.Confirm)), Gui.Surface(Skin.Card(Tone.Disabled)), Gui.Surface(Skin.Card(Tone.Orange)));
        var caption = Gui.Heading("", 34).At(Anchor.Bottom, y: 27).FillWidth(20).High(54).Out(out Label label);
        var frame = Gui.SelectionFrame();
        rows.Add(new DailyRewardUI(frame, rays, claimed, label, today, past, future));
        return Gui.Group(
            $"Day{day + 1}",
            ground,
            rays,
            Gui.Icon(prize, isLast ? 220 : 104).At(Anchor.Center, y: 56),
            amounts.At(Anchor.Bottom, y: isLast ? 116 : 88),
            claimed,
            today,
            past,
            future,
            caption,
            frame);

        static Node[] Amount(Sprite currency, int amount) => [Gui.Icon(currency, 40), Gui.Number($"{amount}", 36)];
    }

    private static Node Obtained(string title, GrantReward grant)
    {
        var coins = Gui.RewardBurst(Icons.CoinPile, "", out _).Out(out Label coinsText);
        var diamonds = Gui.RewardBurst(Icons.DiamondPile, "", out _).Out(out Label diamondsText);
        diamondsText.Color = Palette.Diamond;
        grant.Granted.Add(paid =>
        {
            coinsText.SetNumber(paid.coins, "+0");
            diamondsText.SetNumber(paid.diamonds, "+0");
            diamonds.Active = paid.diamonds > 0;
        });
        return Gui.Dialog(title, 980, Gui.Row(20, coins, diamonds)).Inactive();
    }

    private static Node Cloud(out Label countdown) => Gui.Glass(
            420,
            140,
            Gui.Text("Next reward in", 34).At(Anchor.Top, y: -14).FillWidth(30).High(46),
            Gui.Row(10, Gui.Icon(Icons.Timer, 56), Gui.Number("00:00:00").Out(out countdown)).At(Anchor.Bottom, y: 14))
        .At(Anchor.Right, 440)
        .PopsIn()
        .Inactive();
}
