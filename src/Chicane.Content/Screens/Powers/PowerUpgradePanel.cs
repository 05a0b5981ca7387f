using Chicane.Content.Effects;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Upgrades;

namespace Chicane.Content.Screens.Powers;

/// <summary>The eight powers as cards, and beside them the chosen one with its next level and its price.</summary>
internal sealed class PowerUpgradePanel
{
    private const float DetailWidth = 900;

    private readonly Dictionary<string, (CardView View, Node Tick, Node[] Pips)> _cards = [];
    private readonly PowerUpShop _shop = new();
    private readonly PowerUpBio _bio;
    private readonly Node _upgraded;
    private readonly Node _shortfall;

    /// <param name="upgradesOnEnter">Where no other button of the screen answers Enter, the upgrade is its main action.</param>
    public PowerUpgradePanel(bool upgradesOnEnter)
    {
        var grid = Gui.Grid(4, new Vector2(214, 318), 12, [.. PowerUpBio.Order.Select((tag, index) => Card(tag).OnKey(Key.Digit1 + index))]);
        grid.Get<Grid>().RowSpacing = Gui.KeyCapClearance;

        // One size for all the names, or a long one would read smaller than the rest.
        string[] names = [.. _cards.Values.Select(card => card.View.Caption.Text)];
        foreach (var (view, _, _) in _cards.Values)
        {
            view.Caption.SizedBy = names;
        }

        PowerUpBio.PowerSpecificField[] rows = [Comparison(""), Comparison(""), Comparison("")];
        var level = Comparison("Level");
        var upgrade = Gui.Column(
            6,
            Gui.Row(6, Gui.Icon(Icons.Coin, 52), Price(out var coins, 140), Gui.Icon(Icons.Card, 52), Price(out var cards, 90)),
            Gui.ConfirmButton("Upgrade", _shop.TryUpgradeThisPowerUp, Icons.Upgrade).Wide(390)
                .OnKey(upgradesOnEnter ? [Key.Enter] : []).Out(out Node upgradeButton));
        var watch = Gui.Column(6, Gui.Number("", 34).Tinted(Palette.SoftText).High(52).Out(out Label ads))
            .With(Gui.AdButton("Watch ad", () => _bio!.PowerUps_Watch_Ads()).Wide(390).OnKey(Key.V));
        var maxed = Gui.Row(20, Gui.Icon(Icons.Crown, 110), Gui.Heading("Max level", 64).Tinted(Palette.Coin)).At(Anchor.Bottom, y: 70);
        var portrait = Gui.Icon(Icons.Crown, 170).Out(out Image picture);
        var details = Gui.Surface(Skin.Panel).Sized(DetailWidth, 700).With(
            Gui.Group("Portrait", Gui.Rays(270), portrait).Sized(200).At(Anchor.TopLeft, 44, -26),
            Gui.Heading("Powers", 66).Aligned(Anchor.Left).Sized(580, 80).At(Anchor.TopLeft, 270, -36).Out(out Label name),
            Gui.Body("Every power is at its best.", 34).Aligned(Anchor.TopLeft).Wide(580)
                .At(Anchor.TopLeft, 270, -122).Out(out Label bio),
            Gui.Column(8, [level.FieldObject, .. rows.Select(row => row.FieldObject)]).At(Anchor.Top, y: -232),
            Gui.Row(24, watch, upgrade).At(Anchor.Bottom, y: 46),
            maxed);
        _bio = new PowerUpBio
        {
            Name = name,
            Bio = bio,
            CurrentPowLevel = level.From,
            NextPowLevel = level.To,
            PowerImage = picture,
            PowerFields = rows,
            UpgradeB = upgrade,
            MaxLevelReachB = maxed,
            NextUpgradePriceInCoins = coins,
            NextUpgradePriceInCards = cards,
            WatchAd_Button = watch,
            AdsCounter = ads,
            Ticks = _cards.ToDictionary(card => card.Key, card => card.Value.Tick),
        };
        upgrade.Add(new UpgradePrice(_bio, upgradeButton.GetInChildren<ButtonView>(), coins, cards));
        _bio.Shown.Add(() =>
        {
            level.FieldObject.Active = level.To.Text != "";
            portrait.StopTweens();
            portrait.Scaled(0.6f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).RealTime().OnComplete(_bio.Settled.Invoke);
            MarkCards();
        });

        // Thrown from behind the cards, so that no paper lands on a name or a level.
        var confetti = Fx.ScreenConfetti(play: false);
        var notices = new PowerUpUI
        {
            PowerUpgradedPanel = Gui.Group("Upgraded", Notice("Power upgraded!", Icons.Upgrade).Out(out _upgraded))
                .WhenShown(confetti.Get<ParticleEmitter>().Play)
                .Inactive(),
            NotEnoughCoinsPanel = Notice("Not enough coins or cards", Icons.Card).Out(out _shortfall).Inactive(),
        };
        Root = Gui.Group("PowerUpgrades", confetti, Gui.Row(30, grid, details).At(Anchor.Center, y: 36))
            .With(notices.PowerUpgradedPanel, notices.NotEnoughCoinsPanel)
            .With(_shop, _bio, notices);
        MarkCards();
    }

    /// <summary>Fills its parent, and leaves room for a title above and for buttons below.</summary>
    public Node Root { get; }

    private static PowerUpsDatabase Powers => ScriptableObjectReferences.Instance.PowerUpsDatabase;

    /// <summary>The panel as an inactive screen of its own, on the way to a race.</summary>
    /// <param name="over">
    /// The screen that this one opens over, whose camera stays on: its stage shows through a veil, and its own
    /// controls are hidden meanwhile. Without it the screen has a backdrop of its own.
    /// </param>
    public static Node BeforeRace(int order, Action start, Action? back = null, Canvas? over = null)
    {
        var panel = new PowerUpgradePanel(upgradesOnEnter: false);

        // Continue takes the room below the story; this screen has no banner above the cards.
        panel._upgraded.At(Anchor.Top, y: -45);
        panel._shortfall.At(Anchor.Top, y: -45);

        return Gui.Screen(
            "PowerUpPanel",
            order,
            over is null ? Gui.Backdrop() : Gui.Surface(null, Palette.Ink.WithAlpha(0.45f)).Fill().With(new Covers(over)),
            back is null ? null : Gui.BackButton(back),
            Gui.Heading("Powers").Aligned(Anchor.Left).Sized(490, 100).At(Anchor.TopLeft, back is null ? 60 : 210, -30),
            panel.Root,
            Gui.PrimaryButton("Continue", start, Icons.Flag).At(Anchor.BottomRight, -Gui.Margin, 36).OnKey(Key.Enter)).Inactive();
    }

    /// <summary>For the race scene, which lacks the menus' currency bar.</summary>
    public static Node WithPurse(Node screen)
    {
        var purse = Gui.Row(26, Gui.Chip(Icons.Card, width: 180).Out(out Label cards), Gui.Chip(Icons.Coin).Out(out Label coins));
        screen.GetInChildren<PowerUpBio>().Shown.Add(Count);
        Count();
        return screen.With(purse.At(Anchor.TopRight, -Gui.Margin, -36));

        void Count()
        {
            cards.SetNumber(SessionManager.Progress.PlayerTotalCards);
            coins.SetNumber(SessionManager.Progress.PlayerTotalCoins);
        }
    }

    private sealed class Covers(Canvas other) : Component
    {
        protected override void OnEnable() => other.Enabled = false;

        protected override void OnDisable() => other.Enabled = true;
    }

    private static Node Price(out Label label, float width) => Gui.Number("", 42).Aligned(Anchor.Left).Sized(width, 52).Out(out label);

    /// <summary>
    /// Below the power's texts and clear of the ring's buttons, hiding neither the levels that an upgrade changed, nor the
    /// power's name, nor any control. Both notices take the one place, where each replaces the other; their words are
    /// fitted into a width that stays right of the ring's arrow, on two lines if need be, as the longer ones
    /// would reach over it.
    /// </summary>
    private static Node Notice(string text, Sprite icon)
    {
        var toast = Gui.Toast(text, icon).At(Anchor.Center, 560, -372).High(96).PopsIn();
        var words = toast.GetInChildren<Label>();
        words.Wrap = true;
        words.Node.Sized(460, 88);
        return toast;
    }

    private static PowerUpBio.PowerSpecificField Comparison(string caption)
    {
        var values = Gui.Row(
            14,
            Gui.Number("", 44).Aligned(Anchor.Right).Wide(140).Out(out Label from),
            Gui.Icon(Icons.ArrowRight, 40),
            Gui.Number("", 44).Tinted(Palette.Confirm).Aligned(Anchor.Left).Wide(160).Out(out Label to));
        var row = Gui.ListRow(null, caption, values, 74).Wide(DetailWidth - 100).Inactive().Out(out Label info);

        // A unit such as "s" reads as another one in capitals.
        from.Capitals = to.Capitals = false;
        return new(info, from, to, row);
    }

    private Node Card(string tag)
    {
        var info = Powers.GetTheInterfaceFromDictioanry(tag).GetPowerNameStuff(-1);
        var card = Gui.Card(info.Name, info.PowerSprite, () => _bio.ShowTheBioOfPowerUp(tag), Tone.Bonus).Out(out CardView view);
        var tick = Gui.Icon(Icons.Tick, 64).At(Anchor.TopRight, -4, -4).Inactive();
        view.Window.With(Gui.Pips(out var pips, Powers.MaxPowerUpgradeLevel, width: 50).At(Anchor.Bottom, y: 6), tick);

        view.Caption.Wrap = true;
        // Two lines fill the caption, so it keeps above the key that sits on the card's lower edge.
        view.Caption.Node.At(Anchor.Bottom, y: 28).FillWidth(14).High(60);

        // Here a tick means "fully upgraded", so the selection is a plain frame.
        view.Selection.Children[0].Active = false;
        _cards[tag] = (view, tick, pips);
        return card;
    }

    private void MarkCards()
    {
        foreach (var (tag, (view, _, pips)) in _cards)
        {
            view.Selection.Active = tag == _bio.CurrentPowerTag;
            int level = SessionManager.IsLoaded ? PowerUpBio.LevelOf(tag) : 0;
            foreach (var (index, pip) in pips.Index())
            {
                pip.Active = index < level;
            }
        }
    }
}
